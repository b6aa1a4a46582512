/*
 * Takes the player's car through the city by keeping a short list of lanes ahead and giving the
 * Autopilot a line through them. Drive moves on to the next lane when the car has reached it, sets
 * the speed for the light ahead, and lets the autopilot act. Routes lead to zones not yet planned,
 * drawn with seeded dice.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Has the autopilot tour the zones as a well-behaved driver would: in lane, behind the traffic, stopping at red.</summary>
public sealed class CityTour(World world, int seed)
{
    private const float CruisingSpeed = 16;
    private const float Braking = 4;
    private const float StoppingGap = 4;

    /// <summary>Seconds of standing, longer than any red light, after which the driver tries backing out.</summary>
    private const float Patience = 25;

    private const int LanesInView = 3;

    private readonly Dice _dice = new(seed);
    private readonly List<CityLane> _route = [];
    private readonly HashSet<eZone> _planned = [];
    private Autopilot? _pilot;
    private float _nextLaneAt;
    private float _stoodFor;

    public HashSet<eZone> ZonesVisited { get; } = [];

    /// <summary>Call before every frame.</summary>
    public void Drive()
    {
        if (Game.Instance.CarController is not { } car)
        {
            return;
        }

        var place = car.Transform.Position.OnMap();
        ZonesVisited.Add(CityZones.At(place));
        if (_pilot is null || _pilot.Cockpit.Car != car)
        {
            _pilot = new Autopilot(world);
            _route.Clear();
            var (lane, along) = CityLanes.Nearest(place);
            _route.Add(lane);
            FollowRoute(_pilot, along);
        }
        else if (_pilot.Along >= _nextLaneAt)
        {
            _route.RemoveAt(0);
            // What the car has driven past the joint is its start on the new line: at 61.5 with
            // the next lane at 60, it begins at 1.5.
            FollowRoute(_pilot, _pilot.Along - _nextLaneAt);
        }

        _stoodFor = car.Velocity < 1 ? _stoodFor + world.Clock.Delta : 0;
        _pilot.Patient = _stoodFor < Patience;
        _pilot.TopSpeed = Math.Min(CruisingSpeed, SpeedForLight(car, _route[0].StopLine - _pilot.Along));
        _pilot.Drive();
    }

    private static eZone ZoneOf(CityLane lane) => CityZones.At(lane.Line.PointAt(lane.Line.Length / 2));

    private float SpeedForLight(CarController car, float toLine)
    {
        // Too late means within half the distance that braking needs: at 16 m/s, 16 of 32 metres.
        // Past the line toLine is negative, so the car drives on.
        bool tooLate = toLine < car.Velocity * car.Velocity / (4 * Braking);
        // At red the speed falls with the room left: 20 metres from the line gives about 11.3 m/s,
        // 4 metres or less gives 0.
        return tooLate || Crossings.At(world, _route[0].Arm.To).GetSemaphoreState(car.Transform)
            ? CruisingSpeed
            : MathF.Sqrt(2 * Braking * Math.Max(toLine - StoppingGap, 0));
    }

    private void FollowRoute(Autopilot pilot, float along)
    {
        while (_route.Count < LanesInView)
        {
            _route.AddRange(RouteToNewZone(_route[^1]).Skip(1));
        }

        _nextLaneAt = CityLanes.LineThrough(_route[..2]).Length - _route[1].Line.Length;
        // A half width of 0 leaves the autopilot no room to either side, which cancels its
        // preferred offset and keeps its aim on the line.
        pilot.Follow(CityLanes.LineThrough(_route[..LanesInView]), CruisingSpeed, halfWidth: 0, along);
    }

    /// <summary>To a lane, near but not always the nearest, of a zone that this round of the tour has not been to.</summary>
    private IReadOnlyList<CityLane> RouteToNewZone(CityLane from)
    {
        if (_planned.Count == Enum.GetValues<eZone>().Length)
        {
            _planned.Clear();
        }

        var candidates = CityLanes.All.Where(lane => !_planned.Contains(ZoneOf(lane))).ToList();
        // Each lane has an even chance, and the one picked besides keeps the set from being empty.
        var goals = candidates.Where(_ => _dice.Chance(0.5f)).Append(_dice.Pick(candidates)).ToHashSet();
        var route = CityLanes.Route(from, goals.Contains);
        _planned.UnionWith(route.Select(ZoneOf));
        return route;
    }
}
