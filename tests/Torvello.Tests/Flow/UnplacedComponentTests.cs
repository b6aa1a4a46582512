/*
 * Runs components on objects spawned into a started outing and checks what they do as time passes.
 * A test spawns its object, steps the world with RunSeconds, RunFrames or RunUntil, and asserts
 * between the steps, so the order of stepping and asserting carries the meaning. Objects and
 * screens are reached through the world and through the running game's own instances.
 */
namespace Torvello.Tests;

/// <summary>Components that no scene of the game places yet, run in the real city.</summary>
public sealed class UnplacedComponentTests : MissionTest
{
    /// <summary>
    /// The two runs end at 0.9 and 1.1 seconds, on either side of the one second after which the
    /// object jumps to 10 in front of the camera on Z.
    /// </summary>
    [Fact]
    public void AnObjectPlacedBeforeTheScreenCameraMovesThereAfterASecond()
    {
        var world = Watch(Outing.Start());
        var placed = world.Spawn(new SceneObject("Placed", new(1, 2, 3)).With(new GuiCityPosition()));
        world.RunSeconds(0.9f);
        Assert.Equal(new(1, 2, 3), placed.Transform.Position);
        world.RunSeconds(0.2f);
        Assert.Equal(GuiManager.Instance.GuiCamera.Transform.Position + new Vector3(0, 0, 10), placed.Transform.Position);
    }

    [Fact]
    public void TheLapWatchCountsFromTheLastCarThroughIt()
    {
        var world = Watch(Outing.Start());
        var car = Game.CarObject!.Transform;
        var line = world.Spawn(new SceneObject("Line", car.Position + car.Forward * 30).With(new BoxCollider(new Vector3(30, 6, 2)) { IsTrigger = true }, new TestLap()));
        var watch = line.Require<TestLap>();
        world.RunSeconds(2);
        Assert.InRange(watch.Timer, 1.9f, 2.1f);

        world.Input.Feed.KeyDown(Key.Up);
        // The timer stands near 2 with the car at rest, so a value below 0.5 can only come from a
        // restart at the line.
        Assert.True(world.RunUntil(() => watch.Timer < 0.5f, 15), "The car did not reach the line");
        world.Input.Feed.KeyUp(Key.Up);
        world.RunSeconds(1);
        Assert.InRange(watch.Timer, 1, 2);
    }

    [Fact]
    public void TheDriftSwitchHidesItsGlowAndOpensTheDriftBanner()
    {
        var world = Watch(Outing.Start());
        var lines = new List<string>();
        world.Log.Written += (_, line) => lines.Add(line);
        var glow = world.Spawn(new SceneObject("Glow"));
        var drift = world.Spawn(new SceneObject("Drift switch")).Add(new MissionDriftController { GlowAccess = glow, TimeToDrift = 40 });
        world.RunFrames(1);

        drift.ActiveMission();
        world.RunFrames(2);
        Assert.False(glow.Active);
        Assert.NotNull(world.Screen("GuiMissionDrift"));
        Assert.Contains("ActiveMission 40", lines);
    }

    [Fact]
    public void AFreeRideRunHasNoRulesNoObjectiveAndResetsToItsStart()
    {
        var world = Watch(Outing.Start());
        var ride = world.Spawn(new SceneObject("Free ride")).Add(new MissionFreeRide());
        world.RunSeconds(3);
        Assert.False(ride.Initated || ride.Finished || ride.Lost);
        Assert.Equal(Vector3.Zero, ride.GetObjetivePosition());

        // Three seconds of running left this false, so it is set by hand to give Reset something
        // to clear.
        ride.Initated = true;
        ride.Reset();
        Assert.False(ride.Initated);
        Assert.Equal(ride.MaxTimer, ride.Timer);
        Assert.Equal(Vector3.Zero, ride.GetObjetiveTransform()!.Position);
    }
}
