namespace Torvello.Engine;

// The wheel's spin and the force between tyre and road.
public sealed partial class Wheel
{
    /// <summary>Slips are measured against at least this speed (m/s), or they would be endless at a standstill.</summary>
    private const float SlowestSlipSpeed = 4;

    /// <summary>The most of its slip that a tyre may cancel in one step. More would overshoot and shake the car.</summary>
    private const float StepStiffness = 0.7f;

    /// <summary>A landing presses on the tyre with many times the car's weight, but gives no more grip than this many.</summary>
    private const float MostGrippingWeights = 3;

    // The brakes follow each tyre's load, and leave it some grip to steer with; the handbrake locks it.
    private const float FrontBrakeShare = 0.85f, RearBrakeShare = 0.62f, HandbrakeShare = 1.25f, RollingResistance = 0.015f;

    /// <summary>What the handbrake leaves of the rear tyres' grip: it is there to swing the tail more than to stop the car.</summary>
    private const float LockedGrip = 0.62f;

    // What has to be spun up, as a share of the mass that the wheel carries.
    private const float FreeInertia = 0.06f, DrivenInertia = 0.16f;

    private const int SpinIterations = 6;

    /// <summary>Positive when the tyre pushes the car to its right, as in a right-hand bend. Beyond ±1 it slides.</summary>
    public float LateralSlip { get; private set; }

    /// <summary>Positive under power, negative under braking. Beyond ±1 the wheel spins or locks.</summary>
    public float LongitudinalSlip { get; private set; }

    /// <summary>How fast the tread rubs over the road, in metres a second.</summary>
    public float SlipVelocity { get; private set; }

    /// <summary>From 0 while the tyre grips to 1 in a full slide: what marks the road, smokes and squeals.</summary>
    public float Skid { get; private set; }

    /// <summary>How fast the wheel turns, as the speed of its tread in metres a second.</summary>
    public float TreadSpeed { get; private set; }

    /// <summary>What the drivetrain pushes the tread with in this step, in newtons, and the tread speed it cannot push beyond.</summary>
    internal (float Force, float TopSpeed) Drive { get; set; }

    /// <summary>All that the ground does to the car through this wheel in this step, in newtons.</summary>
    internal Vector3 Force { get; private set; }

    private Tyre Tyre => IsFront ? _spec.FrontTyre : _spec.RearTyre;

    internal void Roll(Body body)
    {
        var axle = Transform.DirectionToWorld(Turn.Yaw(SteerAngle).Apply(Vector3.UnitX));
        var forward = Vector3.Cross(axle, GroundNormal).Unit();
        var right = Vector3.Cross(GroundNormal, forward);
        var velocity = OnGround ? body.VelocityAt(GroundPoint) : Vector3.Zero;
        float along = Vector3.Dot(velocity, forward), across = Vector3.Dot(velocity, right);

        float weight = CarriedMass * Physics.Gravity, load = Math.Min(Load, MostGrippingWeights * weight);
        load *= IsFront ? 1 : float.Lerp(1, LockedGrip, Handbrake);
        float reference = Math.Max(Math.Abs(along), SlowestSlipSpeed);
        float peakSpin = reference * Tyre.PeakSpinSlip, peakSide = reference * Tyre.PeakSideSlip;
        float stiffest = StepStiffness * CarriedMass / Clock.PhysicsStep, braking = BrakeForce(OnGround ? load : weight);

        // The tyre is far too stiff to integrate step by step: find the spin that agrees with the force it causes.
        float tread = TreadSpeed, stiffness = 0, alongGrip = 0;
        for (int i = 0; i < SpinIterations; i++)
        {
            stiffness = load * Tyre.StiffnessAt(new Vector2((tread - along) / peakSpin, across / peakSide).Length());
            alongGrip = Math.Min(stiffness * ForwardGripFactor / peakSpin, stiffest);
            tread = SpinAgainst(alongGrip, along, braking);
        }
        TreadSpeed = tread;

        float acrossGrip = Math.Min(stiffness * SidewaysGripFactor / peakSide, stiffest);
        Force = GroundNormal * Load + forward * alongGrip * (tread - along) - right * acrossGrip * across;
        MeasureSlip(OnGround ? new Vector2(tread - along, -across) : Vector2.Zero, new(peakSpin, peakSide));
    }

    internal void StandStill() => TreadSpeed = 0;

    private float BrakeForce(float load)
    {
        float share = IsFront ? Brake * FrontBrakeShare : Math.Max(Brake * RearBrakeShare, Handbrake * HandbrakeShare);
        return load * (share * Tyre.Friction * ForwardGripFactor + RollingResistance);
    }

    /// <summary>The tread's speed after this step, when the road drags it towards its own with so many newtons for each m/s.</summary>
    private float SpinAgainst(float roadGrip, float roadSpeed, float braking)
    {
        float inertia = CarriedMass * (Drive.Force == 0 ? FreeInertia : DrivenInertia) / Clock.PhysicsStep;
        float resistance = inertia + roadGrip, coasting = (inertia * TreadSpeed + roadGrip * roadSpeed) / resistance;
        float limit = Math.Max(Drive.TopSpeed, Math.Abs(coasting));
        float driven = Math.Clamp(coasting + Drive.Force / resistance, -limit, limit);
        return Maths.Approach(driven, 0, braking / resistance);
    }

    private void MeasureSlip(Vector2 rubbing, Vector2 peak)
    {
        var slip = rubbing / peak;
        (LongitudinalSlip, LateralSlip, SlipVelocity) = (slip.X, slip.Y, rubbing.Length());
        Skid = Maths.Fraction(1.3f, 2.6f, slip.Length()) * Maths.Fraction(1, 4, SlipVelocity);
    }
}
