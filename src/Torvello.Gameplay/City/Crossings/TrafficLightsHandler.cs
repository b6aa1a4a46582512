namespace Torvello.Gameplay.City;

/// <summary>A crossing: it starts its lights, and tells a traffic car whose sensor meets its colliders whether it may go.</summary>
public sealed class TrafficLightsHandler : Component
{
    private TrafficLights? _reference;

    public required IReadOnlyList<TrafficLights> Semaphores { get; init; }

    public static CardinalDirection GetCardinalDirection(Transform thing) => Bearings.DirectionOf(thing.Angles.Y);

    /// <summary>True is green. A crossing without a reference light holds nobody up.</summary>
    public bool GetSemaphoreState(Transform car) => _reference is null || FacesEastOrWest(car) != _reference.GetState();

    protected override void OnCreate() => _reference = Semaphores.LastOrDefault(light => light.Transform.LocalAngles.Y == 0);

    protected override void OnStart()
    {
        foreach (var light in Semaphores)
        {
            Run(light.StartSemaphore(FacesEastOrWest(light.Transform)));
        }
    }

    private static bool FacesEastOrWest(Transform thing) => GetCardinalDirection(thing) is CardinalDirection.East or CardinalDirection.West;
}
