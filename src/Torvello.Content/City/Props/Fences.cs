/*
 * Builds barriers in plot coordinates, where the width runs along X from minus half to plus half.
 * Garden and Sponsored dress a single plot that the caller has already taken, whereas Security has
 * the site lay out a row of plots along the given lines and builds one panel in each. Every
 * barrier also registers a solid of its own, separate from what is drawn.
 */
namespace Torvello.Content;

/// <summary>Hedges, fences and barriers. Each runs along its plot's width.</summary>
internal static class Fences
{
    private static readonly Colour Steel = Colour.Hex(0x9AA2A8);

    public static void Garden(Plot plot, bool hedged)
    {
        if (hedged)
        {
            plot.Near.Paint(Colour.Hex(0x4C9440).Shade(plot.Dice.Range(0.9f, 1.15f)))
                .Taper(Vector3.Zero, new(plot.Width, 1.1f), new(plot.Width - 0.3f, 0.75f), 1.15f);
        }
        else
        {
            Vector2 left = new(-plot.Width / 2, 0);
            plot.Near.Paint(Colour.White).Wall(left, -left, 0, 1, SurfaceTiles.Pickets).Wall(-left, left, 0, 1, SurfaceTiles.Pickets)
                .Post(left.X, 0, 1.2f, 0.18f).Post(-left.X, 0, 1.2f, 0.18f);
        }
        plot.Solid(0, 0, plot.Width, hedged ? 1 : 0.3f, 1.1f);
    }

    /// <summary>Chain link on a concrete sill, wherever the land along the lines is free.</summary>
    public static void Security(CitySite site, IEnumerable<MapLine> lines) => site.Row(lines, (11, 12), depth: 0.8f, gap: 0, plot =>
    {
        // Mesh is the metres covered by one unit of the netting's texture: a panel 11.7 m wide
        // spans 26 units.
        const float Height = 3.2f, Mesh = 0.45f;
        float half = plot.Width / 2;
        plot.Middle.Paint(0xC4C0B4u).Stand(0, 0, 0, plot.Width, 0.6f, 0.5f);
        plot.Near.Paint(Steel).Beam(new(-half, Height, 0), new(half, Height, 0), 0.1f);
        // Posts at the quarter points keep an even rhythm across panels without gaps: in 12 m
        // panels they stand at -3 and 3, which is 6 m apart both within a panel and over the
        // joint.
        foreach (float x in (float[])[-half / 2, half / 2])
        {
            plot.Near.Post(x, 0, Height, 0.18f).Beam(new(x, Height, 0), new(x, Height + 0.6f, -0.5f), 0.14f);
        }
        plot.Mesh(CityLayer.Netting).Paint(Steel)
            .Panel(new(-half, 0.6f, 0), new(-half, Height, 0), new(half, Height, 0), new(half, 0.6f, 0), Vector2.Zero,
                new Vector2(plot.Width, Height - 0.6f) / Mesh);
        plot.Solid(Height);
    });

    /// <summary>A low wall with a sponsor's board on both sides.</summary>
    public static void Sponsored(Plot plot)
    {
        var board = plot.Site.Next(SignTiles.Sponsors);
        // The boards' rectangle is 0.62 m deep against the wall's 0.5 m, so each board hangs 6 cm
        // clear of the wall and does not flicker against it.
        var corners = CityShapes.Rectangle(0, 0, plot.Width, 0.62f);
        plot.Middle.Paint(0xE8E8E2u).Stand(0, 0, 0, plot.Width, 1.7f, 0.5f).Paint(Colour.White)
            .Wall(corners[0], corners[3], 0.1f, 1.6f, board).Wall(corners[2], corners[1], 0.1f, 1.6f, board);
        plot.Solid(0, 0, plot.Width, 0.6f, 1.7f);
    }
}
