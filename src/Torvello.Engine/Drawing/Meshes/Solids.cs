/*
 * Adds boxes, prisms, turned shapes, rods and balls to a MeshBuilder and hands the builder back,
 * so that calls can be chained. Box is a Prism over a rectangle and Rod a Lathe over a short
 * profile, while Lathe and Ball place their corners through Spun. Nothing is kept here: the
 * builder holds the shape, and triangles refer to corners by the indices it returned.
 */
using System.Runtime.CompilerServices;

namespace Torvello.Engine;

/// <summary>Whole shapes for a <see cref="MeshBuilder"/>.</summary>
public static class Solids
{
    /// <summary>Leave the <paramref name="bottom"/> out where the box stands on something.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, bool bottom = true)
    {
        Vector3 a = centre - size / 2, b = centre + size / 2;
        return mesh.Prism([new(a.X, a.Z), new(a.X, b.Z), new(b.X, b.Z), new(b.X, a.Z)], a.Y, b.Y, bottom);
    }

    /// <summary>An upright block over a convex outline that runs clockwise on the map.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, ReadOnlySpan<Vector2> outline, float floor, float top, bool bottom = false)
    {
        Span<Vector3> lid = stackalloc Vector3[outline.Length];
        Span<Vector3> sole = stackalloc Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 here = outline[i], next = outline[(i + 1) % outline.Length];
            mesh.Face(next.AtHeight(floor), next.AtHeight(top), here.AtHeight(top), here.AtHeight(floor));
            lid[i] = here.AtHeight(top);
            // Filled from the back, so the sole winds against the lid and faces down.
            sole[^(i + 1)] = here.AtHeight(floor);
        }
        return bottom ? mesh.Face(lid).Face(sole) : mesh.Face(lid);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, about the y axis. Smooth rounds the
    /// shading about the axis; the profile's own corners stay crisp.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static MeshBuilder Lathe(this MeshBuilder mesh, ReadOnlySpan<Vector2> profile, int sides, bool smooth = true)
    {
        for (int i = 1; i < profile.Length; i++)
        {
            // The normal is the step along the profile turned by a right angle. Going up, it
            // points outwards: from (1, 0) to (1, 2) it is (2, 0).
            Vector2 low = profile[i - 1], high = profile[i], normal = new(high.Y - low.Y, low.X - high.X);
            for (int side = 0; side < sides; side++)
            {
                // A side straddles its middle: with 4 sides, side 0 runs from -1/8 to 1/8 of a
                // turn and faces along +x. Flat shading uses the middle's normal at both ends.
                float from = (side - 0.5f) / sides, to = (side + 0.5f) / sides, middle = (float)side / sides;
                Vector3 fromNormal = Spun(normal, smooth ? from : middle).Unit(), toNormal = Spun(normal, smooth ? to : middle).Unit();
                int a = mesh.Corner(Spun(low, from), fromNormal), c = mesh.Corner(Spun(high, to), toNormal);
                // At radius 0 the upper edge is a single point on the axis, and this triangle
                // would have no area.
                if (high.X > 0)
                {
                    mesh.Connect(a, mesh.Corner(Spun(high, from), fromNormal), c);
                }
                if (low.X > 0)
                {
                    mesh.Connect(a, c, mesh.Corner(Spun(low, to), toNormal));
                }
            }
        }
        return mesh;
    }

    /// <summary>A rod, or with two radii a cone, between two points.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null, bool capped = true, bool smooth = true)
    {
        float length = Vector3.Distance(from, to), end = endRadius ?? radius;
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(radius, 0), new(end, length), new(0, length)];
        using (mesh.Placed(from, Turn.Facing(to - from) * Turn.Angles(90, 0, 0)))
        {
            // Without the points on the axis there are no end discs. A pointed end drops only the
            // last point, which would repeat the tip and give a step without a normal.
            return mesh.Lathe(!capped ? profile[1..3] : end > 0 ? profile : profile[..3], sides, smooth);
        }
    }

    /// <summary>A smoothly shaded ellipsoid.</summary>
    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 10)
    {
        int rings = Math.Max(sides / 2, 2), first = -1;
        for (int ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * ring / rings);
            for (int side = 0; side < sides; side++)
            {
                var direction = Spun(new(sin, -cos), (float)side / sides);
                // Divided, not multiplied, by the radii: a stretched surface leans its normals
                // towards its short axes.
                int index = mesh.Corner(centre + direction * radii, direction / radii);
                first = first < 0 ? index : first;
            }
        }
        for (int corner = 0; corner < rings * sides; corner++)
        {
            // The last corner of a ring joins its first: with 10 sides, corner 9 steps by -9 to 0.
            // This relies on the corners having consecutive indices.
            int here = first + corner, next = here + (corner % sides == sides - 1 ? 1 - sides : 1);
            mesh.Connect(here, here + sides, next + sides, next);
        }
        return mesh;
    }

    private static Vector3 Spun(Vector2 point, float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new(point.X * cos, point.Y, point.X * sin);
    }
}
