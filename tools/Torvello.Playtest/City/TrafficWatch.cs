using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Watches the traffic from outside, frame by frame, and counts what a player would hold against it.</summary>
public sealed class TrafficWatch(World world)
{
    private const float StuckSeconds = 60;
    private const float JunctionReach = 40;

    /// <summary>A car that moved further than this in a frame was placed anew.</summary>
    private const float LongestMove = 20;

    /// <summary>Below this height a car is parked out of the city.</summary>
    private const float Underground = -1;

    /// <summary>A crash this close to the player's car or the police is put down to the player.</summary>
    private const float PlayersReach = 10;

    /// <summary>A crash within this distance and time of the one before is part of the same pile-up.</summary>
    private const float PileUpMetres = 8, PileUpSeconds = 5;

    private readonly Dictionary<AICarScript, Record> _records = world.Require<IaCarList>().IaCars.ToDictionary(car => car, _ => new Record());
    private readonly TrafficLightsHandler[] _crossings = [.. CityPlan.Junctions.Select(junction => Crossings.At(world, junction))];
    private readonly bool[] _lightsBefore = new bool[CityPlan.Junctions.Count];
    private (Vector3 Place, double Time) _lastPileUp = (default, double.NegativeInfinity);
    private long _frames, _nearCars, _nearPedestrians;

    public double NearCars => (double)_nearCars / _frames;
    public double NearPedestrians => (double)_nearPedestrians / _frames;

    // Where each happened.
    public List<Vector3> RedLightRuns { get; } = [];
    public List<Vector3> OffRoad { get; } = [];
    public List<Vector3> Stuck { get; } = [];
    public List<Vector3> PileUps { get; } = [];

    /// <summary>Call after every frame.</summary>
    public void Observe()
    {
        if (Game.Instance.CarObject?.Transform.Position is not { } player)
        {
            return;
        }

        _frames++;
        foreach (var walker in world.All<Peaton>())
        {
            _nearPedestrians += Vector3.Distance(walker.Transform.Position, player) <= IaCarList.NearDistance ? 1 : 0;
        }

        foreach (var (car, record) in _records)
        {
            var place = car.Transform.Position;
            if (place.Y < Underground || Vector3.Distance(place, record.Place) > LongestMove)
            {
                record.Forget(place, world.Clock.Time);
                continue;
            }

            _nearCars += Vector3.Distance(place, player) <= IaCarList.NearDistance ? 1 : 0;
            WatchCrashes(car, record, player);
            if (place != record.Place)
            {
                WatchDriving(car, record);
            }
            else if (world.Clock.Time - record.LastMoved > StuckSeconds)
            {
                Report(Stuck, record);
            }

            record.WasNear = !car.IsFar;
        }

        foreach (var (index, crossing) in _crossings.Index())
        {
            _lightsBefore[index] = crossing.Semaphores[0].GetState();
        }
    }

    private static void Report(List<Vector3> faults, Record record)
    {
        if (!record.IsTouched && record.Reported.Add(faults))
        {
            faults.Add(record.Place);
        }
    }

    private void WatchCrashes(AICarScript car, Record record, Vector3 player)
    {
        if (car.InCollision && !record.WasCrashed)
        {
            var place = car.Transform.Position;
            record.IsTouched |= Vector3.Distance(place, player) < PlayersReach
                || (world.Find<Police>() is { IsChasing: true } police && Vector3.Distance(place, police.Transform.Position) < PlayersReach)
                || _records.Values.Any(other => other.IsTouched && Vector3.Distance(place, other.Place) < PileUpMetres);
            if (!record.IsTouched)
            {
                NotePileUp(place);
            }
        }

        record.WasCrashed = car.InCollision;
    }

    private void NotePileUp(Vector3 place)
    {
        if (world.Clock.Time - _lastPileUp.Time > PileUpSeconds || Vector3.Distance(place, _lastPileUp.Place) > PileUpMetres)
        {
            PileUps.Add(place);
        }

        _lastPileUp = (place, world.Clock.Time);
    }

    private void WatchDriving(AICarScript car, Record record)
    {
        Vector2 from = record.Place.OnMap(), to = car.Transform.Position.OnMap();
        (record.Place, record.LastMoved) = (car.Transform.Position, world.Clock.Time);
        if (record.WasNear && !car.InCollision && CrossedStopLine(from, to) is { } junction && WasRed(junction, car))
        {
            RedLightRuns.Add(record.Place);
        }

        // Looking the place up is dear, and a car cannot leave the road and return within a metre or two.
        if (Vector2.Distance(to, record.LastOnRoadCheck) > 2)
        {
            record.LastOnRoadCheck = to;
            if (CityPlan.StreetNear(to) is var (street, _, away) && away > street.Kind.HalfWidth && !CityPlan.IsCarriageway(to))
            {
                Report(OffRoad, record);
            }
        }
    }

    private static Junction? CrossedStopLine(Vector2 from, Vector2 to)
    {
        foreach (var junction in CityPlan.Junctions)
        {
            if (Vector2.DistanceSquared(junction.Position, to) < JunctionReach * JunctionReach && junction.ArmTowards((from - to).Unit()) is { } arm
                && Vector2.Dot(from - junction.Position, arm.Direction) > arm.StopLine && Vector2.Dot(to - junction.Position, arm.Direction) <= arm.StopLine)
            {
                return junction;
            }
        }

        return null;
    }

    /// <summary>Lights change after the cars have moved, so a light that has only just turned red was green for this move.</summary>
    private bool WasRed(Junction junction, AICarScript car)
    {
        var crossing = _crossings[junction.Index];
        bool justChanged = crossing.Semaphores[0].GetState() != _lightsBefore[junction.Index];
        return crossing.GetSemaphoreState(car.Transform) == justChanged;
    }

    /// <summary>What is known of a car since it was last placed.</summary>
    private sealed class Record
    {
        public Vector3 Place { get; set; }
        public Vector2 LastOnRoadCheck { get; set; }
        public double LastMoved { get; set; }
        public bool WasNear { get; set; }
        public bool WasCrashed { get; set; }

        /// <summary>Hit by the player, or by something that the player set moving.</summary>
        public bool IsTouched { get; set; }

        public HashSet<List<Vector3>> Reported { get; } = [];

        public void Forget(Vector3 place, double now)
        {
            (Place, LastMoved, WasCrashed, IsTouched) = (place, now, false, false);
            Reported.Clear();
        }
    }
}
