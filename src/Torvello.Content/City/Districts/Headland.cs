/*
 * Covers the cliff with crags while keeping the lighthouse in sight. Lay first places the
 * lighthouse and the flags along the run-up, then the rows of crags by the roads, and then strews
 * crags, boulders and firs from large to small. HidesTheLighthouse is the shared test: it lowers
 * the crags in the rows and bars the strewn crags and firs.
 */
namespace Torvello.Content;

/// <summary>The cliff: a road that winds between crags, the lighthouse, and the run-up that ends above the sea.</summary>
internal static class Headland
{
    private static readonly Colour White = Colour.Hex(0xFAF8F0), Red = Colour.Hex(0xD8463A);

    public static void Lay(CitySite site)
    {
        BuildLighthouse(site.Take(912, 700, 62, 62));
        Signs.Welcome(site, SignTiles.Headland, 874, 600, heading: 10);
        var runUp = Footprint.Of(CityPlaces.CliffJump);
        // Pairs of flags stand 2 outside either edge of the run-up, the first 20 from its end and
        // the next 30 apart. Copying runUp keeps its heading.
        for (float z = 20 - runUp.Depth / 2; z < runUp.Depth / 2; z += 30)
        {
            Signs.Flag(site.Take(runUp with { Centre = runUp.At(-runUp.Width / 2 - 2, z), Width = 2, Depth = 2 }));
            Signs.Flag(site.Take(runUp with { Centre = runUp.At(runUp.Width / 2 + 2, z), Width = 2, Depth = 2 }));
        }
        LotEdges.Furnish(site);
        var fronts = site.StreetFronts(setBack: 3).Concat(site.StreetFronts(outskirts: true, setBack: 3));
        site.Row(fronts, (26, 34), depth: 34, gap: 3, plot =>
        {
            float height = HidesTheLighthouse(plot.Footprint.Centre) ? site.Dice.Range(5f, 8f) : site.Dice.Range(13f, 30f);
            // The crag is square although the row is 34 deep. At a width of 26 the shift is -4, so
            // it spans -17 to 9 and stays flush with the front. Crags in the lighthouse's view are
            // at most 8 high and so never wooded.
            Crags.Tall(plot.Part(0, (plot.Width - plot.Depth) / 2, plot.Width, plot.Width), height, wooded: height > 10);
        });
        site.Strew(spacing: 24, size: 52, plot => Crags.Tall(plot, site.Dice.Range(30f, 56f)), point => !HidesTheLighthouse(point));
        site.Strew(spacing: 30, size: 20, plot => Crags.Tall(plot, site.Dice.Range(9f, 18f)), point => !HidesTheLighthouse(point));
        site.Strew(spacing: 26, size: 7, Crags.Boulder);
        site.Strew(spacing: 17, size: 6, Trees.Fir, point => SiteLayout.InPatch(point, 0.55f) && !HidesTheLighthouse(point));
        foreach (var (east, north, width, height) in new[] { (790, 925, 34, 36), (935, 915, 42, 48), (1040, 800, 30, 28), (1035, 600, 38, 34),
            (640, 900, 26, 22) })
        {
            // These rise from the sea bed, so their foot is given explicitly.
            Crags.Tall(site.Take(east, north, width, width), height, floor: Island.Bed);
        }
        Wilds.Scrub(site);
    }

    private static bool HidesTheLighthouse(Vector2 point) => point is { X: > 850, Y: < 700 };

    private static void BuildLighthouse(Plot plot)
    {
        const float Rock = 17, Gallery = 56;
        Crags.Tall(plot, Rock + 2, wooded: false);
        var mesh = plot.Skyline;
        for (int band = 0; band < 5; band++)
        {
            mesh.Paint(band % 2 == 0 ? White : Red).Spin(0, 0, 12, At(band), At(band + 1));
        }
        mesh.Paint(0x38424Au).Spin(0, 0, 12, new(3.8f, Gallery - 1.5f), new(6, Gallery), new(6, Gallery + 1.1f), new(0, Gallery + 1.1f))
            .Paint(0xFFE890u).Spin(0, 0, 8, new(3, Gallery + 1), new(3, Gallery + 6)).Paint(Red)
            .Spin(0, 0, 8, new(0, Gallery + 6), new(4.3f, Gallery + 6), new(0, Gallery + 10.5f));
        mesh.Paint(White).Walls(CityShapes.Rectangle(-7, -5, 12, 8), Rock - 2.6f, Rock + 4, FacadeTiles.BlueShuttered)
            .Gabled(new(-7, Rock + 4, -5), new(12, 8), 3, Red);
        plot.Solid(0, 0, 9, 9, Gallery);

        // Gives radius and height at the lower edge of a band, from 6.2 at 14 to 3.8 at 56.
        // Starting 3 below Rock sinks the foot into the crag, and 3.8 is also the radius where the
        // gallery begins. Neighbouring bands share an edge, so no gap opens.
        static Vector2 At(int band) => new(6.2f - band * 0.48f, float.Lerp(Rock - 3, Gallery, band / 5f));
    }
}
