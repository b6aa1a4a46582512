namespace Torvello.Content;

/// <summary>The <see cref="WayPoint"/>s of one scene: a chain along each of the <see cref="CityLanes"/> and through each turn.</summary>
internal sealed class RoadGraph
{
    private const float LongestStep = 35;

    /// <summary>A node this far into a lane straightens a car up after its turn.</summary>
    private const float SettlingStep = 8;

    private readonly Dictionary<CityLane, (float Along, WayPoint Node)[]> _nodes = [];

    public RoadGraph()
    {
        foreach (var lane in CityLanes.All)
        {
            var route = Root.AddChild("Lane");
            _nodes[lane] = [.. StopsAlong(lane.Line).Select(along => (along, AddNode(route, lane.Line.PointAt(along))))];
            Chain([.. _nodes[lane].Select(stop => stop.Node)]);
        }

        foreach (var lane in CityLanes.All)
        {
            var end = _nodes[lane][^1].Node;
            end.PossibleNexts = [.. lane.Exits.Select(exit => Chain([.. lane.WayTo(exit).Select(AddTurnNode), _nodes[exit][0].Node]))];

            WayPoint AddTurnNode(Vector2 place) => AddNode(end.Object.Parent!, place);
        }
    }

    public SceneObject Root { get; } = new("RoadGraph");

    /// <summary>The first node beyond a distance along a lane.</summary>
    public WayPoint NodeAfter(CityLane lane, float along) => _nodes[lane].First(stop => stop.Along > along).Node;

    private static IEnumerable<float> StopsAlong(MapLine line)
    {
        float[] corners = [0, SettlingStep, .. line.Distances.Where(along => along > SettlingStep)];
        yield return 0;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            int steps = (int)MathF.Ceiling((to - from) / LongestStep);
            for (int step = 1; step <= steps; step++)
            {
                yield return float.Lerp(from, to, (float)step / steps);
            }
        }
    }

    private static WayPoint AddNode(SceneObject route, Vector2 place) => route.AddChild("WayPoint", place.AtHeight()).Add(new WayPoint());

    /// <summary>Links each node to the next and returns the first.</summary>
    private static WayPoint Chain(WayPoint[] nodes)
    {
        for (int i = 1; i < nodes.Length; i++)
        {
            nodes[i - 1].PossibleNexts = [nodes[i]];
        }

        return nodes[0];
    }
}
