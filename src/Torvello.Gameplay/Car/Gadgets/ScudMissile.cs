/*
 * A press sets a countdown from 1 to 0, and while it runs each frame turns the ramp towards the
 * angle that IsOn selects.
 */
namespace Torvello.Gameplay.Car;

/// <summary>Raises and lowers the missile carrier's ramp.</summary>
public sealed class ScudMissile : SpecialGadget
{
    private const float TravelSeconds = 10;

    private float _time;

    public required Transform Base { get; init; }

    public float MaxAngle { get; init; } = 45;

    protected override void OnSwitched() => _time = 1;

    protected override void OnFrame()
    {
        checkControl();
        if (_time > 0)
        {
            _time -= Clock.Delta / TravelSeconds;
            // _time weighs the present angle, reread each frame: at 0.9 a tenth of the remaining
            // turn is made.
            float pitch = Maths.Lerp(IsOn ? -MaxAngle : 0, Maths.AngleBetween(0, Base.LocalAngles.X), _time);
            Base.LocalRotation = Turn.Angles(pitch, 0, 0);
        }
    }
}
