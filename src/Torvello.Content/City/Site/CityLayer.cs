namespace Torvello.Content;

/// <summary>
/// One of the kinds of merged mesh that the city is drawn into. The forms add up: a house is its shell in
/// <see cref="Middle"/> plus its trim in <see cref="Near"/>; only <see cref="Distant"/> stands in for another.
/// </summary>
internal sealed record CityLayer(int Grid, Material Material, DistanceRange Range, bool CastsShadow = false)
{
    private const int Fine = 0, Medium = 1, Coarse = 2, Vast = 3;
    private const float NearReach = 120, MiddleReach = 290, DistantReach = 820;

    private static readonly Material Built = new() { Picture = CityAtlas.Picture };

    /// <summary>Metres along a cell of each grid.</summary>
    public static IReadOnlyList<float> CellSizes { get; } = [80, 160, 600, 1200];

    /// <summary>Towers and landmarks, seen from anywhere.</summary>
    public static CityLayer Skyline { get; } = new(Coarse, Built, DistanceRange.Always, CastsShadow: true);

    public static CityLayer Distant { get; } = new(Medium, Built, new(MiddleReach, DistantReach));
    public static CityLayer Middle { get; } = new(Medium, Built, DistanceRange.Within(MiddleReach), CastsShadow: true);
    public static CityLayer Near { get; } = new(Fine, Built, DistanceRange.Within(NearReach), CastsShadow: true);

    /// <summary>Shores, steam and far hills, which shade nothing.</summary>
    public static CityLayer Backdrop { get; } = new(Vast, Material.Matte, DistanceRange.Always);

    public static CityLayer Soil { get; } = new(Vast, new Material { Picture = GroundPictures.Soil }, DistanceRange.Always);

    /// <summary>The paved floor of a town block.</summary>
    public static CityLayer Courtyard { get; } = new(Vast, new Material { Picture = GroundPictures.Slabs }, DistanceRange.Always);

    /// <summary>Lies on the soil: mown grass, gravel, unmarked asphalt.</summary>
    public static CityLayer Turf { get; } = new(Vast, new Material { Picture = GroundPictures.Soil, Lift = 1 }, DistanceRange.Always);

    public static CityLayer Road { get; } = new(Vast, new Material { Picture = RoadPicture.Picture, Lift = 2 }, DistanceRange.Always);
    public static CityLayer Paving { get; } = new(Vast, new Material { Picture = GroundPictures.Slabs, Lift = 3 }, DistanceRange.Always);

    /// <summary>Road paint, kerbs and garden paths.</summary>
    public static CityLayer Markings { get; } = new(Medium, Built with { Lift = 4 }, DistanceRange.Within(180));

    public static CityLayer Water { get; } = new(Vast, new Material { Shading = Shading.Water }, DistanceRange.Always);

    public static CityLayer Netting { get; } =
        new(Medium, new Material { Picture = GroundPictures.ChainLink, Blend = Blend.Alpha, TwoSided = true }, DistanceRange.Within(NearReach));
}
