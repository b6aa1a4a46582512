namespace Torvello.Gameplay.City;

/// <summary>A mark on a shipping route.</summary>
public sealed class ShipsWaypoints : Component
{
    /// <summary>Absent at the end of a route that is no ring.</summary>
    public ShipsWaypoints? NextWaypoint { get; set; }

    public ShipsWaypoints? getNextWaypoint() => NextWaypoint;
}
