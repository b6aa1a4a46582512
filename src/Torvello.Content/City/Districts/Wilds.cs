/*
 * Supplies the wild growth, shoreline and wind turbines that several districts call for from their
 * own Lay. Scrub covers a zone with shrubs, sows the verges through SowVerges, and walks the
 * island's coast setting boulders on rocky shores and scattered palms elsewhere. WindFarm works on
 * its own, from map positions that the caller gives.
 */
namespace Torvello.Content;

/// <summary>What the outer zones have in common: scrub, rocky shores and wind turbines.</summary>
internal static class Wilds
{
    private static readonly uint[] WildFlowers = [0xFFD84A, 0xFAF6EC, 0xC08AE0];

    public static void Scrub(CitySite site)
    {
        site.Strew(spacing: 30, size: 3, Trees.Shrub);
        SowVerges(site);
        foreach (var (point, direction) in Island.Coast.Every(15))
        {
            // The walk covers the whole coast, so this leaves each point to the zone it lies in.
            // It also keeps the cliff jump and 14 around it clear.
            if (CityZones.At(point) != site.Zone || CityPlaces.CliffJump.Contains(point, margin: 14))
            {
                continue;
            }
            if (Waterside.KindAt(point) == ShoreKind.Rocks)
            {
                float width = site.Dice.Range(9f, 17f);
                // Subtracting puts boulders on the opposite side of the coastline from the palms,
                // which add the same direction.
                var place = point - direction.Right() * site.Dice.Range(3f, 9f);
                // The plot is made directly and not through TryTake, so a boulder is placed
                // whether or not the ground is free. Its base is 1 below sea level, so no gap
                // shows at the waterline.
                Crags.Boulder(new Plot(site, new Footprint(place, direction, width, width)), Island.SeaLevel - 1);
            }
            else if (site.Dice.Chance(0.3f)
                && site.TryTake(new Footprint(point + direction.Right() * site.Dice.Range(4f, 12f), direction, 3, 3)) is { } plot)
            {
                Trees.Palm(plot);
            }
        }
    }

    /// <summary>Tufts of long grass and wild flowers beside the pavements.</summary>
    public static void SowVerges(CitySite site)
    {
        foreach (var spot in site.Pavements(spacing: 3.5f))
        {
            // Multiplying two rolls favours small values, so tufts crowd near the pavement and
            // thin out away from it: two rolls of 0.5 add 4, where a single one would add 8.
            var tuft = spot.Part(0, 1.5f + site.Dice.Next() * site.Dice.Next() * 16, 1, 1, site.Dice.Range(0f, 360f));
            // Tufts only ask whether ground is taken and do not take it themselves, so they never
            // hold back anything placed later.
            if (site.IsTaken(tuft.Footprint) || (site.Zone == eZone.park && tuft.Footprint.Centre.X > Seafront.Landward))
            {
                continue;
            }
            bool flowers = site.Dice.Chance(0.35f);
            var mesh = tuft.Near.Paint(flowers ? site.Dice.Pick(WildFlowers) : 0x8CC04Cu);
            foreach (var blade in CityShapes.Polygon(0, 0, flowers ? 0.5f : 0.22f, 3))
            {
                mesh.Spin(blade.X, blade.Y, 3, new(0.2f, 0), new(0, flowers ? 0.3f : site.Dice.Range(0.45f, 0.8f)));
            }
        }
    }

    public static void WindFarm(CitySite site, Vector2[] places)
    {
        const float Hub = 62, Blade = 27;
        foreach (var place in places)
        {
            var plot = site.Take(place.X, place.Y, 5, 5, heading: 280);
            var mesh = plot.Skyline.Paint(0xF8FAFAu).Spin(0, 0, 6, new(2.3f, 0), new(1.1f, Hub)).Slab(0, Hub - 1.3f, 0.5f, 2.6f, 2.8f, 7);
            // A range of 120 degrees covers all positions, as three equal blades look the same
            // after a third of a turn.
            float turn = site.Dice.Range(0f, 120f);
            for (int blade = 0; blade < 3; blade++)
            {
                var way = MapGeometry.Towards(turn + blade * 120);
                // The housing's front is at 0.5 - 3.5 = -3, so the blades turn 0.4 ahead of it.
                Vector3 root = new(0, Hub, -3.4f);
                // Each blade is a triangle from the hub to its tip, widest 6 out, where its corner
                // is set 2.6 aside and 0.8 back to give it a twist. The lowest tip passes 35 above
                // the ground.
                mesh.Sheet(root, root + new Vector3(way * Blade, 0), root + new Vector3(way * 6 + way.Right() * 2.6f, 0.8f));
            }
            plot.SolidRound(Hub);
        }
    }
}
