namespace Torvello.Gameplay.Core;

/// <summary>A paint, wheel skin, spoiler, exhaust or upgrade kit of one car.</summary>
public sealed class ProductAccesory(string id, string name, string description, float quantity, eCar car, int index)
    : Product(id, name, description, quantity)
{
    public eCar CarType { get; } = car;

    /// <summary>The item's position in its car's list; for a kit, its <see cref="eUpgradeIndex"/> bit.</summary>
    public int Index { get; } = index;
}
