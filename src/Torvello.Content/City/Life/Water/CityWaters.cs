namespace Torvello.Content;

/// <summary>The triggers of the sea and the lake. Both lie below the level ground, so a car on land never touches them.</summary>
public static class CityWaters
{
    private const float SeaSpan = 8000;
    private const float Depth = 40;

    /// <summary>A car has fallen in once it is this far under the surface.</summary>
    private const float Drowning = 0.3f;

    public static SceneObject Build()
    {
        var lake = Island.Lake.Points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.AtHeight()));
        return new SceneObject("Waters") { Layer = Layers.Trigger }.With(
            Water("Sea", new(0, Island.SeaLevel - Drowning, 0), new(SeaSpan)).With(new LimitsController()),
            Water("Lake", lake.Centre with { Y = Island.LakeLevel }, lake.Size.OnMap()).With(new LakeController()));
    }

    private static SceneObject Water(string name, Vector3 surface, Vector2 size) =>
        new SceneObject(name, surface).With(new BoxCollider(size.AtHeight(Depth)) { IsTrigger = true, Centre = new(0, -Depth / 2, 0) });
}
