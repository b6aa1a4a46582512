namespace Torvello.Content;

/// <summary>The road graph, the pool of traffic cars and the spawn zones that put them on it.</summary>
public static class CityTraffic
{
    private const int PoolSize = 40;
    private const float ZoneSize = 200;

    /// <summary>Neighbouring paints are alike, so the cars step through them in strides.</summary>
    private const int PaintStep = 5;

    /// <summary>Metres between the spawn points of a lane, which sets how busy the streets are.</summary>
    private const float SpawnSpacing = 50;

    // A car is placed clear of the junction behind it and of the queue at the one ahead.
    private const float LeadIn = 14;
    private const float QueueRoom = 22;

    public static IEnumerable<SceneObject> Build()
    {
        var graph = new RoadGraph();
        SceneObject[] cars = [.. Enumerable.Range(0, PoolSize).Select(BuildCar)];
        var pool = new IaCarList { IaCars = [.. cars.Select(car => car.Require<AICarScript>())] };
        return
        [
            graph.Root,
            Bedrock(),
            new SceneObject("Traffic").With(cars),
            new SceneObject("TrafficPool").With(pool),
            new SceneObject("SpawnZones").With([.. SpawnPlaces().GroupBy(ZoneOf).Select(places => BuildZone([.. places], graph, pool))]),
        ];
    }

    /// <summary>
    /// A parked car starts to drive when the player passes over it. This wall just above the parked cars stops it, or
    /// it would come up through the road.
    /// </summary>
    private static SceneObject Bedrock() =>
        new SceneObject("Bedrock", new(0, AICarScript.ParkingDepth + 6, 0)) { Tag = Tags.City }.With(new BoxCollider(new(4000, 4, 4000)));

    /// <summary>The pool prefers its first cars, so kinds and paints take turns rather than being drawn at random.</summary>
    private static SceneObject BuildCar(int index) =>
        TrafficCars.Build(TrafficLooks.All[index % TrafficLooks.All.Count], TrafficLooks.Paints[index * PaintStep % TrafficLooks.Paints.Count]);

    private static IEnumerable<(CityLane Lane, float Along)> SpawnPlaces()
    {
        foreach (var lane in CityLanes.All)
        {
            float room = lane.StopLine - QueueRoom - LeadIn;
            int count = (int)MathF.Ceiling(room / SpawnSpacing);

            // Neighbouring lanes are staggered, or a car on one point would keep the other occupied.
            float stagger = lane.Index == 0 ? 0.1f : 0.6f;
            for (int i = 0; i < count; i++)
            {
                yield return (lane, LeadIn + room * (i + stagger) / count);
            }
        }
    }

    private static Vector2 ZoneOf((CityLane Lane, float Along) place) => Vector2.Round(place.Lane.Line.PointAt(place.Along) / ZoneSize);

    private static SceneObject BuildZone((CityLane Lane, float Along)[] places, RoadGraph graph, IaCarList pool)
    {
        var centre = (ZoneOf(places[0]) * ZoneSize).AtHeight();
        var zone = new SceneObject("SpawnZone", centre).With(new CarReposition { IaCarList = pool });
        foreach (var (lane, along) in places)
        {
            var point = new IaSpawnPoint { ObjectiveWaypoint = graph.NodeAfter(lane, along + 1) };
            zone.AddChild("SpawnPoint", lane.Line.PointAt(along).AtHeight() - centre).Add(point);
        }

        return zone;
    }
}
