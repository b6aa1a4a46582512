namespace Torvello.Gameplay.Meta;

/// <summary>The cars, kits and coins of one weekend's offer.</summary>
public sealed record WeekendPack
{
    public static readonly WeekendPack None = new() { IsNull = true };

    /// <summary>Stands for no pack at all.</summary>
    public bool IsNull { get; init; }

    /// <summary>No price, but the pack's number in the rotation, from 1 to 4.</summary>
    public int PackPrice { get; init; }

    public IReadOnlyList<eCar> CarList { get; init; } = [];
    public IReadOnlyList<eUpgradeIndex> UpgradeList { get; init; } = [];
    public int SilverCoins { get; init; }
    public int GoldCoins { get; init; }

    public eWeekendPackType WeekendPackType => CarList.Count == 1 ? eWeekendPackType.SingleCar : eWeekendPackType.DoubleCar;
}
