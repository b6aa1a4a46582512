namespace Torvello.Content;

/// <summary>Trees and shrubs. A trunk is solid; a crown is not.</summary>
internal static class Trees
{
    private static readonly uint[] Greens = [0x5FAE3E, 0x7CBE44, 0x4A9A44, 0x93C648, 0x58A852];
    private static readonly uint[] Showy = [0xF4A6C0, 0xF0B23C, 0xE07A38, 0xFBD4DE];
    private static readonly uint[] Needles = [0x2F7A4A, 0x3C8A4C, 0x2A6C4C];
    private static readonly Colour Bark = Colour.Hex(0x7A5A40);

    /// <summary>Whatever might grow in a wood.</summary>
    public static void Wild(Plot plot)
    {
        // Noise over the map gathers firs into stands, and the dice blur their edges: at 0.40 no
        // draw gives a fir, at 0.50 it takes one above 0.06, at 0.72 any draw does.
        if (Maths.Noise(plot.Footprint.Centre.X / 140, plot.Footprint.Centre.Y / 140) + plot.Dice.Range(-0.15f, 0.15f) > 0.56f)
        {
            Fir(plot);
        }
        else
        {
            Leafy(plot, plot.Dice.Range(1.15f, 1.8f), showyShare: 0.07f);
        }
    }

    public static void Garden(Plot plot)
    {
        if (plot.Dice.Chance(0.3f))
        {
            Cypress(plot);
        }
        else
        {
            Leafy(plot, plot.Dice.Range(0.65f, 0.95f), showyShare: 0.4f);
        }
    }

    /// <summary>About eight metres tall at size 1.</summary>
    public static void Leafy(Plot plot, float size, float showyShare = 0)
    {
        var dice = plot.Dice;
        var leaves = Colour.Hex(dice.Pick(dice.Chance(showyShare) ? Showy : Greens));
        var heart = new Vector3(0, 5.6f * size, 0);
        Trunk(plot, 0.3f * size, heart.Y);
        plot.Middle.Paint(leaves).Lump(dice, heart, new Vector3(2.7f, 2.6f, 2.7f) * size);
        float turn = dice.Range(0f, 120f);
        for (int bough = 0; bough < 3; bough++)
        {
            // At size 1 a tuft sits 1.7 m out from the heart, between 1.28 m below it and 0.34 m
            // above.
            var tuft = heart + MapGeometry.Towards(turn + bough * 120).AtHeight(dice.Range(-0.75f, 0.2f)) * 1.7f * size;
            plot.Near.Paint(leaves.Shade(dice.Range(0.92f, 1.1f))).Lump(dice, tuft, new Vector3(dice.Range(1.45f, 1.85f) * size));
        }
        plot.Distant.Paint(leaves.Shade(0.92f)).Spin(0, 0, 4, new(0, size), new(3.2f * size, 5.4f * size), new(0, 8.4f * size));
    }

    public static void Fir(Plot plot)
    {
        float size = plot.Dice.Range(1f, 1.7f);
        var needles = Colour.Hex(plot.Dice.Pick(Needles));
        Trunk(plot, 0.28f * size, 2.5f * size);
        for (int tier = 0; tier < 3; tier++)
        {
            // At size 1 the skirts hang at 1.8, 4.1 and 6.4 m and the tips reach 6.2, 8.5 and 10.8
            // m, so each tier hides the tip below. The last tip matches the Distant cone's, so
            // change them together.
            float skirt = (1.8f + tier * 2.3f) * size, radius = (2.9f - tier * 0.7f) * size;
            plot.Middle.Paint(needles.Shade(0.9f + tier * 0.13f)).Spin(0, 0, 6, new(radius, skirt), new(0, skirt + 4.4f * size));
            plot.Near.Paint(needles.Shade(0.7f)).Spin(0, 0, 6, new(0, skirt), new(radius, skirt));
        }
        plot.Distant.Paint(needles).Spin(0, 0, 4, new(3 * size, size), new(0, 10.8f * size));
    }

    public static void Cypress(Plot plot)
    {
        float size = plot.Dice.Range(0.85f, 1.25f);
        plot.Middle.Paint(plot.Dice.Pick(Needles))
            .Spin(0, 0, 6, new(0.4f, 0), new(1.15f * size, 2 * size), new(0.85f * size, 5.2f * size), new(0, 9 * size));
        plot.Solid(0, 0, 1.2f, 1.2f, 5);
    }

    public static void Palm(Plot plot)
    {
        const int Fronds = 8;
        float height = plot.Dice.Range(7.5f, 10.5f);
        var crown = (MapGeometry.Towards(plot.Dice.Range(0f, 360f)) * 1.1f).AtHeight(height);
        // A quarter of the lean at half the height, so the trunk starts steep and bends outwards
        // above the knee.
        var knee = crown * new Vector3(0.25f, 0.5f, 0.25f);
        var mesh = plot.Middle.Paint(0xA8865Cu).Rod(Vector3.Zero, knee, 0.34f, 4, 0.24f, capped: false)
            .Rod(knee, crown, 0.24f, 4, 0.2f, capped: false);
        for (int frond = 0; frond < Fronds; frond++)
        {
            var way = MapGeometry.Towards(frond * 360f / Fronds + plot.Dice.Range(-12f, 12f));
            // Alternate fronds rise 1.3 or 0.4 m at the rib, and their tips end 0.18 or 1.44 m
            // below the crown.
            float lift = frond % 2 == 0 ? 1.3f : 0.4f;
            Vector3 rib = crown + (way * 2).AtHeight(lift), tip = crown + (way * 4.3f).AtHeight(lift * 1.4f - 2), side = (way.Right() * 0.75f)
                .AtHeight();
            mesh.Paint(plot.Dice.Pick(Greens)).Sheet(crown, rib - side, rib + side).Sheet(rib - side, tip, rib + side);
        }
        plot.Solid(0, 0, 0.55f, 0.55f, 4);
    }

    /// <summary>Soft enough to drive through.</summary>
    public static void Shrub(Plot plot)
    {
        float size = plot.Dice.Range(0.8f, 1.3f);
        plot.Near.Paint(plot.Dice.Pick(Greens)).Lump(plot.Dice, new(0, 0.45f * size, 0), new Vector3(1.2f, 0.9f, 1.1f) * size)
            .Paint(plot.Dice.Pick(Greens)).Lump(plot.Dice, new(size, 0.3f * size, -0.3f), new Vector3(0.75f * size));
    }

    private static void Trunk(Plot plot, float radius, float height)
    {
        // Tapers to a point above the given height, so about a quarter of the width is left where
        // the solid box ends.
        plot.Middle.Paint(Bark).Taper(Vector3.Zero, new(2 * radius), Vector2.Zero, height * 1.35f);
        plot.Solid(0, 0, 2 * radius, 2 * radius, height);
    }
}
