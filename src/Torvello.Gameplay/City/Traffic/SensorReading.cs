namespace Torvello.Gameplay.City;

/// <summary>What <see cref="CarSensors"/> found. A part that is absent says nothing new: the driver keeps its last belief.</summary>
public readonly record struct SensorReading(bool? IsGreen, bool? IsBlocked)
{
    public static SensorReading Free => new(IsGreen: true, IsBlocked: false);

    /// <summary>What blocks the car.</summary>
    public SceneObject? Obstacle { get; init; }

    /// <summary>The obstacle is too close for braking.</summary>
    public bool IsTouching { get; init; }

    /// <summary>Metres ahead to the stop line of a red crossing.</summary>
    public float? RedLineDistance { get; init; }
}
