/*
 * Defines the makes as single shared instances, each with a name, a badge colour, a corner count
 * and an emblem. CarLooks refers to them for its vehicles, and CarBadges reads the corner count to
 * choose the shield's outline and draws the emblem over it. Emblem points are in badge units about
 * the centre, with y upwards. The emblem has a private init and starts as null, so a new make
 * belongs in this record and must set it, or there is no figure to paint.
 */
namespace Torvello.Content;

/// <summary>One of the island's makes, with the colour and the number of corners of its badge (0 for a round one).</summary>
public sealed record CarMaker(string Name, Colour Colour, int BadgeCorners)
{
    /// <summary>
    /// Across is given points with x of 0 or more, listed from the top down, as one half of a
    /// symmetrical figure.
    /// </summary>
    public static CarMaker Norvik { get; } = new("Norvik", Colour.Hex(0x1F8A70), 6)
    {
        Emblem = Decal.Across(0, (0, 27), (12, 9), (6, 9), (17, -4), (9, -4), (21, -17), (3, -17), (3, -25)),
    };

    public static CarMaker Halcott { get; } = new("Halcott", Colour.Hex(0xC8352B), 5)
    {
        Emblem = Decal.Across(3, (0, 8), (9, 8), (18, 12), (20, 23), (26, 9), (12, 0), (7, -8), (6, -22), (0, -24)),
    };

    /// <summary>
    /// Of is given the whole outline, with points on both sides of the middle, because this figure
    /// is not symmetrical.
    /// </summary>
    public static CarMaker Valdaro { get; } = new("Valdaro", Colour.Hex(0x7A2BB8), 4)
    {
        Emblem = Decal.Of(7, (3, 28), (3, 28), (3, 10), (17, -2), (11, -19), (-3, -23), (-16, -12), (-13, 8), (-13, 8), (-6, 0), (-9, 15)),
    };

    public static CarMaker Kestrand { get; } = new("Kestrand", Colour.Hex(0x24509E), 8)
    {
        Emblem = Decal.Across(2, (0, 20), (5, 9), (18, 14), (30, -4), (17, 3), (5, -4), (11, -25), (0, -15)),
    };

    /// <summary>
    /// No corners, so ShieldOf draws a disc instead of a star.
    /// </summary>
    public static CarMaker Tomari { get; } = new("Tomari", Colour.Hex(0xE0632A), 0)
    {
        Emblem = Decal.Of(1, (-26, -14), (-7, 21), (5, 0), (12, 9), (26, -14), (6, -14), (-7, 5), (-15, -14)),
    };

    public static CarMaker Ironvale { get; } = new("Ironvale", Colour.Hex(0x54606E), 6)
    {
        Emblem = Decal.Of(2, (-27, 14), (24, 14), (24, 5), (10, 0), (9, -8), (19, -17), (-15, -17), (-5, -8), (-6, 0), (-18, 4)),
    };

    public static CarMaker Ashcombe { get; } = new("Ashcombe", Colour.Hex(0x7C1F35), 5)
    {
        Emblem = Decal.Across(2, (0, 24), (7, 14), (4, 9), (16, 9), (18, 3), (9, -2), (14, -11), (2, -13), (2, -25)),
    };

    /// <summary>
    /// A star of 24 corners at radius 22, well inside the enamel's 38.
    /// </summary>
    public static CarMaker Lumeon { get; } = new("Lumeon", Colour.Hex(0x1499C4), 4) { Emblem = Decal.Star(0, 0, 24, 22, 0.55f) };
    /// <summary>
    /// The radius of 36 is close to the enamel's edge at 38, so there is little room to enlarge it.
    /// </summary>
    public static CarMaker Pomella { get; } = new("Pomella", Colour.Hex(0xD9457C), 0)
    {
        Emblem = Decal.Star(0, 0, 10, 36, 0.2f) with { Rounding = 30 },
    };

    /// <summary>The figure on the badge, within about 30 units of its centre.</summary>
    internal Decal Emblem { get; private init; } = null!;
}
