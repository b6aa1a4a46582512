namespace Torvello.Engine;

/// <summary>
/// A car: the <see cref="Body"/> of its object on four sprung wheels, with a drivetrain. Its driver sets the wheels'
/// and the drivetrain's inputs in a physics step callback, and so comes before it among the object's components.
/// </summary>
public sealed class Vehicle : Component
{
    /// <summary>How the physics step compares with the one that driving aids are tuned for.</summary>
    public const float StepScalar = Clock.PhysicsStep / 0.02f;

    /// <summary>Slower than this (m/s), a car that nothing drives comes to a dead stop.</summary>
    private const float HoldingSpeed = 0.3f;

    /// <summary>The steepest slopes, as sines, on which a braked and an unbraked car stay put.</summary>
    private const float BrakedSlope = 0.6f, UnbrakedSlope = 0.02f;

    private readonly SteeringRack _steering;
    private readonly Stabiliser _stabiliser;

    /// <param name="wheels">Front left, front right, rear left, rear right, each on an object of its own below the car's.</param>
    public Vehicle(VehicleSpec spec, Wheel[] wheels)
    {
        Spec = spec;
        float front = wheels[0].Transform.LocalPosition.Z, rear = wheels[2].Transform.LocalPosition.Z;
        float frontShare = Maths.Fraction(rear, front, spec.CentreOfMass.Z);
        for (int i = 0; i < wheels.Length; i++)
        {
            wheels[i].Fit(spec, isFront: i < 2, spec.Mass * (i < 2 ? frontShare : 1 - frontShare) / 2);
        }
        Axles = new Axles(wheels, spec.Grip);
        Drivetrain = new Drivetrain(spec.Drivetrain, Axles);
        _steering = new SteeringRack(spec, front - rear);
        _stabiliser = new Stabiliser(spec);

        var squares = spec.Size * spec.Size;
        Body = new Body
        {
            Mass = spec.Mass,
            CentreOfMass = spec.CentreOfMass,
            Inertia = spec.Mass / 12 * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y),
            Friction = 0.12f,
            Bounciness = 0.12f,
            IsFast = true,
        };
    }

    public VehicleSpec Spec { get; }

    /// <summary>Made from the vehicle's figures; it must be added to the same object.</summary>
    public Body Body { get; }

    public Axles Axles { get; }
    public Drivetrain Drivetrain { get; }
    public SkidMarks? SkidMarks { get; set; }

    /// <summary>Along the car's forward axis, in metres a second; never negative.</summary>
    public float ForwardSpeed => Math.Abs(Vector3.Dot(Body.Velocity, Transform.Forward));

    /// <summary>In m/s², positive in a right-hand bend.</summary>
    public float CentrifugalAcceleration => Vector3.Dot(Body.Velocity, Transform.Forward) * Vector3.Dot(Body.AngularVelocity, Transform.Up);

    /// <summary>Degrees between where the car points and where it goes; positive when it points to the right of its way.</summary>
    public float SlideAngle { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (!Body.IsRunning || Body.IsKinematic)
        {
            return;
        }
        var velocity = Transform.DirectionToLocal(Body.Velocity);
        SlideAngle = velocity.OnMap().Length() > 2 ? -velocity.Heading() : 0;

        var wheels = Axles.AllWheels;
        foreach (var wheel in wheels)
        {
            wheel.FindGround(Body);
        }
        _stabiliser.Step(this, velocity);
        for (int i = 0; i < wheels.Length; i++)
        {
            wheels[i].Bear(Body, otherSide: wheels[i ^ 1]);
        }
        _steering.Turn(Axles, velocity.Z, SlideAngle);
        if (Drivetrain.Enabled)
        {
            Drivetrain.Step(velocity.Z);
        }

        // Every wheel reads the body before any pushes it, or the car would pull towards the side that went first.
        foreach (var wheel in wheels)
        {
            wheel.Roll(Body);
        }
        for (int i = 0; i < wheels.Length; i++)
        {
            Body.AddForce(wheels[i].Force, wheels[i].OnGround ? wheels[i].GroundPoint : Transform.Position);
            SkidMarks?.Trace(i, wheels[i]);
        }
        PushThroughAir(velocity.Z);
        HoldAtRest();
    }

    private void PushThroughAir(float forwardSpeed)
    {
        float pressing = Spec.Downforce * forwardSpeed * forwardSpeed * Axles.WheelsOnGround / 4;
        Body.AddForce(-Body.Velocity * Body.Velocity.Length() * Spec.Drag - Transform.Up * pressing);
    }

    // Tyres only resist slip, so by themselves they would let a parked car creep for ever.
    private void HoldAtRest()
    {
        var wheel = Axles.Rear.Left;
        var normal = (Axles.Front.Right.GroundNormal + wheel.GroundNormal).Unit();
        var rolling = Body.Velocity - normal * Vector3.Dot(Body.Velocity, normal);
        var downhill = normal * normal.Y - Vector3.UnitY;
        float holdableSlope = wheel.Brake + wheel.Handbrake > 0 ? BrakedSlope : UnbrakedSlope;
        if (Axles.WheelsOnGround < 3 || Drivetrain.IsPulling || rolling.Length() > HoldingSpeed || downhill.Length() > holdableSlope)
        {
            return;
        }
        Body.Velocity -= rolling + downhill * Physics.Gravity * Clock.PhysicsStep;
        foreach (var each in Axles.AllWheels)
        {
            each.StandStill();
        }
    }
}
