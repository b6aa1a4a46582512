namespace Torvello.Gameplay.City;

// The police car's own simple steering, engine and gearbox.
public sealed partial class Police
{
    private const float SpeedForFullDrag = 250;
    private const float GentleSteeringDistance = 25;
    private const float ReachedDistance = 8;
    private const float StraightSteering = 0.25f;
    private const float TurningThrottle = 15;
    private const float TurningBrake = 4000;
    private const float WheelDegreesPerMetre = 36;

    /// <summary>Metres a second below which a waiting car is held where it stands.</summary>
    private const float HoldingSpeed = 0.1f;

    private CarSensors? _sensors;
    private float _inputSteer;
    private float _inputTorque;
    private float _engineRpm;
    private float _speed;
    private float _wheelSpin;
    private bool _seesGreen = true;
    private bool _isBlocked;
    private (Vector3 Place, float Yaw)? _restingPose;

    public required PoliceWheel FrontLeft { get; init; }
    public required PoliceWheel FrontRight { get; init; }
    public required PoliceWheel RearLeft { get; init; }
    public required PoliceWheel RearRight { get; init; }

    /// <summary>First gear first.</summary>
    public required float[] GearRatio { get; init; }

    /// <summary>What <see cref="RayCastChecks"/> sees.</summary>
    public LayerMask TrafficLightsLayer { get; init; }

    /// <summary>Degrees of steer for a steering input of 1.</summary>
    public float SteeringSharpness { get; init; } = 12;

    public float MaxEngineRPM { get; init; } = 3000;
    public float MinEngineRPM { get; init; } = 1000;
    public float EngineTorque { get; set; } = 600;
    public float BrakePower { get; set; }
    public int CurrentGear { get; private set; }

    private CarSensors Sensors => _sensors ??= new CarSensors(Object, TrafficLightsLayer, rightReach: 9, leftReach: 4, forwardReach: 9);

    /// <summary>Makes the car heed lights and other cars. In a chase it does not look.</summary>
    public void RayCastChecks() => Believe(Sensors.Scan());

    public void FowardRaycastCheck() => Believe(Sensors.ScanAhead());

    public void DriveToWaypoint()
    {
        var offset = TargetOffset;
        float distance = offset.Length(), aheadPerSideways = Math.Abs(offset.Z / offset.X);
        var direction = offset.Unit();
        _inputSteer = direction.X * (distance > GentleSteeringDistance ? 1 : aheadPerSideways > 0.66f ? 1.2f : 2);

        bool isStraight = Math.Abs(_inputSteer) < StraightSteering;
        _inputTorque = isStraight ? direction.Z - 2 * Math.Abs(_inputSteer) : TurningThrottle;
        BrakePower = !isStraight && _speed > 2.5f && aheadPerSideways > 0.9f ? TurningBrake : 0;
        if (distance < ReachedDistance)
        {
            CrateObjectiveWaipoint();
        }
    }

    public void Engine() => _engineRpm = (FrontLeft.Collider.Rpm + FrontRight.Collider.Rpm) / 2 * GearRatio[CurrentGear];

    public void ShiftGears()
    {
        CheckGearUp();
        CheckGearDown();
    }

    public void CheckGearUp()
    {
        if (_engineRpm >= MaxEngineRPM)
        {
            GearUp();
        }
    }

    public void CheckGearDown()
    {
        if (_engineRpm <= MinEngineRPM)
        {
            GearDown();
        }
    }

    /// <summary>To the lowest gear that keeps the engine below its maximum, if there is one.</summary>
    public void GearUp()
    {
        for (int gear = GearRatio.Length - 1; gear >= 0; gear--)
        {
            CurrentGear = FrontLeft.Collider.Rpm * GearRatio[gear] < MaxEngineRPM ? gear : CurrentGear;
        }
    }

    /// <summary>To the highest gear that keeps the engine above its minimum, if there is one.</summary>
    public void GearDown()
    {
        for (int gear = 0; gear < GearRatio.Length; gear++)
        {
            CurrentGear = FrontLeft.Collider.Rpm * GearRatio[gear] > MinEngineRPM ? gear : CurrentGear;
        }
    }

    public void FrontWheels()
    {
        FrontLeft.Collider.MotorTorque = FrontRight.Collider.MotorTorque = _inputTorque * EngineTorque / GearRatio[CurrentGear];
        FrontLeft.Collider.SteerAngle = FrontRight.Collider.SteerAngle = _inputSteer * SteeringSharpness;
    }

    public void RearWheels() => RearLeft.Collider.BrakeTorque = RearRight.Collider.BrakeTorque = BrakePower;

    public void WheelAlign(WheelCollider collider, Transform mesh)
    {
        _wheelSpin = Maths.Wrap(_wheelSpin + Clock.Delta * _speed * WheelDegreesPerMetre, 360);
        var hub = collider.Transform;
        mesh.SetPose(hub.Position - hub.Up * collider.Drop, hub.Rotation * Turn.Angles(_wheelSpin, collider.SteerAngle, 0));
    }

    protected override void OnPhysicsStep()
    {
        if (!IsChasing)
        {
            HoldAtPost();
            return;
        }

        _restingPose = null;
        if (!PlayerCar.IsAlive())
        {
            return;
        }

        _body.Drag = _body.Velocity.Length() / SpeedForFullDrag;
        if (!_seesGreen || _isBlocked)
        {
            (_inputTorque, BrakePower) = (0, ParkingBrake);
        }
        else if (ObjetiveWayPoint is not null)
        {
            DriveToWaypoint();
        }

        Engine();
        ShiftGears();
        FrontWheels();
        RearWheels();
    }

    /// <summary>
    /// Its wheels alone let a standing car creep, metres and degrees over minutes, away from its post. At rest it is held
    /// where it came to rest; a push that sets it moving still moves it.
    /// </summary>
    private void HoldAtPost()
    {
        var velocity = _body.Velocity;
        bool isResting = new Vector2(velocity.X, velocity.Z).Length() < HoldingSpeed && FrontLeft.Collider.IsGrounded
            && FrontRight.Collider.IsGrounded && RearLeft.Collider.IsGrounded && RearRight.Collider.IsGrounded;
        if (!isResting)
        {
            _restingPose = null;
            return;
        }

        var (place, yaw) = _restingPose ??= (Transform.Position, Transform.Angles.Y);
        var back = (place - Transform.Position) / Clock.PhysicsStep;
        float turnBack = Maths.AngleBetween(Transform.Angles.Y, yaw) * MathF.PI / 180 / Clock.PhysicsStep;
        _body.Velocity = velocity with { X = back.X, Z = back.Z };
        _body.AngularVelocity = _body.AngularVelocity with { Y = turnBack };
    }

    private void AlignWheels()
    {
        foreach (var wheel in (ReadOnlySpan<PoliceWheel>)[FrontLeft, FrontRight, RearLeft, RearRight])
        {
            WheelAlign(wheel.Collider, wheel.Mesh);
        }
    }

    private void Believe(SensorReading seen) => (_seesGreen, _isBlocked) = (seen.IsGreen ?? _seesGreen, seen.IsBlocked ?? _isBlocked);
}
