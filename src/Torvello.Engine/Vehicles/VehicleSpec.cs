namespace Torvello.Engine;

/// <summary>The build of a <see cref="Vehicle"/>, whose origin is on the ground when it stands at rest. Kilograms, metres, seconds, degrees.</summary>
public sealed record VehicleSpec
{
    public required float Mass { get; init; }

    /// <summary>Of the body; it sets how hard the car is to turn and tip.</summary>
    public required Vector3 Size { get; init; }

    public required Vector3 CentreOfMass { get; init; }
    public required float WheelRadius { get; init; }
    public required DrivetrainSpec Drivetrain { get; init; }
    public required Tyre FrontTyre { get; init; }
    public required Tyre RearTyre { get; init; }
    public Suspension Suspension { get; init; } = new();

    /// <summary>Multiplies the friction of all four tyres.</summary>
    public float Grip { get; init; } = 1;

    /// <summary>How far the front wheels turn at a walking pace.</summary>
    public float SteeringLock { get; init; } = 38;

    /// <summary>Air resistance in newtons at 1 m/s; it grows with the square of the speed.</summary>
    public float Drag { get; init; }

    /// <summary>In newtons at 1 m/s, likewise.</summary>
    public float Downforce { get; init; }

    /// <summary>The angle between heading and travel around which a slide is caught before it becomes a spin.</summary>
    public float DriftAngle { get; init; } = 30;

    /// <summary>What the wheels roll on.</summary>
    public LayerMask Ground { get; init; } = LayerMask.All;
}
