namespace Torvello.Content;

/// <summary>The hole for one wheel in the side of a body: a half circle, straight below its centre. The centre is (back, height).</summary>
internal readonly record struct WheelOpening(Vector2 Centre, float Radius)
{
    /// <summary>The hole is cut this much wider, and the arch's lip hides its ragged edge.</summary>
    private const float Overcut = 2.5f;

    public float[] Stations =>
        [Centre.X - Radius - Overcut, Centre.X - Radius * 0.55f, Centre.X, Centre.X + Radius * 0.55f, Centre.X + Radius + Overcut];

    /// <summary>What is left of a facet: corners inside an opening are moved along the <paramref name="surface"/> to its edge.</summary>
    public static IEnumerable<Facet> Cut(Facet facet, IReadOnlyList<WheelOpening> openings, IReadOnlyList<Facet> surface)
    {
        foreach (var opening in openings)
        {
            int inside = facet.Corners.Count(corner => corner.Normal.X > 0.5f && opening.Contains(corner.Position));
            if (inside == 3)
            {
                return [];
            }
            if (inside > 0)
            {
                return [facet with
                {
                    A = opening.ToEdge(facet.A, surface),
                    B = opening.ToEdge(facet.B, surface),
                    C = opening.ToEdge(facet.C, surface),
                }];
            }
        }
        return [facet];
    }

    public bool Contains(Vector3 point) => Offset(point).Length() < Radius + Overcut + 0.01f;

    private Vector2 Offset(Vector3 point) => new(point.Z - Centre.X, Math.Max(point.Y - Centre.Y, 0));

    private ShellPoint ToEdge(ShellPoint corner, IReadOnlyList<Facet> surface)
    {
        if (corner.Normal.X <= 0.5f || !Contains(corner.Position))
        {
            return corner;
        }
        var edge = Centre with { Y = Math.Min(Centre.Y, corner.Position.Y) } + Offset(corner.Position).Unit() * (Radius + Overcut);
        float x = Math.Max(BodyView.Side.Probe(surface, edge)?.X ?? corner.Position.X, corner.Position.X - 12);
        return corner with { Position = new(x, edge.Y, edge.X) };
    }
}
