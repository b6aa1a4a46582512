/*
 * Drives the GPS arrows through a running checkpoint mission by calling the controller's corner
 * and checkpoint handlers directly, instead of driving the car there. Begin sets up the world, and
 * the tests then take the controller, the car and the waypoint graph from it. What is shown
 * depends on the calls made before: entering a corner sets the corner that the distance counts to,
 * and the corner entered earlier tells which link of a bend leads back.
 */
using System.Globalization;

namespace Torvello.Tests;

public sealed class GpsArrowTests : MissionTest
{
    [Fact]
    public void LeavingACheckpointShowsTheTurnSeenFromItAndKeepsTheCornerItCountsTo()
    {
        var world = Begin(eMission.checkpoints);
        var (arrows, chain, car) = (world.Require<GPSWaypointsController>(), (CheckpointChainMission)Live, Game.CarObject!.Transform);
        var passed = chain.CurrentCheckpoint!.Transform;
        // Three or more links make a real junction, where a turn has to be chosen; the nearest two
        // serve as the corner counted to and the corner left.
        var corners = world.All<GPSWaypoint>().Where(corner => corner.getConections().Count >= 3)
            .OrderBy(corner => Vector3.Distance(corner.Transform.Position, car.Position)).Take(2).ToArray();
        arrows.OnCornerEnter(corners[0]);
        var countedTo = arrows.ShownFor;

        // While the checkpoint is still the objective, it is within 15 m of itself.
        arrows.desactiveAllArrows();
        arrows.OnCheckpointExit(corners[1]);
        Assert.Null(arrows.Shown);

        // The way out of the corner is taken while the old checkpoint is still current, before its
        // rotation is changed below.
        var way = arrows.SolveTurnDirection(corners[1].Transform.Position, corners[1].getConections());
        var seenByCar = GpsTurns.ForDirection(car.DirectionToLocal(way));
        // The checkpoint is turned until it would show another arrow than the car does. Without
        // that, the test could not tell whose view was used.
        passed.Rotation = new[] { 90f, 180, 270 }.Select(yaw => car.Rotation * Turn.Yaw(yaw))
            .First(turned => GpsTurns.ForDirection(Vector3.Transform(way, Quaternion.Inverse(turned))) != seenByCar);
        // Moving on to the next checkpoint makes the passed one stop being the objective, so the
        // same call now shows an arrow.
        chain.setNextCheckpoint();
        arrows.OnCheckpointExit(corners[1]);

        Assert.Equal(GpsTurns.ForDirection(passed.DirectionToLocal(way)), arrows.Shown);
        Assert.Equal(countedTo, arrows.ShownFor);
    }

    /// <summary>
    /// With link 1 the way on lies 80 degrees left, still ahead, and gives a left arrow; at 100
    /// degrees it is behind and gives a right one. With link 0 the way back lies ahead on the left,
    /// and the answer is still right.
    /// </summary>
    [Theory]
    [InlineData(1, 80, GPSWaypointsController.eTurn.turnLeft)]
    [InlineData(1, 100, GPSWaypointsController.eTurn.turnRight)]
    [InlineData(0, 80, GPSWaypointsController.eTurn.turnRight)]
    public void AtABendOnlyAWayOnAheadOfTheCarIsShownAndNeverTheWayBack(int link, float leftOfNose, GPSWaypointsController.eTurn arrow)
    {
        var world = Begin(eMission.checkpoints);
        var (arrows, car) = (world.Require<GPSWaypointsController>(), Game.CarObject!.Transform);
        var bend = world.All<GPSWaypoint>().Where(corner => corner.getConections().Count == 2)
            .MinBy(corner => Vector3.Distance(corner.Transform.Position, car.Position))!;
        var (back, on) = (bend.getConections()[0], bend.getConections()[1]);
        // Entering the neighbour first makes link 0 the way the car came from.
        arrows.OnCornerEnter(back);

        // Seen from the bend, the link lies so many degrees to the left of the car's nose, just ahead or just behind.
        var way = bend.getConections()[link].Transform.Position - bend.Transform.Position;
        // Adding the angle to the heading turns the nose clockwise, which leaves the link that far
        // to its left.
        car.SetPose(bend.Transform.Position, Turn.Yaw(way.Heading() + leftOfNose));
        Assert.True(link == 1 || car.ToLocal(on.Transform.Position).Z < 0, "Beside the way back, the way on lies ahead too");
        arrows.OnCornerEnter(bend);

        Assert.Equal(arrow, arrows.Shown);
    }

    [Fact]
    public void TheDistanceToAFarCornerIsWrittenAsEveryNumberOfTheGameWhateverTheCulture()
    {
        // The culture belongs to the thread, so it is restored in the finally block even when an
        // assertion fails.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var world = Begin(eMission.checkpoints);
            var (arrows, car) = (world.Require<GPSWaypointsController>(), Game.CarObject!.Transform);
            // The farthest corner whose arrow has a distance under it.
            var far = world.All<GPSWaypoint>().OrderByDescending(corner => Vector3.Distance(corner.Transform.Position, car.Position))
                .First(corner => { arrows.OnCornerEnter(corner); return arrows.Shown is not (null or GPSWaypointsController.eTurn.trunFront); });
            world.RunFrames(1);

            // The text counts to ten metres short of the corner. A distance of 1015 m reads "1,005
            // m", where German formatting would put a dot.
            int metres = (int)MathF.Round(Vector3.Distance(car.Position, far.Transform.Position) - 10);
            Assert.InRange(metres, 1000, 10000);
            Assert.Equal($"{metres / 1000},{metres % 1000:000} m", arrows.DistanceText.Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
