namespace Torvello.Content;

/// <summary>Directions and bends on the map, where x is east and y is north.</summary>
public static class MapGeometry
{
    /// <summary>A quarter turn clockwise.</summary>
    public static Vector2 Right(this Vector2 direction) => new(direction.Y, -direction.X);

    /// <summary>The yaw in degrees of something that faces this way.</summary>
    public static float Heading(this Vector2 direction) => direction.AtHeight().Heading();

    public static Vector2 Towards(float heading) => new(MathF.Sin(heading * Maths.ToRadians), MathF.Cos(heading * Maths.ToRadians));

    public static Vector2 OnMap(this CardinalDirection direction) => direction switch
    {
        CardinalDirection.North => Vector2.UnitY,
        CardinalDirection.South => -Vector2.UnitY,
        CardinalDirection.East => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    /// <summary>
    /// The arc that takes the place of a corner. Its radius shrinks where it would reach further than
    /// <paramref name="room"/> along either leg.
    /// </summary>
    public static IEnumerable<Vector2> Bend(Vector2 before, Vector2 corner, Vector2 after, float radius, float room, float stepDegrees)
    {
        Vector2 entry = (corner - before).Unit(), exit = (after - corner).Unit();
        float turn = Maths.AngleBetween(entry.Heading(), exit.Heading());
        if (radius <= 0 || Math.Abs(turn) < 0.5f)
        {
            return [corner];
        }
        float slope = MathF.Tan(Math.Abs(turn) / 2 * Maths.ToRadians), reach = Math.Min(radius * slope, room);
        float signedRadius = reach / slope * Math.Sign(turn);
        var pivot = corner - entry * reach + entry.Right() * signedRadius;
        int steps = (int)MathF.Ceiling(Math.Abs(turn) / stepDegrees - 0.01f);
        return Enumerable.Range(0, steps + 1).Select(step => pivot - Towards(entry.Heading() + turn * step / steps).Right() * signedRadius);
    }

    /// <summary>A loop through corners, each rounded as widely as the radius and its neighbours allow.</summary>
    public static MapLine RoundedLoop(IReadOnlyList<Vector2> corners, float radius, float stepDegrees) =>
        MapLine.Loop([.. Enumerable.Range(0, corners.Count).SelectMany(i => LoopBend(corners, i, radius, stepDegrees))]);

    public static IEnumerable<Vector2> LoopBend(IReadOnlyList<Vector2> corners, int index, float radius, float stepDegrees)
    {
        Vector2 before = corners[(index + corners.Count - 1) % corners.Count], corner = corners[index], after = corners[(index + 1) % corners.Count];
        return Bend(before, corner, after, radius, Math.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) / 2, stepDegrees);
    }
}
