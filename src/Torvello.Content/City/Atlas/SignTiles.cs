/*
 * Paints lettered boards of 12 by 2 m and square plates of 1 m, each filled with a ground before
 * anything else is drawn. Board and Plate reserve the places on Shelf while the class is
 * initialised, so Shelf comes first, and the drawing waits until CityAtlas paints. The shelf stops
 * 16 rows above the end of the sheet, which keeps the white rows that CityAtlas.PlainUv points at.
 */
namespace Torvello.Content;

/// <summary>Name boards, advertisements and road signs.</summary>
internal static class SignTiles
{
    private const uint White = 0xFFFFFF, Navy = 0x1B2A4E, Red = 0xD8382E, Amber = 0xFFC233;

    /// <summary>
    /// Sixteen boards fill four rows of 88 pixels, and the six plates begin a row that ends at
    /// 3040. That row still has 1280 pixels free, but there is no height for another row of plates.
    /// </summary>
    public static AtlasShelf Shelf { get; } = new(top: 2560, bottom: 3056);

    public static AtlasTile Hospital { get; } = Board("TORVELLO GENERAL", White, 0x1F6FA8);
    public static AtlasTile Emergency { get; } = Board("EMERGENCY", Red, White);
    public static AtlasTile Port { get; } = Board("PORT OF TORVELLO", Navy, White);
    public static AtlasTile Fort { get; } = Board("FORT HALVERN AIR BASE", 0x3E4A2E, 0xF0E6C0);
    public static AtlasTile PowerStation { get; } = Board("CAPO VOLTA POWER", Amber, 0x23262E);
    public static AtlasTile Circuit { get; } = Board("TORVELLO RING", Red, White, slanted: true);
    public static AtlasTile Park { get; } = Board("MIRALAGO PARK", 0x24523C, 0xF5E8C0);
    public static AtlasTile Club { get; } = Board("TORVELLO ROVERS F.C.", 0x1F4FA0, White);
    public static AtlasTile Headland { get; } = Board("GULL'S LEAP", 0x6B4428, 0xFFF3D6);

    public static IReadOnlyList<AtlasTile> Sponsors { get; } =
    [
        Board("GRIPPARO TYRES", Amber, 0x23262E, slanted: true), Board("OLIVOLT", 0x1E9E6A, White, slanted: true),
        Board("FIZZANO", 0xFF5A36, White, slanted: true), Board("AEROVELLO", 0x2A7FD8, White, slanted: true),
    ];

    public static IReadOnlyList<AtlasTile> Companies { get; } =
        [Board("NORVANTIC", Navy, White), Board("HOTEL AURELLO", 0x7A2434, 0xFFE2A0), Board("MARVENTA LINES", White, 0x1F5FA8)];

    public static AtlasTile Parking { get; } = Plate(brush =>
        brush.Own(0x1F62C0).Rect(0.05f, 0.05f, 0.9f, 0.9f).Own(White).Letter("P", 0.5f, 0.5f, 0.6f, 1));

    public static AtlasTile SpeedLimit { get; } = Plate(brush =>
        brush.Own(Red).Disc(0.5f, 0.5f, 0.46f).Own(White).Disc(0.5f, 0.5f, 0.35f).Own(0x23262E).Letter("80", 0.5f, 0.5f, 0.32f, 1));

    public static AtlasTile BusStop { get; } = Plate(brush =>
        brush.Own(Amber).Rect(0.05f, 0.05f, 0.9f, 0.9f).Own(Navy).Letter("BUS", 0.5f, 0.5f, 0.3f, 0.8f));

    public static AtlasTile Cross { get; } = Plate(brush => brush.Own(0x1FA068).Bar(0.5f, 0.12f, 0.26f, 0.76f).Bar(0.5f, 0.37f, 0.76f, 0.26f));

    /// <summary>
    /// Each stroke runs 0.06 past the middle height, so that the two overlap and close the point of
    /// the arrow.
    /// </summary>
    public static AtlasTile Chevron { get; } = Plate(brush =>
        brush.Own(Red).Rect(-1, -1, 3, 3).Own(White).Stroke(0.3f, 0.1f, 0.7f, 0.56f, 0.18f).Stroke(0.3f, 0.9f, 0.7f, 0.44f, 0.18f));

    public static AtlasTile Radiation { get; } = Plate(brush =>
    {
        brush.Own(Amber).Rect(-1, -1, 3, 3).Own(0x23262E);
        // ray / 13 is a whole division and gives the blade, 0 to 2; ray % 13 gives the stroke
        // within it. The blades cover 30 to 90, 150 to 210 and 270 to 330 degrees. At the rim the
        // strokes lie about 0.037 apart and are 0.045 wide, so they merge into a solid blade.
        for (int ray = 0; ray < 39; ray++)
        {
            var way = MapGeometry.Towards(ray / 13 * 120 + 30 + ray % 13 * 5);
            brush.Stroke(0.5f, 0.5f, 0.5f + way.X * 0.42f, 0.5f + way.Y * 0.42f, 0.045f);
        }
        brush.Own(Amber).Disc(0.5f, 0.5f, 0.12f).Own(0x23262E).Disc(0.5f, 0.5f, 0.075f);
    });

    private static AtlasTile Board(string text, uint ground, uint letters, bool slanted = false) =>
        Shelf.Add(512, 88, new(12, 2), brush => brush.Own(ground).Rect(-1, -1, 14, 4).Own(letters).Letter(text, 6, 1, 1.1f, 11, slanted));

    /// <summary>
    /// The brush reaches the painter with white still set, so a painter chooses its own colour
    /// first.
    /// </summary>
    private static AtlasTile Plate(Action<AtlasBrush> paint) => Shelf.Add(128, 128, Vector2.One, brush => paint(brush.Own(White).Rect(-1, -1, 3, 3)));
}
