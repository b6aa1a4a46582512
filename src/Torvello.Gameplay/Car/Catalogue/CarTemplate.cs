namespace Torvello.Gameplay.Car;

/// <summary>A vehicle on sale: all that the store and the screens need to know of it, and the way to build one.</summary>
public sealed record CarTemplate
{
    public required eCar CarType { get; init; }
    public required eCarClass CarClass { get; init; }
    public required bool IsTruck { get; init; }
    public required IReadOnlyList<StorePrice> StorePrices { get; init; }
    public required IReadOnlyList<CarPaint> Paints { get; init; }
    public required IReadOnlyList<CarWheelSkin> Wheels { get; init; }
    public required IReadOnlyList<CarAccesory> Spoilers { get; init; }
    public required IReadOnlyList<CarAccesory> Exhausts { get; init; }
    public required IReadOnlyList<CarUpgrade> Upgrades { get; init; }
    public required VehicleSpec Spec { get; init; }

    /// <summary>The figure that the dealer shows for the car without kits.</summary>
    public required float Acceleration { get; init; }

    public required Func<CarTemplate, SceneObject> Assemble { private get; init; }

    /// <summary>A new car in its stock looks, yet to be spawned. Its origin is on the ground between its axles.</summary>
    public SceneObject Build() => Assemble(this);

    /// <summary>What <see cref="CarUpgrades"/> would show for a built car with these kits.</summary>
    public CarFigures Figures(eUpgradeIndex kits)
    {
        var stock = new CarTuning(Spec.Drivetrain.MaxTorque, Spec.Drivetrain.MaxPower, Spec.Drivetrain.FinalDriveRatio, Strength: 0, Spec.Grip);
        return CarFigures.Of(Spec, Acceleration, stock, stock.With(Upgrades, kits));
    }
}
