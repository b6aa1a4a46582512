namespace Torvello.Content;

/// <summary>
/// Everything painted on one body, as blueprint drawings that are projected onto it. The side is drawn in (back, height),
/// the top in (back, x), nose and tail in (x, height).
/// </summary>
internal sealed class BodyDecals(float length, float halfWidth, float height)
{
    private const float Margin = 6;

    public DecalSheet Side { get; } = new();
    public DecalSheet Top { get; } = new();
    public DecalSheet Nose { get; } = new(mirrored: true);
    public DecalSheet Tail { get; } = new(mirrored: true);
    public DecalSheet Windscreen { get; } = new(mirrored: true);
    public DecalSheet RearWindow { get; } = new(mirrored: true);

    /// <summary>The outlines on the tail that light up.</summary>
    public List<Decal> BrakeLamps { get; } = [];

    public List<Decal> ReverseLamps { get; } = [];

    /// <summary>A colour that replaces the paint on the cabin.</summary>
    public Colour? CabinColour { get; set; }

    /// <summary>The sheets from the lowest to the uppermost, each with the facets that it may mark.</summary>
    public IEnumerable<(DecalSheet Sheet, BodyView View, Func<Facet, bool> Marks)> Layers =>
    [
        (Top, BodyView.Top, _ => true),
        (Side, BodyView.Side, _ => true),
        (Nose, BodyView.Front, facet => !facet.OnCabin && facet.Centre.Z < length * 0.25f),
        (Tail, BodyView.Rear, IsOnTail),
        (Windscreen, BodyView.Front, facet => facet.OnCabin),
        (RearWindow, BodyView.Rear, facet => facet.OnCabin),
    ];

    public bool IsOnTail(Facet facet) => !facet.OnCabin && facet.Centre.Z > length - 75;

    /// <summary>Left, bottom, right and top of what a view shows.</summary>
    public Vector4 WindowOf(BodyView view) =>
        view.ShowsAnEnd ? new(-halfWidth - Margin, 0, halfWidth + Margin, height + Margin)
        : view == BodyView.Side ? new(-Margin, 0, length + Margin, height + Margin)
        : new(-Margin, -Margin, length + Margin, halfWidth + Margin);

    /// <summary>Where a point falls in a view's window, from (0, 0) at the upper left to (1, 1).</summary>
    public Vector2 Fraction(BodyView view, Vector3 point)
    {
        var (window, flat) = (WindowOf(view), view.Flatten(point));
        return new((flat.X - window.X) / (window.Z - window.X), (window.W - flat.Y) / (window.W - window.Y));
    }
}
