namespace Torvello.Gameplay.Meta;

/// <summary>What a gift spot holds: silver coins, gold coins or an accessory. Stored by number.</summary>
public enum eGiftType
{
    bills,
    ingots,
    mysteryObject,
}
