namespace Torvello.Content;

/// <summary>
/// The lanes of all streets and how they join. Traffic cannot give way, so no two streams that have green together may
/// cross or merge: a left turn exists only where nothing comes the other way, and lanes only ever fan out.
/// </summary>
public static class CityLanes
{
    private static readonly Dictionary<StreetArm, CityLane[]> ByArm = CityPlan.Junctions.SelectMany(junction => junction.Arms)
        .ToDictionary(arm => arm, arm => Enumerable.Range(0, arm.Kind.Lanes).Select(index => new CityLane(arm, index)).ToArray());

    public static IReadOnlyList<CityLane> All { get; } = Join([.. ByArm.Values.SelectMany(lanes => lanes)]);

    /// <summary>The innermost first.</summary>
    public static IReadOnlyList<CityLane> Of(StreetArm arm) => ByArm[arm];

    public static (CityLane Lane, float Along) Nearest(Vector2 place)
    {
        var lane = All.MinBy(lane => lane.Line.Nearest(place).Away)!;
        return (lane, lane.Line.Nearest(place).Along);
    }

    /// <summary>The shortest run of lanes from one, which it includes, to the first other that will do.</summary>
    public static IReadOnlyList<CityLane> Route(CityLane from, Func<CityLane, bool> isGoal)
    {
        PriorityQueue<CityLane[], float> open = new([([from], 0)]);
        HashSet<CityLane> reached = [];
        while (open.TryDequeue(out var route, out float length))
        {
            if (route.Length > 1 && isGoal(route[^1]))
            {
                return route;
            }

            foreach (var next in route[^1].Exits.Where(reached.Add))
            {
                open.Enqueue([.. route, next], length + next.Line.Length);
            }
        }

        throw new InvalidOperationException($"No lane leads on from {from.Line.Points[0]} to the goal.");
    }

    /// <summary>One line through a run of lanes and the junctions between them.</summary>
    public static MapLine LineThrough(IReadOnlyList<CityLane> route) =>
        new(route.SelectMany((lane, i) => i + 1 < route.Count ? lane.Line.Points.Concat(lane.WayTo(route[i + 1])) : lane.Line.Points));

    private static CityLane[] Join(CityLane[] lanes)
    {
        foreach (var lane in lanes)
        {
            lane.Exits = ExitsOf(lane);
        }

        return lanes;
    }

    private static CityLane[] ExitsOf(CityLane lane)
    {
        var junction = lane.Arm.To;
        CityLane[] ahead = LanesTowards(lane.Arrival), right = LanesTowards(lane.Arrival.Right()), left = LanesTowards(-lane.Arrival.Right());
        bool isInner = lane.Index == 0;
        if (lane.Arm.Kind.Lanes == 1)
        {
            return [.. ahead, .. right, .. ahead is [] ? left : []];
        }

        if (ahead is [])
        {
            return isInner ? left : right;
        }

        // At every other junction the outer lane must turn off, which frees it for the inner lane: that is how cars change lanes.
        if (right is not [] && (ahead.Length == 1 || junction.Index % 2 == 0))
        {
            return isInner ? ahead : right;
        }

        return isInner ? [ahead[0]] : [ahead[^1], .. right];

        CityLane[] LanesTowards(Vector2 direction) => junction.ArmTowards(direction) is { } arm ? ByArm[arm] : [];
    }
}
