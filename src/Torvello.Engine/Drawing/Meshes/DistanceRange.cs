namespace Torvello.Engine;

/// <summary>The distances from the camera, in metres, at which a model is drawn.</summary>
public readonly record struct DistanceRange(float From, float To)
{
    public static DistanceRange Always => new(0, float.PositiveInfinity);

    public static DistanceRange Within(float metres) => new(0, metres);

    public static DistanceRange Beyond(float metres) => new(metres, float.PositiveInfinity);

    public bool Contains(float distance) => distance >= From && distance < To;
}
