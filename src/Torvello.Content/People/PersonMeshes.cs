/*
 * Models the body parts of one look from simple lathed, rod and box shapes. Each part is built
 * about its own joint, so that turning its object swings it properly, and the constructor then
 * appends all parts into one mesh for distant people. The joint positions here are shared with
 * PersonLook, which places the limb objects by them, so near and far versions line up. Sizes are
 * metres, with y up and the face towards +z.
 */
namespace Torvello.Content;

/// <summary>The limbs of one kind of person, each with its joint at the origin.</summary>
internal sealed class PersonMeshes
{
    /// <summary>
    /// Joints are given from the ground between the feet, for the right side; the left side negates
    /// x. Moving Hip up or down also means changing the leg's length.
    /// </summary>
    public static readonly Vector3 Hips = new(0, 0.92f, 0), Neck = new(0, 1.47f, 0), Shoulder = new(0.21f, 1.4f, 0), Hip = new(0.095f, 0.9f, 0);

    public PersonMeshes(PersonLook look)
    {
        (Torso, Head, Arm, Leg) = (TorsoOf(look), HeadOf(look), ArmOf(look), LegOf(look));
        // The torso goes in unmoved, since the whole mesh is also measured from the hips.
        var whole = new MeshBuilder().Append(Torso);
        var mirror = new Vector3(-1, 1, 1);
        foreach (var (joint, limb) in new[] { (Neck, Head), (Shoulder, Arm), (Shoulder * mirror, Arm), (Hip, Leg), (Hip * mirror, Leg) })
        {
            // Takes a joint from ground to hip coordinates, the neck to (0, 0.55, 0) for example.
            // The offset ends with the using block, so the next limb starts clean.
            using (whole.Placed(joint - Hips))
            {
                whole.Append(limb);
            }
        }
        Whole = whole.Build();
    }

    public Mesh Torso { get; }
    public Mesh Head { get; }
    public Mesh Arm { get; }
    public Mesh Leg { get; }

    /// <summary>All limbs at rest, about the hips.</summary>
    public Mesh Whole { get; }

    private static Mesh TorsoOf(PersonLook look)
    {
        var mesh = new MeshBuilder();
        // Flattens the round body from front to back. The tie and rucksack are added outside this
        // block and so are given in true depth.
        using (mesh.Placed(default, scale: new(1, 1, 0.66f)))
        {
            mesh.Paint(Colour.Hex(look.Top)).Lathe([new(0.17f, 0.08f), new(0.215f, 0.38f), new(0.21f, 0.51f), new(0, 0.58f)], 6);
            // A skirt flares to 0.33 well below the hips, while trousers stop just under them.
            // Both end on the ring where the top begins, leaving no gap at the waist.
            mesh.Paint(Colour.Hex(look.Bottom)).Lathe([look.HasSkirt ? new(0.33f, -0.36f) : new(0.215f, -0.1f), new(0.17f, 0.08f)], 6);
        }
        if (look.Tie is { } tie)
        {
            mesh.Paint(Colour.White).Face(new(0, 0.22f, 0.122f), new(0.07f, 0.51f, 0.13f), new(-0.07f, 0.51f, 0.13f));
            // Lies 5 to 6 mm in front of the white shirt, so the two faces do not flicker through
            // each other.
            mesh.Paint(Colour.Hex(tie)).Face(new(0, 0.18f, 0.127f), new(0.025f, 0.5f, 0.136f), new(-0.025f, 0.5f, 0.136f));
        }
        if (look.Rucksack is { } rucksack)
        {
            mesh.Paint(Colour.Hex(rucksack)).Box(new(0, 0.3f, -0.18f), new(0.27f, 0.34f, 0.14f));
        }
        return mesh.Build();
    }

    private static Mesh HeadOf(PersonLook look)
    {
        var mesh = new MeshBuilder();
        var skin = Colour.Hex(look.Skin);
        mesh.Paint(skin).Lathe([new(0.045f, 0), new(0.105f, 0.1f), new(0.11f, 0.22f), new(0, 0.25f)], 7);
        // The nose is two triangles that share the edge from tip to bridge. The second lists its
        // corners the other way round so that both face outwards, and the darker shade makes it
        // show against the face.
        mesh.Paint(skin.Shade(0.85f)).Face(new(0, 0.115f, 0.126f), new(0, 0.165f, 0.104f), new(-0.022f, 0.12f, 0.1f))
            .Face(new(0, 0.115f, 0.126f), new(0.022f, 0.12f, 0.1f), new(0, 0.165f, 0.104f));
        // One cap shape serves as hat or hair; hair is tilted by 24 degrees and a hat by only 6.
        // The brim is added in the same block and tilts along.
        using (mesh.Placed(new(0, 0.19f, -0.012f), Turn.Angles(look.Hat is null ? -24 : -6, 0, 0)))
        {
            mesh.Paint(Colour.Hex(look.Hat ?? look.Hair)).Lathe([new(0.128f, 0), new(0.125f, 0.06f), new(0.08f, 0.11f), new(0, 0.12f)], 7);
            if (look.Hat is not null)
            {
                mesh.Box(new(0, 0.02f, 0.14f), new(0.16f, 0.018f, 0.12f));
            }
        }
        // The back of the hair is drawn under a hat too. Long hair is thicker and reaches 0.08
        // below the neck joint, short hair stops 0.07 above it.
        float nape = look.LongHair ? -0.08f : 0.07f;
        mesh.Paint(Colour.Hex(look.Hair)).Rod(new(0, nape, -0.06f), new(0, 0.21f, -0.035f), look.LongHair ? 0.11f : 0.07f, 4, 0.12f, capped: false);
        foreach (float x in (ReadOnlySpan<float>)[-0.035f, 0.035f])
        {
            mesh.Paint(Colour.Hex(0x201814)).Face(new(x + 0.012f, 0.15f, 0.102f), new(x + 0.012f, 0.18f, 0.104f), new(x - 0.012f, 0.18f, 0.104f),
                new(x - 0.012f, 0.15f, 0.102f));
        }
        return mesh.Build();
    }

    /// <summary>
    /// The upper arm always wears the sleeve; bare arms change only the forearm. The sleeve runs to
    /// -0.29, just past the elbow at -0.28, so the bend stays closed. The hand is a rod that
    /// narrows to a point.
    /// </summary>
    private static Mesh ArmOf(PersonLook look)
    {
        Vector3 elbow = new(0, -0.28f, -0.015f), wrist = new(0, -0.52f, 0.05f);
        var mesh = new MeshBuilder().Paint(Colour.Hex(look.Top)).Lathe([new(0.052f, -0.29f), new(0.066f, 0), new(0, 0.025f)], 4);
        mesh.Paint(Colour.Hex(look.BareArms ? look.Skin : look.Top)).Rod(elbow, wrist, 0.05f, 4, 0.04f, capped: false);
        return mesh.Paint(Colour.Hex(look.Skin)).Rod(wrist, new(0, -0.66f, 0.08f), 0.05f, 4, 0, capped: false).Build();
    }

    /// <summary>
    /// A skirt bares the whole leg, but BareLegs only the part below the knee, which leaves shorts
    /// above.
    /// </summary>
    private static Mesh LegOf(PersonLook look)
    {
        Vector3 knee = new(0, -0.42f, 0.02f), ankle = new(0, -0.84f, -0.01f);
        var mesh = new MeshBuilder().Paint(Colour.Hex(look.HasSkirt ? look.Skin : look.Bottom))
            .Rod(new(0, 0.04f, 0), knee, 0.1f, 5, 0.075f, capped: false);
        // Starts 0.02 above the knee, inside the thigh, to hide the seam.
        mesh.Paint(Colour.Hex(look.BareLegs || look.HasSkirt ? look.Skin : look.Bottom))
            .Rod(knee + new Vector3(0, 0.02f, 0), ankle, 0.07f, 5, 0.05f, capped: false);
        // The sole is at -0.86 - 0.04 = -0.9, which is the height of the hip joint, so the feet
        // just touch the ground. Its underside is not drawn. The box sits forward of the ankle to
        // give toes.
        return mesh.Paint(Colour.Hex(look.Shoes)).Box(new(0, -0.86f, 0.04f), new(0.1f, 0.08f, 0.24f), bottom: false).Build();
    }
}
