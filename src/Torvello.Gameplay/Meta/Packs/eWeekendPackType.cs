namespace Torvello.Gameplay.Meta;

/// <summary>One car with upgrade kits, or two cars.</summary>
public enum eWeekendPackType
{
    SingleCar,
    DoubleCar,
}
