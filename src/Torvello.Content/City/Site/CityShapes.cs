using System.Runtime.CompilerServices;

namespace Torvello.Content;

/// <summary>The shapes that the city is made of. Most darken towards their foot, which stands in for the light that the ground withholds.</summary>
internal static class CityShapes
{
    private const float FootShade = 0.84f;

    public static MeshBuilder Paint(this MeshBuilder mesh, uint rgb) => mesh.Paint(Colour.Hex(rgb));

    /// <summary>A rectangle's corners, clockwise from the front left.</summary>
    public static Vector2[] Rectangle(float x, float z, float width, float depth) =>
        [new(x - width / 2, z - depth / 2), new(x - width / 2, z + depth / 2), new(x + width / 2, z + depth / 2), new(x + width / 2, z - depth / 2)];

    /// <summary>A regular polygon, clockwise, with a side towards the front.</summary>
    public static Vector2[] Polygon(float x, float z, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => new Vector2(x, z) + MapGeometry.Towards(180 + (i + 0.5f) * 360 / sides) * radius)];

    /// <summary>A box by the middle of its foot. One that is well off the ground has an underside.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, float x, float y, float z, float width, float height, float depth) =>
        mesh.Taper(new(x, y, z), new(width, depth), new(width, depth), height, underside: y > 1.5f);

    /// <summary>A box that stands on something, so it needs no underside.</summary>
    public static MeshBuilder Stand(this MeshBuilder mesh, float x, float y, float z, float width, float height, float depth) =>
        mesh.Taper(new(x, y, z), new(width, depth), new(width, depth), height);

    /// <summary>A block that narrows from one size to another: a plinth, a hipped roof, a spire.</summary>
    public static MeshBuilder Taper(this MeshBuilder mesh, Vector3 foot, Vector2 size, Vector2 topSize, float height, bool underside = false)
    {
        Vector2[] low = Rectangle(foot.X, foot.Z, size.X, size.Y), high = Rectangle(foot.X, foot.Z, topSize.X, topSize.Y);
        float top = foot.Y + height;
        for (int i = 0; i < 4; i++)
        {
            int left = (i + 1) % 4;
            mesh.Shaded(low[left].AtHeight(foot.Y), high[left].AtHeight(top), high[i].AtHeight(top), low[i].AtHeight(foot.Y), FootShade, 1);
        }
        if (topSize.X * topSize.Y > 0)
        {
            mesh.Level(high, top);
        }
        return underside ? mesh.Face(low[3].AtHeight(foot.Y), low[2].AtHeight(foot.Y), low[1].AtHeight(foot.Y), low[0].AtHeight(foot.Y)) : mesh;
    }

    /// <summary>A face, clockwise from its lower left corner, with a brightness for its foot and one for its top, and perhaps a picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static MeshBuilder Shaded(
        this MeshBuilder mesh, Vector3 lowerLeft, Vector3 upperLeft, Vector3 upperRight, Vector3 lowerRight, float foot, float top,
            AtlasTile? tile = null)
    {
        var colour = mesh.Colour;
        var normal = Vector3.Cross(upperRight - lowerLeft, lowerRight - upperLeft) * 1000;
        int a = mesh.Paint(colour.Shade(foot)).Corner(lowerLeft, normal, tile?.Uv(0, 0)), d = mesh.Corner(lowerRight, normal, tile?.Uv(1, 0));
        int b = mesh.Paint(colour.Shade(top)).Corner(upperLeft, normal, tile?.Uv(upperLeft == upperRight ? 0.5f : 0, 1));
        return (upperLeft == upperRight ? mesh.Connect(a, b, d) : mesh.Connect(a, b, mesh.Corner(upperRight, normal, tile?.Uv(1, 1)), d))
            .Paint(colour);
    }

    /// <summary>A level face over a clockwise, convex outline.</summary>
    public static MeshBuilder Level(this MeshBuilder mesh, Vector2[] outline, float height = 0) =>
        mesh.Face(Array.ConvertAll(outline, corner => corner.AtHeight(height)));

    public static MeshBuilder Patch(this MeshBuilder mesh, float x, float z, float width, float depth, float height = 0) =>
        mesh.Level(Rectangle(x, z, width, depth), height);

    /// <summary>A picture that lies flat, upright for someone who looks along +z.</summary>
    public static MeshBuilder Decal(this MeshBuilder mesh, AtlasTile tile, float x, float z, float width, float depth, float height = 0)
    {
        var corners = Array.ConvertAll(Rectangle(x, z, width, depth), corner => corner.AtHeight(height));
        return mesh.Shaded(corners[0], corners[1], corners[2], corners[3], 1, 1, tile);
    }

    /// <summary>A picture that faces the front, by the middle of its lower edge; it keeps its proportions.</summary>
    public static MeshBuilder Poster(this MeshBuilder mesh, AtlasTile tile, float x, float y, float z, float width)
    {
        float left = x - width / 2, right = x + width / 2, top = y + width * tile.Metres.Y / tile.Metres.X;
        return mesh.Paint(Colour.White).Shaded(new(left, y, z), new(left, top, z), new(right, top, z), new(right, y, z), 1, 1, tile);
    }

    /// <summary>A face that is seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, params Vector3[] corners) => mesh.Face(corners).Face([.. Enumerable.Reverse(corners)]);

    /// <summary>A square bar with open ends.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness)
    {
        var along = (to - from).Unit();
        var side = (Math.Abs(along.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, along).Unit()) * thickness / 2;
        var up = Vector3.Cross(along, side);
        ReadOnlySpan<Vector3> corners = [up - side, up + side, side - up, -side - up];
        for (int i = 0; i < 4; i++)
        {
            mesh.Face(from + corners[i], to + corners[i], to + corners[(i + 1) % 4], from + corners[(i + 1) % 4]);
        }
        return mesh;
    }

    public static MeshBuilder Post(this MeshBuilder mesh, float x, float z, float height, float thickness, float floor = 0) =>
        mesh.Beam(new(x, floor, z), new(x, floor + height, z), thickness);

    /// <summary>A profile of (radius, height) points spun about an upright axis.</summary>
    public static MeshBuilder Spin(this MeshBuilder mesh, float x, float z, int sides, params ReadOnlySpan<Vector2> profile)
    {
        using (mesh.Placed(new(x, 0, z)))
        {
            return mesh.Lathe(profile, sides, smooth: sides > 8);
        }
    }
}
