/*
 * Ranks cars by the number of ring points reached, then by the distance to the next one. The ring
 * is collected before the first car is entered, each frame advances the counters, and a place is
 * worked out only when asked for. All of this shares one list, which createWaypointsList empties,
 * so cars must be entered again after calling it.
 */
namespace Torvello.Gameplay.City;

/// <summary>The standings of a race, from how many points of a ring (this object's children) each car has come near.</summary>
public sealed class CarsPositionWayPoints : Component
{
    private const float Reach = 30;

    private readonly List<CarsPosition> _carList = [];
    private Transform[] _waypoints = [];

    /// <summary>Collects the ring and empties the standings.</summary>
    public void createWaypointsList()
    {
        _carList.Clear();
        _waypoints = [.. Object.Children.Select(child => child.Transform)];
    }

    public void addCar(CarController car, bool isPlayerCar)
    {
        EnsureWaypoints();
        // Each car starts out heading for point 0, so the ring needs at least one child or this
        // index throws.
        _carList.Add(new CarsPosition(car, isPlayerCar, _waypoints[0]));
    }

    /// <summary>1 is the lead.</summary>
    public int getPlayerPosition() =>
        PlaceOf(_carList.Find(static entry => entry.isPlayerCar) ?? throw new InvalidOperationException("The player is not in the race."));

    public int getCarPosition(string id)
    {
        foreach (var entry in _carList)
        {
            if (entry.car.Id == id)
            {
                return PlaceOf(entry);
            }
        }
        throw new ArgumentException($"Car {id} is not in the race.", nameof(id));
    }

    /// <summary>
    /// Does not wrap round the ring: an index outside it gives null.
    /// </summary>
    public Transform? GetNextWaypoint(int index) => _waypoints.ElementAtOrDefault(index);

    protected override void OnCreate() => EnsureWaypoints();

    protected override void OnFrame() => actualizeNextCheckpoints();

    // The cars are entered while the race is still hidden, which is before this component's creation callback.
    private void EnsureWaypoints()
    {
        // Without this guard the creation callback would collect the ring again and drop the cars
        // already entered.
        if (_waypoints.Length == 0)
        {
            createWaypointsList();
        }
    }

    private void actualizeNextCheckpoints()
    {
        foreach (var entry in _carList)
        {
            if (entry.DistanceLeft < Reach)
            {
                entry.waypointsCount++;
                // The count keeps growing while the index wraps: with 4 points, a count of 5 leads
                // to point 1. A car gains at most one point per frame.
                entry.nextWaypoint = _waypoints[entry.waypointsCount % _waypoints.Length];
            }
        }
    }

    private int PlaceOf(CarsPosition own)
    {
        int place = 1;
        foreach (var other in _carList)
        {
            // With counts 7, 7, 6 and the first two 40 and 12 from their next point, the places
            // are 2, 1, 3. Exact ties share a place, and a car never outranks itself.
            if (other.waypointsCount > own.waypointsCount || other.waypointsCount == own.waypointsCount && other.DistanceLeft < own.DistanceLeft)
            {
                place++;
            }
        }
        return place;
    }

    private sealed class CarsPosition(CarController car, bool isPlayerCar, Transform first)
    {
        public CarController car { get; } = car;
        public bool isPlayerCar { get; } = isPlayerCar;
        public Transform nextWaypoint { get; set; } = first;

        /// <summary>Over all laps.</summary>
        public int waypointsCount { get; set; }

        public float DistanceLeft => Vector3.Distance(car.Transform.Position, nextWaypoint.Position);
    }
}
