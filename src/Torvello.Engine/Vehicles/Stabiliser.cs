namespace Torvello.Engine;

/// <summary>The unseen hand that makes a car drivable with keys: it catches and carries a slide, and levels a jump.</summary>
internal sealed class Stabiliser(VehicleSpec spec)
{
    /// <summary>In radians a second, about the car's length and width.</summary>
    private const float FastestTumble = 3.5f;

    // Angular accelerations in rad/s²: at the drift angle, and for each rad/s at which the slide grows or shrinks.
    private const float CatchingPull = 1.6f, SlideDamping = 3;

    /// <summary>What is left of the help while the handbrake is on, so that it can swing the car round.</summary>
    private const float HandbrakeShare = 0.45f;

    // In the air: rad/s² for each radian off level, and for each rad/s of turning.
    private const float LevellingPull = 5, TumbleDamping = 4, AirYawDamping = 1.5f;

    /// <summary>The share of the speed that a slide scrubs off which the throttle wins back.</summary>
    private const float Carry = 0.75f;

    private float _lastSlideAngle;

    public void Step(Vehicle car, Vector3 localVelocity)
    {
        var spin = car.Transform.DirectionToLocal(car.Body.AngularVelocity);
        var before = spin;
        if (car.Axles.WheelsOnGround == 0)
        {
            spin += Levelling(car.Transform, spin) * Clock.PhysicsStep;
        }
        else
        {
            spin.Y -= Catching(car, localVelocity.Z) * Clock.PhysicsStep;
            CarryThroughSlide(car, localVelocity.Z);
        }
        _lastSlideAngle = car.SlideAngle;

        spin.X = Math.Clamp(spin.X, -FastestTumble, FastestTumble);
        spin.Z = Math.Clamp(spin.Z, -FastestTumble, FastestTumble);
        if (spin != before)
        {
            car.Body.AngularVelocity = car.Transform.DirectionToWorld(spin);
        }
    }

    // A car that has already gone over is left to fall.
    private static Vector3 Levelling(Transform car, Vector3 spin)
    {
        var sky = car.DirectionToLocal(Vector3.UnitY);
        var pull = Vector3.Cross(Vector3.UnitY, sky) * LevellingPull - spin * new Vector3(TumbleDamping, AirYawDamping, TumbleDamping);
        return pull * Maths.Fraction(0.2f, 0.5f, sky.Y);
    }

    private static void CarryThroughSlide(Vehicle car, float forwardSpeed)
    {
        float sideForce = 0;
        foreach (var wheel in car.Axles.AllWheels)
        {
            sideForce += Vector3.Dot(wheel.Force - wheel.GroundNormal * wheel.Load, car.Transform.Right);
        }
        var travel = car.Body.Velocity.Unit();
        float scrub = Math.Max(-sideForce * Vector3.Dot(car.Transform.Right, travel), 0);
        float pedal = car.Drivetrain.IsPulling ? Maths.Fraction(0, 0.4f, car.Drivetrain.Throttle) : 0;
        car.Body.AddForce(travel * scrub * Carry * pedal * Maths.Fraction(5, 10, forwardSpeed));
    }

    private float Catching(Vehicle car, float forwardSpeed)
    {
        const float FastestSlideChange = 3;
        float change = Maths.AngleBetween(_lastSlideAngle, car.SlideAngle) * Maths.ToRadians / Clock.PhysicsStep;
        float depth = Math.Clamp(car.SlideAngle / spec.DriftAngle, -2, 2);
        float pull = CatchingPull * depth * Math.Abs(depth) + SlideDamping * Math.Clamp(change, -FastestSlideChange, FastestSlideChange);
        return pull * Maths.Fraction(5, 10, forwardSpeed) * float.Lerp(1, HandbrakeShare, car.Axles.Rear.Left.Handbrake);
    }
}
