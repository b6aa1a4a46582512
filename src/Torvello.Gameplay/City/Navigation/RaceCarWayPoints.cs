namespace Torvello.Gameplay.City;

/// <summary>The racing line: a ring of points, which are the children of this object in their order.</summary>
public sealed class RaceCarWayPoints : Component
{
    /// <summary>An index past the last point goes on round the ring.</summary>
    public Transform GetWaypoint(int index) => Object.Children[index % GetWaypointCount()].Transform;

    public int GetWaypointCount() => Object.Children.Count;
}
