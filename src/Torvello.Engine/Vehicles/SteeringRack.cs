namespace Torvello.Engine;

/// <summary>Turns the front wheels: less the faster the car goes, and by themselves into a slide, as their caster makes them.</summary>
internal sealed class SteeringRack(VehicleSpec spec, float wheelbase)
{
    /// <summary>Degrees of lock beyond what the tightest possible bend needs, so that the front tyres can reach their peak.</summary>
    private const float SpareLock = 9;

    /// <summary>Backwards the steered wheels trail and would swing the car round, so they stay well short of their peak.</summary>
    private const float ReversingShare = 0.75f;

    /// <summary>The share of a slide, beyond the angle of ordinary cornering, that the wheels follow.</summary>
    private const float Caster = 0.55f, CorneringAngle = 6;

    public void Turn(Axles axles, float forwardSpeed, float slideAngle)
    {
        var (left, right) = axles.Front;
        float grip = spec.FrontTyre.Friction * left.SidewaysGripFactor * Physics.Gravity;
        float tightest = MathF.Atan2(wheelbase * grip, forwardSpeed * forwardSpeed) * Maths.ToDegrees;
        float lockNow = Math.Min(forwardSpeed >= 0 ? tightest + SpareLock : tightest * ReversingShare, spec.SteeringLock);
        float following = -Caster * Maths.Approach(slideAngle, 0, CorneringAngle) * Maths.Fraction(7, 13, forwardSpeed);

        float angle = Math.Clamp(left.Steering * lockNow + following, -spec.SteeringLock, spec.SteeringLock);
        left.SteerAngle = AngleAtSide(left, angle);
        right.SteerAngle = AngleAtSide(right, angle);
    }

    // The inner wheel runs on a smaller circle and turns further.
    private float AngleAtSide(Wheel wheel, float angle)
    {
        float tangent = MathF.Tan(angle * Maths.ToRadians);
        return MathF.Atan2(wheelbase * tangent, wheelbase - wheel.Transform.LocalPosition.X * tangent) * Maths.ToDegrees;
    }
}
