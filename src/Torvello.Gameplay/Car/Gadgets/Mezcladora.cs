namespace Torvello.Gameplay.Car;

/// <summary>The concrete mixer's drum, which winds up and runs down slowly.</summary>
public sealed class Mezcladora : SpecialGadget
{
    private float _velocity;

    public required Transform Drum { get; init; }

    /// <summary>In degrees a frame.</summary>
    public int MaxVelocity { get; init; } = 10;

    protected override void OnFrame()
    {
        checkControl();
        Drum.Spin(0, 0, _velocity);
        _velocity = Maths.Lerp(_velocity, IsOn ? MaxVelocity : 0, Clock.Delta);
    }
}
