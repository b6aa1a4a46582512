namespace Torvello.Content;

/// <summary>
/// A piece of land with a frame of its own to build in: the origin is its centre, the front (the street) is towards -z,
/// and x runs to the right of someone who looks at that front.
/// </summary>
internal sealed class Plot(CitySite site, Footprint footprint)
{
    public CitySite Site => site;
    public Footprint Footprint => footprint;
    public Dice Dice => site.Dice;
    public float Width => footprint.Width;
    public float Depth => footprint.Depth;

    /// <summary>The z of the front edge.</summary>
    public float Front => -footprint.Depth / 2;

    public Matrix4x4 Placement { get; } =
        Matrix4x4.CreateFromQuaternion(Turn.Yaw(footprint.Heading)) * Matrix4x4.CreateTranslation(footprint.Centre.AtHeight());

    public MeshBuilder Skyline => Mesh(CityLayer.Skyline);
    public MeshBuilder Distant => Mesh(CityLayer.Distant);
    public MeshBuilder Middle => Mesh(CityLayer.Middle);
    public MeshBuilder Near => Mesh(CityLayer.Near);
    public MeshBuilder Markings => Mesh(CityLayer.Markings);

    public MeshBuilder Mesh(CityLayer layer) => site.Mesh(layer, footprint.Centre, this);

    /// <summary>A smaller plot within this one, turned clockwise by some degrees.</summary>
    public Plot Part(float x, float z, float width = 0, float depth = 0, float turn = 0) =>
        new(site, new Footprint(footprint.At(x, z), MapGeometry.Towards(footprint.Heading + turn), width, depth));

    /// <summary>Makes the whole plot solid up to a height.</summary>
    public void Solid(float height) => site.Obstacles.Add(new CitySolid(footprint, 0, height));

    public void Solid(float x, float z, float width, float depth, float height, float floor = 0) =>
        site.Obstacles.Add(new CitySolid(new Footprint(footprint.At(x, z), footprint.Back, width, depth), floor, height));

    /// <summary>Makes the convex hull of a mesh solid; it has to lie within the plot.</summary>
    public void Solid(Mesh hull) => site.Obstacles.Add(new CitySolid(footprint, 0, hull.Bounds.Max.Y, hull));

    /// <summary>Makes a round thing as wide as the plot solid.</summary>
    public void SolidRound(float height) => Solid(new MeshBuilder().Lathe([new(Width / 2, 0), new(Width / 2, height)], 12).Build());
}
