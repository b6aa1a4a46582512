namespace Torvello.Gameplay.City;

/// <summary>The start of a route, facing one of the four compass directions.</summary>
public sealed class SpawnPoint : Component
{
    private SceneObject? _route;

    public required WayPoint StartFromThis { get; init; }
    public required CardinalDirection Direction { get; init; }

    /// <summary>The object that holds the route's nodes.</summary>
    public SceneObject? GetNewRoute(out WayPoint firstNode)
    {
        firstNode = StartFromThis;
        return _route;
    }

    protected override void OnCreate()
    {
        Transform.LocalRotation = Turn.Yaw(Direction switch
        {
            CardinalDirection.East => 90,
            CardinalDirection.South => 180,
            CardinalDirection.West => 270,
            _ => 0,
        });
        _route = StartFromThis.Object.Parent;
    }
}
