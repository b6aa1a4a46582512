namespace Torvello.Gameplay.Car;

/// <summary>Lights a car's brake lamps while it brakes, and its reversing lamps in reverse gear.</summary>
public sealed class CarLight : Component
{
    private CarController _car = null!;

    public required SceneObject Backlights { get; init; }

    public SceneObject? ReverseLights { get; init; }

    protected override void OnStart() => _car = Object.Require<CarController>();

    protected override void OnFrame()
    {
        Backlights.Active = _car.brake > 0;
        ReverseLights?.Active = _car.getDrivetrain().Ratio < 0;
    }
}
