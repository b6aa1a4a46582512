namespace Torvello.Content;

/// <summary>The corners of the GPS: every junction, and a few along each winding street so that its direction is true.</summary>
public static class GpsMap
{
    /// <summary>Metres before a junction at which its arrow appears, where the street is long enough.</summary>
    private const float JunctionReach = 62;

    /// <summary>A car must be round one corner before it is noticed by the next.</summary>
    private const float RoomAfterCorner = 32;

    /// <summary>Metres before a bend at which its arrow appears, where the street is long enough; a junction's at the least.</summary>
    private const float BendReach = 45, LeastReach = 22;
    private const float BendSpacing = 115;
    private const float WindingFrom = 1.05f;
    private const float AreaHeight = 12;

    static GpsMap()
    {
        List<GpsCorner> corners = [.. CityPlan.Junctions.Select(junction => new GpsCorner(junction.Position, AreaOf(junction)))];
        List<(int, int)> links = [];
        foreach (var street in CityPlan.Streets)
        {
            int previous = street.Forward.From.Index, legs = LegsOf(street);
            float reach = Math.Clamp(street.Centre.Length / legs - RoomAfterCorner, LeastReach, BendReach);
            for (int leg = 1; leg < legs; leg++)
            {
                var point = street.Centre.PointAt(street.Centre.Length * leg / legs);
                links.Add((previous, previous = corners.Count));
                corners.Add(new GpsCorner(point, Bounds.Around(point.AtHeight(), new(2 * reach, AreaHeight, 2 * reach))));
            }
            links.Add((previous, street.Forward.To.Index));
        }
        (Corners, Links) = (corners, links);
    }

    /// <summary>The junctions come first, under their own indices.</summary>
    public static IReadOnlyList<GpsCorner> Corners { get; }

    /// <summary>Pairs of indices into <see cref="Corners"/>. Each can be driven both ways.</summary>
    public static IReadOnlyList<(int First, int Second)> Links { get; }

    private static int LegsOf(Street street)
    {
        float length = street.Centre.Length;
        bool winding = length > WindingFrom * Vector2.Distance(street.Forward.From.Position, street.Forward.To.Position);
        return winding ? Math.Max(2, (int)(length / BendSpacing)) : 1;
    }

    private static Bounds AreaOf(Junction junction)
    {
        var area = Bounds.Around(junction.Position.AtHeight(), new(2 * LeastReach, AreaHeight, 2 * LeastReach));
        foreach (var arm in junction.Arms)
        {
            float reach = Math.Min(JunctionReach, arm.Centre.Length / LegsOf(arm.Street) - RoomAfterCorner);
            area = area.Including((junction.Position + arm.Direction * reach).AtHeight());
        }
        return area;
    }
}
