namespace Torvello.Engine;

/// <summary>
/// One wheel of a <see cref="Vehicle"/>: a ray that finds the ground, a spring and a tyre. Its object marks the hub of
/// the car at rest; <see cref="Model"/> is a child of it that steers, rolls and rides on the spring.
/// </summary>
public sealed partial class Wheel : Component
{
    /// <summary>The ray starts this far above the hub, so that it still finds the ground after the hardest landing.</summary>
    private const float RayHeadroom = 0.35f;

    /// <summary>A surface that faces the car less than this (a cosine) is a wall to the wheel, not a road.</summary>
    private const float SteepestRoad = 0.4f;

    private VehicleSpec _spec = null!;
    private float _rolled, _shownSteerAngle;

    public required SceneObject Model { get; init; }

    public float Radius => _spec.WheelRadius;

    /// <summary>From 0 to 1.</summary>
    public float Brake { get; set; }

    /// <summary>From 0 to 1; it acts on the rear wheels only.</summary>
    public float Handbrake { get; set; }

    /// <summary>From -1 (left) to 1; it acts on the front wheels only.</summary>
    public float Steering { get; set; }

    /// <summary>How much <see cref="Steering"/> changed in this step.</summary>
    public float DeltaSteering { get; set; }

    public float ForwardGripFactor { get; set; }
    public float SidewaysGripFactor { get; set; }

    public bool OnGround { get; private set; }
    public Vector3 GroundPoint { get; private set; }
    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;
    public float GroundHeight => GroundPoint.Y;

    /// <summary>How hard the wheel is pressed on the ground, in newtons.</summary>
    public float Load { get; private set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; internal set; }

    internal bool IsFront { get; private set; }

    /// <summary>The share of the car that rests on this wheel, in kilograms.</summary>
    internal float CarriedMass { get; private set; }

    /// <summary>Metres above its place at rest.</summary>
    internal float Compression { get; private set; }

    internal void Fit(VehicleSpec spec, bool isFront, float carriedMass)
    {
        (_spec, IsFront, CarriedMass) = (spec, isFront, carriedMass);
        ForwardGripFactor = SidewaysGripFactor = spec.Grip;
    }

    internal void FindGround(Body body)
    {
        var up = Transform.Up;
        float droop = _spec.Suspension.DroopTravel;
        var ray = new Ray(Transform.Position + up * RayHeadroom, -up);
        OnGround = World.Physics.Cast(ray, RayHeadroom + Radius + droop, new QueryFilter(_spec.Ground) { Ignoring = body }, out var hit)
            && Vector3.Dot(hit.Normal, up) > SteepestRoad;
        Compression = OnGround ? RayHeadroom + Radius - hit.Distance : -droop;
        if (OnGround)
        {
            (GroundPoint, GroundNormal) = (hit.Point, hit.Normal);
        }
    }

    internal void Bear(Body body, Wheel otherSide)
    {
        float sinking = -Vector3.Dot(body.VelocityAt(GroundPoint), GroundNormal);
        Load = OnGround ? _spec.Suspension.Force(CarriedMass, Compression, otherSide.Compression, sinking) : 0;
    }

    protected override void OnFrame()
    {
        // The model trails the simulation a little, which hides its steps. The rates are per second.
        const float SpringRate = 35, SteeringRate = 16;
        var model = Model.Transform;
        float height = Maths.Lerp(model.LocalPosition.Y, Math.Min(Compression, _spec.Suspension.BumpTravel), SpringRate * Clock.Delta);
        _shownSteerAngle = Maths.Lerp(_shownSteerAngle, SteerAngle, SteeringRate * Clock.Delta);
        _rolled = (_rolled + TreadSpeed / Radius * Maths.ToDegrees * Clock.Delta) % 360;
        model.LocalPosition = new(0, height, 0);
        model.LocalRotation = Turn.Angles(_rolled, _shownSteerAngle, 0);
    }
}
