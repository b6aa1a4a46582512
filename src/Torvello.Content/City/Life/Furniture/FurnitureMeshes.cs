namespace Torvello.Content;

/// <summary>The posts, gantries and frames along the streets, from which each kind of street furniture is made.</summary>
internal static class FurnitureMeshes
{
    public const float CellSize = 200;

    public static Colour Steel => Colour.Hex(0x8E98A4);
    public static Colour DarkSteel => Colour.Hex(0x2B313B);
    public static Colour Yellow => Colour.Hex(0xFFC21A);

    /// <summary>For lamps, which show their model's colour in any light.</summary>
    public static Material Glowing { get; } = new() { Shading = Shading.Unlit };

    /// <summary>An upright disc that faces -z.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 8)
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            rim[i] = centre + new Vector3(sin, cos, 0) * radius;
        }

        return mesh.Face(rim);
    }

    /// <summary>A thin tube with open ends.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 4) =>
        mesh.Rod(from, to, radius, sides, endRadius, capped: false);
}
