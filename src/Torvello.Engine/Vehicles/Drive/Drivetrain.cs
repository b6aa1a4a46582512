namespace Torvello.Engine;

/// <summary>A vehicle's engine, clutch, gearbox and differentials: it turns the throttle into force at the powered wheels.</summary>
public sealed class Drivetrain
{
    /// <summary>The throttle that just keeps the engine turning.</summary>
    public const float IdleThrottle = 0.05f;

    /// <summary>The drag of a closed throttle at the highest engine speed, as a share of the highest torque.</summary>
    private const float EngineBraking = 0.2f;

    /// <summary>That drag is gone once the pedal is this far down.</summary>
    private const float CoastingPedal = 0.12f;

    /// <summary>How far the differentials send torque to the wheel with the higher load, from 0 to 1.</summary>
    private const float Locking = 0.8f;

    // Shares of the highest engine speed: gained and lost in a second without load, and dropped before the limiter lets go.
    private const float RevvingUp = 2.2f, RevvingDown = 1.1f, LimiterDrop = 0.05f;

    private const float ClutchSeconds = 0.06f, RpmPerRadianASecond = 60 / MathF.Tau;

    /// <summary>In gear the engine fades out from this share of its highest speed on, so only a free engine meets the limiter.</summary>
    private const float FadingRevs = 0.93f;

    /// <summary>The share of the highest torque over the share of the highest engine speed. The power limit cuts off its top.</summary>
    private static readonly Curve TorqueCurve = new((0.1f, 0.72f), (0.45f, 1));

    private readonly Axles _axles;
    private readonly Wheel[] _powered;
    private readonly float _frontShare;

    internal Drivetrain(DrivetrainSpec spec, Axles axles)
    {
        (_axles, _frontShare) = (axles, spec.FrontShare);
        _powered = Array.FindAll(axles.AllWheels.ToArray(), wheel => wheel.IsFront ? _frontShare > 0 : _frontShare < 1);
        (MinRpm, MaxRpm, Rpm) = (spec.MinRpm, spec.MaxRpm, spec.MinRpm);
        (MaxTorque, MaxPower, FinalDriveRatio) = (spec.MaxTorque, spec.MaxPower, spec.FinalDriveRatio);
        Clutch = new Clutch { MaxTorque = 1.4f * MaxTorque, EngageRpm = 0.42f * MaxRpm };
        Gearbox = new Gearbox(spec, Clutch);
    }

    public Clutch Clutch { get; }
    public Gearbox Gearbox { get; }
    public float MinRpm { get; }
    public float MaxRpm { get; }
    public float Rpm { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Throttle { get; set; }

    /// <summary>In newton metres.</summary>
    public float MaxTorque { get; set; }

    /// <summary>In kilowatts.</summary>
    public float MaxPower { get; set; }

    public float FinalDriveRatio { get; set; }

    /// <summary>While it is off the drivetrain is not simulated at all.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>While it is off the engine revs and gears can be chosen, but the automatic clutch stays open.</summary>
    public bool DriveSwitch { get; set; } = true;

    /// <summary>Engine turns for each turn of the wheels: negative in reverse, 0 in neutral.</summary>
    public float Ratio => Gearbox.Ratios[Gearbox.Gear] * FinalDriveRatio;

    public bool RevLimiterTriggered { get; private set; }

    /// <summary>True for the one step after the limiter let go.</summary>
    public bool RevLimiterReleased { get; private set; }

    public ReadOnlySpan<Wheel> PoweredWheels => _powered;

    /// <summary>Whether a powered wheel touches the ground.</summary>
    public bool OnGround => Array.Exists(_powered, static wheel => wheel.OnGround);

    internal bool IsPulling => Pedal > 0 && Clutch.Position > 0 && Ratio != 0;

    private float Pedal => Maths.Fraction(IdleThrottle, 1, Throttle);

    internal void Step(float roadSpeed)
    {
        float radius = _powered[0].Radius, rpmPerSpeed = RpmPerRadianASecond / radius;
        Gearbox.Step(roadSpeed * rpmPerSpeed * FinalDriveRatio / MaxRpm, Pedal, OnGround);
        if (Clutch.IsAutomatic)
        {
            bool engages = DriveSwitch && Ratio != 0 && !Gearbox.IsChangingGear && _axles.Rear.Left.Handbrake == 0;
            Clutch.Position = engages ? Clutch.Position + Clock.PhysicsStep / ClutchSeconds : 0;
        }

        float gearRpm = MeanTreadSpeed() * rpmPerSpeed * Ratio;
        float torque = 0;
        if (Clutch.Position > 0 && Ratio != 0)
        {
            torque = RunInGear(gearRpm) * Clutch.Position;
        }
        else
        {
            RunFree(gearRpm);
        }
        WatchLimiter();

        float force = torque * Ratio / radius, topSpeed = Ratio == 0 ? 0 : MaxRpm / rpmPerSpeed / Math.Abs(Ratio);
        Share(_axles.Front, force * _frontShare, topSpeed);
        Share(_axles.Rear, force * (1 - _frontShare), topSpeed);
    }

    private static void Share((Wheel Left, Wheel Right) axle, float force, float topSpeed)
    {
        float load = axle.Left.Load + axle.Right.Load;
        float left = load > 0 ? float.Lerp(0.5f, axle.Left.Load / load, Locking) : 0.5f;
        axle.Left.Drive = (force * left, topSpeed);
        axle.Right.Drive = (force * (1 - left), topSpeed);
    }

    private float MeanTreadSpeed()
    {
        float sum = 0;
        foreach (var wheel in _powered)
        {
            sum += wheel.TreadSpeed;
        }
        return sum / _powered.Length;
    }

    /// <summary>The torque at the clutch. While the wheels are too slow for the engine the clutch slips, so it never stalls.</summary>
    private float RunInGear(float gearRpm)
    {
        float slippingRpm = float.Lerp(MinRpm, Clutch.EngageRpm, Pedal);
        Rpm = Maths.Approach(Rpm, Math.Clamp(gearRpm, slippingRpm, MaxRpm), 2 * RevvingUp * MaxRpm * Clock.PhysicsStep);
        float workingRpm = Math.Max(gearRpm, slippingRpm);
        float revs = workingRpm / MaxRpm;
        float powerLimit = MaxPower * 1000 * RpmPerRadianASecond / workingRpm;
        float full = Math.Min(MaxTorque * TorqueCurve.At(revs), powerLimit) * Maths.Fraction(1, FadingRevs, revs);
        return gearRpm < slippingRpm
            ? Math.Min(full, Clutch.MaxTorque) * Pedal
            : full * Pedal - MaxTorque * EngineBraking * Maths.Fraction(MinRpm, MaxRpm, gearRpm) * Maths.Fraction(CoastingPedal, 0, Pedal);
    }

    private void RunFree(float gearRpm)
    {
        float target = Gearbox.IsChangingGear ? Math.Clamp(gearRpm, MinRpm, MaxRpm) : float.Lerp(MinRpm, MaxRpm, Pedal);
        float rate = target > Rpm || Gearbox.IsChangingGear ? RevvingUp : RevvingDown;
        Rpm = Maths.Approach(Rpm, target, rate * MaxRpm * Clock.PhysicsStep);
    }

    private void WatchLimiter()
    {
        bool triggered = Rpm >= MaxRpm * (RevLimiterTriggered ? 1 - LimiterDrop : 1) && Clutch.Position == 0;
        RevLimiterReleased = RevLimiterTriggered && !triggered;
        RevLimiterTriggered = triggered;
    }
}
