namespace Torvello.Gameplay.Flow;

/// <summary>An opponent of a race: its car, its kits and the index of its paint.</summary>
public sealed record RaceCarType(eCar CarType, eUpgradeIndex Upgrade, int Piant);
