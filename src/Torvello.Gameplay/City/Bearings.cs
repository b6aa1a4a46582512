namespace Torvello.Gameplay.City;

/// <summary>Where things lie as seen from something that moves on the ground.</summary>
public static class Bearings
{
    /// <summary>The compass direction of a yaw from 0 to 360 degrees.</summary>
    public static CardinalDirection DirectionOf(float yaw) => yaw switch
    {
        >= 45 and <= 135 => CardinalDirection.East,
        > 135 and <= 225 => CardinalDirection.South,
        > 225 and <= 315 => CardinalDirection.West,
        _ => CardinalDirection.North,
    };

    /// <summary>A point in the viewer's frame, as if it were at the viewer's height.</summary>
    public static Vector3 ToLocalLevel(this Transform viewer, Vector3 point) => viewer.ToLocal(point with { Y = viewer.Position.Y });
}
