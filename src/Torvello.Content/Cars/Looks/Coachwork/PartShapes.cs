namespace Torvello.Content;

/// <summary>Shapes from which car parts are made.</summary>
internal static class PartShapes
{
    /// <summary>A box between two opposite corners.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 from, Vector3 to) => mesh.Box((from + to) / 2, Vector3.Abs(to - from));

    /// <summary>A smooth surface over rows of points. It faces the way of (along a row) × (from row to row).</summary>
    public static MeshBuilder Skin(this MeshBuilder mesh, Vector3[][] rows, bool closed = false)
    {
        int width = rows[0].Length;
        var corners = new int[rows.Length, width];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int i = 0; i < width; i++)
            {
                var along = rows[row][Step(i, 1)] - rows[row][Step(i, -1)];
                var onward = rows[Math.Min(row + 1, rows.Length - 1)][i] - rows[Math.Max(row - 1, 0)][i];
                corners[row, i] = mesh.Corner(rows[row][i], Vector3.Cross(along, onward).Unit());
            }
        }
        for (int row = 1; row < rows.Length; row++)
        {
            for (int i = 0; i < (closed ? width : width - 1); i++)
            {
                mesh.Connect(corners[row - 1, i], corners[row - 1, Step(i, 1)], corners[row, Step(i, 1)], corners[row, i]);
            }
        }
        return mesh;

        int Step(int index, int by) => closed ? (index + by + width) % width : Math.Clamp(index + by, 0, width - 1);
    }

    /// <summary>A bent tube with closed ends. Its section is an ellipse: <paramref name="height"/> is its upright radius.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Vector3[] path, float radius, float? height = null, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var up = Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            var centre = path[i];
            var heading = ((path[Math.Min(i + 1, path.Length - 1)] - centre).Unit() + (centre - path[Math.Max(i - 1, 0)]).Unit()).Unit();
            var right = Vector3.Cross(Math.Abs(Vector3.Dot(up, heading)) > 0.99f ? Vector3.UnitZ : up, heading).Unit();
            up = Vector3.Cross(heading, right);
            rings[i] = [.. Enumerable.Range(0, sides).Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
                .Select(turn => centre + right * radius * turn.Cos + up * (height ?? radius) * turn.Sin)];
        }
        return mesh.Skin(rings, closed: true).Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]);
    }

    /// <summary>A slab between two values of x, over a convex outline of (z, y) points in either order.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, float fromX, float toX, params (float Z, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.Y, point.Z))];
        Vector2 first = points[1] - points[0], second = points[2] - points[1];
        if (first.X * second.Y > first.Y * second.X)
        {
            Array.Reverse(points);
        }
        using (mesh.Placed(Vector3.Zero, Turn.Roll(90)))
        {
            return mesh.Prism(points, -Math.Max(fromX, toX), -Math.Min(fromX, toX), bottom: true);
        }
    }

    /// <summary>Spins a profile of (radius, distance) points about the line from a point in a direction.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, Vector3 from, Vector3 direction, int sides,
        params (float Radius, float Distance)[] profile)
    {
        using (mesh.Placed(from, Turn.Facing(direction) * Turn.Angles(90, 0, 0)))
        {
            return mesh.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Distance))], sides);
        }
    }
}
