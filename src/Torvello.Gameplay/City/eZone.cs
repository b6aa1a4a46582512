namespace Torvello.Gameplay.City;

/// <summary>The parts of the city.</summary>
public enum eZone
{
    port,
    nuclear,
    militaryBase,
    racetrack,
    hospital,
    park,
    cliff,
    urbanNorth,
    residentialNorth,
    urbanSouth,
    residentialSouth,
}
