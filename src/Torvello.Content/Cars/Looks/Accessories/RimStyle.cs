/*
 * Describes rims by a few proportions and gives each a picture that RimPainter draws from them.
 * The constructor is private, so the styles made here are the only ones, and code elsewhere shares
 * these objects and can compare them by reference. The proportions affect only the picture:
 * CarWheels shapes its meshes from the tyre's radius and width alone. Which figures count depends
 * on Spokes, since discs use the holes, and spoked rims the widths, fork and sweep.
 */
namespace Torvello.Content;

/// <summary>A wheel skin: the pattern of a rim. Widths are fractions of the tyre's radius.</summary>
public sealed class RimStyle
{
    /// <summary>
    /// Constants, so the static styles below can use them wherever they stand in the text.
    /// </summary>
    private const uint Silver = 0xD5DAE1, Graphite = 0x3A3E46;

    private RimStyle(string name, uint metal, int spokes, float hubWidth, float tipWidth)
    {
        (Name, Metal, Spokes, HubWidth, TipWidth) = ($"wheel_{name}", Colour.Hex(metal), spokes, hubWidth, tipWidth);
        // The picture gets a callback because properties such as Radius and Lip are set by the
        // initialiser, after this constructor has ended. Painting here and now would use their
        // defaults.
        Skin = new Picture(RimPainter.Size, RimPainter.Size, canvas => RimPainter.Paint(canvas, this));
    }

    /// <summary>
    /// Discs pass 0 for the spokes and both widths, which the painter then doesn't read.
    /// </summary>
    public static RimStyle Steel { get; } = new("steel", 0xB4BAC2, 0, 0, 0) { Holes = 8, Radius = 0.64f, Cap = 0.26f };
    public static RimStyle Hubcap { get; } = new("hubcap", 0xF1EEE2, 0, 0, 0) { Radius = 0.66f, Cap = 0.42f };
    public static RimStyle Whitewall { get; } = new("whitewall", 0xC42A22, 0, 0, 0) { Radius = 0.56f, Cap = 0.3f, HasWhitewall = true };
    public static RimStyle Dish { get; } = new("dish", 0xDCE1E8, 0, 0, 0) { Radius = 0.58f, Cap = 0.3f, HasWhitewall = true };
    public static RimStyle Lorry { get; } = new("lorry", Silver, 0, 0, 0) { Holes = 10, Radius = 0.62f, Cap = 0.2f };
    public static RimStyle Military { get; } = new("military", 0x56633A, 0, 0, 0) { Holes = 6, Radius = 0.52f, Cap = 0.16f };
    public static RimStyle Beadlock { get; } = new("beadlock", 0xB8E62E, 0, 0, 0) { Holes = 12, Radius = 0.48f, Cap = 0.14f };
    public static RimStyle ThreeSpoke { get; } = new("three", Silver, 3, 0.36f, 0.3f);
    public static RimStyle FiveSpoke { get; } = new("five", Silver, 5, 0.2f, 0.14f);
    public static RimStyle DarkFive { get; } = new("darkfive", Graphite, 5, 0.2f, 0.18f) { Lip = Colour.Hex(Silver) };
    public static RimStyle SixSpoke { get; } = new("six", Silver, 6, 0.17f, 0.19f) { Radius = 0.68f };
    public static RimStyle Slotted { get; } = new("slotted", 0x34373E, 5, 0.36f, 0.46f) { Radius = 0.7f, Lip = Colour.Hex(Silver) };
    public static RimStyle Classic { get; } = new("classic", 0x9097A1, 5, 0.25f, 0.13f) { Radius = 0.66f, Lip = Colour.White };
    public static RimStyle TwinSpoke { get; } = new("twin", Silver, 5, 0.07f, 0.055f) { Fork = 11, Radius = 0.8f };
    /// <summary>
    /// The sweep moves each tip 20 degrees on from its root, so the ten spokes slant like blades.
    /// </summary>
    public static RimStyle Turbine { get; } = new("turbine", Silver, 10, 0.08f, 0.11f) { Sweep = 20, Radius = 0.8f };
    /// <summary>
    /// Ten spokes are 36 degrees apart and fork by 27, so one spoke's arm ends at 27 degrees,
    /// beyond its neighbour's at 9. The arms cross, and that makes the mesh.
    /// </summary>
    public static RimStyle Mesh { get; } = new("mesh", Silver, 10, 0.045f, 0.04f) { Fork = 27, Radius = 0.7f };
    public static RimStyle Gold { get; } = new("gold", 0xE2B23C, 10, 0.09f, 0.075f) { Radius = 0.74f };

    /// <summary>What the garage sells for every car, cheapest first.</summary>
    public static IReadOnlyList<RimStyle> Aftermarket { get; } =
    [
        new("rally", 0xF6F6F2, 8, 0.13f, 0.15f),
        new("bronze", 0xB67B3E, 6, 0.15f, 0.13f) { Radius = 0.79f },
        new("redline", 0x2B2E35, 7, 0.06f, 0.05f) { Fork = 9, Radius = 0.8f, Lip = Colour.Hex(0xF0281E) },
        new("wire", 0xF2F5F9, 18, 0.025f, 0.022f) { Fork = 30, Radius = 0.62f, HasWhitewall = true },
        new("blade", 0x25B9F0, 5, 0.14f, 0.34f) { Sweep = 28, Radius = 0.8f, Lip = Colour.Hex(Graphite) },
        new("venom", 0x9BE820, 5, 0.08f, 0.06f) { Fork = 15, Radius = 0.81f },
        new("crown", 0xFFCB3D, 12, 0.04f, 0.04f) { Fork = 22, Radius = 0.82f, Lip = Colour.White },
    ];

    /// <summary>Also the name of its picture in the garage.</summary>
    public string Name { get; }

    /// <summary>
    /// One picture for each style, shared by the cars that wear it.
    /// </summary>
    public Picture Skin { get; }

    internal Colour Metal { get; }
    /// <summary>
    /// When null, the lip takes the colour of Metal.
    /// </summary>
    internal Colour? Lip { get; private init; }

    /// <summary>0 for a pressed disc.</summary>
    internal int Spokes { get; }

    /// <summary>
    /// The full width of a spoke at its root; TipWidth is the same at the rim, and a larger tip
    /// makes the spoke flare outwards.
    /// </summary>
    internal float HubWidth { get; }
    internal float TipWidth { get; }
    /// <summary>
    /// Where the metal ends and the sidewall begins, so a larger value makes the tyre look thinner.
    /// </summary>
    internal float Radius { get; private init; } = 0.76f;
    /// <summary>
    /// On a spoked rim, a cap above about 0.116 would begin to cover the bolts, as the painter adds
    /// a border of 0.02.
    /// </summary>
    internal float Cap { get; private init; } = 0.09f;
    /// <summary>
    /// Read only for discs, which get this many large holes near the rim and as many small ones
    /// round the cap.
    /// </summary>
    internal int Holes { get; private init; }
    /// <summary>
    /// The band reaches 0.2 beyond Radius, so Radius should stay below 0.8 for it to fit on the
    /// tyre.
    /// </summary>
    internal bool HasWhitewall { get; private init; }

    /// <summary>Degrees by which each spoke splits to either side.</summary>
    internal float Fork { get; private init; }

    /// <summary>Degrees by which each spoke's tip trails its root.</summary>
    internal float Sweep { get; private init; }
}
