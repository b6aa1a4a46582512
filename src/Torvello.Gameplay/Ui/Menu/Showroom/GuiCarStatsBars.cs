namespace Torvello.Gameplay.Ui;

/// <summary>The shown car's speed, acceleration and grip against the best of the whole catalogue.</summary>
public sealed class GuiCarStatsBars : Component
{
    private Vector3 _best;

    public required StatBar SpeedBar { get; init; }
    public required StatBar AccelerationBar { get; init; }
    public required StatBar GripBar { get; init; }

    public CarUpgrades? Car { get; set; }

    public void SetCar(CarUpgrades car, eUpgradeIndex current, eUpgradeIndex next)
    {
        Car = car;
        setLevels(current, next);
    }

    /// <summary>Leaves the car's figures computed for all kits; what is applied to the car does not change.</summary>
    public void setLevels(eUpgradeIndex current, eUpgradeIndex next)
    {
        if (!Car.IsAlive())
        {
            return;
        }
        Vector3 now = FiguresOf(Car, current), then = FiguresOf(Car, next), full = FiguresOf(Car, eUpgradeIndex.AllUpgrades);
        SpeedBar.SetValues(now.X, then.X, full.X, _best.X);
        AccelerationBar.SetValues(now.Y, then.Y, full.Y, _best.Y);
        GripBar.SetValues(now.Z, then.Z, full.Z, _best.Z);
    }

    protected override void OnCreate()
    {
        foreach (var template in PrefabsList.Instance.Cars)
        {
            var (speed, acceleration, grip) = template.Figures(eUpgradeIndex.AllUpgrades);
            _best = Vector3.Max(_best, new(speed, acceleration, grip));
        }
    }

    private static Vector3 FiguresOf(CarUpgrades car, eUpgradeIndex kits)
    {
        car.CalcUpgrades(kits);
        return new(car.GetSpeed(), car.GetAcceleration(), car.GetGrip());
    }
}
