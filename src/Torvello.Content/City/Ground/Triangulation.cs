/*
 * Turns loops or loose points into triangles for the ground and water. Fill adds scattered inner
 * points to those of the loops, lets Between join them all, and keeps the triangles whose middle
 * lies in the area. Between adds points from west to east: triangles whose circumcircle holds the
 * new point are taken out, and the hole is filled with triangles from its rim to that point.
 */
namespace Torvello.Content;

/// <summary>Covers an area of the map with well-shaped triangles (Delaunay's, by Bowyer and Watson's method).</summary>
internal static class Triangulation
{
    private const float FarOutside = 60000;

    /// <summary>
    /// The area between loops that do not touch, with inner points about <paramref name="spacing"/> apart. The loops'
    /// own points must be closer together than the area is narrow.
    /// </summary>
    public static IEnumerable<Vector2[]> Fill(IReadOnlyList<MapLine> loops, float spacing)
    {
        // Inner points are sought only within the first loop's extent, so the outermost loop has
        // to come first.
        var (min, max) = loops[0].Extent;
        var dice = new Dice(1);
        // A closed loop ends on its first point, which must not go in twice.
        List<Vector2> points = [.. loops.SelectMany(loop => loop.Points.SkipLast(1))];
        for (float north = min.Y; north < max.Y; north += spacing)
        {
            for (float east = min.X; east < max.X; east += spacing)
            {
                // The shift of up to half the spacing breaks up the grid, where four points would
                // lie on one circle.
                var point = new Vector2(east, north) + new Vector2(dice.Next(), dice.Next()) * spacing / 2;
                if (IsInside(point) && loops.All(loop => loop.Nearest(point).Away > spacing / 2))
                {
                    points.Add(point);
                }
            }
        }
        return Between(points).Where(corners => IsInside((corners[0] + corners[1] + corners[2]) / 3));

        // An odd count means inside: a point on land is in the coast alone, one in the lake is in
        // both loops and drops out.
        bool IsInside(Vector2 point) => loops.Count(loop => loop.Encloses(point)) % 2 == 1;
    }

    /// <summary>Clockwise triangles over the hull of some points.</summary>
    public static IEnumerable<Vector2[]> Between(IEnumerable<Vector2> points)
    {
        // This first triangle surrounds all points. Its corners are the only ones with Y at the
        // limit, by which the last filter finds and drops whatever still hangs on them.
        List<Triangle> open = [new(new(-FarOutside, -FarOutside), new(0, FarOutside), new(FarOutside, -FarOutside))], settled = [];
        List<(Vector2 From, Vector2 To)> rim = [];
        foreach (var point in points.OrderBy(point => point.X))
        {
            rim.Clear();
            for (int i = open.Count - 1; i >= 0; i--)
            {
                var triangle = open[i];
                double east = point.X - triangle.CentreX, north = point.Y - triangle.CentreY;
                // Later points lie no further west, so none can reach this circle any more. With
                // its centre at 100 and a radius of 50, that holds from x = 150 onwards. It relies
                // on the sorting above.
                if (east > 0 && east * east > triangle.RadiusSquared)
                {
                    settled.Add(triangle);
                }
                else if (east * east + north * north < triangle.RadiusSquared * (1 - 1e-12))
                {
                    AddEdge(triangle.A, triangle.B);
                    AddEdge(triangle.B, triangle.C);
                    AddEdge(triangle.C, triangle.A);
                }
                else
                {
                    continue;
                }
                // The last triangle fills the gap. As the loop runs backwards, that one has been
                // tested already.
                open[i] = open[^1];
                open.RemoveAt(open.Count - 1);
            }
            open.AddRange(rim.Select(edge => new Triangle(edge.From, edge.To, point)));
        }
        return settled.Concat(open).Select(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Where(corners => corners.All(corner => Math.Abs(corner.Y) < FarOutside));

        // An edge that two removed triangles shared is no part of the hole's rim.
        void AddEdge(Vector2 from, Vector2 to)
        {
            // All triangles run clockwise, so two neighbours pass their common edge in opposite
            // directions.
            if (!rim.Remove((to, from)))
            {
                rim.Add((from, to));
            }
        }
    }

    private sealed class Triangle
    {
        public readonly Vector2 A, B, C;
        public readonly double CentreX, CentreY, RadiusSquared;

        public Triangle(Vector2 a, Vector2 b, Vector2 c)
        {
            (A, B, C) = (a, b, c);
            // Working from A in doubles keeps precision beside the far corners. For A (0, 0), B
            // (0, 4), C (4, 0) the divisor is -32, the centre (2, 2) and the squared radius 8.
            double bx = (double)b.X - a.X, by = (double)b.Y - a.Y, cx = (double)c.X - a.X, cy = (double)c.Y - a.Y;
            double divisor = 2 * (bx * cy - by * cx), toB = bx * bx + by * by, toC = cx * cx + cy * cy;
            double x = (cy * toB - by * toC) / divisor, y = (bx * toC - cx * toB) / divisor;
            (CentreX, CentreY, RadiusSquared) = (a.X + x, a.Y + y, x * x + y * y);
        }
    }
}
