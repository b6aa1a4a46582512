namespace Torvello.Gameplay.City;

/// <summary>A node of the road graph.</summary>
public sealed class WayPoint : Component
{
    /// <summary>Where a car may drive from here; never empty. Set once all nodes exist, for the graph has rings.</summary>
    public WayPoint[] PossibleNexts { get; set; } = [];

    public Transform GetNextWaypoint() => World.Random.Pick(PossibleNexts).Transform;
}
