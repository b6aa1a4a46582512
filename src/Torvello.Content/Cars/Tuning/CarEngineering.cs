namespace Torvello.Content;

/// <summary>Works out a vehicle's chassis, engine, gears and driving aids from its <see cref="CarSheet"/>.</summary>
internal static class CarEngineering
{
    /// <summary>Far more than real tyres have: the city's corners are taken at speeds that feel right, not true ones.</summary>
    private const float FrontFriction = 1.3f;

    /// <summary>The centre of mass lies this low, as a share of the track, so that no bend tips a car over.</summary>
    private const float CentreHeight = 0.2f;

    /// <summary>Shares of the highest engine speed: at top speed, and from where on the power rather than the torque limits.</summary>
    private const float TopSpeedRevs = 0.945f, FullPowerRevs = 0.8f;

    /// <summary>The share of the engine's power that the air takes at top speed. The rest is the room that kits and hills need.</summary>
    private const float DragShare = 0.5f;

    // In m/s and m/s². Even with kits the car stays too slow for the yaw assist, which would turn it the wrong way.
    private const float ReverseTopSpeed = 8.5f, ReverseAcceleration = 4.5f;

    private const float ThrottleSeconds = 0.1f, SprintSpeed = 100 / CarController.KmhPerMetreASecond;

    public static VehicleSpec Spec(CarSheet sheet)
    {
        var (look, handling) = (sheet.Look, sheet.Handling);
        var drivetrain = DrivetrainOf(sheet);
        return new VehicleSpec
        {
            Mass = sheet.Kilograms,
            Size = look.BodySize,
            CentreOfMass = new(0, CentreHeight * look.Track, float.Lerp(look.RearAxle, look.FrontAxle, handling.FrontWeight)),
            WheelRadius = look.WheelRadius,
            Drivetrain = drivetrain,
            FrontTyre = new(FrontFriction, 0.95f),
            RearTyre = new(FrontFriction * handling.RearGrip, handling.RearSliding),
            Suspension = handling.Suspension,
            Grip = sheet.Grip,
            SteeringLock = look.IsTruck ? 46 : 38,
            Drag = DragShare * drivetrain.MaxPower * 1000 / MathF.Pow(sheet.TopSpeed, 3),
            Downforce = handling.Downforce * sheet.Kilograms * Physics.Gravity / MathF.Pow(sheet.TopSpeed, 2),
            DriftAngle = handling.DriftAngle,
            Ground = LayerMask.Of(Layers.Ground, Layers.Default),
        };
    }

    public static DriverSettings Driver(CarSheet sheet, VehicleSpec spec) => new()
    {
        maxThrottleInReverse = Maths.Lerp(Drivetrain.IdleThrottle, 1, ReverseAcceleration * spec.Mass / ReversePull(spec)),
        steerTime = sheet.Look.IsTruck ? 0.3f : 0.18f,
        veloSteerTime = 0.007f,
        steerReleaseTime = 0.12f,
        veloSteerReleaseTime = 0.002f,
        steerCorrectionFactor = 1,
        TCSThreshold = sheet.Handling.Slides ? 8 : 1.2f,
        ESP = !sheet.Handling.Slides,
        ESPStrength = 1.2f,
        ABSThreshold = 0.2f,
        BrakeAsistanceFactor = sheet.Look.IsTruck ? 0.08f : 0.12f,
    };

    /// <summary>The gain that gives the yaw assist its share of the front tyres' moment.</summary>
    public static float YawGain(CarSheet sheet)
    {
        const float FramesInAStep = 60 * Clock.PhysicsStep;
        float front = sheet.Handling.FrontWeight, lever = (1 - front) * sheet.Look.Wheelbase;
        return sheet.Handling.TurnIn * FrontFriction * Physics.Gravity * front * lever / FramesInAStep;
    }

    private static float ReversePull(VehicleSpec spec) =>
        spec.Drivetrain.MaxTorque * -spec.Drivetrain.GearRatios[Gearbox.FirstReverse] * spec.Drivetrain.FinalDriveRatio / spec.WheelRadius;

    private static DrivetrainSpec DrivetrainOf(CarSheet sheet)
    {
        var (minRpm, maxRpm, gears) = sheet.Engine switch
        {
            EngineKind.Small => (900, 6000, 4),
            EngineKind.Four => (900, 7000, 5),
            EngineKind.Six => (850, 7500, 6),
            EngineKind.V8 => (750, 6500, 5),
            EngineKind.Exotic or EngineKind.Electric => (1000, 9000, 6),
            _ => (700, 4000, 6),
        };

        // The road speeds at which the engine is at its highest, in first and in top gear.
        float last = sheet.TopSpeed / TopSpeedRevs, first = last * 1.65f / gears;
        float radius = sheet.Look.WheelRadius, highestSpin = maxRpm * MathF.Tau / 60;
        float shiftSeconds = sheet.Look.IsTruck ? 0.16f : 0.08f;
        int shifts = Enumerable.Range(0, gears).Count(gear => GearSpeed(gear) * Gearbox.RacingShift < SprintSpeed);
        float pulling = sheet.Sprint - shifts * (shiftSeconds + ThrottleSeconds);
        float torque = sheet.Kilograms * LaunchAcceleration(pulling, first * FullPowerRevs) * first / highestSpin;
        return new DrivetrainSpec
        {
            MinRpm = minRpm,
            MaxRpm = maxRpm,
            MaxTorque = torque,
            MaxPower = torque * highestSpin * FullPowerRevs / 1000,
            GearRatios = [-last / ReverseTopSpeed, 0, .. Enumerable.Range(0, gears).Select(gear => last / GearSpeed(gear))],
            FinalDriveRatio = highestSpin * radius / last,
            FrontShare = sheet.Handling.FrontDrive,
            ShiftSeconds = shiftSeconds,
        };

        float GearSpeed(int gear) => float.Lerp(first, last, MathF.Pow(gear / (gears - 1f), 1.1f));
    }

    /// <summary>What first gear must give, in m/s², when the force is level up to one speed and the power beyond it.</summary>
    private static float LaunchAcceleration(float seconds, float fullPowerSpeed)
    {
        const float Losses = 1.29f;
        float knee = Math.Min(fullPowerSpeed, SprintSpeed);
        return Losses * (knee + (SprintSpeed * SprintSpeed - knee * knee) / (2 * knee)) / seconds;
    }
}
