/*
 * Builds warehouses, container stacks, tanks, cargo heaps and striped chimneys, each from its own
 * method that fills the plot's meshes and then registers a solid. The solids are simpler than the
 * meshes and leave out roofs and domes. Containers works through Container, which draws a single
 * box into whichever mesh it is given; round shapes are made by spinning a profile of radius and
 * height pairs.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>Industrial buildings and what stands between them.</summary>
internal static class Sheds
{
    private static readonly uint[] Claddings = [0x5C93C4, 0xD8D4C8, 0xC4664E, 0x6FA89A, 0xE8C46A];
    private static readonly uint[] Boxes = [0xD8503A, 0x2F78C4, 0xF0A22E, 0x3A9A6E, 0xB83A48, 0xDDE0E0, 0x2A9AB0, 0x39508C];
    private static readonly Colour Sheeting = Colour.Hex(0x8E98A2);

    public static void Warehouse(Plot plot) => Warehouse(plot, Colour.Hex(plot.Site.Next(Claddings)), plot.Dice.Range(9f, 13f));

    public static void Warehouse(Plot plot, Colour wall, float height)
    {
        // Spans are as near to 18 wide as the plot allows: 50 gives three of 16.7. The minimum of
        // one keeps a plot of 9 or less from dividing by zero.
        int spans = Math.Max(1, (int)MathF.Round(plot.Width / 18));
        float span = plot.Width / spans;
        plot.Skyline.Paint(wall).Walls(Rectangle(0, 0, plot.Width, plot.Depth), 0, height, SurfaceTiles.Cladding);
        for (int i = 0; i < spans; i++)
        {
            // The door and trim sit 0.06 in front of the wall so that they do not share its plane.
            float x = (i + 0.5f) * span - plot.Width / 2, front = plot.Front - 0.06f;
            plot.Skyline.Paint(wall).GabledToFront(new(x, height, 0), new(span, plot.Depth), 3.2f, Sheeting, overhang: 0);
            plot.Middle.Poster(SurfaceTiles.RollerDoor, x, 0, front, 6.4f);
            plot.Near.Paint(0xF2F0E8u).Beam(new(x - span / 2, height, front), new(x, height + 3.2f, front), 0.5f)
                .Beam(new(x + span / 2, height, front), new(x, height + 3.2f, front), 0.5f).Slab(x, 5.9f, front - 0.7f, 8, 0.25f, 1.4f);
        }
        plot.Solid(height);
    }

    /// <summary>Containers side by side across the plot, lying along its depth, in stacks of one to four.</summary>
    public static void Containers(Plot plot)
    {
        int stacks = (int)(plot.Width / 2.9f);
        for (int stack = 0; stack < stacks; stack++)
        {
            // Centres the stacks on the plot: four of them stand at -4.35, -1.45, 1.45 and 4.35,
            // with gaps of 0.2 between containers 2.7 wide.
            float x = (stack - (stacks - 1) / 2f) * 2.9f;
            int count = plot.Dice.Range(1, 5);
            for (int level = 0; level < count; level++)
            {
                // Only the top container needs a lid, as the others are covered by the one above.
                Container(plot.Middle, plot.Dice, new(x, level * 2.6f, 0), lid: level == count - 1);
            }
        }
        plot.Distant.Paint(plot.Dice.Pick(Boxes)).Stand(0, 0, 0, plot.Width, 6.5f, 12);
        // The solid is two containers high across the whole row, whatever heights the dice gave.
        plot.Solid(0, 0, stacks * 2.9f, 12, 5.2f);
    }

    public static void Container(MeshBuilder mesh, Dice dice, Vector3 foot, bool lid)
    {
        var corners = Rectangle(foot.X, foot.Z, 2.7f, 12);
        var side = SurfaceTiles.Container.Storey(dice.Range(0, SurfaceTiles.Container.Storeys));
        // An end is 2.7 wide against 12 for a side, so it takes a fifth of the tile's width and
        // the pattern keeps roughly the same scale.
        var end = side with { UvSize = side.UvSize * new Vector2(0.2f, 1) };
        mesh.Paint(dice.Pick(Boxes));
        for (int i = 0; i < 4; i++)
        {
            mesh.Wall(corners[(i + 1) % 4], corners[i], foot.Y, foot.Y + 2.6f, i % 2 == 0 ? side : end);
        }
        if (lid)
        {
            mesh.Level(corners, foot.Y + 2.6f);
        }
    }

    public static void Tank(Plot plot, uint band = 0x2F78C4)
    {
        float radius = plot.Width / 2, height = radius * 1.3f;
        plot.Skyline.Paint(0xEEF0EEu).Spin(0, 0, 12, new(radius, 0), new(radius, height), new(0, height + radius * 0.22f));
        // The band is 0.08 wider than the shell, which would otherwise share its surface.
        plot.Middle.Paint(band).Spin(0, 0, 12, new(radius + 0.08f, height * 0.68f), new(radius + 0.08f, height * 0.84f));
        plot.Near.Paint(0x59606Au).Post(-0.4f, -radius, height + 1, 0.14f).Post(0.4f, -radius, height + 1, 0.14f);
        plot.SolidRound(height);
    }

    /// <summary>A heap of crates and oil drums on a plot of about five metres.</summary>
    public static void Cargo(Plot plot)
    {
        // The third crate stands on the first, so its foot at 1.6 has to match that crate's
        // height.
        var mesh = plot.Near.Paint(0xC49A62u).Stand(-1.1f, 0, 0.6f, 2, 1.6f, 2).Paint(0xB08650u).Stand(1, 0, 0.9f, 1.7f, 1.3f, 1.6f)
            .Stand(-0.9f, 1.6f, 0.6f, 1.3f, 1.1f, 1.3f);
        mesh.Paint(plot.Dice.Pick(Boxes));
        foreach (float x in (float[])[-1.3f, -0.3f, 0.8f])
        {
            mesh.Spin(x, -1.1f, 7, new(0.42f, 0), new(0.42f, 1.2f), new(0, 1.2f));
        }
        plot.Solid(0, 0, 4, 3.2f, 1.6f);
    }

    /// <summary>A striped chimney or mast that narrows towards its top.</summary>
    public static void Stack(Plot plot, float height, int bands = 7)
    {
        float radius = plot.Width / 2;
        for (int band = 0; band < bands; band++)
        {
            plot.Skyline.Paint(band % 2 == 0 ? 0xD8463Au : 0xF6F3EAu).Spin(0, 0, 10, At(band), At(band + 1));
        }
        plot.SolidRound(height);

        // A point of the profile, narrowing evenly from the full radius to 60 percent at the top.
        // Neighbouring bands share a point and so join without a gap: for radius 5, height 70 and
        // seven bands, At(1) is about (4.71, 10).
        Vector2 At(int band) => new(radius * (1 - 0.4f * band / bands), height * band / bands);
    }
}
