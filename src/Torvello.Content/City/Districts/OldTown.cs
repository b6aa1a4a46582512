/*
 * Lays the town square, then houses along streets, lots and the square itself, and last the trees,
 * pavement furniture and bunting. The bunting has to follow the houses, because HangBunting looks
 * among the site's obstacles for walls to hang it from.
 */
namespace Torvello.Content;

/// <summary>Brick and stucco, shops and bunting, around the town square.</summary>
internal static class OldTown
{
    public static void Lay(CitySite site)
    {
        TownSquare.Lay(site);
        LotEdges.Furnish(site);
        site.Row(site.StreetFronts().Concat(site.LotFronts())
            .Concat(SiteLayout.Around(TownSquare.Area)), (12, 19), depth: 15, gap: 0, TownHouse.Build);
        site.Strew(spacing: 42, size: 12, plot => Trees.Leafy(plot, 1.6f));
        StreetFurniture.Line(site, treeSpacing: 26, spot => Trees.Leafy(spot, 0.7f, showyShare: 0.25f), furnished: 0.8f, side =>
            side.Kind == StreetKind.Avenue);
        foreach (var spot in site.Pavements(spacing: 19, side => side.Kind == StreetKind.SideStreet))
        {
            StreetFurniture.Any(spot);
        }
        foreach (var street in CityPlan.Streets.Where(street => street.Kind == StreetKind.SideStreet))
        {
            HangBunting(site, street);
        }
    }

    private static void HangBunting(CitySite site, Street street)
    {
        float reach = street.Kind.Reach + SiteLayout.BuildingLine;
        foreach (var (point, direction) in street.Centre.Every(38))
        {
            var span = new Footprint(point, direction, 2 * reach, 0);
            // Probes a spot 1 wide, just beyond either end of the span, for a wall higher than 10,
            // the height of the bunting. A gap on one side means none is hung. The zone test is
            // needed because the streets come from the whole city plan.
            bool HasWallAt(float x) =>
                site.Obstacles.Exists(wall => wall.Top > 10 && wall.Footprint.Overlaps(new Footprint(span.At(x, 0), direction, 1, 1)));
            if (CityZones.At(point) == site.Zone && HasWallAt(reach + 1) && HasWallAt(-reach - 1))
            {
                Signs.Bunting(new Plot(site, span), height: 10);
            }
        }
    }
}
