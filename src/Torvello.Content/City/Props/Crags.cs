/*
 * Builds rocks in two ways. Lump appends a distorted icosahedron to a mesh that the caller owns,
 * while Boulder and Tall choose the proportions for Raise, which stacks rings of corners, joins
 * them with quads and closes the top with a fan. Raise adds its result to the plot both as a
 * visible mesh and as a solid. The variation comes from dice rolled in code order, so adding or
 * moving a roll changes what the later ones receive.
 */
using System.Runtime.CompilerServices;

namespace Torvello.Content;

/// <summary>Boulders, crags and other lumpy things.</summary>
internal static class Crags
{
    /// <summary>
    /// With the golden ratio as the long side, three crossed rectangles give the twelve corners of
    /// a regular icosahedron. Normalising them makes the radii passed to Lump true radii.
    /// </summary>
    private const float Golden = 1.618f;
    /// <summary>
    /// A grassy rock whose top is at this level or lower gets the boulder tiers, and so no ledges.
    /// </summary>
    private const float LowestCrag = 9;

    private static readonly Vector3[] Corners = Array.ConvertAll<Vector3, Vector3>(
    [
        new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0), new(0, -1, Golden), new(0, 1, Golden),
        new(0, -1, -Golden), new(0, 1, -Golden), new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
    ], Vector3.Normalize);

    /// <summary>
    /// Corner indices in threes, twenty triangles in all.
    /// </summary>
    private static readonly int[] Faces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    private static readonly uint[] Stones = [0xCDB494, 0xB8AC9C, 0xD6BC98];
    private static readonly Colour Turf = Colour.Hex(0x7CAE4A);

    /// <summary>As shares of the rock's radius and height.</summary>
    private static readonly (float Radius, float Height)[] CragTiers = [(1, 0), (0.95f, 0.3f), (0.82f, 0.38f), (0.78f, 0.66f), (0.66f, 0.73f),
        (0.62f, 0.95f)],
        BoulderTiers = [(1, 0), (0.9f, 0.5f), (0.55f, 0.9f)];

    /// <summary>A battered icosahedron, lighter on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static MeshBuilder Lump(this MeshBuilder mesh, Dice dice, Vector3 centre, Vector3 radii)
    {
        // Painting changes the builder's current colour, so it is kept here and put back at the
        // end for the caller's next shape.
        var colour = mesh.Colour;
        var turn = Turn.Angles(dice.Range(0f, 90f), dice.Range(0f, 360f), 0);
        Span<Vector3> points = stackalloc Vector3[Corners.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // Each corner is displaced once, before the faces are made, so neighbouring faces
            // still share it and no cracks open.
            points[i] = turn.Apply(Corners[i]) * dice.Range(0.9f, 1.12f);
        }
        for (int i = 0; i < Faces.Length; i += 3)
        {
            Vector3 a = points[Faces[i]], b = points[Faces[i + 1]], c = points[Faces[i + 2]];
            // Brightness follows the height of the face before the radii stretch it: corner
            // heights adding up to 2.4 give 1.104, and -2.4 gives 0.816.
            mesh.Paint(colour.Shade(0.96f + (a.Y + b.Y + c.Y) * 0.06f)).Face(centre + a * radii, centre + b * radii, centre + c * radii);
        }
        return mesh.Paint(colour);
    }

    public static void Boulder(Plot plot) => Boulder(plot, floor: 0);

    /// <summary>
    /// Raise takes the level of the top, not a size, so the floor is added. A 5 m wide plot gives a
    /// boulder 2 to 3.5 m high.
    /// </summary>
    public static void Boulder(Plot plot, float floor) =>
        Raise(plot, CityLayer.Middle, floor, floor + plot.Width * plot.Dice.Range(0.4f, 0.7f), sides: 6, grassy: false);

    /// <summary>A rock too steep to drive up that fills its plot, with grass and firs on top.</summary>
    public static void Tall(Plot plot, float height, float floor = 0, bool wooded = true)
    {
        Raise(plot, CityLayer.Skyline, floor, height, sides: 10, grassy: true);
        // The count rounds up: a plot 30 m wide gets four trees.
        for (int tree = 0; wooded && tree < plot.Width / 9; tree++)
        {
            // Steps of 137 degrees with a square-root distance spread the trees evenly in a
            // spiral, the first at the centre.
            var spot = MapGeometry.Towards(tree * 137) * plot.Width * 0.1f * MathF.Sqrt(tree);
            // The cone starts at 0.82 of the height because the rock's top slopes down from its
            // centre, and a base at full height would hang in the air.
            plot.Middle.Paint(0x2F7A4Au).Spin(spot.X, spot.Y, 5, new(2.8f, height * 0.82f), new(0, height + plot.Dice.Range(6f, 11f)));
        }
    }

    /// <summary>A rock of stacked rings; a grassy one has ledges, which are green like its top.</summary>
    private static void Raise(Plot plot, CityLayer layer, float floor, float height, int sides, bool grassy)
    {
        var dice = plot.Dice;
        var tiers = grassy && height > LowestCrag ? CragTiers : BoulderTiers;
        // Even sides jut out and odd ones recede, so the number of sides should be even. One
        // factor serves all tiers of a side, which makes the ridges run from foot to top.
        float[] buttresses = [.. Enumerable.Range(0, sides).Select(side => side % 2 == 0 ? dice.Range(0.9f, 1f) : dice.Range(0.66f, 0.88f))];
        // The highest ring reaches at most 0.95 × 1.05 = 0.9975 of the way up, so it stays below
        // the central peak.
        float[] tilts = [.. buttresses.Select(_ => dice.Range(0.72f, 1.05f))];
        // The arrays must be built here, because reading a lazy sequence again would roll new
        // corners and tear the faces apart. With ten sides the jitter is under 6 degrees of each
        // 36, so corners keep their order.
        var rings = tiers.Select(tier => Enumerable.Range(0, sides).Select(side =>
            (MapGeometry.Towards((side + dice.Range(-0.16f, 0.16f)) * 360 / sides) * tier.Radius * buttresses[side] * plot.Width / 2)
            .AtHeight(float.Lerp(floor, height, tier.Height * tilts[side]))).ToArray()).ToArray();
        var stone = Colour.Hex(dice.Pick(Stones));
        var rock = new MeshBuilder { PlainUv = CityAtlas.PlainUv };
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            for (int level = 1; level < rings.Length; level++)
            {
                Vector3[] low = rings[level - 1], high = rings[level];
                var (foot, top) = (0.74f + level * 0.03f, dice.Range(0.98f, 1.1f));
                // Even levels are the shallow steps of the crag tiers, such as 0.3 to 0.38 of the
                // height, where the radius shrinks quickly. The arrays are compared by reference.
                bool isLedge = tiers == CragTiers && level % 2 == 0 && dice.Chance(0.55f);
                rock.Paint(isLedge ? Turf : stone)
                    .Shaded(low[next], high[next], high[side], low[side], isLedge ? 0.95f : foot, top, isLedge ? null : SurfaceTiles.Strata);
            }
            rock.Paint((grassy ? Turf : stone).Shade(dice.Range(0.95f, 1.08f))).Face(rings[^1][side], rings[^1][next], new(0, height, 0));
        }
        var mesh = rock.Build();
        plot.Mesh(layer).Paint(Colour.White).Append(mesh);
        // The solid is made from the drawn mesh itself, so the two agree in shape.
        plot.Solid(mesh);
    }
}
