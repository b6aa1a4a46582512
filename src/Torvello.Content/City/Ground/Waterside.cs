/*
 * Shapes the water and its banks, both what is seen and what wheels can touch. LayShore sweeps a
 * cross-section along the coast and the lake's edge. The water surfaces are flat triangles at
 * their own levels, coloured by their distance from the shore. What kind of shore a point has
 * comes from KindAt, which the slopes, the foam and the sea's colour all use, so they change
 * together along the coast.
 */
namespace Torvello.Content;

/// <summary>The sea, the lake, the slopes that lead down into them, and the hills across the water.</summary>
internal static class Waterside
{
    private const float SeaReach = 3600;

    private static readonly Colour Shallows = Colour.Hex(0x4FD0C8), Deeps = Colour.Hex(0x1668B0);

    public static void Lay(CitySite site)
    {
        LayShore(site, Terrain.Coast, -1, ProfileAt);
        LayShore(site, Island.Lake, 1, _ =>
            [(0, 0, 0xCDBE92), (2.5f, -0.45f, 0xB9A67A), (4, Island.LakeLevel, 0x8F8660), (12, Island.LakeBed, 0x4F7F78)]);
        LaySea(site);
        LayFoam(site);
        foreach (var triangle in Triangulation.Fill([Island.Lake], spacing: 35))
        {
            site.Cover(CityLayer.Water, triangle, LakeColourAt, tileSize: 1, Island.LakeLevel);
            // The same triangles serve twice, as the water's surface and, lower down, as a level
            // floor at the depth where the bank's profile ends.
            site.Footing.Level(triangle, Island.LakeBed);
        }
        FarHills.Raise(site);
    }

    /// <summary>The kind of shore nearest to a point. Both ends of a quay count as quay.</summary>
    public static ShoreKind KindAt(Vector2 point)
    {
        float along = Island.Coast.Nearest(point).Along;
        // Looking a little to both sides settles the corners: where a quay starts at 500, 499.9 is
        // still the other kind but 500.1 is quay, and quay wins.
        return KindAlong(along - 0.1f) == ShoreKind.Quay ? ShoreKind.Quay : KindAlong(along + 0.1f);

        static ShoreKind KindAlong(float along) =>
            Island.Shore[Math.Clamp(Island.Coast.Distances.Count(distance => distance <= along) - 1, 0, Island.Shore.Count - 1)].Kind;
    }

    /// <summary>
    /// Each entry is a step down the slope: metres out from the edge, height and colour. All
    /// profiles need the same number of steps, since LayShore joins equal steps of neighbouring
    /// points even where the kind of shore changes.
    /// </summary>
    private static (float Out, float Height, uint Colour)[] ProfileAt(Vector2 point)
    {
        float rough = Maths.Noise(point.X / 17, point.Y / 17) * 5;
        return KindAt(point) switch
        {
            ShoreKind.Beach => [(0, 0, 0xDDC896), (25, -2.2f, 0xE3CE9C), (Island.BeachWidth, Island.SeaLevel, 0xBFA877), (55, Island.Bed, 0x7FA89A)],
            ShoreKind.Quay => [(0, 0, 0xC4C1B8), (0, -0.7f, 0x9A9891), (0, Island.SeaLevel, 0x4F5A52), (0, Island.Bed, 0x38483F)],
            _ => [(0, 0, 0x9C9A7C), (rough, -0.7f, 0xA39A8C), (rough + 3, Island.SeaLevel, 0x625E5A), (rough + 6, Island.Bed, 0x40504E)],
        };
    }

    /// <summary><paramref name="waterSide"/> is 1 when the water is on the line's right and -1 when on its left.</summary>
    private static void LayShore(CitySite site, MapLine edge, int waterSide, Func<Vector2, (float Out, float Height, uint Colour)[]> profileAt)
    {
        var profiles = edge.Points.Select(profileAt).ToArray();
        for (int i = 1; i < edge.Points.Count; i++)
        {
            for (int step = 1; step < profiles[i].Length; step++)
            {
                (int Index, int Step)[] corners = [(i - 1, step - 1), (i, step - 1), (i, step), (i - 1, step)];
                // With the water on the left the cross-section is mirrored, which would turn the
                // faces over. The reversed order turns them back.
                corners = waterSide > 0 ? corners : [.. Enumerable.Reverse(corners)];
                var points = Array.ConvertAll(corners, corner => At(corner.Index, corner.Step));
                site.Footing.Face(points);
                // The last step runs from the water level to the bed, so it goes into the footing
                // but is not drawn.
                if (step < profiles[i].Length - 1)
                {
                    var mesh = site.Mesh(CityLayer.Backdrop, edge.Points[i]);
                    // The diagonals give one normal for the whole face, even if its four corners
                    // do not lie in one plane.
                    var normal = Vector3.Cross(points[2] - points[0], points[3] - points[1]);
                    mesh.Connect([.. corners.Select((corner, k) =>
                        mesh.Paint(profiles[corner.Index][corner.Step].Colour).Corner(points[k], normal))]);
                }
            }
        }

        Vector3 At(int index, int step) =>
            (edge.Points[index] + edge.RightAt(index) * waterSide * profiles[index][step].Out).AtHeight(profiles[index][step].Height);
    }

    private static void LaySea(CitySite site)
    {
        // A negative offset leads out to sea. In a bay the shifted line can come close to another
        // stretch of coast, so points within 60 m are left out.
        var offshore = Island.Coast.Offset(-110).Every(90).Select(spot => spot.Point).Where(point => Island.Coast.Nearest(point).Away > 60);
        var horizon = CityShapes.Polygon(0, 0, 1700, 20).Concat(CityShapes.Polygon(0, 0, SeaReach, 16));
        var triangles = Triangulation.Between(Terrain.Coast.Points.SkipLast(1).Concat(offshore).Concat(horizon));
        // The triangles fill the whole hull, island included, so those with their middle on land
        // are dropped.
        foreach (var triangle in triangles.Where(corners => !Island.Coast.Encloses((corners[0] + corners[1] + corners[2]) / 3)))
        {
            site.Cover(CityLayer.Water, triangle, SeaColourAt, tileSize: 1, Island.SeaLevel);
        }
    }

    private static void LayFoam(CitySite site)
    {
        var coast = Terrain.Coast.Divided(10);
        // Zero marks shores without a beach. Foam needs a beach at both ends of a piece.
        var waterline = coast.Points.Select(point => KindAt(point) == ShoreKind.Beach ? Island.BeachWidth : 0).ToArray();
        for (int i = 1; i < coast.Points.Count; i++)
        {
            if (waterline[i - 1] > 0 && waterline[i] > 0)
            {
                site.Mesh(CityLayer.Markings, coast.Points[i]).Paint(0xEEF8F6u)
                    .Level([At(i - 1, 1), At(i, 1), At(i, 0), At(i - 1, 0)], Island.SeaLevel + 0.03f);
            }
        }

        // The inner edge starts 0.6 m short of the waterline. The outer one lies 1.6, 2.4 or 3.2 m
        // further out by turns, which makes the foam ragged.
        Vector2 At(int index, float seaward) =>
            coast.Points[index] - coast.RightAt(index) * (waterline[index] - 0.6f + seaward * (1.6f + index % 3 * 0.8f));
    }

    /// <summary>
    /// Only the triangles' corners are asked for a colour. Those on the coast get the lighter one,
    /// and the blend to the deep colour happens across the triangle.
    /// </summary>
    private static Colour SeaColourAt(Vector2 point) =>
        Island.Coast.Nearest(point).Away > 1 ? Deeps : Colour.Lerp(Deeps, Shallows, KindAt(point) == ShoreKind.Beach ? 1 : 0.35f);

    private static Colour LakeColourAt(Vector2 point) =>
        Colour.Lerp(Colour.Hex(0x4DB5AE), Colour.Hex(0x2379B0), Island.Lake.Nearest(point).Away / 25);
}
