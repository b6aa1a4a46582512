namespace Torvello.Content;

/// <summary>A closed course. Its line runs along the middle of the road and begins at the start line.</summary>
/// <param name="ClosedStreets">The ways out of the course's junctions that are not part of it.</param>
public sealed record RaceCourse(MapLine Line, float HalfWidth, IReadOnlyList<StreetArm> ClosedStreets)
{
    /// <summary>Metres from the first junction of a street course to its start line, behind which the grid stands.</summary>
    private const float StartLine = 62;

    public static RaceCourse Circuit { get; } = new(CityPlaces.Racetrack, CityPlaces.RacetrackWidth / 2, []);

    public static RaceCourse CircuitReversed { get; } = Circuit with { Line = CityPlaces.Racetrack.Reversed() };

    /// <summary>By the shortest ways from junction to junction, and back to the first.</summary>
    public static RaceCourse Streets(params (float East, float North)[] junctions)
    {
        var stops = junctions.Select(point => CityPlan.JunctionNear(new(point.East, point.North))).ToList();
        List<StreetArm> arms = [];
        foreach (var (i, stop) in stops.Index())
        {
            arms.AddRange(CityPlan.Route(stop, stops[(i + 1) % stops.Count], arms.LastOrDefault()));
        }
        var overlapping = StreetPath.Through([.. arms, arms[0]]);
        var line = overlapping.Slice(StartLine, overlapping.Length - arms[0].Centre.Length + StartLine);
        var closed = arms.SelectMany(arm => arm.From.Arms).Where(arm => !arms.Contains(arm) && !arms.Contains(arm.Opposite));
        return new(line, arms.Min(arm => arm.Kind.HalfWidth), [.. closed]);
    }

    /// <summary>Half the width of the road at a point of the line.</summary>
    public float HalfWidthAt(float along) => ClosedStreets.Count == 0 ? HalfWidth : CityPlan.StreetNear(Line.PointAt(along)).Street.Kind.HalfWidth;
}
