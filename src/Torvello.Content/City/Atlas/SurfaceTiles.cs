/*
 * Collects the patterns that are neither storeys nor signs, from roofs and crowds to awnings and
 * fences. Small patterns are given as one bay and repeated by the shelf, which lets AtlasTile.Cut
 * take whole bays of them; pictures such as the clock fill their tile once. Places are reserved by
 * the initialisers in written order, and the painters run later, when CityAtlas paints the shelf.
 * BuildingShapes uses RoofTiles and Canvas from here.
 */
namespace Torvello.Content;

/// <summary>Roofs, cladding, doors and other pieces of buildings.</summary>
internal static class SurfaceTiles
{
    private const uint Trim = 0xF1EBDD;

    private static readonly uint[] Shirts = [0xE8563F, 0xF2C14E, 0x3D9B6B, 0xF5F0E6, 0x3F7FD0, 0xD97FA8, 0x2B3550];
    private static readonly uint[] Skins = [0xF0C8A0, 0xC89068, 0x8A5A3C];
    /// <summary>
    /// Has to be set before Container, whose initialiser reads its length at once, while Shirts and
    /// Skins are needed only when painting.
    /// </summary>
    private static readonly string[] ShippingLines = ["MARVENTA", "TRANSMAREA", "ORIZZO", "PORTOLUX"];

    /// <summary>
    /// The shelf is packed tight: the tiles from RoofTiles to Clock fill a row of 2048 by 256
    /// pixels, and those from RollerDoor on take 1984 of the next, 192 high. Only 64 pixels of
    /// width are left.
    /// </summary>
    public static AtlasShelf Shelf { get; } = new(top: 2112, bottom: 2560);

    /// <summary>
    /// The darker ground stays visible as a gap at the lower edge and sides of each roof tile. The
    /// whole piece covers 22 x 0.5 = 11 m by 6 m.
    /// </summary>
    public static AtlasTile RoofTiles { get; } = Shelf.Add(256, 256, new(0.5f), bays: 22, storeys: 12, paint: brush =>
        brush.Wall(0.72f).Rect(0, 0, 0.5f, 0.5f).Wall(brush.Dice.Range(0.88f, 1f)).Rect(0.02f, 0.09f, 0.47f, 0.41f));

    /// <summary>Ribbed sheets under a band of skylights.</summary>
    public static AtlasTile Cladding { get; } = Shelf.Add(512, 256, new(6, 10), bays: 4, paint: brush =>
    {
        brush.Repeat(12, 1, 0.5f, 0, rib => rib.Wall(0.85f).Rect(0, 0, 0.14f, 10));
        brush.Own(0xA5A39C).Rect(0, 0, 6, 1.4f).Own(0xDDE2E4).Rect(0.7f, 7, 4.6f, 1.7f).Wall(0.7f).Rect(0, 0, 0.25f, 10);
        // Four panes of 1 m at steps of 1.12 m leave gaps of 0.12 m, also towards both ends of the
        // band.
        brush.Repeat(4, 1, 1.12f, 0, pane => pane.Glass(0x41627E).Rect(0.82f, 7.12f, 1, 1.46f));
    });

    /// <summary>Each storey is the side of a container of another shipping line.</summary>
    public static AtlasTile Container { get; } = Shelf.Add(256, 256, new(12, 2.6f), storeys: ShippingLines.Length, paint: brush =>
    {
        // There is one bay, so the cell number is the storey and stays below the number of lines.
        // Cut takes storeys from the bottom; AtlasTile.Storey is the way to reach one particular
        // line.
        string line = ShippingLines[brush.Cell];
        brush.Repeat(30, 1, 0.4f, 0, rib => rib.Wall(0.8f).Rect(0.1f, 0.2f, 0.16f, 2.2f));
        brush.Wall(0.6f).Rect(0, 0, 12, 0.14f).Rect(0, 0, 0.15f, 2.6f).Rect(11.85f, 0, 0.15f, 2.6f);
        brush.Own(0xF2F2EC).Letter(line, 6, 1.4f, 0.8f, 7);
    });

    /// <summary>Rows of seats, most of them taken.</summary>
    public static AtlasTile Crowd { get; } = Shelf.Add(512, 256, new(0.8f, 1.2f), bays: 26, storeys: 9, paint: brush =>
    {
        brush.Wall(0.5f).Rect(0, 0, 0.8f, 1.2f).Wall().Rect(0.08f, 0.1f, 0.64f, 0.6f);
        if (brush.Dice.Chance(0.7f))
        {
            brush.Own(brush.Dice.Pick(Shirts)).Arch(0.4f, 0.1f, 0.6f, 0.7f).Own(brush.Dice.Pick(Skins)).Disc(0.4f, 0.95f, 0.19f);
        }
    });

    public static AtlasTile Helipad { get; } = Shelf.Add(256, 256, new(20), brush =>
        brush.Own(0x3E6B5E).Rect(-1, -1, 22, 22).Own(0xF2C84A).Disc(10, 10, 9).Own(0x3E6B5E).Disc(10, 10, 8.1f)
            .Own(0xFFFFFF).Letter("H", 10, 10, 8, 10));

    public static AtlasTile Clock { get; } = Shelf.Add(256, 256, new(6), brush =>
    {
        brush.Own(0xE3D8C2).Rect(-1, -1, 8, 8).Own(0x2B3038).Disc(3, 3, 2.8f).Own(0xFFF8E6).Disc(3, 3, 2.55f).Own(0x2B3038);
        for (int hour = 0; hour < 12; hour++)
        {
            var way = MapGeometry.Towards(hour * 30);
            brush.Stroke(3 + way.X * 1.9f, 3 + way.Y * 1.9f, 3 + way.X * 2.35f, 3 + way.Y * 2.35f, 0.16f);
        }
        // The thick hand points at about 103 degrees and the thin one at 153, which agree on a
        // time near 3:26.
        brush.Stroke(3, 3, 4.3f, 2.7f, 0.24f).Stroke(3, 3, 3.9f, 1.2f, 0.16f);
    });

    public static AtlasTile RollerDoor { get; } = Shelf.Add(192, 192, new(5, 4.4f), brush =>
    {
        brush.Own(0x3A3F48).Rect(-1, -1, 7, 7).Own(0xDADDE0).Rect(0.2f, 0, 4.6f, 4.2f);
        // Eight slats of 0.52 m come to 4.16 m, just under the 4.2 m of the door.
        brush.Repeat(1, 8, 0, 0.52f, slat => slat.Shadow(0.2f).Rect(0.2f, 0.45f, 4.6f, 0.07f));
        brush.Repeat(4, 1, 1.08f, 0, pane => pane.Glass(0x35506B).Rect(0.5f, 3.2f, 0.8f, 0.36f));
    });

    /// <summary>
    /// One tile for each colour, in this order. The leaf covers the foot of the arched pane, which
    /// shows only above 2.3 m.
    /// </summary>
    public static IReadOnlyList<AtlasTile> Doors { get; } = [.. new uint[] { 0xB5352E, 0x24507E, 0x2C6B4C, 0xE0AE3A }.Select(colour =>
        Shelf.Add(96, 192, new(2.3f, 3.1f), brush =>
        {
            brush.Own(Trim).Rect(-1, -1, 5, 5).Glass(0x35506B).Arch(1.15f, 1.9f, 1.2f, 1.05f).Bar(0.25f, 0.9f, 0.2f, 1.4f)
                .Bar(2.05f, 0.9f, 0.2f, 1.4f);
            brush.Own(colour).Bar(1.15f, 0, 1.2f, 2.3f).Shadow(0.22f).Bar(1.15f, 0.3f, 0.8f, 0.7f).Bar(1.15f, 1.2f, 0.8f, 0.85f)
                .Own(0xF2D27A).Disc(1.62f, 1.1f, 0.06f);
        }))];

    public static AtlasTile Pickets { get; } = Shelf.Add(256, 192, new(0.3f, 1), bays: 24, paint: brush =>
        brush.Own(0x3F6E38).Rect(0, -1, 0.3f, 3).Wall(0.85f).Rect(0, 0.25f, 0.3f, 0.1f).Rect(0, 0.65f, 0.3f, 0.1f).Wall()
            .Arch(0.15f, 0, 0.19f, 0.98f));

    /// <summary>
    /// The stripe takes the middle half of the bay and leaves 0.225 m of the white ground on either
    /// side, so any cut of whole bays begins and ends alike.
    /// </summary>
    public static AtlasTile Canvas { get; } = Shelf.Add(256, 192, new(0.9f, 1), bays: 12, paint: brush =>
        brush.Own(0xF7F1E3).Rect(0.225f, -1, 0.45f, 3));

    public static AtlasTile Chequers { get; } = Shelf.Add(256, 192, new(2), bays: 10, storeys: 2, paint: brush =>
        brush.Own(0xF2F2EE).Rect(0, 0, 2, 2).Own(0x1E2026).Rect(0, 0, 1, 1).Rect(1, 1, 1, 1));

    /// <summary>Blossoms, which take the mesh's colour, among leaves.</summary>
    public static AtlasTile Flowers { get; } = Shelf.Add(192, 192, Vector2.One, bays: 9, storeys: 9, paint: brush =>
    {
        // Kept in variables because the blossom and its centre must share one point.
        float x = brush.Dice.Range(0.35f, 0.65f), y = brush.Dice.Range(0.35f, 0.65f);
        brush.Own(0x3F8A3C, brush.Dice.Range(0.9f, 1.15f)).Rect(0, 0, 1, 1).Wall(brush.Dice.Range(0.85f, 1f)).Disc(x, y, 0.44f)
            .Own(0xFFF0B0).Disc(x, y, 0.1f);
    });

    /// <summary>Beds of rock.</summary>
    public static AtlasTile Strata { get; } = Shelf.Add(192, 192, new(10, 1), storeys: 5, paint: brush =>
    {
        // The two ends get separate heights, so a bed may tilt by up to 0.5 m; the stroke starts
        // and stops 1 m outside the tile to hide its ends.
        brush.Wall(brush.Dice.Range(0.86f, 1f)).Stroke(-1, brush.Dice.Range(0.4f, 0.9f), 11, brush.Dice.Range(0.4f, 0.9f), 1.3f);
        brush.Shadow(0.07f).Stroke(brush.Dice.Range(0f, 10f), -1, brush.Dice.Range(0f, 10f), 2, 1.4f);
    });

    public static AtlasTile Hazard { get; } = Shelf.Add(256, 192, new(6, 1), brush =>
    {
        brush.Own(0xF2C233).Rect(-1, -1, 8, 3);
        // A stripe leans 0.8 m for each metre of height, so the seventh is needed to fill the
        // lower right corner.
        brush.Repeat(7, 1, 1, 0, stripe => stripe.Own(0x23262E).Stroke(-1, -0.5f, 0.6f, 1.5f, 0.38f));
    });
}
