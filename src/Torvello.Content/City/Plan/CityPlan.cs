namespace Torvello.Content;

/// <summary>
/// The street plan, from which roads, lanes, missions and the map are all derived. Points are on the map: x east, y north.
/// Traffic keeps right. See also <see cref="Island"/>, <see cref="CityZones"/> and <see cref="CityPlaces"/>.
/// </summary>
public static class CityPlan
{
    private static readonly StreetNetwork Network = new();

    public static IReadOnlyList<Junction> Junctions => Network.Junctions;

    public static IReadOnlyList<Street> Streets => Network.Streets;

    /// <summary>Their pavements are all the pavements there are.</summary>
    public static IReadOnlyList<Block> Blocks { get; } = Block.Between(Network.Junctions);

    public static Junction JunctionNear(Vector2 point) => Junctions.MinBy(junction => Vector2.DistanceSquared(junction.Position, point))!;

    /// <summary>The street whose centre line is nearest, how far along that line the point is, and how far away from it.</summary>
    public static (Street Street, float Along, float Away) StreetNear(Vector2 point)
    {
        (Street Street, float Along, float Away) nearest = (Streets[0], 0, float.MaxValue);
        foreach (var street in Streets)
        {
            var (along, away) = street.Centre.Nearest(point);
            if (away < nearest.Away)
            {
                nearest = (street, along, away);
            }
        }
        return nearest;
    }

    /// <summary>The block whose kerb encloses a point; nothing on a carriageway.</summary>
    public static Block? BlockAt(Vector2 point) => Blocks.FirstOrDefault(block => block.Kerb.Encloses(point) != block.IsOutskirts);

    public static bool IsCarriageway(Vector2 point) => BlockAt(point) is null;

    /// <summary>The shortest way between two junctions. With <paramref name="arrivedBy"/> it does not begin by turning back.</summary>
    public static IReadOnlyList<StreetArm> Route(Junction from, Junction to, StreetArm? arrivedBy = null)
    {
        PriorityQueue<(Junction Place, StreetArm[] Way), float> open = new([((from, []), 0)]);
        HashSet<StreetArm> driven = [];
        while (open.TryDequeue(out var reached, out float length))
        {
            if (reached.Place == to)
            {
                return reached.Way;
            }
            var back = (reached.Way.LastOrDefault() ?? arrivedBy)?.Opposite;
            foreach (var arm in reached.Place.Arms.Where(arm => arm != back && driven.Add(arm)))
            {
                open.Enqueue((arm.To, [.. reached.Way, arm]), length + arm.Centre.Length);
            }
        }
        throw new InvalidOperationException($"No street leads from {from.Position} to {to.Position}.");
    }
}
