namespace Torvello.Gameplay.City;

/// <summary>Starts each ship at a mark of its own. There must be no more ships than marks.</summary>
public sealed class ShipsController : Component
{
    public required IReadOnlyList<Ships> Ships { get; init; }
    public required SceneObject WaypointsContainer { get; init; }

    protected override void OnStart()
    {
        var freeMarks = WaypointsContainer.AllBelow<ShipsWaypoints>().ToList();
        foreach (var ship in Ships)
        {
            var mark = World.Random.Pick(freeMarks);
            freeMarks.Remove(mark);
            ship.startNavigation(mark);
        }
    }
}
