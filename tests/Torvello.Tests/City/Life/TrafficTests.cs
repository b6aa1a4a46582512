/*
 * Puts traffic into a simulated city, runs the city's clock and then reads positions and state
 * flags to check how cars queue, crash, park and get reused. The tests either begin with
 * StartInEmptyStreets, which leaves the test to place each car it studies, or watch an outing
 * started from a fixed seed. Places come from lanes as distances along their line. Map points are
 * two-dimensional, and their Y is the world's Z, which grows northwards. Cars have to be placed
 * before the clock runs, because the assertions compare the state before and after a stretch of
 * simulated time.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class TrafficTests : CityDriveTest
{
    /// <summary>
    /// Looks the lane up again at each use, as the one nearest to map point (-3, 60). Tests that
    /// need a second stretch of road search near (-3, 350) instead.
    /// </summary>
    private static CityLane Northbound => CityLanes.Nearest(new(-3, 60)).Lane;

    [Fact]
    public void A_queue_waits_at_the_line_for_as_long_as_it_is_red_and_drives_on_at_green()
    {
        StartInEmptyStreets();
        var lane = Northbound;
        var crossing = Crossings.At(City, lane.Arm.To);
        // The player's car stands 7 to the right of the lane's line, so it is near the queue
        // without blocking it.
        PutCar(lane.Line.PointAt(20, toTheRight: 7), Vector2.UnitY);
        // Places count back from the stop line: 14, 28 and 42 before it. The first element is
        // therefore the head of the queue, on which the later checks of the line and the light
        // rely.
        AICarScript[] queue = [.. Enumerable.Range(1, 3).Select(place => PutTraffic(lane, lane.StopLine - 14 * place))];

        City.RunSeconds(5);
        Vector3[] places = [.. queue.Select(car => car.Transform.Position)];
        // Measures what is left between the head car's position and the stop line. The lower bound
        // shows that it halted before the line, the upper one that it did not stop far short of
        // it.
        Assert.InRange(lane.StopLine - lane.Line.Nearest(places[0].OnMap()).Along, 2.3f, 3.5f);
        Assert.All(queue, car => Assert.True(car.IsWaitingForGreen));

        // Ends as soon as the light lets the head car go. The exact comparison of positions that
        // follows thus covers the whole wait at red, and no car may have crept forward even
        // slightly.
        Assert.True(City.RunUntil(() => crossing.GetSemaphoreState(queue[0].Transform), 15));
        Assert.Equal(places, queue.Select(car => car.Transform.Position));
        // The lane runs north, so a car has left it once its Z exceeds the Y of the line's last
        // point. All three must manage this within 11 seconds, which a car left behind at the line
        // would not.
        Assert.True(City.RunUntil(() => queue.All(car => car.Transform.Position.Z > lane.Line.Points[^1].Y), 11));
        Assert.DoesNotContain(queue, car => car.InCollision || car.InPrevention);
    }

    [Fact]
    public void Over_a_whole_cycle_every_crossing_shows_green_one_way_at_a_time_and_that_way_alone_may_go()
    {
        StartInEmptyStreets();
        var crossings = Every<TrafficLightsHandler>().Select(crossing =>
        {
            // Splits the lights by axis: the key is true for east or west and false for north or
            // south. Assert.Single then demands exactly one light for each axis of a crossing.
            var ways = crossing.Semaphores.ToLookup(light =>
                TrafficLightsHandler.GetCardinalDirection(light.Transform) is CardinalDirection.East or CardinalDirection.West);
            var (northSouth, eastWest) = (Assert.Single(ways[false]), Assert.Single(ways[true]));
            Assert.True(FacesAlong(northSouth, Vector3.UnitZ) && FacesAlong(eastWest, Vector3.UnitX), "A light's lamps face another way.");
            return (Handler: crossing, NorthSouth: northSouth, EastWest: eastWest);
        }).ToList();
        // Bare objects stand in for cars, since GetSemaphoreState takes just a transform. Their
        // order, north, east, south, west, fixes the order of the answers in mayGo.
        Transform[] headings = [.. new[] { 0f, 90, 180, 270 }.Select(yaw => City.Spawn(new SceneObject("Heading"), default, Turn.Yaw(yaw)).Transform)];
        var changes = new int[crossings.Count];
        var before = new bool[crossings.Count];
        // Two phases of the slowest light make a cycle. With a longest TimeToChange of 10 this
        // gives 20, and the loop runs (20 + 1) * 60 = 1260 frames.
        float cycle = 2 * crossings.Max(crossing => Math.Max(crossing.NorthSouth.TimeToChange, crossing.EastWest.TimeToChange));

        for (int frame = 0; frame < (cycle + 1) * 60; frame++)
        {
            City.RunFrames(1);
            foreach (var (index, crossing) in crossings.Index())
            {
                bool northSouth = Shown(crossing.NorthSouth), eastWest = Shown(crossing.EastWest);
                bool[] mayGo = [.. headings.Select(crossing.Handler.GetSemaphoreState)];
                // Two rules are checked in each frame: the axes never show the same colour, and
                // permission to drive follows the lamps. With north-south green the four answers
                // must be true, false, true, false.
                if (northSouth == eastWest || !mayGo.SequenceEqual([northSouth, eastWest, northSouth, eastWest]))
                {
                    Assert.Fail($"Crossing {index} after {frame} frames shows green north-south {northSouth}, east-west {eastWest}; " +
                        $"cars heading north, east, south and west may go: {string.Join(", ", mayGo)}.");
                }
                // Frame 0 has no earlier state to compare with, so it cannot count as a change.
                changes[index] += frame > 0 && northSouth != before[index] ? 1 : 0;
                before[index] = northSouth;
            }
        }
        // If the axes swap every 10 seconds, 21 seconds hold two changes, or three when the first
        // falls within the first second. The range therefore also catches a light that is stuck or
        // one that flickers.
        Assert.All(changes, count => Assert.InRange(count, 2, 3));

        // Seen by the traffic that comes in along the axis.
        static bool FacesAlong(TrafficLights light, Vector3 axis) => ((Visual[])[light.GreenLight, light.RedLight]).All(lamp =>
            ((Model)lamp).Mesh.Vertices.All(corner => Math.Abs(Vector3.Dot(Vector3.Transform(corner.Normal, lamp.Transform.Rotation), axis)) > 0.9f));

        // Exactly one of the two lamps is lit.
        static bool Shown(TrafficLights light)
        {
            bool green = light.GreenLight.Colour != light.GreenLightColorOFF, red = light.RedLight.Colour != light.RedLightColorOFF;
            Assert.NotEqual(green, red);
            return green;
        }
    }

    [Fact]
    public void A_car_waits_behind_the_player_and_stands_still_while_the_game_is_paused()
    {
        StartInEmptyStreets();
        PutCar(Northbound.Line.PointAt(60), Vector2.UnitY);
        var follower = PutTraffic(Northbound, 20);

        // The clock is slowed to a tenth, not stopped, yet the follower must not move at all: the
        // comparison below is exact.
        City.Clock.Scale = 0.1f;
        City.RunSeconds(0.5f);
        Assert.Equal(Northbound.Line.PointAt(20), follower.Transform.Position.OnMap());

        City.Clock.Scale = 1;
        City.RunSeconds(16);
        // The cars start 40 apart. The follower has to close up, which proves that it drives
        // again, and then stop with 7 to 12 left between the two positions.
        Assert.InRange(Car.Transform.Position.Z - follower.Transform.Position.Z, 7, 12);
        Assert.False(follower.InCollision);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_that_a_crash_left_facing_a_wall_or_on_its_roof_is_taken_off_the_road_and_the_car_behind_drives_on(bool onItsRoof)
    {
        StartInEmptyStreets();
        var lane = Northbound;
        // The player is kept 7 to the side, so the wreck at 45 is what blocks the follower that
        // starts at 25.
        PutCar(lane.Line.PointAt(5, toTheRight: 7), Vector2.UnitY);
        var wreck = PutTraffic(lane, 45);
        var spot = wreck.Transform.Position;
        if (onItsRoof)
        {
            // Lifted by one and rolled by 180 degrees, the car gets a rigid body, so physics
            // rather than the lane decides how it comes to rest.
            wreck.Transform.SetPose(spot + Vector3.UnitY, Turn.Angles(0, 90, 180));
            wreck.addRigidbody();
        }
        else
        {
            // Yaw 90 turns the car east, across its lane. The wall stands 7.5 further east, in
            // front of its nose, and is raised by 1.5, half its height of 3, to rest at the car's
            // level.
            wreck.Transform.Rotation = Turn.Yaw(90);
            City.Spawn(new SceneObject("Wall") { Tag = Tags.City }.With(new BoxCollider(new(1, 3, 8))), spot + new Vector3(7.5f, 1.5f, 0), Quaternion.Identity);
        }
        var follower = PutTraffic(lane, 25);

        City.RunSeconds(4);
        // First the wreck has to be a real obstacle, with the follower held at least 4 behind it.
        // Without this step the test would also pass if the follower had simply driven through.
        Assert.True(wreck.IsFrozen || wreck.InCollision);
        Assert.InRange(follower.Transform.Position.Z, 0, spot.Z - 4);
        Assert.True(City.RunUntil(() => follower.Transform.Position.Z > spot.Z + 10, 20), "the car behind the wreck waits for good");
        Assert.True(wreck.IsParked);
        Assert.False(follower.InCollision);
    }

    [Fact]
    public void Overlapping_cars_crash_when_near_and_one_is_parked_when_far()
    {
        StartInEmptyStreets();
        PutCar(Northbound.Line.PointAt(0), Vector2.UnitY);
        var farLane = CityLanes.Nearest(new(-3, 350)).Lane;
        // Both pairs overlap, with their positions 3 apart and 1 apart. They differ in their
        // distance from the player, who stands at the start of the first lane.
        AICarScript[] near = [PutTraffic(Northbound, 40), PutTraffic(Northbound, 43)], far = [PutTraffic(farLane, 40), PutTraffic(farLane, 41)];
        City.RunSeconds(0.5f);
        Assert.All(near, car => Assert.NotNull(car.Body));

        // The pool has marked the others far by now.
        foreach (var (index, car) in far.Index())
        {
            // Half a second of driving has moved the pair, so both cars are set back to 40 and 41
            // and restarted. They overlap again, this time with their distance from the player
            // already known.
            car.Transform.Position = farLane.Line.PointAt(40 + index).AtHeight();
            car.restartCar();
        }

        City.RunSeconds(0.5f);
        // Exactly one may go: parking both would empty the road, and parking neither would leave
        // them inside each other.
        Assert.Single(far, car => car.IsParked);
    }

    [Fact]
    public void A_parked_car_does_not_come_up_through_the_road_when_the_player_stops_over_it()
    {
        StartInEmptyStreets();
        var parked = PutTraffic(Northbound, 20);
        parked.moveAwey();
        // Puts the parked car straight below the player, where a check that ignores height would
        // find the two cars together.
        parked.Transform.Position = Car.Transform.Position with { Y = AICarScript.ParkingDepth };

        City.RunSeconds(12);
        // Bounded on both sides: the car may neither rise above -50 nor sink below the parking
        // depth.
        Assert.InRange(parked.Transform.Position.Y, AICarScript.ParkingDepth, -50);
    }

    [Fact]
    public void The_city_is_busy_and_orderly_around_a_touring_car()
    {
        var (watch, tour) = CityVerb.Tour(Watch(Outing.Start(seed: 7)), seed: 7, minutes: 1.5f);

        Assert.True(watch.NearCars >= 5 && watch.NearPedestrians >= 5 && tour.ZonesVisited.Count >= 2);
        // The three lists are joined so that a failure shows the offenders of each kind together.
        // The minimum counts above keep an empty city from passing.
        Assert.Empty(watch.OffRoad.Concat(watch.Stuck).Concat(watch.RedLightRuns));
    }

    /// <summary>
    /// Positions are relative to the player's car, x to the right and z ahead. Plain distance does
    /// not decide: the third case gives up the car about 247 away rather than the one 283 away,
    /// while the fourth gives up the one 190 away rather than the one 102 away.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 310, 1)]
    [InlineData(0, 150, 0, -51, 1)]
    [InlineData(40, 280, 60, 240, 1)]
    [InlineData(0, 190, 100, 20, 0)]
    public void The_pool_hands_out_every_car_once_and_then_the_one_least_missed(float x0, float z0, float x1, float z1, int chosen)
    {
        StartInEmptyStreets();
        var pool = City.Spawn(new SceneObject("Pool")).Add(new IaCarList { IaCars = [.. Pool.IaCars.Take(2)] });
        var cars = pool.IaCars;
        City.RunFrames(1);
        // Both cars are handed out once, in list order. The pool then has no unused car left, and
        // the next request must take one back.
        Assert.True(pool.getIaCar() == cars[0] && pool.getIaCar() == cars[1]);

        cars[0].Transform.Position = Car.Transform.ToWorld(new(x0, 0, z0));
        cars[1].Transform.Position = Car.Transform.ToWorld(new(x1, 0, z1));
        Assert.Same(cars[chosen], pool.getIaCar());
    }

    [Fact]
    public void Cars_are_placed_only_well_ahead_or_behind_and_all_go_when_the_mission_wants_none()
    {
        var city = Watch(Outing.Start(seed: 5));
        var cars = city.Require<IaCarList>().IaCars;
        HashSet<AICarScript> placed = [];
        // The condition does the recording: each poll notes the cars that have newly appeared. Its
        // result is ignored, because 8 placings just end the wait early and the assertion below
        // asks for 4.
        city.RunUntil(() => NotePlacings() >= 8, 1.8f);
        Assert.True(placed.Count >= 4);

        Game.Instance.MissionManager.setHaveIaCars(false);
        city.RunSeconds(2.1f);
        Assert.True(city.Find<AICarScript>() is null && city.Find<CarReposition>() is null && city.Find<IaCarList>() is null);

        int NotePlacings()
        {
            // The parked test comes first, so a parked car is not added to the set. Add returns
            // true once per car, which means its place is checked when it is first seen on the
            // road and not again after it has driven on.
            foreach (var car in cars.Where(car => !car.IsParked && placed.Add(car)))
            {
                // The gap from -10 to 100 is the stretch where the player could see a car appear
                // close by.
                Assert.True(Car.Transform.ToLocal(car.Transform.Position) is { X: > -70 and < 70, Z: (> 100 and < 275) or < -10 });
            }

            return placed.Count;
        }
    }

    [Theory]
    [InlineData(typeof(CarSpawner), 120, 5)]
    [InlineData(typeof(IaCarManager), 60, 10)]
    public void An_activator_switches_on_a_few_cars_ahead_in_each_pass_and_switches_them_off_once_passed(Type type, float ahead, int perPass)
    {
        StartInEmptyStreets();
        var start = Car.Transform.Position;
        var activator = (CarActivator)Activator.CreateInstance(type)!;
        // Twelve cars stand side by side, from 40 left to 37 right of the start. That is more than
        // either activator switches on in one pass: 5 leaves seven for later, 10 leaves two.
        SceneObject[] cars = [.. Enumerable.Range(0, 12).Select(i => Standing(start + new Vector3(7 * i - 40, 0, ahead)))];
        var tooClose = Standing(start + new Vector3(0, 0, 30));
        City.Spawn(new SceneObject("Activator", start).With(activator));

        Assert.True(City.RunUntil(() => cars.Any(car => car.Active), 2));
        // The wait ended with the first active car, so this counts the work of a single pass.
        Assert.Equal(perPass, cars.Count(car => car.Active));
        Assert.True(City.RunUntil(() => cars.All(car => car.Active), 2));
        Assert.False(tooClose.Active);

        // Moves the player 200 ahead, which leaves the row 80 behind for CarSpawner and 140 behind
        // for IaCarManager.
        PutCar(start.OnMap() + new Vector2(0, 200), Vector2.UnitY);
        Assert.True(City.RunUntil(() => !cars.Any(car => car.Active), 2));

        SceneObject Standing(Vector3 place)
        {
            var car = City.Spawn(TrafficCars.Build(TrafficLooks.All[0], Colour.White), place, Quaternion.Identity);
            // Registration needs the activator, so it is created before the first call of this
            // function and spawned after the cars are registered.
            activator.addIaCar(car.Transform);
            return car;
        }
    }

    [Fact]
    public void The_chooser_gives_a_point_within_the_ring_or_one_that_faces_the_players_way()
    {
        StartInEmptyStreets();
        var node = City.Require<WayPoint>();
        // One point lies inside the ring from 10 to 100, one is far outside but faces north, and
        // the last is nearer than 10 and faces south, so it meets neither condition.
        SpawnPoint inRing = Point(50, CardinalDirection.West), sameWay = Point(900, CardinalDirection.North), neither = Point(5, CardinalDirection.South);
        var chooser = City.Spawn(new SceneObject("Chooser")).Add(new SpawnPointHandler { SpawnPoints = [inRing, sameWay, neither] });

        var picks = Enumerable.Range(0, 300).CountBy(_ => chooser.GetSpawneableInRadius(Car.Object, 100, 10)!).ToDictionary();
        Assert.InRange(picks[inRing], 70, 130);
        // The two counts add up to all 300 picks, so the third point was never chosen.
        Assert.Equal(300, picks[inRing] + picks[sameWay]);
        // West is yaw 270 in the order used here: north 0, east 90, south 180.
        Assert.Equal(270, inRing.Transform.Angles.Y, 0.01f);

        SpawnPoint Point(float ahead, CardinalDirection direction) => City.Spawn(new SceneObject("Point", Car.Transform.ToWorld(new(0, 0, ahead))))
            .Add(new SpawnPoint { StartFromThis = node, Direction = direction });
    }
}
