namespace Torvello.Content;

/// <summary>Collects the solid parts of a car, painted or bare, for drawing with the car's own material.</summary>
internal sealed class PartsMesh(Matrix4x4 placement, BodyDetail detail = BodyDetail.Full)
{
    /// <summary>The finishes of <see cref="Shading.Coachwork"/>.</summary>
    public const float Matte = 0.06f, Lacquer = 0.5f, Polished = 1;

    private const float MatteBelow = 0.3f;

    public MeshBuilder Mesh { get; } = new() { Placement = placement };

    /// <summary>What follows takes the body's colour.</summary>
    public MeshBuilder Painted(float shade = 1)
    {
        Mesh.PlainUv = BodyAtlas.PaintUv;
        return Mesh.Paint(Colour.White.Shade(shade).WithAlpha(Lacquer));
    }

    /// <summary>What follows keeps its own colour. Dark greys are rubber, plastic and iron, and hardly shine; metals are polished.</summary>
    public MeshBuilder Bare(Colour colour)
    {
        Mesh.PlainUv = BodyAtlas.BareUv;
        bool isMatte = colour.R < MatteBelow && colour.B - colour.R < 0.025f;
        bool isMetal = colour == Trim.Chrome || colour == Trim.Steel || colour == Trim.Gold || colour == Trim.Mirror;
        return Mesh.Paint(colour.WithAlpha(isMatte ? Matte : isMetal ? Polished : Lacquer));
    }

    /// <summary>Builds something on the right and again on the left.</summary>
    public void Mirrored(Action build)
    {
        build();
        using (Mesh.Placed(Vector3.Zero, scale: new(-1, 1, 1)))
        {
            build();
        }
    }

    /// <summary>As <see cref="Mirrored"/>, for small things that traffic does without.</summary>
    public void Details(Action build)
    {
        if (detail == BodyDetail.Full)
        {
            Mirrored(build);
        }
    }

    /// <summary>The inside of an open box, with a ribbed floor.</summary>
    public void Tub(Bounds inside)
    {
        var (low, high) = inside;
        Vector3[] corners = [low, low with { Z = high.Z }, high with { Y = low.Y }, low with { X = high.X }];
        Bare(Trim.Plastic.Shade(1.3f)).Face(corners);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 here = corners[i], next = corners[(i + 1) % corners.Length];
            Mesh.Face(here, here with { Y = high.Y }, next with { Y = high.Y }, next);
        }
        Details(() =>
        {
            for (float x = 8; x < high.X - 8; x += 18)
            {
                Bare(Trim.Iron).Block(low with { X = x }, new(x + 4, low.Y + 1.5f, high.Z));
            }
        });
    }
}
