namespace Torvello.Engine;

/// <summary>How a mesh's surface looks. Its colour, the picture, the mesh's colours and the model's are multiplied.</summary>
public sealed record Material
{
    /// <summary>Lit by sun and sky, in the mesh's own colours.</summary>
    public static Material Matte { get; } = new();

    public Colour Colour { get; set; } = Colour.White;
    public Picture? Picture { get; set; }
    public Shading Shading { get; init; }
    public Blend Blend { get; init; }

    /// <summary>
    /// From 0 to 1: how much sky and sun the surface reflects. On an opaque material it is scaled by the alpha of the
    /// mesh's colours, so that paint, glass and rubber can share one mesh.
    /// </summary>
    public float Gloss { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>For things painted on a surface: among faces in one plane the highest lift is seen, without flicker.</summary>
    public int Lift { get; init; }
}
