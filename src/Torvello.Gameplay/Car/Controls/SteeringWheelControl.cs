namespace Torvello.Gameplay.Car;

/// <summary>The angle of the on-screen wheel, which a finger drags round or the arrows wind. Anticlockwise is positive and steers left.</summary>
public sealed class SteeringWheelControl
{
    public const float AngleLimit = 539;

    private const float ArrowLimit = 358, ArrowDegreesPerSecond = 540;
    private const float KmhPerReturnRate = 50, FastestReturn = 100;
    private const float KeyLean = 50, KeyLeanRate = 9;

    private Vector2? _grip;
    private float? _lastGripAngle;
    private float _keyLean;

    public required SceneObject Button { get; init; }

    /// <summary>The response over the wheel's travel from 0 to 1.</summary>
    public required Curve SteerFactor { get; init; }

    public float ReleaseVelocity { get; init; } = 1;

    public float Angle { get; private set; }

    public float DegreesToSteer()
    {
        float travel = Angle / AngleLimit;
        return -travel * SteerFactor.At(Math.Abs(travel));
    }

    /// <summary>A finger is at this point of the screen world in this frame. A new grab never makes the wheel jump.</summary>
    public void Hold(Vector2 point, bool newGrab)
    {
        _grip = point;
        _lastGripAngle = newGrab ? null : _lastGripAngle;
    }

    public void LetGo() => _grip = null;

    public void Wind(bool left, float seconds) =>
        Angle = Math.Clamp(Angle + (left ? 1 : -1) * ArrowDegreesPerSecond * seconds, -ArrowLimit, ArrowLimit);

    public void Centre() => Angle = 0;

    /// <summary>Follows the finger or springs back. The wheel also leans with <paramref name="keySteer"/>, for show only.</summary>
    public void UpdateSteeringWheel(float kmh, float keySteer, float seconds)
    {
        if (_grip is { } grip)
        {
            var fromHub = grip - Button.Transform.Position.AsVector2();
            float gripAngle = MathF.Atan2(-fromHub.X, fromHub.Y) * Maths.ToDegrees;
            Angle = Math.Clamp(Angle + Maths.AngleBetween(_lastGripAngle ?? gripAngle, gripAngle), -AngleLimit, AngleLimit);
            _lastGripAngle = gripAngle;
        }
        else
        {
            _lastGripAngle = null;
            if (Maths.Wrap(Angle, 360) >= 1)
            {
                Angle = Maths.Lerp(Angle, 0, Math.Clamp(kmh / KmhPerReturnRate, 0, FastestReturn) * seconds * ReleaseVelocity);
            }
        }
        _keyLean = Maths.Lerp(_keyLean, -keySteer * KeyLean, seconds * KeyLeanRate);
        Button.Transform.LocalRotation = Turn.Roll(Angle + _keyLean);
    }
}
