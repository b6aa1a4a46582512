namespace Torvello.Gameplay.City;

/// <summary>The standings of a race, from how many points of a ring (this object's children) each car has come near.</summary>
public sealed class CarsPositionWayPoints : Component
{
    private const float Reach = 30;

    private readonly List<CarsPosition> _carList = [];

    public void addCar(CarController car, bool isPlayerCar) => _carList.Add(new CarsPosition(car, isPlayerCar, Object.Children[0].Transform));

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

    public Transform? GetNextWaypoint(int index) => Object.Children.ElementAtOrDefault(index)?.Transform;

    protected override void OnFrame()
    {
        foreach (var entry in _carList)
        {
            if (entry.DistanceLeft < Reach)
            {
                entry.waypointsCount++;
                entry.nextWaypoint = Object.Children[entry.waypointsCount % Object.Children.Count].Transform;
            }
        }
    }

    private int PlaceOf(CarsPosition own)
    {
        int place = 1;
        foreach (var other in _carList)
        {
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
