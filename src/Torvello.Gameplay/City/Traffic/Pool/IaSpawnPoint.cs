namespace Torvello.Gameplay.City;

/// <summary>A place in a lane where a spawn zone may put a traffic car.</summary>
public sealed class IaSpawnPoint : Component
{
    private const float BlockedSeconds = 3;

    private double _blockedUntil = double.NegativeInfinity;

    /// <summary>The node that a car placed here drives to first.</summary>
    public required WayPoint ObjectiveWaypoint { get; init; }

    /// <summary>Blocked. It clears by itself after three seconds.</summary>
    public bool SpawnerUsed
    {
        get => Clock.Time <= _blockedUntil;
        set => _blockedUntil = value ? Clock.Time + BlockedSeconds : double.NegativeInfinity;
    }

    public Transform getWaypoint() => ObjectiveWaypoint.Transform;
}
