namespace Torvello.Engine;

/// <summary>The build of a <see cref="Drivetrain"/>.</summary>
public sealed record DrivetrainSpec
{
    public required float MinRpm { get; init; }
    public required float MaxRpm { get; init; }

    /// <summary>In newton metres.</summary>
    public required float MaxTorque { get; init; }

    /// <summary>In kilowatts.</summary>
    public required float MaxPower { get; init; }

    /// <summary>Reverse (negative), neutral (0), then the forward gears.</summary>
    public required IReadOnlyList<float> GearRatios { get; init; }

    public required float FinalDriveRatio { get; init; }

    /// <summary>The share of the torque that goes to the front axle.</summary>
    public float FrontShare { get; init; }

    public float ShiftSeconds { get; init; } = 0.14f;
}
