namespace Torvello.Gameplay.Car;

/// <summary>A truck's stacks smoke while it pulls hard, and all the time at the dealer's.</summary>
public sealed class TruckExhaustSmoke : Component
{
    private const float PuffsASecond = 14;

    private Drivetrain _drivetrain = null!;
    private bool _inMenu;

    public required ParticleEmitter Exhaust1 { get; init; }
    public required ParticleEmitter Exhaust2 { get; init; }

    protected override void OnStart()
    {
        _drivetrain = Object.Require<Vehicle>().Drivetrain;
        _inMenu = World.Find<GuiCarSelection>() is not null;
    }

    protected override void OnFrame() => Exhaust1.Rate = Exhaust2.Rate = _inMenu || _drivetrain.Throttle > 0.5f ? PuffsASecond : 0;
}
