namespace Torvello.Gameplay.Car;

/// <summary>How a <see cref="CarController"/> smooths its inputs and when its assists step in. Times are seconds, speeds game km/h.</summary>
public sealed record DriverSettings
{
    public bool smoothInput { get; init; } = true;
    public float throttleTime { get; init; } = 0.1f;
    public float throttleReleaseTime { get; init; } = 0.1f;
    public float maxThrottleInReverse { get; init; } = 1;
    public float brakesTime { get; init; } = 0.1f;
    public float brakesReleaseTime { get; init; } = 0.1f;

    /// <summary>From the centre to full lock, at a standstill.</summary>
    public float steerTime { get; init; } = 0.1f;

    public float steerReleaseTime { get; init; } = 0.1f;

    /// <summary>Added to <see cref="steerTime"/> for each m/s.</summary>
    public float veloSteerTime { get; init; } = 0.05f;

    public float veloSteerReleaseTime { get; init; } = 0.05f;

    /// <summary>How much faster the steering goes when it is sent across the centre.</summary>
    public float steerCorrectionFactor { get; init; }

    public bool steerAssistance { get; init; } = true;
    public float SteerAssistanceMinVelocity { get; init; } = 20;

    public bool TCS { get; init; } = true;

    /// <summary>The slip that traction control allows beyond the tyre's peak.</summary>
    public float TCSThreshold { get; init; }

    public float externalTCSThreshold { get; init; }
    public float TCSMinVelocity { get; init; } = 20;

    public bool ABS { get; init; } = true;

    /// <summary>The slip that anti-lock allows beyond the tyre's peak.</summary>
    public float ABSThreshold { get; init; }

    public float ABSMinVelocity { get; init; } = 20;

    public bool ESP { get; init; } = true;
    public float ESPStrength { get; init; } = 2;
    public float ESPMinVelocity { get; init; } = 35;

    /// <summary>Whether the yaw assist turns the car into its steering at speed.</summary>
    public bool YawAssist { get; init; } = true;

    /// <summary>About the share of its speed that a braking car sheds each second besides what the brakes take.</summary>
    public float BrakeAsistanceFactor { get; init; }
}
