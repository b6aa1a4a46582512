/*
 * Checks that the parts of the city which are placed separately fit together. The road graph is
 * searched from one node along its links and against them. Lanes, spawn points, walks, cameras and
 * ramps are probed with boxes and rays in a running free ride, where obstructions are collected
 * and reported together. The ships are tested in an empty world of their own, sailing for
 * thousands of long frames.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class CityLayoutTests : CityDriveTest
{
    [Fact]
    public void Every_node_of_the_road_graph_leads_to_every_other()
    {
        StartInEmptyStreets();
        var nodes = Every<WayPoint>();
        // The links turned round: for each node, the nodes that lead to it.
        var sources = nodes.SelectMany(node => node.PossibleNexts, (node, next) => (node, next)).ToLookup(link => link.next, link => link.node);

        Assert.Equal(nodes.Count, Reach(node => node.PossibleNexts));
        // If one node reaches all others, and all others reach it, then any node can get to any
        // other by way of it.
        Assert.Equal(nodes.Count, Reach(node => sources[node]));

        // The start is not marked at the outset and is counted once a link leads back to it, so a
        // full count also needs a way back to the start.
        int Reach(Func<WayPoint, IEnumerable<WayPoint>> neighbours)
        {
            HashSet<WayPoint> reached = [];
            for (Stack<WayPoint> open = new([nodes[0]]); open.TryPop(out var node);)
            {
                // Add returns true for a node not seen before, so each node is pushed once from
                // here and loops in the graph end.
                neighbours(node).Where(reached.Add).ToList().ForEach(open.Push);
            }

            return reached.Count;
        }
    }

    [Fact]
    public void Lanes_spawn_points_cameras_ramps_and_walks_are_on_free_ground()
    {
        StartInEmptyStreets();
        // The football object is switched off so that it does not count as an obstruction.
        City.Require<Football>().Object.Active = false;
        var cameras = Every<RadarController>();
        Assert.Equal(Enumerable.Range(0, 10), cameras.Select(camera => camera.Id));
        Assert.Equal(12, CityRamps.QuestSites.Count);

        // Blockages are gathered instead of failing at the first, so one run gives the total and
        // up to twelve examples.
        List<string> taken = [];
        foreach (var node in Every<WayPoint>())
        {
            Array.ForEach(node.PossibleNexts, next => CheckWay("lane", node.Transform.Position, next.Transform.Position, width: 2.4f));
        }

        foreach (var point in Every<IaSpawnPoint>().Select(point => point.Transform).Concat(Game.Instance.WaterSpawnPoints))
        {
            CheckWay("spawn point", point.Position, point.Position + Vector3.UnitZ, width: 3);
        }

        foreach (var slot in City.Require<PeopleController>().Object.AllBelow<People>())
        {
            CheckWay("walk", slot.LimitLeft, slot.LimitRight, width: 0.7f);
        }

        foreach (var camera in cameras)
        {
            // The way runs from 10 m before the camera to 10 m behind it, in the camera's own
            // axes.
            CheckWay("camera", camera.Transform.ToWorld(new(0, 0, -10)), camera.Transform.ToWorld(new(0, 0, 10)), width: 12);
        }

        foreach (var (shape, foot, direction) in CityRamps.QuestSites.Concat(CityRamps.PlainSites))
        {
            // The free strip starts 15 m before the foot and goes 35 m beyond the ramp's reach,
            // except for the cliff leap, which is checked just to the end of its reach.
            float landing = shape == RampShape.CliffLeap ? 0 : 35;
            CheckWay("ramp", (foot - direction * 15).AtHeight(), (foot + direction * (shape.Reach + landing)).AtHeight(), shape.Width);
        }

        Assert.True(taken.Count == 0, $"{taken.Count}: {string.Join('\n', taken.Take(12))}");

        // The box is 2 m high and centred 1.2 m up, so it spans 0.2 to 2.2 m above the way and
        // does not touch level ground. Ground is looked for at the two ends, and just when the box
        // is free.
        void CheckWay(string what, Vector3 from, Vector3 to, float width)
        {
            // Room for one collider is enough, as a single hit already blocks the way and gives
            // the name to report.
            Span<Collider> found = new Collider[1];
            var (centre, size) = ((from + to) / 2 + Vector3.UnitY * 1.2f, new Vector3(width, 2, Vector3.Distance(from, to)));
            if (City.Physics.OverlapBox(centre, size, Turn.Facing(to - from), LayerMask.Of(Layers.Default, Layers.Prop), found) > 0)
            {
                taken.Add($"{what} at {from} is blocked by {found[0].Object}");
            }
            else if (!HasGround(from) || !HasGround(to))
            {
                taken.Add($"{what} at {from} has no ground");
            }
        }

        // The ray starts 10 m up and is 10.1 m long, so ground may lie at most 0.1 m below the
        // place.
        bool HasGround(Vector3 place) => City.Physics.Cast(new Ray(place + Vector3.UnitY * 10, -Vector3.UnitY), 10.1f, LayerMask.Of(Layers.Ground), out _);
    }

    [Fact]
    public void Ships_start_apart_and_sail_round_the_island_without_touching_it()
    {
        var world = EmptyWorld();
        Transform[] ships = [.. world.Spawn(HarbourShipping.Build()).AllBelow<Ships>().Select(ship => ship.Transform)];
        world.RunFrames(1);
        Vector3[] starts = [.. ships.Select(ship => ship.Position)];
        // Rounding to hundreds puts each start in a cell of a coarse grid; two ships in one cell
        // fail.
        Assert.Equal(ships.Length, starts.DistinctBy(start => Vector3.Round(start / 100)).Count());

        for (int frame = 0; frame < 4000; frame++)
        {
            world.Step(Clock.LongestFrame);
            // Positions are checked at every 40th step, which makes 100 checks over the voyage.
            if (frame % 40 == 0)
            {
                Assert.All(ships, ship => Assert.True(Island.Coast.Nearest(ship.Position.OnMap()).Away > 60 && ship.Position.Y == Island.SeaLevel));
            }
        }

        // Being far from the start at the end shows that the ships really sailed, which the
        // distance to the coast alone would not.
        Assert.All(ships.Zip(starts), voyage => Assert.True(Vector3.Distance(voyage.First.Position, voyage.Second) > 1000));
    }
}
