/*
 * Builds street props from a few painted shapes, in a plot's own frame with the street towards -z.
 * Line walks the site's pavement spots and gives each in turn to the caller's tree builder or, by
 * chance, to Any, which draws one piece. Mesh builders are shared with neighbouring props and keep
 * their last colour, so each piece paints before it shapes. Pavement spots have no width or depth,
 * so the pieces state their sizes in metres; FlowerBed needs a plot with a width.
 */
namespace Torvello.Content;

/// <summary>What stands at the back of a pavement.</summary>
internal static class StreetFurniture
{
    private static readonly uint[] Flowers = [0xF0566A, 0xFFC93C, 0xFF9CCB, 0xFF8A48];
    /// <summary>
    /// CitySite.Next remembers its last choice by the list object itself, so this has to stay one
    /// shared array.
    /// </summary>
    private static readonly uint[] Parasols = [0xF0503C, 0xFFC233, 0x2F9FE0, 0x3DBC8A, 0xF48AA8];
    private static readonly Colour Iron = Colour.Hex(0x38424A), Wood = Colour.Hex(0xB8804A);

    /// <summary>Plants trees along the zone's pavements, with a piece of furniture between some of them.</summary>
    public static void Line(CitySite site, float treeSpacing, Action<Plot> plant, float furnished, Func<StreetArm, bool>? along = null)
    {
        bool isTree = false;
        foreach (var spot in site.Pavements(treeSpacing / 2, along))
        {
            // Flipped before use, so the first spot gets a tree. A treeSpacing of 12 asks for
            // spots 6 m apart, which puts trees 12 m apart. Spots that Pavements leaves out do not
            // flip it, and it runs on from one street to the next.
            isTree = !isTree;
            if (isTree)
            {
                spot.Markings.Paint(0x6E5A42u).Patch(0, 0, 1.5f, 1.4f);
                plant(spot);
            }
            else if (site.Dice.Chance(furnished))
            {
                Any(spot);
            }
        }
    }

    public static void Any(Plot spot)
    {
        // Bench and Planter are listed twice among the nine, which doubles their chance.
        Action<Plot>[] pieces = [Bench, Planter, Bin, Hydrant, Bench, BusShelter, Planter, PosterColumn, plot =>
            Signs.Plate(plot, SignTiles.SpeedLimit)];
        pieces[spot.Dice.Range(0, pieces.Length)](spot);
    }

    public static void Bench(Plot plot)
    {
        plot.Near.Paint(Wood).Stand(0, 0.42f, 0, 2.1f, 0.08f, 0.55f).Stand(0, 0.6f, 0.3f, 2.1f, 0.38f, 0.07f)
            .Paint(Iron).Stand(-0.85f, 0, 0.05f, 0.1f, 0.62f, 0.55f).Stand(0.85f, 0, 0.05f, 0.1f, 0.62f, 0.55f);
        plot.Solid(0, 0, 2.1f, 0.6f, 1);
    }

    public static void Parasol(Plot plot)
    {
        var cloth = Colour.Hex(plot.Site.Next(Parasols));
        var rim = CityShapes.Polygon(0, 0, 1.9f, 8);
        var mesh = plot.Near.Paint(0xF2EEE4u).Post(0, 0, 2.9f, 0.08f).Spin(0, 0, 6, new(0, 0.6f), new(0.6f, 0.78f), new(0, 0.8f));
        for (int i = 0; i < rim.Length; i++)
        {
            // The even number of sides lets the two colours alternate all the way round; each
            // panel is a Sheet, so the canopy also shows from below.
            mesh.Paint(i % 2 == 0 ? cloth : Colour.Hex(0xFBF6EA))
                .Sheet(rim[i].AtHeight(2.3f), rim[(i + 1) % rim.Length].AtHeight(2.3f), new(0, 3, 0));
        }
        plot.Solid(0, 0, 0.8f, 0.8f, 2.3f);
    }

    /// <summary>A round bed of flowers as wide as the plot.</summary>
    public static void FlowerBed(Plot plot)
    {
        var rim = CityShapes.Polygon(0, 0, plot.Width / 2, 8);
        var mesh = plot.Middle.Paint(0xD8D0C0u).Prism(rim, 0, 0.15f).Paint(plot.Site.Next(Flowers));
        Vector3 middle = new(0, 1, 0);
        for (int i = 0; i < rim.Length; i++)
        {
            Vector2 left = rim[(i + 1) % rim.Length] * 0.92f, right = rim[i] * 0.92f;
            // Giving the middle twice makes Shaded build a triangle. The rim runs clockwise, so
            // from outside the next corner is the left one.
            mesh.Shaded(left.AtHeight(0.15f), middle, middle, right.AtHeight(0.15f), 1, 1, SurfaceTiles.Flowers.Cut(6, 8));
        }
    }

    private static void Planter(Plot plot)
    {
        plot.Near.Paint(0xD8D0C0u).Stand(0, 0, 0, 2.6f, 0.6f, 1).Paint(0x4F9C40u).Taper(new(0, 0.6f, 0), new(2.4f, 0.85f), new(2, 0.5f), 0.3f)
            .Paint(plot.Dice.Pick(Flowers)).Lump(plot.Dice, new(0, 0.9f, 0), new(1, 0.28f, 0.36f));
        plot.Solid(0, 0, 2.6f, 1, 0.9f);
    }

    private static void Bin(Plot plot)
    {
        plot.Near.Paint(0x2F7A5Cu).Spin(0, 0, 6, new(0.3f, 0), new(0.38f, 0.95f)).Paint(Iron).Spin(0, 0, 6, new(0.42f, 0.95f), new(0, 1.2f));
        plot.Solid(0, 0, 0.7f, 0.7f, 1.1f);
    }

    private static void Hydrant(Plot plot)
    {
        plot.Near.Paint(0xDC3E30u).Spin(0, 0, 6, new(0.2f, 0), new(0.17f, 0.75f), new(0, 0.95f)).Stand(0, 0.5f, 0, 0.6f, 0.16f, 0.16f);
        plot.Solid(0, 0, 0.4f, 0.4f, 0.9f);
    }

    private static void PosterColumn(Plot plot)
    {
        // The roof's profile starts on the axis, so a flat disc closes it from below.
        plot.Near.Paint(plot.Dice.Pick(Parasols)).Walls(CityShapes.Polygon(0, 0, 0.6f, 6), 0.4f, 2.6f, SurfaceTiles.Canvas)
            .Paint(0x24523Cu).Spin(0, 0, 6, new(0.68f, 0), new(0.6f, 0.4f)).Spin(0, 0, 6, new(0, 2.6f), new(0.85f, 2.6f), new(0, 3.4f));
        plot.Solid(0, 0, 1.1f, 1.1f, 2.6f);
    }

    private static void BusShelter(Plot plot)
    {
        plot.Near.Paint(0xE04A36u).Slab(0, 2.6f, -0.1f, 4.8f, 0.18f, 1.7f).Paint(Iron).Post(-2.2f, 0.6f, 2.6f, 0.14f).Post(2.2f, 0.6f, 2.6f, 0.14f)
            .Paint(0xA8D0E0u).Stand(0, 0.4f, 0.62f, 4.3f, 2, 0.05f).Poster(plot.Site.Next(SignTiles.Sponsors), 0, 1.65f, 0.56f, 4);
        // Only the rear wall is solid here, which leaves the space under the roof open; Bench adds
        // its own box.
        plot.Solid(0, 0.6f, 4.5f, 0.2f, 2.6f);
        Bench(plot);
        Signs.Plate(plot.Part(-3.2f, 0), SignTiles.BusStop);
    }
}
