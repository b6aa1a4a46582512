namespace Torvello.Content;

/// <summary>Ways of finding free land on a site: in rows along streets, along pavements, and strewn about.</summary>
internal static class SiteLayout
{
    /// <summary>Keeps a square corner behind the pavement's round one.</summary>
    public const float BuildingLine = 1.3f;

    /// <summary>Metres behind the kerb at which trees, benches and signs stand, clear of lamp posts and walkers.</summary>
    private const float FurnitureLine = 4.2f;

    /// <summary>Metres before and after a place over which a street that turns more than the degrees counts as a bend there.</summary>
    private const float BendReach = 15, BendDegrees = 8;

    /// <summary>The share of its least width to which a plot shrinks to fill a gap.</summary>
    private const float Squeeze = 0.8f;

    /// <summary>The backs of the pavements that the zone's land adjoins, avenues first; the land is on each line's right.</summary>
    public static IEnumerable<MapLine> StreetFronts(this CitySite site, bool outskirts = false, float setBack = BuildingLine) =>
        from side in site.Sides(outskirts)
        orderby side.Kind.Lanes descending
        let start = side.Mouth - Junction.KerbRadius + StreetKind.PavementWidth + setBack
        let end = side.Centre.Length - side.Opposite.Mouth + Junction.KerbRadius - StreetKind.PavementWidth - setBack
        select side.Centre.Slice(IsCorner(side, -1) ? start : 0, IsCorner(side.Opposite, 1) ? end : side.Centre.Length)
            .Offset(side.Kind.Reach + setBack);

    public static IEnumerable<MapLine> LotFronts(this CitySite site) => FrontsOf(site.Lots);

    public static IEnumerable<MapLine> FrontsOf(IEnumerable<Lot> lots) =>
        lots.SelectMany(lot => Around(Footprint.Of(lot) with { Width = lot.Width + (LotEdges.HasRows(lot) ? 2 * LotEdges.RowDepth : 0) }));

    /// <summary>The back and the sides of an open place, with the land around it on their right.</summary>
    public static IEnumerable<MapLine> Around(Footprint area)
    {
        var corners = area.Grown(BuildingLine).Corners;
        return [new([corners[2], corners[1]]), new([corners[3], corners[2]]), new([corners[1], corners[0]])];
    }

    /// <summary>Fills the land to the right of lines with plots that face them, as wide as the dice and the room allow.</summary>
    public static void Row(this CitySite site, IEnumerable<MapLine> fronts, (float Least, float Most) width, float depth, float gap,
        Action<Plot> build)
    {
        foreach (var front in fronts)
        {
            for (float along = 0; along + width.Least <= front.Length;)
            {
                float left = front.Length - along, wanted = site.Dice.Range(width.Least, width.Most);
                if (left - wanted - gap < width.Least)
                {
                    // No further plot would fit, so this one takes the rest, or shares it with one more.
                    wanted = left <= width.Most * 1.15f ? left : Math.Max((left - gap) / 2, width.Least * Squeeze);
                }
                Plot? plot = null;
                for (; plot is null && wanted >= width.Least * Squeeze; wanted -= 2)
                {
                    Vector2 from = front.PointAt(along), to = front.PointAt(along + wanted), back = (to - from).Unit().Right();
                    plot = site.TryTake(new Footprint((from + to) / 2 + back * depth / 2, back, Vector2.Distance(from, to), depth));
                }
                if (plot is not null)
                {
                    build(plot);
                }
                along += plot is null ? 1.5f : plot.Width + gap + 0.01f;
            }
        }
    }

    /// <summary>
    /// Spots at the back of the zone's pavements that face the street, away from junctions, the ways into lots and the
    /// inside of bends.
    /// </summary>
    public static IEnumerable<Plot> Pavements(this CitySite site, float spacing, Func<StreetArm, bool>? along = null) =>
        from side in site.Sides(outskirts: false).Concat(site.Sides(outskirts: true))
        where along?.Invoke(side) ?? true
        let clear = side.Centre.Slice(side.StopLine + 3, side.Centre.Length - side.Opposite.StopLine - 3)
        from spot in clear.Offset(side.Kind.HalfWidth + FurnitureLine).Every(spacing)
        where !IsInsideBend(side.Centre, spot.Point)
        where site.Owns(CityPlan.BlockAt(spot.Point)!, spot.Point) && !CityPlaces.Lots.Any(lot => lot.Contains(spot.Point, margin: 5))
        select site.At(spot.Point, spot.Direction.Right().Heading());

    /// <summary>
    /// Whether a place to the right of a street lies where it bends to the right. A car that cuts such a bend crosses the
    /// pavement there, and a driver looks across it to see round the bend, so nothing solid stands on it.
    /// </summary>
    public static bool IsInsideBend(MapLine centre, Vector2 place)
    {
        float along = centre.Nearest(place).Along;
        Vector2 before = centre.DirectionAt(Math.Max(0, along - BendReach)), after = centre.DirectionAt(Math.Min(centre.Length, along + BendReach));
        return Vector2.Dot(after, before.Right()) > MathF.Sin(float.DegreesToRadians(BendDegrees));
    }

    /// <summary>Tries a square plot at a random place and heading in each cell of a grid over the zone.</summary>
    public static void Strew(this CitySite site, float spacing, float size, Action<Plot> build, Func<Vector2, bool>? where = null)
    {
        var (min, max) = Island.Coast.Extent;
        for (float north = min.Y; north < max.Y; north += spacing)
        {
            for (float east = min.X; east < max.X; east += spacing)
            {
                var point = new Vector2(east, north) + new Vector2(site.Dice.Next(), site.Dice.Next()) * spacing;
                if (CityZones.At(point) == site.Zone && (where?.Invoke(point) ?? true)
                    && site.TryTake(new Footprint(point.X, point.Y, size, size, site.Dice.Range(0f, 360f))) is { } plot)
                {
                    build(plot);
                }
            }
        }
    }

    /// <summary>True in patches that cover about the given share of the map, for woods with clearings between them.</summary>
    public static bool InPatch(Vector2 point, float share) => Maths.Noise(point.X / 90 + 0.3f, point.Y / 90 + 0.6f) < 0.25f + share / 2;

    private static IEnumerable<StreetArm> Sides(this CitySite site, bool outskirts) => outskirts
        ? CityPlan.Blocks.Single(block => block.IsOutskirts).Sides
        : site.Blocks.SelectMany(block => block.Sides);

    /// <summary>Whether a street joins on the left (1) or the right (-1) where an arm begins.</summary>
    private static bool IsCorner(StreetArm arm, int hand) => arm.From.ArmTowards(arm.Direction.Right() * -hand) is not null;
}
