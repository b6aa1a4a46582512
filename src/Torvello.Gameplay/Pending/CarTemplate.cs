/*
 * Describes a car for sale with its class, prices and priced parts. A template that sets nothing
 * costs 1000 of coin1 and has empty part lists, never null ones.
 */
namespace Torvello.Gameplay.Car;

public sealed record PricedItem(StorePrice[] StorePrices, eUpgradeIndex UpgradeIndex = default);

public sealed class CarTemplate
{
    public eCar CarType { get; init; }
    public eCarClass CarClass { get; init; }
    public bool IsTruck { get; init; }
    public StorePrice[] StorePrices { get; init; } = [new(eCurrency.coin1, 1000)];
    public PricedItem[] Paints { get; init; } = [];
    public PricedItem[] Spoilers { get; init; } = [];
    public PricedItem[] Wheels { get; init; } = [];
    public PricedItem[] Exhausts { get; init; } = [];
    public PricedItem[] Upgrades { get; init; } = [];
    /// <summary>
    /// Gives a new bare object at each call, whatever the template holds.
    /// </summary>
    public SceneObject Build() => new("Car");
}
