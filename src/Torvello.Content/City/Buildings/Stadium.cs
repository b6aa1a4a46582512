/*
 * Builds a roofed grandstand and a floodlight mast into a plot's meshes. Stand divides the width
 * into sections and the depth into rows; its local functions Height and Depth give the edges of
 * each row, and the seats, rails and end walls all take their positions from them, so the parts
 * stay aligned when the slope changes. Floodlight is independent of it.
 */
namespace Torvello.Content;

/// <summary>Grandstands and floodlights, for the football ground and the circuit.</summary>
internal static class Stadium
{
    private static readonly Colour Concrete = Colour.Hex(0xD8D6CE), Steel = Colour.Hex(0xF2F4F4);

    public static void Stand(Plot plot, Colour seats, AtlasTile name)
    {
        const float Parapet = 1.8f;
        float half = plot.Width / 2, front = plot.Front, back = -front, top = plot.Depth * 0.62f, roof = top + 5;
        // There are as many rows as the crowd tile has strips. The plot must be wider than 8 to
        // get at least one section, since later steps divide by the count.
        int sections = (int)MathF.Round(plot.Width / 16), rows = SurfaceTiles.Crowd.Storeys;
        var mesh = plot.Skyline.Paint(Concrete).Stand(0, 0, front + 0.2f, plot.Width, Parapet, 0.4f)
            .Paint(Colour.Lerp(seats, Steel, 0.35f)).Wall(new(half, back), new(-half, back), 0, roof, SurfaceTiles.Cladding);

        // Tiers of seats: each row of spectators stands upright on its riser, so it reads as people from the track
        // rather than as a smear along a slope.
        float Height(int row) => float.Lerp(Parapet - 0.5f, top, (float)row / rows);
        float Depth(int row) => float.Lerp(front, back, (float)row / rows);
        for (int i = 0; i < sections; i++)
        {
            float left = plot.Width * i / sections - half, right = left + plot.Width / sections, middle = (left + right) / 2;
            for (int row = 0; row < rows; row++)
            {
                float low = Height(row), high = Height(row + 1), near = Depth(row), far = Depth(row + 1);
                // The riser ends where the tread below begins, and the tread ends at the foot of
                // the next riser. The section number shifts the choice of strip along a row, and
                // the remainder keeps it within the tile.
                mesh.Paint(seats).Shaded(new(left, low, near), new(left, high, near), new(right, high, near), new(right, low, near), 0.9f, 1,
                    SurfaceTiles.Crowd.Storey((row * 4 + i) % rows));
                mesh.Paint(Concrete).Shaded(new(left, high, near), new(left, high, far), new(right, high, far), new(right, high, near), 0.8f, 0.8f);
            }
            // Each section's roof is folded along its middle, 2 higher there at the front and 1 at
            // the back; the outer edges match those of its neighbours.
            mesh.Paint(i % 2 == 0 ? seats : Steel)
                .Sheet(new(left, roof + 2, front + 2), new(left, roof, back), new(middle, roof + 1, back), new(middle, roof + 4, front))
                .Sheet(new(middle, roof + 4, front), new(middle, roof + 1, back), new(right, roof, back), new(right, roof + 2, front + 2));
            plot.Middle.Poster(plot.Site.Next(SignTiles.Sponsors), middle, 0.1f, front - 0.06f, 9.6f);
        }
        float rise = Height(1) - Height(0);
        // One more frame than there are sections, to close both ends. The rail runs 0.9 above the
        // treads, from the first at Height(1) to the last at top.
        for (int i = 0; i <= sections; i++)
        {
            float x = plot.Width * i / sections - half;
            plot.Middle.Paint(Steel).Beam(new(x, Height(1) + 0.9f, front), new(x, top + 0.9f, Depth(rows - 1)), 0.12f)
                .Beam(new(x, top, back), new(x, roof + 1.6f, front + 5), 0.4f);
        }
        foreach (float x in (float[])[-half, half])
        {
            for (int row = 0; row < rows; row++)
            {
                // Fills the end wall one row at a time. Rows rise evenly, so Height(row) + rise is
                // the level of that row's tread.
                plot.Skyline.Paint(Concrete).Sheet(new(x, 0, Depth(row)), new(x, Height(row) + rise, Depth(row)),
                    new(x, Height(row) + rise, Depth(row + 1)), new(x, 0, Depth(row + 1)));
            }
        }
        plot.Skyline.Paint(Concrete.Shade(0.7f)).Face(new(-half, top, back), new(-half, roof, back), new(half, roof, back), new(half, top, back));
        Signs.Hoarding(plot, name, new(0, roof + 4.5f, front + 3), 28, roof + 2);
        plot.Solid(top);
    }

    public static void Floodlight(Plot plot)
    {
        const float Height = 34;
        var mesh = plot.Skyline.Paint(0xB8C0C6u).Taper(Vector3.Zero, new(1.5f), new(0.6f), Height).Paint(0x4A525Cu).Slab(0, Height, 0, 8, 5, 0.8f);
        mesh.Paint(0xFFFBE0u);
        for (int lamp = 0; lamp < 8; lamp++)
        {
            // Two rows of four, by remainder and whole division: lamp 5 is second in the upper
            // row, at x = -1.7 and y = 36.7. The lamps span -3.6 to 3.6 and stay within the panel.
            float x = lamp % 4 * 1.9f - 3.6f, y = Height + 0.5f + lamp / 4 * 2.2f;
            mesh.Face(new(x, y, -0.5f), new(x, y + 1.7f, -0.5f), new(x + 1.5f, y + 1.7f, -0.5f), new(x + 1.5f, y, -0.5f));
        }
        plot.Solid(0, 0, 1.5f, 1.5f, Height);
    }
}
