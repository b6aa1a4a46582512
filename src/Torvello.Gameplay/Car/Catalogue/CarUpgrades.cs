/*
 * Keeps two sets of values: the car's own, read once before kits are fitted, and those that a mask
 * of kits gives. CalcUpgrades refreshes only the second set, from which the figures come, while
 * SetUpgrades also writes it to the drivetrain, wheels and stance. Once rubber banding is on,
 * OnFrame rewrites the drive each frame, scaled by the last factor given.
 */
namespace Torvello.Gameplay.Car;

/// <summary>A car's upgrade kits: works out what a mask of them gives, fits them, and lets a race tug an opponent along.</summary>
public sealed class CarUpgrades : Component
{
    private CarTuning _original, _upgraded;
    private float _rubberBandingFactor = 1;
    private bool _rubberBanding, _initiated;

    public IReadOnlyList<CarUpgrade> Upgrades { get; init; } = [];

    private CarController Car => Object.Require<CarController>();

    private CarFigures Figures => CarFigures.Of(Car.Vehicle.Spec, Car.Acceleration, _original, _upgraded);

    private Transform WheelHolder => Car.Vehicle.Axles.AllWheels[0].Object.Parent!.Transform;

    public bool getUpgradeEquiped(eUpgradeIndex kit, eUpgradeIndex mask) => (kit & mask) != 0;

    public eUpgradeIndex SetUpgradeEquiped(eUpgradeIndex kit, eUpgradeIndex mask) => mask | kit;

    public eUpgradeIndex SetUpgradeUnequiped(eUpgradeIndex kit, eUpgradeIndex mask) => mask & ~kit;

    /// <summary>
    /// Where kits share an index the last one's price counts; an index without a kit gives null.
    /// </summary>
    public StorePrice? getStorePrice(eUpgradeIndex kit) => Upgrades.LastOrDefault(upgrade => upgrade.UpgradeIndex == kit)?.StorePrices[0];

    // The figures follow the last calculation, whatever is fitted.
    public float GetSpeed() => Figures.Speed;

    public float GetAcceleration() => Figures.Acceleration;

    public float GetGrip() => _upgraded.Grip;

    public float GetStrength() => _upgraded.Strength;

    /// <summary>Notes the car's values without kits, once.</summary>
    public void SetBaseValues()
    {
        // A second reading would take fitted values for stock ones, and kits would then compound.
        if (_initiated)
        {
            return;
        }
        _initiated = true;
        var (drivetrain, axles) = (Car.Vehicle.Drivetrain, Car.Vehicle.Axles);
        _upgraded = _original = new(drivetrain.MaxTorque, drivetrain.MaxPower, drivetrain.FinalDriveRatio, Car.Strength, axles.Grip)
        {
            WheelsXpos = axles.Front.Right.Transform.LocalPosition.X,
            WheelsYpos = WheelHolder.LocalPosition.Y,
        };
    }

    /// <summary>Works out the figures for a mask without fitting anything.</summary>
    public void CalcUpgrades(eUpgradeIndex mask)
    {
        SetBaseValues();
        // Starts from the stock values, so a new mask replaces the last one: a torque of 400
        // becomes 480 with two kits of 10, and 440 when one is taken off.
        _upgraded = _original.With(Upgrades, mask);
    }

    public void SetUpgrades(eUpgradeIndex mask)
    {
        CalcUpgrades(mask);
        FitDrive(1);
        Car.Strength = _upgraded.Strength;
        foreach (var wheel in Car.Vehicle.Axles.AllWheels)
        {
            // Set here and not in FitDrive, so of the two grips rubber banding scales only the
            // forward one.
            wheel.SidewaysGripFactor = _upgraded.Grip;
        }
        // An active car keeps its old stance until the next frame, and the delayed fit then reads
        // whatever _upgraded holds by that time.
        if (Object.IsActiveInScene)
        {
            Run(FitStanceNextFrame());
        }
        else
        {
            FitStance();
        }
    }

    /// <summary>From now on the car's drive is scaled by <see cref="SetRubberBandingValue"/>.</summary>
    public void SetRubberBanding() => _rubberBanding = true;

    public void SetRubberBandingValue(float factor) => _rubberBandingFactor = factor;

    protected override void OnCreate() => SetBaseValues();

    protected override void OnFrame()
    {
        if (_rubberBanding)
        {
            FitDrive(_rubberBandingFactor);
        }
    }

    private void FitDrive(float factor)
    {
        var vehicle = Car.Vehicle;
        // The factor must not be zero, as it divides here. At 1.25 a ratio of 4 becomes 3.2 and a
        // power of 200 becomes 250. Working from _upgraded keeps the calls of each frame from
        // compounding.
        vehicle.Drivetrain.FinalDriveRatio = _upgraded.FinalGearRatio / factor;
        vehicle.Drivetrain.MaxPower = _upgraded.Power * factor;
        vehicle.Drivetrain.MaxTorque = _upgraded.Torque * factor;
        foreach (var wheel in vehicle.Axles.AllWheels)
        {
            wheel.ForwardGripFactor = _upgraded.Grip * factor;
        }
    }

    private IEnumerable<Wait> FitStanceNextFrame()
    {
        yield return Wait.NextFrame;
        FitStance();
    }

    private void FitStance()
    {
        WheelHolder.LocalPosition = WheelHolder.LocalPosition with { Y = _upgraded.WheelsYpos * Maths.Sign(WheelHolder.LocalPosition.Y) };
        foreach (var wheel in Car.Vehicle.Axles.AllWheels)
        {
            var hub = wheel.Transform;
            // The front right wheel's X serves all wheels, and the sign keeps each on its side: a
            // stock 0.8 with a kit of grip 10 gives 0.803 or -0.803.
            hub.LocalPosition = hub.LocalPosition with { X = _upgraded.WheelsXpos * Maths.Sign(hub.LocalPosition.X) };
            if (!Car.IsTruck)
            {
                wheel.Model.Transform.LocalScale = hub.LocalScale with { X = _upgraded.WheelWidth };
            }
        }
    }
}
