namespace Torvello.Engine;

/// <summary>
/// A plain sprung wheel under the <see cref="Body"/> above it, for cars that need no more than a motor, a brake and
/// steering. Its object marks the hub with the spring fully compressed. It is a ray: nothing collides with it.
/// </summary>
public sealed class WheelCollider : Component
{
    private const float WheelsOnBody = 4;

    private Body? _body;

    public float Radius { get; init; } = 0.35f;

    /// <summary>How far the hub can drop, in metres. The springs are such that a car on four wheels rests at half of it.</summary>
    public float Travel { get; init; } = 0.24f;

    /// <summary>The most force that the tyre passes on, as a share of its load.</summary>
    public float Grip { get; init; } = 1.5f;

    public LayerMask Ground { get; init; } = LayerMask.All;

    /// <summary>In newton metres; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>How far the hub now hangs below its object, in metres.</summary>
    public float Drop { get; private set; }

    protected override void OnStart() => _body = Object.GetAbove<Body>();

    protected override void OnPhysicsStep()
    {
        if (_body is not { IsRunning: true, IsKinematic: false } body)
        {
            return;
        }
        var up = Transform.Up;
        var filter = new QueryFilter(Ground) { Ignoring = body };
        IsGrounded = World.Physics.Cast(new Ray(Transform.Position, -up), Travel + Radius, filter, out var hit);
        Drop = IsGrounded ? Math.Max(hit.Distance - Radius, 0) : Travel;
        if (IsGrounded)
        {
            float load = Spring(body, hit);
            body.AddForce(hit.Normal * load + Traction(body, hit, load), Transform.Position);
        }
    }

    private float Spring(Body body, in Hit hit)
    {
        float mass = body.Mass / WheelsOnBody, stiffness = mass * Physics.Gravity / (Travel / 2);
        float damping = MathF.Sqrt(stiffness * mass);
        float sinking = -Vector3.Dot(body.VelocityAt(hit.Point), hit.Normal);
        return Math.Max(stiffness * (Travel + Radius - hit.Distance) + damping * sinking, 0);
    }

    private Vector3 Traction(Body body, in Hit hit, float load)
    {
        var side = Transform.DirectionToWorld(Turn.Yaw(SteerAngle).Apply(Vector3.UnitX));
        var forward = Vector3.Cross(side, hit.Normal).Unit();
        side = Vector3.Cross(hit.Normal, forward);

        var velocity = body.VelocityAt(Transform.Position);
        float rolling = Vector3.Dot(velocity, forward), stopping = body.Mass / WheelsOnBody / Clock.PhysicsStep / 2;
        Rpm = rolling / Radius / MathF.Tau * 60;

        float brake = Math.Abs(BrakeTorque) / Radius;
        float along = MotorTorque / Radius;
        along += Math.Clamp(-rolling * stopping - along, -brake, brake);
        var force = forward * along - side * Vector3.Dot(velocity, side) * stopping;
        return force.Unit() * Math.Min(force.Length(), Grip * load);
    }
}
