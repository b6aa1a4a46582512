namespace Torvello.Gameplay.Car;

/// <summary>
/// A drivable car as the game sees it, and its driver: each frame it turns the car's <see cref="CarControls"/> into
/// requests, and in each physics step it hands them, smoothed and assisted, to the <see cref="Engine.Vehicle"/>.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>Game km/h for each metre a second. It flatters: every speed that is shown or compared is in this unit.</summary>
    public const float KmhPerMetreASecond = Common.cVeloToVeloKHM;

    private const float FastKmh = 180, ToppledAngle = 70, RightingTorque = 2;
    private const float ParkedSpeed = 0.5f, AutoHandbrakeSpeed = 2;

    private SceneObject? _skidMarks;
    private float _originalEngageRPM;
    private bool _rotateInput;
    private (float Time, float Distance, Vector3 Position) _sprint;

    public required Vehicle Vehicle { get; init; }
    public required eCar CarType { get; init; }
    public eCarClass CarClass { get; init; }
    public bool IsTruck { get; init; }
    public DriverSettings Settings { get; init; } = new();

    /// <summary>What counts as an obstacle to this car when it drives itself.</summary>
    public LayerMask LayerCollidable { get; init; }

    /// <summary>The figure that the dealer shows.</summary>
    public float Acceleration { get; init; } = 10;

    /// <summary>The brake pedal reverses from a standstill, and the record's gear is ignored.</summary>
    public bool AutoReverse { get; init; }

    public IReadOnlyList<StorePrice> StorePrices { get; set; } = [];

    /// <summary>The key of the car's <see cref="Controls"/>; set it before the car's first frame.</summary>
    public string Id { get; set; } = "0";

    public bool IsOpponentCar { get; set; }
    public CarControls? Controls { get; set; }

    /// <summary>Divides the damage of a crash.</summary>
    public float Strength { get; set; } = 10;

    public float AngularForceFactor { get; set; } = 10;
    public float LateralForceFactor => 10;
    public float CollisionTimer => 0;
    public float VeloToVeloKHM => KmhPerMetreASecond;
    public Body CarRigidbody => Vehicle.Body;

    /// <summary>Along the car, in metres a second; never negative.</summary>
    public float Velocity { get; private set; }

    public float VeloKmh => Velocity * KmhPerMetreASecond;
    public bool IsParkReady { get; private set; }
    public bool InAir { get; private set; }

    /// <summary>Metres driven; counted for the player's car only, as is <see cref="Over180Time"/>.</summary>
    public float Distance { get; set; }

    public float Over180Time { get; set; }

    // The driver's own copies of the record, after the pedals have been swapped for reversing.
    public float steerInput { get; private set; }
    public float throttleInput { get; private set; }
    public float brakeInput { get; private set; }
    public float handbrakeInput { get; private set; }
    public bool brakeKey { get; private set; }
    public bool accelKey { get; private set; }

    /// <summary>Pitch and roll in degrees, each from -180 to 180.</summary>
    public (float Pitch, float Roll) Tilt
    {
        get
        {
            var angles = Transform.Angles;
            return (angles.X > 180 ? angles.X - 360 : angles.X, angles.Z > 180 ? angles.Z - 360 : angles.Z);
        }
    }

    private Drivetrain Drivetrain => Vehicle.Drivetrain;

    private Axles Axles => Vehicle.Axles;

    public Drivetrain getDrivetrain() => Drivetrain;

    /// <summary>While it is off the engine revs but the car cannot drive away.</summary>
    public void SetCanShift(bool canShift) => Drivetrain.DriveSwitch = canShift;

    public bool GetCanShift() => Drivetrain.DriveSwitch;

    /// <summary>Makes the car pull away gently. Calls must alternate between on and off.</summary>
    public void setParking(bool parking)
    {
        var clutch = Drivetrain.Clutch;
        if (parking)
        {
            _originalEngageRPM = clutch.EngageRpm;
        }
        clutch.EngageRpm = parking ? Drivetrain.MinRpm + 200 : _originalEngageRPM;
        clutch.MaxTorque *= parking ? 0.5f : 2;
    }

    public void setParked()
    {
        Controls?.Reset();
        Controls?.handbrakeInput = 1;
        if (AutoReverse)
        {
            _gearInput = CarControls.Park;
        }
        else
        {
            Controls?.gearInput = CarControls.Park;
        }
    }

    /// <summary>Of the rear wheels; beyond ±1 the tail slides, and it is positive in a right-hand drift.</summary>
    public float GetLateralSlip() => (Axles.Rear.Left.LateralSlip + Axles.Rear.Right.LateralSlip) / 2;

    public float GetFrontLateralSlip() => Math.Abs(Axles.Front.Left.LateralSlip + Axles.Front.Right.LateralSlip) / 2;

    public float GetForwardSlip() => (Axles.Rear.Left.SlipVelocity + Axles.Rear.Right.SlipVelocity) / 2;

    public bool IsTiltedBeyond(float degrees) => Tilt is var (pitch, roll) && Math.Max(Math.Abs(pitch), Math.Abs(roll)) > degrees;

    public bool CanRotate() => IsTiltedBeyond(ToppledAngle);

    /// <summary>One frame's push towards standing on the wheels.</summary>
    public void AutoRotate()
    {
        var (pitch, roll) = Tilt;
        CarRigidbody.AddTorque(Transform.DirectionToWorld(new(-pitch, 0, -roll)) * CarRigidbody.Mass * RightingTorque);
    }

    /// <summary>Call it every frame to have the time of a standing start over 250 m logged.</summary>
    public void DebugAccelerationTime(float deltatime)
    {
        const float Stretch = 250;
        var (time, distance, lastPosition) = VeloKmh > 1 ? _sprint : (0, 0, Transform.Position);
        distance += Vector3.Distance(lastPosition, Transform.Position);
        if (VeloKmh > 1 && distance < Stretch)
        {
            time += deltatime;
        }
        else if (time > 0)
        {
            World.Log.Info(FormattableString.Invariant($"{CarType} 250m {time:n2} s"));
            time = 0;
        }
        _sprint = (time, distance, Transform.Position);
    }

    protected override void OnStart()
    {
        if (!IsOpponentCar && World.Find<PrefabsList>()?.SkidMarks is { } skidMarks)
        {
            _skidMarks = World.Spawn(skidMarks());
            Vehicle.SkidMarks = _skidMarks.Get<SkidMarks>();
        }
        Gearbox.AutoReverse = AutoReverse;
        Controls = World.Find<ControlsManager>()?.GetControls(Id);
    }

    protected override void OnDestroy() => _skidMarks?.Destroy();

    protected override void OnFrame()
    {
        ReadControls();
        IsParkReady = AutoReverse && Velocity < ParkedSpeed;
        if (AutoReverse && Velocity < AutoHandbrakeSpeed && throttleInput == 0 && brakeInput == 0)
        {
            handbrakeInput = 1;
        }
        ChooseGear();
        AutoHandBrake();
        (brakeKey, accelKey) = (brakeInput > 0, throttleInput > 0);
        if (_rotateInput)
        {
            AutoRotate();
        }
        InAir = Axles.WheelsOnGround == 0;
        if (!IsOpponentCar)
        {
            Distance += Velocity * Clock.Delta;
            Over180Time += VeloKmh > FastKmh ? Clock.Delta : 0;
        }

        // A sliding tail takes up to half the throttle away, from a slip of 1.5 to one of 2.
        throttleInput *= Math.Clamp(2.5f - Math.Abs(GetLateralSlip()), 0.5f, 1);
    }

    private void ReadControls()
    {
        if (Controls is not { } controls)
        {
            return;
        }
        (throttleInput, brakeInput) = (controls.throttleInput, controls.brakeInput);
        (steerInput, handbrakeInput, _rotateInput) = (controls.steerInput, controls.handbrakeInput, controls.rotate);
        if (!AutoReverse)
        {
            _gearInput = controls.gearInput;
        }
    }
}
