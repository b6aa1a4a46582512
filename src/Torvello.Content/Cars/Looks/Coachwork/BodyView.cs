namespace Torvello.Content;

/// <summary>One of the four directions from which a body is drawn, as on a blueprint.</summary>
/// <param name="Facing">Points at the viewer.</param>
/// <param name="Right">With <paramref name="Up"/>, the drawing's axes in design space.</param>
internal sealed record BodyView(Vector3 Facing, Vector3 Right, Vector3 Up)
{
    public static BodyView Side { get; } = new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
    public static BodyView Top { get; } = new(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
    public static BodyView Front { get; } = new(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    public static BodyView Rear { get; } = new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    public static IReadOnlyList<BodyView> All { get; } = [Side, Top, Front, Rear];

    public bool ShowsAnEnd => Facing.Z != 0;

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    /// <summary>Where a line of sight through a point of the drawing first meets the facets; nothing when it misses them.</summary>
    public Vector3? Probe(IEnumerable<Facet> facets, Vector2 point)
    {
        Vector3? nearest = null;
        foreach (var facet in facets)
        {
            Vector2 a = Flatten(facet.A.Position) - point, b = Flatten(facet.B.Position) - point, c = Flatten(facet.C.Position) - point;
            var weights = new Vector3(b.X * c.Y - b.Y * c.X, c.X * a.Y - c.Y * a.X, a.X * b.Y - a.Y * b.X);
            weights /= weights.X + weights.Y + weights.Z;
            if (weights is { X: > -1e-4f, Y: > -1e-4f, Z: > -1e-4f })
            {
                var hit = facet.A.Position * weights.X + facet.B.Position * weights.Y + facet.C.Position * weights.Z;
                nearest = nearest is { } other && Vector3.Dot(other - hit, Facing) > 0 ? other : hit;
            }
        }
        return nearest;
    }
}
