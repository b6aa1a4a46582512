namespace Torvello.Gameplay.Car;

/// <summary>An upgrade kit on sale. A level is about a percent, but half a percent of top speed.</summary>
public sealed record CarUpgrade(eUpgradeIndex UpgradeIndex, IReadOnlyList<StorePrice> StorePrices)
{
    public int MaxSpeed { get; init; } = 10;
    public int Acceleration { get; init; } = 10;
    public int Strength { get; init; } = 10;
    public int Grip { get; init; } = 10;
}
