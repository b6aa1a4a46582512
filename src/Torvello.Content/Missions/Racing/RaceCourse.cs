namespace Torvello.Content;

/// <summary>A closed course. Its line runs along the middle of the road and begins at the start line.</summary>
/// <param name="HalfWidth">Of the road at its narrowest.</param>
public sealed record RaceCourse(MapLine Line, float HalfWidth, bool OnStreets)
{
    /// <summary>Metres from the first junction of a street course to its start line, behind which the grid stands.</summary>
    private const float StartLine = 62;

    private const float CircuitVerge = 2;

    public static RaceCourse Circuit { get; } = new(CityPlaces.Racetrack, CityPlaces.RacetrackWidth / 2, OnStreets: false);

    public static RaceCourse CircuitReversed { get; } = new(Circuit.Line.Reversed(), Circuit.HalfWidth, OnStreets: false);

    /// <summary>
    /// From a junction through the other points and back. A point is a junction, reached by the shortest way, or lies on a
    /// street that leads out of the junction before it.
    /// </summary>
    public static RaceCourse Streets(params (float East, float North)[] points)
    {
        var here = CityPlan.JunctionNear(new(points[0].East, points[0].North));
        List<StreetArm> arms = [];
        foreach (var point in points.Skip(1).Append(points[0]).Select(point => new Vector2(point.East, point.North)))
        {
            var junction = CityPlan.JunctionNear(point);
            arms.AddRange(junction.Position == point
                ? CityPlan.Route(here, junction, arms.LastOrDefault())
                : [here.Arms.Single(arm => arm.Street == CityPlan.StreetNear(point).Street)]);
            here = arms[^1].To;
        }
        var overlapping = StreetPath.Through([.. arms, arms[0]]);
        var line = overlapping.Slice(StartLine, overlapping.Length - arms[0].Centre.Length + StartLine);
        return new(line, arms.Min(arm => arm.Kind.HalfWidth), OnStreets: true);
    }

    /// <summary>Metres from a point of the line to the barrier on either side.</summary>
    public float RoomAt(float along) => OnStreets ? CityPlan.StreetNear(Line.PointAt(along)).Street.Kind.HalfWidth : HalfWidth + CircuitVerge;
}
