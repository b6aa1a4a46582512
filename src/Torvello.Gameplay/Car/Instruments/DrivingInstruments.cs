/*
 * Passes a car's state on to the screen's widgets and keeps next to none itself. UpdateVelocimetro
 * refreshes the readings from the car it is given, while the other methods switch the mirror and
 * the cockpit or move the speedometer when they are called.
 */
namespace Torvello.Gameplay.Car;

/// <summary>What the driving screen shows of the car: speed, revs, gear, money, the mirror and the cockpit.</summary>
public sealed class DrivingInstruments
{
    public required SceneObject Velocimetro { get; init; }
    public required SceneObject VelocimetroBackground { get; init; }
    public required Text TxtVelocidad { get; init; }
    public required Text TxtCambio { get; init; }
    public required RpmBar RpmBar { get; init; }
    public required MoneyBox Money { get; init; }
    public required GuiDashboard Dashboard { get; init; }

    /// <summary>The mirror's frame, which fits the mirror's camera into itself.</summary>
    public required MirrorFrame Espejo { get; init; }

    /// <summary>The plate behind a mission's clock.</summary>
    public required SceneObject BgTimer { get; init; }

    public void UpdateVelocimetro(CarController car)
    {
        var drivetrain = car.getDrivetrain();
        TxtVelocidad.SetGrouped(car.VeloKmh);
        // RpmBar takes a share of the highest engine speed, not the revs themselves.
        RpmBar.Show(drivetrain.Rpm / drivetrain.MaxRpm);
        SetGearOnScreen(car.TargetGear);
    }

    public void SetGearOnScreen(int gear)
    {
        // Gear numbers start at reverse: 0 shows R, 1 shows N, and 2 shows 1, so forward gears are
        // one lower on screen.
        if (gear is 0 or 1)
        {
            TxtCambio.Set(gear == 0 ? "R" : "N");
        }
        else
        {
            TxtCambio.Set(gear - 1);
        }
    }

    public void UpdateRetrovisor(bool shown)
    {
        Espejo.Object.Active = shown;
        // The frame and its camera are separate objects, so both must be switched; with no game or
        // live camera only the frame changes.
        if (World.Current.Find<Game>()?.CameraRetrovisor is { } camera && camera.IsAlive())
        {
            camera.Active = shown;
        }
    }

    public void SetDashboard(int view, CarController? car)
    {
        bool cockpit = view == CarCamerasController.CockpitView;
        Dashboard.Object.Active = cockpit;
        VelocimetroBackground.Active = !cockpit;
        Dashboard.SetSide(Configuration.Instance.getControlSide() == eControlSide.Right);
        // Without a live car the dashboard keeps the art it had.
        if (car.IsAlive())
        {
            Dashboard.SetKind(car.Object.Require<CarAccesories>().DashboardType);
        }
    }

    /// <summary>
    /// The rise is added to the present position, so repeated calls add up.
    /// </summary>
    public void ChangeYVelocimeter(float rise) => Velocimetro.Transform.Position += Vector3.UnitY * rise;
}
