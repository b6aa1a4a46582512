namespace Torvello.Content;

/// <summary>
/// A level rectangle on which nothing solid stands. <paramref name="Gate"/> is the point on a street's centre line from
/// which one drives in, heading <paramref name="Inward"/>; <paramref name="Width"/> lies across that way and <paramref name="Depth"/> along it.
/// </summary>
public sealed record Lot(LotKind Kind, Vector2 Gate, Vector2 Inward, Vector2 Centre, float Width, float Depth)
{
    /// <summary>Of the way from the gate to a lot that lies back from the street.</summary>
    public const float DriveWidth = 18;

    public eZone Zone => CityZones.At(Centre);

    /// <summary>East-west and north-south.</summary>
    public Vector2 Size => Vector2.Abs(Inward) * Depth + Vector2.Abs(Inward.Right()) * Width;

    /// <summary>Where the way from the gate meets the lot.</summary>
    public Vector2 Entrance => Gate + Inward * (Vector2.Dot(Centre - Gate, Inward) - Depth / 2);

    /// <summary>A point by its metres from the centre, as seen when driving in.</summary>
    public Vector2 At(float right, float ahead) => Centre + Inward.Right() * right + Inward * ahead;

    /// <summary>Whether a point is on the lot or its drive, or within a margin of them.</summary>
    public bool Contains(Vector2 point, float margin = 0)
    {
        var driveSize = Vector2.Abs(Entrance - Gate) + Vector2.Abs(Inward.Right()) * DriveWidth;
        return Within(Centre, Size) || Within((Gate + Entrance) / 2, driveSize);

        bool Within(Vector2 centre, Vector2 size) =>
            Math.Abs(point.X - centre.X) <= size.X / 2 + margin && Math.Abs(point.Y - centre.Y) <= size.Y / 2 + margin;
    }
}
