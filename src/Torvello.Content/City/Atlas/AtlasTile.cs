namespace Torvello.Content;

/// <summary>
/// A part of the city's atlas: where it lies, the size in metres of what it shows, and how many bays and storeys that
/// is. Walls are cut into pieces of whole bays and storeys.
/// </summary>
internal sealed record AtlasTile(Vector2 UvLowerLeft, Vector2 UvSize, Vector2 Metres, int Bays = 1, int Storeys = 1)
{
    public float BayWidth => Metres.X / Bays;

    public float StoreyHeight => Metres.Y / Storeys;

    /// <summary>By fractions of the tile, from its lower left corner.</summary>
    public Vector2 Uv(float right, float up) => UvLowerLeft + new Vector2(right, -up) * UvSize;

    public AtlasTile Enlarged(float factor) => this with { Metres = Metres * factor };

    /// <summary>One whole row of bays, counted from the bottom.</summary>
    public AtlasTile Storey(int index) =>
        new(Uv(0, (float)index / Storeys), UvSize with { Y = UvSize.Y / Storeys }, Metres with { Y = StoreyHeight }, Bays, 1);

    /// <summary>So many of its bays and storeys, from the lower left.</summary>
    public AtlasTile Cut(int bays, int storeys)
    {
        var share = new Vector2((float)bays / Bays, (float)storeys / Storeys);
        return new AtlasTile(UvLowerLeft, UvSize * share, Metres * share, bays, storeys);
    }
}
