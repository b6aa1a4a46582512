/*
 * Holds meshes that are built once, when the type is initialised, and then shared by whatever
 * shows them. The glowing ones come straight from a MeshBuilder, and the solid ones go through
 * Parts, which gives their builder a PartsMesh. The origin of each mesh is the point it turns or
 * stands on, so moving a shape within its mesh also changes how it moves in play.
 */
namespace Torvello.Content;

/// <summary>The moving and glowing parts of gadgets, in metres about their own pivots.</summary>
internal static class GadgetMeshes
{
    /// <summary>From the centre line to the middle of each of the light bar's lenses.</summary>
    public const float BeaconOffset = 0.32f;

    /// <summary>Degrees by which the drum's mouth is raised.</summary>
    public const float DrumTilt = 11;

    public static Material Glow { get; } = new() { Shading = Shading.Unlit, Blend = Blend.Glow };

    /// <summary>
    /// A solid core inside two larger and fainter balls, which together look like a halo.
    /// </summary>
    public static Mesh Beacon { get; } = new MeshBuilder()
        .Box(default, new(0.46f, 0.12f, 0.26f))
        .Paint(Colour.White.WithAlpha(0.3f)).Ball(default, new(0.34f, 0.17f, 0.26f))
        .Paint(Colour.White.WithAlpha(0.14f)).Ball(default, new(0.46f, 0.28f, 0.38f))
        .Build();

    /// <summary>
    /// Turned about -z, so the flame grows backwards from its pivot. The blue core is narrower than
    /// the orange at its base and half as long, 0.8 against 1.6, and so lies inside it.
    /// </summary>
    public static Mesh Flame { get; } = new MeshBuilder()
        .Paint(Colour.Hex(0xFF6A14, 0.7f)).Turned(default, -Vector3.UnitZ, 10, (0.15f, 0), (0.2f, 0.3f), (0.12f, 0.9f), (0, 1.6f))
        .Paint(Colour.Hex(0x7FB4FF)).Turned(default, -Vector3.UnitZ, 10, (0.11f, 0), (0.1f, 0.25f), (0, 0.8f))
        .Build();

    public static Mesh Drum { get; } = Parts(BuildDrum);
    public static Mesh Ramp { get; } = Parts(BuildRamp);
    public static Mesh Missile { get; } = Parts(BuildMissile);

    private static Mesh Parts(Action<PartsMesh> build)
    {
        // The identity keeps the builders' figures in metres; bodywork is built in centimetres and
        // scaled down.
        var parts = new PartsMesh(Matrix4x4.Identity);
        build(parts);
        return parts.Mesh.Build();
    }

    /// <summary>Ivory, with two painted bands wound round it so that its turning shows.</summary>
    private static void BuildDrum(PartsMesh parts)
    {
        const int Staves = 24, StavesABand = 3;
        // Radians for each metre of length: over the drum's 4.1 metres the bands wind through
        // about 2.5 radians, or 141 degrees.
        const float Twist = -0.6f;
        var radius = new Curve((-2.3f, 0.48f), (-0.5f, 1.1f), (0.9f, 1.1f), (1.8f, 0.72f));
        // Closer together than the curve needs, so that the straight pieces between hoops follow
        // the twist. The last hoop, at 1.8 with a radius of 0.72, has to match the first point of
        // the mouth below.
        float[] hoops = [-2.3f, -1.95f, -1.6f, -1.25f, -0.9f, -0.5f, -0.05f, 0.45f, 0.9f, 1.2f, 1.5f, 1.8f];
        for (int stave = 0; stave < Staves; stave++)
        {
            // Staves fall into eight groups of three, and groups 0 and 4 are painted. Those are
            // staves 0 to 2 and 12 to 14, so the two bands lie opposite each other.
            var mesh = stave / StavesABand % 4 == 0 ? parts.Painted() : parts.Bare(Trim.Ivory);
            foreach (var (rear, front) in hoops.Zip(hoops.Skip(1)))
            {
                mesh.Connect(Corner(stave, rear), Corner(stave + 1, rear), Corner(stave + 1, front), Corner(stave, front));
            }
        }
        parts.Bare(Trim.Ivory).Turned(default, Vector3.UnitZ, 24, (0.72f, 1.8f), (0.25f, 1.98f), (0.25f, 2.2f));
        parts.Bare(Trim.Iron).Turned(default, Vector3.UnitZ, 16, (0, -2.2f), (0.54f, -2.32f), (0.54f, -2.2f));

        // Stave 24 is a full turn and lands on stave 0, which closes the drum.
        int Corner(int stave, float z)
        {
            const float Step = 0.1f;
            var (sin, cos) = MathF.SinCos(MathF.Tau * stave / Staves + z * Twist);
            // Measures how fast the radius changes, from a tenth of a metre to either side. Where
            // the drum widens towards +z its surface faces backwards, hence the minus sign in the
            // normal: widening by 0.3 a metre tilts it by -0.3 in z.
            float slope = (radius.At(z + Step) - radius.At(z - Step)) / (2 * Step);
            return parts.Mesh.Corner(new(cos * radius.At(z), sin * radius.At(z), z), new(cos, sin, -slope));
        }
    }

    /// <summary>
    /// Only the +x half is given, as Mirrored adds the other. The cross beams start at x 0, so the
    /// halves meet in the middle.
    /// </summary>
    private static void BuildRamp(PartsMesh parts) => parts.Mirrored(() =>
    {
        parts.Painted(0.75f).Block(new(0.3f, -0.08f, -0.2f), new(0.44f, 0.16f, 5.6f));
        foreach (float z in (ReadOnlySpan<float>)[0, 1.8f, 3.6f, 5.3f])
        {
            parts.Painted(0.6f).Block(new(0, 0, z), new(0.5f, 0.2f, z + 0.2f)).Block(new(0.4f, 0.2f, z), new(0.5f, 0.6f, z + 0.2f));
        }
    });

    private static void BuildMissile(PartsMesh parts)
    {
        const float Radius = 0.42f;
        // Lifts the missile so that its underside, at 0.62 - 0.42, is 0.2 above the pivot. That is
        // the height of the ramp's cross beams, so the two figures must change together.
        using var axis = parts.Mesh.Placed(new(0, 0.62f, 0));
        parts.Bare(Trim.Cavity).Turned(default, Vector3.UnitZ, 16, (0, -0.2f), (0.3f, -0.5f));
        parts.Bare(Trim.Steel).Turned(default, Vector3.UnitZ, 16, (0.3f, -0.5f), (0.24f, -0.25f), (Radius, -0.25f));
        parts.Bare(Colour.Hex(0xD5D8CC)).Turned(default, Vector3.UnitZ, 16, (Radius, -0.25f), (Radius, 5.9f));
        parts.Bare(Trim.Amber).Turned(default, Vector3.UnitZ, 16, (Radius, 5.9f), (Radius, 6.1f));
        parts.Bare(Trim.Red).Turned(default, Vector3.UnitZ, 16, (Radius, 6.1f), (0.36f, 6.7f), (0.2f, 7.4f), (0, 7.9f));
        for (int fin = 0; fin < 4; fin++)
        {
            // Starting at 45 degrees puts the fins in an X. They begin at 0.4 from the axis, just
            // inside the body's 0.42, so no gap shows at the root.
            using var turned = parts.Mesh.Placed(default, Turn.Roll(45 + 90 * fin));
            parts.Bare(Trim.Red).Plate(-0.02f, 0.02f, (-0.2f, 0.4f), (-0.35f, 0.9f), (0.25f, 0.9f), (1.1f, 0.4f));
        }
    }
}
