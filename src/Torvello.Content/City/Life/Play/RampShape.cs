/*
 * Builds the mesh of a jump ramp from a side profile, once plain for collision and once painted
 * for show. Both go through Solid, so their surfaces agree and only the painted one carries
 * markings. PaintSlope lays those markings on the rising slope, using OnDeck to lift each point
 * just clear of it. A ramp with a table gets them again on its far slope.
 */
namespace Torvello.Content;

/// <summary>A wedge to jump from, in metres. It rises along +z from its origin, and may come down again behind a level top.</summary>
public sealed record RampShape(float Width, float Length, float Height, float Table = 0)
{
    private const float ChevronLength = 3;
    private const float EdgeWidth = 0.35f;

    /// <summary>Paint lies this far above the deck.</summary>
    private const float Film = 0.02f;

    public static RampShape Kicker { get; } = new(7, 12, 2);
    public static RampShape Launcher { get; } = new(10, 20, 4.5f);
    public static RampShape Tabletop { get; } = new(12, 14, 2.6f, Table: 12);
    public static RampShape CliffLeap { get; } = new(16, 30, 7);

    /// <summary>From the foot to the far end.</summary>
    public float Reach => Table > 0 ? 2 * Length + Table : Length;

    /// <summary>The plain solid, for the collider.</summary>
    public Mesh Hull() => Solid(Colour.White, Colour.White).Build();

    public Mesh Painted(Colour accent)
    {
        var mesh = Solid(Colour.Hex(0x39404D), accent.Shade(0.85f));
        PaintSlope(mesh, accent);
        if (Table > 0)
        {
            // Turned about at the far end, the same code paints the descent, with its chevrons
            // pointing up to the table. For Tabletop that end is at 2 * 14 + 12 = 40.
            using var frame = mesh.Placed(new(0, 0, Reach), Turn.Yaw(180));
            PaintSlope(mesh, accent);
        }

        return mesh.Build();
    }

    private MeshBuilder Solid(Colour deck, Colour sides)
    {
        Vector2[] profile = Table > 0
            ? [new(0, 0), new(Length, Height), new(Length + Table, Height), new(Reach, 0)]
            : [new(0, 0), new(Length, Height), new(Length, 0)];
        Vector3[] left = [.. profile.Select(point => new Vector3(-Width / 2, point.Y, point.X))];
        Vector3[] right = [.. left.Select(point => point with { X = Width / 2 })];

        // The left side is reversed so that the two flanks face opposite ways.
        var mesh = new MeshBuilder().Paint(sides).Face(right).Face([.. Enumerable.Reverse(left)]);
        for (int i = 1; i < profile.Length; i++)
        {
            // An edge that gains no length is the upright back of a plain ramp, so it takes the
            // side colour. The closing edge is skipped, which leaves the underside open.
            mesh.Paint(profile[i].X > profile[i - 1].X ? deck : sides).Face(left[i - 1], left[i], right[i], right[i - 1]);
        }

        return mesh;
    }

    private void PaintSlope(MeshBuilder mesh, Colour accent)
    {
        float half = Width / 2, inner = half - 2 * EdgeWidth, sweep = ChevronLength * 0.7f;
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            using var frame = mesh.Placed(default, scale: new(side, 1, 1));
            mesh.Paint(Colour.White).Face(OnDeck(half - EdgeWidth, 0), OnDeck(half - EdgeWidth, Length), OnDeck(half, Length), OnDeck(half, 0));
            // A chevron starts only if its tip fits on the slope: with Length 12, z = 0.5, 3.5 and
            // 6.5 pass, but 9.5 + 2.1 + 1.5 exceeds 12.
            for (float z = 0.5f; z + sweep + ChevronLength / 2 <= Length; z += ChevronLength)
            {
                float back = z + ChevronLength / 2;
                mesh.Paint(accent).Face(OnDeck(0, z + sweep), OnDeck(0, back + sweep), OnDeck(inner, back), OnDeck(inner, z));
            }
        }
    }

    private Vector3 OnDeck(float x, float z) => new(x, Height * z / Length + Film, z);
}
