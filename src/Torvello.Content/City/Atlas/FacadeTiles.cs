/*
 * Lays out twelve wall patterns when the class is first used and paints them later. Add gives each
 * painter to Shelf, which keeps it and returns the tile's place at once; CityAtlas then has the
 * shelf run the painters, in one pass for colour and one for masking. Later strokes cover earlier
 * ones, so a painter works from the wall outwards. Shelf has to stand above the tiles, because
 * static initialisers run from top to bottom.
 */
namespace Torvello.Content;

/// <summary>The upper storeys of buildings. Each painter draws one bay, 3.3 m square, which differs a little every time.</summary>
internal static class FacadeTiles
{
    public const float Storey = 3.3f;

    private const float Middle = Storey / 2;
    private const uint Trim = 0xF1EBDD, Pane = 0x35506B;

    /// <summary>
    /// Twelve tiles of 512 pixels, four to a row of 2048, fill these 1536 rows exactly; a
    /// thirteenth would make AtlasShelf.Add throw.
    /// </summary>
    public static AtlasShelf Shelf { get; } = new(top: 0, bottom: 1536);

    public static AtlasTile Sash { get; } = Add(5, brush =>
    {
        brush.Wall(0.92f).Rect(0, 0, Storey, 0.14f);
        Window(brush, 0.75f, 1.25f, 1.85f);
        brush.Shadow(0.3f).Bar(Middle, 2.68f, 1.7f, 0.1f).Own(Trim).Bar(Middle, 2.78f, 1.85f, 0.2f);
    });

    public static AtlasTile Shuttered { get; } = Add(5, brush => Shutters(brush, 0x3F7A62));

    public static AtlasTile BlueShuttered { get; } = Add(5, brush =>
    {
        Shutters(brush, 0x4A78A8);
        if (brush.Dice.Chance(0.5f))
        {
            FlowerBox(brush);
        }
    });

    public static AtlasTile Brick { get; } = Add(5, brush =>
    {
        Bricks(brush);
        Window(brush, 0.8f, 1.4f, 1.75f);
        brush.Own(0xDDD2BC).Bar(Middle, 2.66f, 1.8f, 0.28f);
    });

    public static AtlasTile Arched { get; } = Add(5, brush =>
    {
        Bricks(brush);
        brush.Own(0xE3D8C2).Rect(0, 0.5f, Storey, 0.16f).Arch(Middle, 0.6f, 1.85f, 2.4f)
            .Glass(Pane, brush.Dice.Range(0.8f, 1.3f)).Arch(Middle, 0.75f, 1.45f, 2.05f);
        brush.Own(Trim).Bar(Middle, 0.75f, 0.08f, 2.05f).Bar(Middle, 2.05f, 1.45f, 0.08f);
    });

    public static AtlasTile Balconied { get; } = Add(5, brush =>
    {
        Window(brush, 0.3f, 2.2f, 2.35f);
        brush.Shadow(0.3f).Bar(Middle, 0, 2.8f, 0.14f).Own(Trim).Bar(Middle, 0.14f, 2.9f, 0.18f).Own(0x2B3038).Bar(Middle, 1.15f, 2.8f, 0.07f);
        // Twelve bars at steps of 0.25 m reach from 0.25 to 3.05 m, the same span as the handrail,
        // and keep the dark colour that was set for it.
        brush.Repeat(12, 1, 0.25f, 0, rail => rail.Rect(0.25f, 0.32f, 0.05f, 0.85f));
    });

    public static AtlasTile Ribbon { get; } = Add(8, brush =>
    {
        brush.Glass(0x2F5F86, brush.Dice.Range(0.85f, 1.2f)).Rect(0, 1.05f, Storey, 1.8f).Shadow(0.3f).Rect(0, 2.62f, Storey, 0.23f);
        brush.Own(0xB8C4CC).Rect(0, 1.05f, 0.1f, 1.8f).Rect(Middle, 1.05f, 0.1f, 1.8f);
    });

    public static AtlasTile BlueCurtain { get; } = Add(8, brush => Curtain(brush, 0x3F7FBF));
    public static AtlasTile GreenCurtain { get; } = Add(8, brush => Curtain(brush, 0x3A9A9E));

    public static AtlasTile Piers { get; } = Add(8, brush =>
    {
        brush.Wall(0.55f).Bar(Middle, 0, 2.2f, Storey).Glass(Pane, brush.Dice.Range(0.85f, 1.4f)).Bar(Middle, 0.9f, 2.2f, 2.2f);
        brush.Wall(0.85f).Bar(Middle, 0, 0.22f, Storey).Shadow(0.25f).Rect(0.55f, 0, 0.18f, Storey);
    });

    public static AtlasTile Grid { get; } = Add(8, brush =>
    {
        brush.Glass(0x31587E, brush.Dice.Range(0.8f, 1.45f)).Bar(Middle, 0.6f, 2.5f, 2.2f);
        // Comes before the shadows, so that they fall on the blind as well, and takes the same
        // opening as the glass.
        Blind(brush, 0.6f, 2.5f, 2.2f);
        brush.Shadow(0.35f).Bar(Middle, 2.55f, 2.5f, 0.25f).Rect(0.4f, 0.6f, 0.15f, 1.95f).Wall(0.7f).Bar(Middle, 0.6f, 0.1f, 2.2f);
    });

    /// <summary>Weatherboards, for houses.</summary>
    public static AtlasTile Boarded { get; } = Add(5, brush =>
    {
        brush.Repeat(1, 10, 0, Storey / 10, board => board.Wall(0.86f).Rect(0, 0, Storey, 0.05f));
        Window(brush, 0.95f, 1.5f, 1.5f);
    });

    /// <summary>
    /// The margins leave 506 of the 512 pixels, so with a count of 5 a bay gets about 101 pixels
    /// and with 8 only 63: more varied bays, but coarser ones.
    /// </summary>
    private static AtlasTile Add(int count, Action<AtlasBrush> paint) => Shelf.Add(512, 512, new(Storey), paint, count, count);

    /// <summary>
    /// Six by fifteen cells of 0.55 by 0.22 m fill the bay. A brick of 0.45 m shifted by at most
    /// 0.1 m stays within its cell.
    /// </summary>
    private static void Bricks(AtlasBrush brush) =>
        brush.Repeat(6, 15, 0.55f, 0.22f, brick => brick.Wall(brick.Dice.Range(0.86f, 1f)).Rect(brick.Dice.Range(0f, 0.1f), 0, 0.45f, 0.18f));

    /// <summary>
    /// The frame is painted as one solid piece, 0.12 m wider than the glass on either side, and the
    /// glass then covers its middle. The blind has to follow the glass, and the glazing bars come
    /// last to cross both.
    /// </summary>
    private static void Window(AtlasBrush brush, float sill, float width, float height)
    {
        brush.Shadow(0.25f).Bar(Middle, sill - 0.34f, width + 0.36f, 0.14f);
        brush.Own(Trim).Bar(Middle, sill - 0.1f, width + 0.24f, height + 0.22f).Bar(Middle, sill - 0.2f, width + 0.5f, 0.13f);
        brush.Glass(Pane, brush.Dice.Range(0.75f, 1.35f)).Bar(Middle, sill, width, height);
        Blind(brush, sill, width, height);
        brush.Shadow(0.4f).Bar(Middle, sill + height - 0.16f, width, 0.16f);
        brush.Own(Trim).Bar(Middle, sill, 0.08f, height).Bar(Middle, sill + height * 0.62f, width, 0.07f);
    }

    private static void Blind(AtlasBrush brush, float sill, float width, float height)
    {
        // Both dice are thrown whether or not a blind shows. For a window 1.85 m high the drop is
        // 0.46 to 1.11 m, hung from the top of the glass.
        float drop = brush.Dice.Range(0.25f, 0.6f) * height;
        if (brush.Dice.Chance(0.3f))
        {
            brush.Own(0xC9C2AE).Bar(Middle, sill + height - drop, width, drop);
        }
    }

    private static void Shutters(AtlasBrush brush, uint colour)
    {
        Window(brush, 0.85f, 1.1f, 1.75f);
        // The frame ends 0.67 m from the middle and a shutter begins at 0.98 - 0.28 = 0.7 m, so
        // the two do not touch.
        foreach (float x in (float[])[Middle - 0.98f, Middle + 0.98f])
        {
            brush.Own(colour).Bar(x, 0.8f, 0.56f, 1.85f).Own(colour, 0.75f).Bar(x, 0.92f, 0.36f, 0.72f).Bar(x, 1.8f, 0.36f, 0.72f);
        }
    }

    private static void FlowerBox(AtlasBrush brush)
    {
        brush.Own(0x8A5236).Bar(Middle, 0.55f, 1.4f, 0.28f);
        brush.Repeat(6, 1, 0.23f, 0, plant =>
            plant.Own(0x4E8F3C).Disc(1.08f, 0.92f, 0.16f).Own(0xE8485A).Disc(1.1f, plant.Dice.Range(0.92f, 1.08f), 0.09f));
    }

    private static void Curtain(AtlasBrush brush, uint glass)
    {
        brush.Glass(glass, brush.Dice.Range(0.9f, 1.12f)).Rect(0, 0, Storey, Storey).Glass(glass, 0.68f).Rect(0, 0, Storey, 0.8f);
        brush.Wall(0.85f).Rect(0, 0, 0.14f, Storey).Rect(0, 0.8f, Storey, 0.08f).Rect(Middle, 0, 0.06f, Storey);
    }
}
