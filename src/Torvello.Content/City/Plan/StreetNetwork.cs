/*
 * Turns the ruler-drawn road polylines into a graph of junctions and two-way streets. The
 * constructor does all the work: it splits the roads into legs, finds and numbers the crossing
 * points, then lets Cut walk each road and yield a Street for every stretch between junctions. The
 * position lookup must be filled before Cut runs, since Cut reads it to decide where to end a
 * stretch. Corners are rounded last, once the stretch they belong to is known.
 */
namespace Torvello.Content;

/// <summary>Cuts the roads of the <see cref="RoadTable"/> into streets at their junctions, and rounds their corners.</summary>
internal sealed class StreetNetwork
{
    /// <summary>Metres that a street runs straight out of a junction.</summary>
    private const float StraightRun = 32;

    private const float BendStepDegrees = 7.5f;

    /// <summary>
    /// Keyed by exact coordinates, which works because crossings take their X and Y unchanged from
    /// the road corners.
    /// </summary>
    private readonly Dictionary<Vector2, Junction> _junctionAt;

    public StreetNetwork()
    {
        var legs = RoadTable.Roads.SelectMany(road => road.Corners.Zip(road.Corners.Skip(1))).ToList();
        // A leg ending at the point counts 1 and one passing through counts 2. A plain bend totals
        // 2 and is no junction; a T totals 3. Slanting legs count here too, though they propose no
        // points.
        var crossings =
            from upright in legs
            from level in legs
            where upright.First.X == upright.Second.X && level.First.Y == level.Second.Y
            let point = new Vector2(upright.First.X, level.First.Y)
            where Covers(upright, point) && Covers(level, point)
            where legs.Where(leg => Covers(leg, point)).Sum(leg => IsEnd(leg, point) ? 1 : 2) > 2
            orderby point.Y, point.X
            select point;
        // Two collinear legs meeting at a T yield the same point twice, hence Distinct. Indices
        // follow the order by Y, then X.
        Junctions = [.. crossings.Distinct().Select((point, index) => new Junction(index, point))];
        _junctionAt = Junctions.ToDictionary(junction => junction.Position);
        Streets = [.. RoadTable.Roads.SelectMany(road => Cut(road.Kind, road.Corners))];
    }

    public IReadOnlyList<Junction> Junctions { get; }
    public IReadOnlyList<Street> Streets { get; }

    private static bool IsEnd((Vector2 First, Vector2 Second) leg, Vector2 point) => leg.First == point || leg.Second == point;

    /// <summary>
    /// The detour by way of the point may be at most a centimetre longer than the leg, so both ends
    /// count as covered.
    /// </summary>
    private static bool Covers((Vector2 First, Vector2 Second) leg, Vector2 point) =>
        Vector2.Distance(leg.First, point) + Vector2.Distance(point, leg.Second) - Vector2.Distance(leg.First, leg.Second) < 0.01f;

    private static MapLine Rounded(List<Vector2> corners, float radius)
    {
        List<Vector2> points = [corners[0]];
        for (int i = 1; i < corners.Count - 1; i++)
        {
            float before = Vector2.Distance(corners[i - 1], corners[i]), after = Vector2.Distance(corners[i], corners[i + 1]);
            // An end leg keeps its straight run out of the junction, while an inner leg is shared
            // by two bends. A 100 m leg offers 68 m in the first case and 50 m in the second.
            float room = Math.Min(i == 1 ? before - StraightRun : before / 2, i == corners.Count - 2 ? after - StraightRun : after / 2);
            points.AddRange(MapGeometry.Bend(corners[i - 1], corners[i], corners[i + 1], radius, room, BendStepDegrees));
        }
        return new MapLine([.. points, corners[^1]]);
    }

    /// <summary>
    /// A road must start and end at a junction: the lookup of a stretch's first corner throws
    /// otherwise, and a tail that reaches no junction yields nothing.
    /// </summary>
    private IEnumerable<Street> Cut(StreetKind kind, Vector2[] road)
    {
        List<Vector2> corners = [road[0]];
        foreach (var leg in road.Zip(road.Skip(1)))
        {
            var passed = _junctionAt.Keys.Where(point => Covers(leg, point) && !IsEnd(leg, point))
                .OrderBy(point => Vector2.Distance(leg.First, point));
            foreach (var point in passed.Append(leg.Second))
            {
                corners.Add(point);
                if (_junctionAt.TryGetValue(point, out var junction))
                {
                    yield return new Street(kind, _junctionAt[corners[0]], junction, Rounded(corners, kind.BendRadius));
                    corners = [point];
                }
            }
        }
    }
}
