namespace Torvello.Content;

/// <summary>The kinds of ship. Each floats on its origin and sails along +z.</summary>
internal static class ShipMeshes
{
    private static readonly Colour Paintwork = Colour.Hex(0xF4F6F8), Glass = Colour.Hex(0x223A55), Red = Colour.Hex(0xC8352B);

    private static readonly Colour Foam = Colour.Hex(0xF2FAFC);

    public static IReadOnlyList<Mesh> All { get; } = [ContainerShip(), Yacht(), Ferry(), Trawler()];

    /// <summary>Drawn just over the sea, a little above it so that it wins against the water.</summary>
    public static Material FoamMaterial { get; } = new() { Lift = 2 };

    /// <summary>
    /// The white water that a ship of these bounds throws up: a wave curling off each side of the bow, and behind the
    /// stern a wash that breaks up as it spreads. It lies on the waterline, at the origin's height.
    /// </summary>
    public static Mesh WakeOf(Bounds hull)
    {
        const float Height = 0.06f;
        float length = hull.Max.Z - hull.Min.Z, beam = hull.Max.X - hull.Min.X, bow = hull.Max.Z, stern = hull.Min.Z;
        var mesh = new MeshBuilder().Paint(Foam);
        foreach (int side in (int[])[-1, 1])
        {
            // Inner edge along the hull at the waterline, outer edge swept back and out.
            Vector2[] inner = [new(0, bow + 0.4f), new(0.3f * beam, bow - 0.11f * length), new(0.46f * beam, bow - 0.27f * length),
                new(0.47f * beam, bow - 0.42f * length)];
            Vector2[] outer = [new(0.05f * beam, bow + 0.9f), new(0.42f * beam, bow - 0.1f * length), new(0.66f * beam, bow - 0.25f * length),
                new(0.55f * beam, bow - 0.44f * length)];
            // It climbs the stem and falls away aft.
            float[] climb = [0.014f * length, 0.011f * length, 0.005f * length, 0];
            for (int i = 0; i + 1 < inner.Length; i++)
            {
                Patch(mesh, Flip(inner[i], side).AtHeight(Height + climb[i]), Flip(inner[i + 1], side).AtHeight(Height + climb[i + 1]),
                    Flip(outer[i + 1], side).AtHeight(Height), Flip(outer[i], side).AtHeight(Height));
            }

            // Two arms that spread from the stern's quarters, breaking into pieces further back.
            for (int piece = 0; piece < 4; piece++)
            {
                float from = 0.02f + piece * 0.2f, to = from + 0.15f - piece * 0.02f, width = 0.2f * beam * (1 - piece * 0.18f);
                Vector2 near = new(0.42f * beam + from * length * 0.3f, stern - from * length), far = new(0.42f * beam + to * length * 0.3f, stern - to * length);
                Patch(mesh, Flip(near, side).AtHeight(Height), Flip(far, side).AtHeight(Height), Flip(far + new Vector2(width, 0), side).AtHeight(Height),
                    Flip(near + new Vector2(width, 0), side).AtHeight(Height));
            }
        }

        // The churned water right behind the screws, in patches that shrink as they fall behind.
        for (int piece = 0; piece < 5; piece++)
        {
            float from = piece * 0.13f * length, to = from + (0.1f - piece * 0.012f) * length, half = 0.28f * beam * (1 - piece * 0.15f);
            Patch(mesh, new(-half, Height, stern - from), new(-half * 0.8f, Height, stern - to), new(half * 0.8f, Height, stern - to),
                new(half, Height, stern - from));
        }
        return mesh.Build();

        static Vector2 Flip(Vector2 point, int side) => point with { X = point.X * side };

        // A quad that faces up, whatever order its corners came in.
        static void Patch(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            bool upward = (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X) < 0;
            builder.Face(upward ? [a, b, c, d] : [d, c, b, a]);
        }
    }

    private static Mesh ContainerShip()
    {
        const float Deck = 7;
        uint[] colours = [0xD8452F, 0x2A6FC0, 0xF0A92B, 0x2F9463, 0xE6E8EB];
        var dice = new Dice(5);
        var mesh = Hull(length: 112, beam: 19, Deck, Colour.Hex(0x1F3552), Colour.Hex(0x7A4638));
        for (int bay = 0; bay < 5; bay++)
        {
            for (int row = -1; row <= 1; row++)
            {
                for (int tier = 0, tiers = dice.Range(2, 5); tier < tiers; tier++)
                {
                    mesh.Paint(Colour.Hex(dice.Pick(colours))).Box(new(row * 5.2f, Deck + 1.4f + tier * 2.8f, bay * 13 - 25), new(5, 2.8f, 12), bottom: false);
                }
            }
        }

        Deckhouse(mesh, new(0, Deck, -40), new(16, 11), storeys: 5, setBack: 0.2f);

        // A raised forecastle with its mast, bridge wings that overhang the sides, and a lifeboat each side.
        mesh.Paint(Colour.Hex(0x1F3552)).Box(new(0, Deck + 1.2f, 43), new(10, 2.4f, 10), bottom: false)
            .Paint(Paintwork).Tube(new(0, Deck + 2.4f, 45), new(0, Deck + 12, 45), 0.25f).Box(new(0, Deck + 10, 45), new(4, 0.2f, 0.2f))
            .Box(new(0, Deck + 13.7f, -35.3f), new(19.6f, 0.35f, 2.4f));
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Paint(Colour.Hex(0xFF7A1A)).Box(new(side * 8.6f, Deck + 7.6f, -43), new(1.6f, 1.4f, 5.5f));
        }
        return Funnel(mesh, new(0, Deck, -50), radius: 2.4f, height: 18, Red).Build();
    }

    private static Mesh Ferry()
    {
        const float Deck = 5.5f;
        var mesh = Hull(length: 74, beam: 15, Deck, Paintwork, Colour.Hex(0x3F8F74));
        Deckhouse(mesh, new(0, Deck, -6), new(13, 48), storeys: 3, setBack: 4);
        for (float z = -22; z < 10; z += 9)
        {
            mesh.Paint(Colour.Hex(0xFF7A1A)).Box(new(0, Deck + 3.6f, z), new(15, 1.2f, 5));
        }

        return Funnel(mesh, new(0, Deck + 9, -14), radius: 2.6f, height: 6.5f, Colour.Hex(0x1E7FD6)).Build();
    }

    private static Mesh Trawler()
    {
        const float Deck = 3;
        var mesh = Hull(length: 30, beam: 8, Deck, Colour.Hex(0x1E8C8C), Colour.Hex(0xC9A878));
        Deckhouse(mesh, new(0, Deck, 3), new(5.5f, 7), storeys: 2, setBack: 0.8f);
        mesh.Paint(Colour.Hex(0xFF8A14))
            .Tube(new(-3, Deck, -11), new(0, Deck + 9, -9), 0.3f).Tube(new(3, Deck, -11), new(0, Deck + 9, -9), 0.3f)
            .Tube(new(0, Deck + 9, -9), new(0, Deck + 11, 3), 0.15f).Tube(new(0, Deck + 6, 3), new(0, Deck + 12, 3), 0.25f);
        return mesh.Build();
    }

    private static Mesh Yacht()
    {
        const float Deck = 1.8f;
        Vector3 masthead = new(0, 27, 1.5f);
        var mesh = Hull(length: 23, beam: 5.5f, Deck, Paintwork, Colour.Hex(0xC9A878));
        mesh.Paint(Paintwork).Box(new(0, Deck + 0.5f, -2), new(3.2f, 1, 8), bottom: false).Tube(new(0, Deck, 1.5f), masthead, 0.2f);
        Sail(mesh.Paint(Colour.White), masthead, new(0, 4, 1.5f), new(2.5f, 4, -10));
        Sail(mesh.Paint(Colour.Hex(0xFF5A36)), masthead - Vector3.UnitY * 3, new(0, Deck + 0.5f, 11), new(2.5f, 3.5f, 2));
        return mesh.Build();
    }

    private static void Sail(MeshBuilder mesh, Vector3 head, Vector3 tack, Vector3 clew) => mesh.Face(head, tack, clew).Face(head, clew, tack);

    /// <summary>Flared sides, a raked bow and a red band at the waterline.</summary>
    private static MeshBuilder Hull(float length, float beam, float deckHeight, Colour sides, Colour deck)
    {
        Vector2[] outline = [new(-0.4f, -0.5f), new(-0.5f, -0.38f), new(-0.5f, 0.22f), new(-0.33f, 0.39f), new(0, 0.5f)];
        outline = [.. outline, .. outline[..^1].Reverse().Select(point => point with { X = -point.X })];
        Vector3[] keel = Ring(-1, 0.88f), band = Ring(deckHeight * 0.2f, 0.92f), rail = Ring(deckHeight, 1);

        var mesh = new MeshBuilder().Paint(deck).Face(rail);
        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            mesh.Paint(Red).Face(keel[next], band[next], band[i], keel[i]).Paint(sides).Face(band[next], rail[next], rail[i], band[i]);
        }

        return mesh;

        Vector3[] Ring(float height, float scale) => [.. outline.Select(point => (point * new Vector2(beam, length) * scale).AtHeight(height))];
    }

    /// <summary>White storeys with bands of windows, each set back from the one below at both ends.</summary>
    private static void Deckhouse(MeshBuilder mesh, Vector3 floor, Vector2 size, int storeys, float setBack)
    {
        const float Storey = 3;
        for (int i = 0; i < storeys; i++)
        {
            var centre = floor + Vector3.UnitY * Storey * (i + 0.5f);
            var plan = size - new Vector2(0.4f, 2 * setBack) * i;
            mesh.Paint(Paintwork).Box(centre, plan.AtHeight(Storey), bottom: false);
            mesh.Paint(Glass).Box(centre + Vector3.UnitY * 0.3f, (plan + new Vector2(0.5f)).AtHeight(1), bottom: false);
        }
    }

    private static MeshBuilder Funnel(MeshBuilder mesh, Vector3 foot, float radius, float height, Colour colour)
    {
        var top = foot + Vector3.UnitY * height;
        return mesh.Paint(colour).Tube(foot, top, radius, sides: 8).Paint(Colour.Hex(0x1B1E25)).Rod(top, top + Vector3.UnitY * 1.2f, radius);
    }
}
