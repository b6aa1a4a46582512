/*
 * Provides two complete ground floors and a set of shops put together from a front below and a
 * name above. The initialisers take places on Shelf in the order they are written: Lobby,
 * Entrance, the fronts, then a name for each entry of Trades. The painters passed along run only
 * when CityAtlas paints the shelf. Shops picks its fronts by index and carries the board's colour
 * beside the tiles, so Trades and Shelf must be set before it.
 */
namespace Torvello.Content;

/// <summary>Ground floors: shops with their names and wares, office lobbies and plain entrances.</summary>
internal static class ShopTiles
{
    public const float Width = 12, Height = 4.4f;

    private const uint Cream = 0xFFF3D6, Ink = 0x23262E;

    /// <summary>Where the fascia with the shop's name begins.</summary>
    public const float Fascia = 3.25f;

    /// <summary>
    /// The position in this list chooses the front, by i % 8, so an entry put in the middle changes
    /// the fronts of those after it. Names stand five to a row of 40 pixels, and the shelf has room
    /// for eight such rows under the fronts, thus for 40 names.
    /// </summary>
    private static readonly (string Name, uint Board, uint Letters)[] Trades =
    [
        ("Forno Belvato", 0x8C3B2A, Cream), ("CAFFÈ ORSOLA", 0x1F5A48, Cream), ("QUILL & MARLIN BOOKS", 0x23365E, 0xF2C75C),
        ("Gelato Nuvella", 0xF2A0B4, 0x6B2440), ("PIZZA TREMONDO", 0xC9382E, Cream), ("HARBOUR PHARMACY", 0x2F9E6B, 0xFFFFFF),
        ("Petal & Prickle", 0x6B4A8C, Cream), ("VINYL GROTTO", Ink, 0xFF8A3C), ("SALTY OTTO'S FISH", 0x2A7FB8, 0xFFFFFF),
        ("Moda Zerelli", 0xF0EBE0, Ink), ("NOODLE LANTERN", 0xE8A62E, 0x7A1F1A), ("BOLT & BRACKET", 0xD9662B, 0xFFFFFF),
        ("The Tipsy Gull", 0x2E3B32, 0xE8C874), ("GREENWICK GROCER", 0x6FA33A, 0xFFFFFF), ("PIXELPORT", 0x1C2B4A, 0x5CE0F0),
        ("Barber Fiorenzo", 0x7A2434, Cream), ("TORVELLO SAVINGS", 0x34506B, 0xFFFFFF),
        ("Trattoria Scogli", 0x9C2F2F, Cream), ("DOCKSIDE DELI", 0x2F4F6F, 0xF2C75C), ("Lumina Optics", 0x1E6F8C, 0xFFFFFF),
        ("CORDA & VELA", 0x234A3A, 0xF2E2B0), ("Pasticceria Dolcemare", 0xF4C7D0, 0x7A2440), ("TIDEWATER TOYS", 0xF2B62E, 0x2B2F6B),
        ("Libreria Faro", 0x3A2E5C, 0xF2C75C), ("ANCHOR HARDWARE", 0x5A5F66, 0xFFC233), ("Bottega Limone", 0xF2D24A, 0x3D5A1E),
        ("GULLWING CYCLES", 0x2F9E8C, 0xFFFFFF), ("MARINA FLORIST", 0xD9668C, 0xFFFFFF), ("Sartoria Venti", 0x2B2B33, 0xE8C874),
        ("PORTO PHONE", 0x3F7FD0, 0xFFFFFF), ("Osteria del Molo", 0x6B3A22, Cream), ("SEABREEZE LAUNDRY", 0x9FD3E6, 0x1F3A5C),
        ("Kiosko Brio", 0xFF7A3C, 0xFFFFFF), ("FOTO LAMPO", Ink, 0xF2F2F2),
    ];

    private static readonly uint[] Wares = [0xE8563F, 0xF2C14E, 0x5CB88A, 0xF5EBD8, 0x5C9BD9, 0xD97FA8];

    /// <summary>
    /// Begins where the shelf of FacadeTiles ends and ends where that of SurfaceTiles begins. The
    /// bounds have to move together, or tiles would be painted over one another.
    /// </summary>
    public static AtlasShelf Shelf { get; } = new(top: 1536, bottom: 2112);

    /// <summary>Full-height ground floors, in the row that they share with the first shop fronts.</summary>
    public static AtlasTile Lobby { get; } = Add(PaintLobby);

    public static AtlasTile Entrance { get; } = Add(PaintEntrance);

    // Fronts and names are apart, so that many names share a few fronts: the frame and the fascia take the wall's colour.
    private static readonly AtlasTile[] Fronts =
        [.. Enumerable.Range(0, 8).Select(front => Shelf.Add(408, 108, new(Width, Fascia), brush => PaintFront(brush, door: front % 4, wares: front % 3)))];

    /// <summary>A front and a name over it, to be drawn in the colour of the shop's board, which its awning takes too.</summary>
    public static IReadOnlyList<(AtlasTile Front, AtlasTile Name, Colour Colour)> Shops { get; } =
        [.. Trades.Select((trade, i) => (Fronts[i % Fronts.Length], Shelf.Add(408, 40, new(Width, Height - Fascia), brush => PaintName(brush, i)), Colour.Hex(trade.Board)))];

    /// <summary>
    /// Two equal halves of 6 m, each with its own dice. What stands behind the glass is painted
    /// over the pane, and the frame after that, so that its bars cross in front. The crossbar at
    /// 2.6 m sits on the top of the door, 0.1 + 2.5.
    /// </summary>
    private static void PaintLobby(AtlasBrush brush) =>
        brush.Repeat(2, 1, Width / 2, 0, bay =>
        {
            bay.Wall(0.7f).Rect(0, 0, Width / 2, 0.5f).Glass(0x24384C).Rect(0.5f, 0.1f, 5, 3.6f).Glass(0xB08A52).Rect(0.5f, 1, 5, 1.6f);
            bay.Glass(bay.Dice.Pick(Wares), 0.8f).Rect(0.9f, 1.4f, 0.8f, 0.9f).Glass(0x2F6A3C).Arch(4.8f, 0.7f, 0.8f, 1.4f)
                .Glass(0xDDD6C8).Bar(4.8f, 0.2f, 0.6f, 0.5f);
            bay.Glass(0x4A3A30).Rect(2, 0.1f, 2, 2.5f).Own(0xFFE8B0).Rect(1, 3.1f, 1.4f, 0.12f).Rect(3.6f, 3.1f, 1.4f, 0.12f);
            bay.Own(0xAAB4BC).Rect(0.5f, 2.6f, 5, 0.08f).Bar(2, 0.1f, 0.09f, 3.6f).Bar(4, 0.1f, 0.09f, 3.6f).Bar(3, 0.1f, 0.06f, 2.5f);
            bay.Shadow(0.35f).Rect(0.5f, 3.4f, 5, 0.3f);
        });

    /// <summary>Rusticated stone with windows and a house door.</summary>
    private static void PaintEntrance(AtlasBrush brush)
    {
        // Eight courses of 0.55 m make up the full Height of 4.4 m; a new Height needs a new count
        // or step here.
        brush.Repeat(1, 8, 0, 0.55f, course => course.Wall(0.8f).Rect(0, 0, Width, 0.06f));
        brush.Wall(0.7f).Rect(0, 0, Width, 0.6f);
        // The windows lie in pairs 2.4 and 4.6 m to either side of the middle at 6, which leaves
        // room for the door.
        foreach (float x in (float[])[1.4f, 3.6f, 8.4f, 10.6f])
        {
            brush.Own(0xF1EBDD).Arch(x, 1.1f, 1.5f, 2.5f).Glass(0x35506B).Arch(x, 1.25f, 1.2f, 2.2f).Own(0xF1EBDD).Bar(x, 1.2f, 0.07f, 2.3f);
        }
        // The door leaf is painted over the lower part of the arched pane, so only the glass from
        // 2.6 to 3.45 m shows above it.
        brush.Own(0xF1EBDD).Arch(6, 0, 2.2f, 3.7f).Glass(0x35506B).Arch(6, 2, 1.7f, 1.45f).Own(0x5A3626).Bar(6, 0, 1.7f, 2.6f);
        brush.Shadow(0.35f).Bar(6, 0, 0.06f, 2.6f).Bar(5.56f, 0.4f, 0.5f, 1.8f).Bar(6.44f, 0.4f, 0.5f, 1.8f);
    }

    /// <summary>
    /// Five tiles of 408 pixels fit in a row, so the first three fronts stand beside the lobby and
    /// the entrance.
    /// </summary>
    private static AtlasTile Add(Action<AtlasBrush> paint) => Shelf.Add(408, 144, new(Width, Height), paint);

    /// <summary>
    /// The board's colour is passed over here, because the ground is painted with Wall and takes
    /// its colour from the mesh, as Shops intends. A name with any small letter is slanted: "Forno
    /// Belvato" is, "PIZZA TREMONDO" is not. The ground reaches past the tile to fill its margin
    /// too.
    /// </summary>
    private static void PaintName(AtlasBrush brush, int index)
    {
        var (name, _, letters) = Trades[index];
        brush.Wall().Rect(-1, -1, Width + 2, 3).Own(letters).Letter(name, Width / 2, 0.5f, 0.6f, Width - 2, slanted: name.Any(char.IsLower));
        brush.Shadow(0.2f).Rect(-1, -1, Width + 2, 0.08f);
    }

    /// <summary>
    /// Fronts passes front % 4 and front % 3, which repeat together only after twelve, so its eight
    /// fronts all differ. A door outside 0 to 3 would give a front with four displays and no way
    /// in.
    /// </summary>
    private static void PaintFront(AtlasBrush brush, int door, int wares)
    {
        brush.Wall().Rect(-1, -1, Width + 2, Fascia + 2).Wall(0.8f).Rect(0.4f, 0, Width - 0.8f, Fascia);
        for (int bay = 0; bay < 4; bay++)
        {
            // The bays begin at 0.7, 3.4, 6.1 and 8.8 m. With displays 2.5 m wide the last ends at
            // 11.3, as far from the edge as the first.
            float left = 0.7f + bay * 2.7f;
            if (bay == door)
            {
                brush.Glass(0x263646).Rect(left + 0.3f, 0.15f, 1.9f, 2.85f).Wall().Bar(left + 1.25f, 0, 0.12f, 2.4f).Rect(left + 0.3f, 2.35f, 1.9f, 0.12f);
                brush.Own(0xE8D6A0).Bar(left + 1.05f, 1, 0.06f, 0.4f).Bar(left + 1.45f, 1, 0.06f, 0.4f);
            }
            else
            {
                PaintDisplay(brush, left, wares);
            }
        }
        // Painted last, so that the shadow under the fascia falls on the door and the displays
        // alike.
        brush.Shadow(0.35f).Rect(0.4f, 3, Width - 0.8f, 0.25f);
    }

    /// <summary>
    /// The trade decides what is on view: 0 gives two large panels, 1 rounded wares on shelves and
    /// 2 square ones.
    /// </summary>
    private static void PaintDisplay(AtlasBrush brush, float left, int trade)
    {
        brush.Glass(0x3C5468).Rect(left, 0.6f, 2.5f, 2.4f).Own(0xFFE2A0).Disc(left + 1.25f, 2.6f, 0.13f);
        if (trade % 3 == 0)
        {
            foreach (float x in (float[])[left + 0.7f, left + 1.8f])
            {
                brush.Own(brush.Dice.Pick(Wares)).Bar(x, 1, 0.8f, 1.3f).Own(Cream).Disc(x, 1.85f, 0.26f).Bar(x, 1.3f, 0.56f, 0.09f)
                    .Bar(x, 1.14f, 0.4f, 0.06f);
            }
            return;
        }
        foreach (float shelf in (float[])[0.7f, 1.5f])
        {
            brush.Own(0xB89A72).Rect(left + 0.1f, shelf - 0.07f, 2.3f, 0.07f);
            // The step is at least 0.36 m and a ware at most 0.34 m wide, so neighbours do not
            // overlap; the last begins before 2.1 m and stays inside the pane of 2.5 m.
            for (float x = left + 0.2f; x < left + 2.1f; x += brush.Dice.Range(0.36f, 0.6f))
            {
                // Starting from the trade gives each kind of display its own run of colours, and
                // the remainder keeps the index within Wares.
                brush.Own(Wares[(trade + brush.Dice.Range(0, 3)) % Wares.Length], 0.9f);
                if (trade % 3 == 1)
                {
                    brush.Arch(x + 0.15f, shelf, 0.34f, brush.Dice.Range(0.34f, 0.5f));
                }
                else
                {
                    brush.Rect(x, shelf, 0.28f, brush.Dice.Range(0.22f, 0.55f));
                }
            }
        }
    }
}
