/*
 * Checks the rules around a mission: medals, times, payment, unlocking, restarts, the start lights
 * and which missions a car may play. Most tests begin a mission, move the car or skip time to
 * reach one situation, then compare the live mission with the saved progress and the silver. Live
 * follows the current mission, so a test that restarts keeps a reference to the old one beforehand
 * to tell them apart. The timer counts down, which makes the time used MaxTimer less Timer.
 */
namespace Torvello.Tests;

public sealed class MissionRuleTests : MissionTest
{
    [Fact]
    public void AWinStoresMedalAndTimeOpensTheNextMissionAndPaysOnce()
    {
        var world = Begin(eMission.checkpoints);
        int before = Silver;
        // Puts the car on the second gate while the first is the active one: a gate out of turn
        // must not count.
        world.PutCar(Live.Checkpoints[1].Transform.Position, Quaternion.Identity);
        Assert.Equal([true, false, false], Live.Checkpoints.Select(gate => gate.Object.Active));

        world.CarryToFinish();
        float firstTime = Save.getMissionTime(eMission.checkpoints, 0);
        Assert.Equal((ePrize.gold, Live.MaxTimer - Live.Timer), (Save.getMissionPrize(eMission.checkpoints, 0), firstTime));
        Assert.Equal([eMissionState.completed, eMissionState.available, eMissionState.bloqued],
            Enumerable.Range(0, 3).Select(number => Save.getMissionState(eMission.checkpoints, number)));
        world.AwaitScreen("GuiGameOver");
        Restart(world);
        // Compared after the restart as well as the win, so a payment repeated on leaving the
        // result would show as 4600.
        Assert.Equal(2300, Silver - before);

        // Lets the time for silver pass so that the second win earns bronze, which must not
        // replace the saved gold or its time.
        world.WaitForGreen().Skip(() => Live.MaxTimer - Live.Timer > Live.Times.Silver);
        world.CarryToFinish();
        Assert.Equal(ePrize.bronze, Live.Prize);
        Assert.Equal((ePrize.gold, firstTime), (Save.getMissionPrize(eMission.checkpoints, 0), Save.getMissionTime(eMission.checkpoints, 0)));
        // The repeated win pays 2300 x 0.6936 = 1595 after truncation, less than the 1700 of a
        // first bronze, and brings the total to 3895.
        Assert.Equal(2300 + (int)(2300 * (0.72 - 0.37 / 14)), Silver - before);

        ePrize[] medals = [ePrize.gold, ePrize.silver, ePrize.bronze];
        // The amounts for 9 keep the proportion of 2300 to 2000 to 1700 that the medals have in
        // the first mission.
        Assert.Equal([5226, 4545, 3863], medals.Select(prize => new MissionBaseReward().CalcBaseScore(9, prize, true)));
    }

    [Fact]
    public void WinningAMissionAgainLeavesTheNextOneWonWithItsMedalAndTime()
    {
        var world = Watch(Outing.Start(type: eMission.checkpoints, prepare: _ =>
        {
            Save.setMissionState(eMission.checkpoints, 0, eMissionState.completed);
            Save.setMissionState(eMission.checkpoints, 1, eMissionState.completed);
            Save.setMissionPrize(eMission.checkpoints, 1, ePrize.silver);
            Save.setMissionTime(eMission.checkpoints, 1, 41.5f);
            Save.setMissionState(eMission.checkpoints, 2, eMissionState.available);
            Save.setMissionsFinished(2);
            // The manager reads the states again after they were written, so the game starts from
            // this progress.
            Main.Instance.MissionManager.LoadStates();
        })).WaitForGreen();

        world.CarryToFinish();
        Assert.True(Live is { Finished: true, Lost: false });
        // Mission 1 must stay completed. Unlocking it as the next one would set it back to
        // available.
        Assert.Equal([eMissionState.completed, eMissionState.completed, eMissionState.available],
            Enumerable.Range(0, 3).Select(number => Save.getMissionState(eMission.checkpoints, number)));
        Assert.Equal((ePrize.silver, 41.5f), (Save.getMissionPrize(eMission.checkpoints, 1), Save.getMissionTime(eMission.checkpoints, 1)));
        // The last available mission stays 2, but the number finished rises from 2 to 3 even
        // though this win is a repeat.
        Assert.Equal((2, 3), (Missions.getLastMissionAvailable(eMission.checkpoints), Save.getMissionsFinished()));
    }

    // A drive ends a few hundredths of a second off the time it aims at, so the bound itself is held here.
    [Theory]
    [InlineData(19.9f, ePrize.gold)]
    [InlineData(20, ePrize.silver)]
    [InlineData(34.9f, ePrize.silver)]
    [InlineData(35, ePrize.bronze)]
    public void ATimeOnAMedalsBoundEarnsTheNextMedal(float seconds, ePrize earned) =>
        Assert.Equal(earned, new MissionTimes(Gold: 20, Silver: 35, Limit: 60).PrizeFor(seconds));

    /// <summary>
    /// An offset of 0 aims at the bound itself, which already belongs to the next medal; -0.1
    /// leaves a tenth of a second to finish inside it.
    /// </summary>
    [Theory]
    [InlineData(ePrize.gold, -0.1f, ePrize.gold, 2300)]
    [InlineData(ePrize.gold, 0, ePrize.silver, 2000)]
    [InlineData(ePrize.silver, -0.1f, ePrize.silver, 2000)]
    [InlineData(ePrize.silver, 0, ePrize.bronze, 1700)]
    public void AWinJustInsideAMedalsTimeEarnsThatMedalAndJustOutsideItTheNext(ePrize bound, float offset, ePrize earned, int coins)
    {
        var world = Begin(eMission.checkpoints);
        int before = Silver;
        // Stops when the last gate is the active one, so that little driving is left once the
        // clock stands where the case wants it.
        world.CarryToFinish(until: () => Live.Checkpoints[^1].Object.Active);
        float seconds = (bound == ePrize.gold ? Live.Times.Gold : Live.Times.Silver) + offset;
        // Skips to one second before the aim and runs the rest in steps, which stops the clock
        // close to it.
        world.Skip(() => Elapsed() > seconds - 1);
        Assert.True(world.RunUntil(() => Elapsed() >= seconds, seconds: 2));

        world.CarryToFinish();
        float time = Elapsed();
        // The finish may take at most 0.15 s more. In the cases with -0.1 it has to take less than
        // 0.1 s, or the medal asserted next would be missed.
        Assert.InRange(time - seconds, 0, 0.15f);
        Assert.Equal((earned, earned, time), (Live.Prize, Save.getMissionPrize(eMission.checkpoints, 0), Save.getMissionTime(eMission.checkpoints, 0)));
        Assert.Equal(coins, Silver - before);
        world.AwaitScreen("GuiGameOver");
        var sheet = world.Require<GuiGameOver>().Sheet;
        Assert.Equal([earned], sheet.Stars.Where(star => star.Value.IsActiveInScene).Select(star => star.Key));
        // Minutes, seconds and hundredths are cut off, not rounded: 63.457 s reads 01:03:45.
        Assert.Equal($"{(int)time / 60:00}:{(int)time % 60:00}:{(int)(time * 100) % 100:00}", sheet.TextTimer.Value);

        static float Elapsed() => Live.MaxTimer - Live.Timer;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimeOutOrAWreckStoresAndPaysNothingEvenOnTheWayBackToFreeRide(bool wreck)
    {
        var world = Begin(eMission.park);
        int before = Silver;
        if (wreck)
        {
            Wreck(world);
        }
        world.Skip(() => Live.Finished);
        // Time left on the clock tells the two losses apart: a wreck ends the mission early, a
        // time-out with nothing left.
        Assert.Equal((true, wreck), (Live.Lost, Live.Timer > 0));

        Missions.MissionInfo = new(eMission.freeride, 0);
        Restart(world, nextMission: true);
        // Silver is compared after the way back, so a payment made on leaving would be caught too.
        Assert.Equal((before, ePrize.unranked, 0f), (Silver, Save.getMissionPrize(eMission.park, 0), Save.getMissionTime(eMission.park, 0)));
        Assert.Equal(eMissionState.bloqued, Save.getMissionState(eMission.park, 1));
    }

    [Fact]
    public void ARestartAndTheNextMissionLeaveNothingOfTheGameBefore()
    {
        var world = Begin(eMission.race);
        world.RunSeconds(2);
        // Keeps the first car and race, since Game and Live point to the new ones after the
        // restart.
        var (firstCar, firstRace) = (Game.CarObject, Live);

        Restart(world);
        Assert.False(firstCar.IsAlive() || firstRace.IsAlive() || Live.Initated);
        Assert.Equal(["GuiSemaforo", "GuiMission", "GuiJoystick", "GuiMinimap"], world.OpenScreens());
        // Cars left over from the first race would raise this above four.
        Assert.Equal(4, world.All<CarController>().Count());
        // The player's place in the race is 4 to the side of the spawn point and 9 behind it, in
        // that point's own axes.
        Assert.Equal(Live.PlayerSpawnPoint!.ToWorld(new(4, 0, -9)).OnMap(), Game.CarObject!.Transform.Position.OnMap(), Near);
        world.WaitForGreen().Hold(Key.W, 1);
        Assert.True(Game.CarController!.Velocity > 2);

        Missions.MissionInfo = new(eMission.arrive, 1);
        Restart(world, nextMission: true);
        // Four seconds outlast the two of the start lights, so the mission is being held back
        // behind the tutorial screen.
        world.RunSeconds(4);
        Assert.False(Live.Initated);
        Assert.Equal("GuiTutorialMission", world.OpenScreens()[0]);
        Assert.Equal((1, 1), (world.All<CarController>().Count(), world.All<CheckPointController>().Count()));
        Assert.Single(world.Scenes.Roots, root => root.GetBelow<Mission>() is not null);

        static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.1f;
    }

    [Fact]
    public void RestartInThePauseMenuPutsTheSameMissionBackAtItsStart()
    {
        var world = Begin(eMission.checkpoints);
        world.Hold(Key.W, 1);
        // Taken before the restart, because Live then gives another mission with its own gates and
        // spawn point.
        var (played, start, gate) = (Live, Live.PlayerSpawnPoint!.Position, Live.Checkpoints[0].Transform);
        world.PutCar(gate.Position, gate.Rotation);
        Assert.Equal([false, true, false], Live.Checkpoints.Select(checkpoint => checkpoint.Object.Active));
        Assert.True(Live.Timer < Live.MaxTimer - 1);

        world.Press("btnPause");
        world.Press("btnRestart");
        world.RunSeconds(1);
        Assert.Equal(["GuiSemaforo", "GuiMission", "GuiJoystick", "GuiMinimap"], world.OpenScreens());
        // The restart must also undo the pause, with the clock at its normal scale, or the new
        // mission would stand still.
        Assert.Equal((new sMissionInfo(eMission.checkpoints, 0), 1, false), (Missions.MissionInfo, world.Clock.Scale, Game.GetPaused()));
        Assert.False(played.IsAlive());
        Assert.Equal((0, false, Live.MaxTimer), (Live.MissionNumber, Live.Initated, Live.Timer));
        Assert.Equal([true, false, false], Live.Checkpoints.Select(checkpoint => checkpoint.Object.Active));
        Assert.InRange(Vector2.Distance(start.OnMap(), Game.CarObject!.Transform.Position.OnMap()), 0, 0.5f);

        world.WaitForGreen().RunSeconds(1);
        Assert.True(Live.Initated && Live.Timer < Live.MaxTimer);
    }

    [Fact]
    public void TheLightsTakeTwoSecondsAndBeginAgainWhenThePlayerIsCalledAway()
    {
        var world = Begin(eMission.arrive);
        Restart(world);
        world.RunSeconds(1.5f);
        // Amber at 1.5 s shows that the lights are under way before the focus is lost.
        Assert.True(world.Require<GuiSemaforo>().Amarillo.Active);

        world.SetFocus(false);
        world.SetFocus(true);
        // By now 3.4 s have passed since the restart but 1.9 s since the focus returned, so lights
        // that merely went on would have let the car go. The next 0.3 s pass the two-second mark.
        world.RunSeconds(1.9f);
        Assert.False(Live.Initated || Game.CarController!.GetCanShift());
        world.RunSeconds(0.3f);
        Assert.True(Live.Initated && Game.CarController!.GetCanShift());
    }

    [Fact]
    public void AFallFromAStuntTrackRestartsItAndTheClockWaitsForTheCarToMove()
    {
        var world = Begin(eMission.extreme);
        var (first, start) = (Live, Live.PlayerSpawnPoint!.Position);
        // Thirty metres to the side there is no track below the car, so it falls and another
        // mission takes the place of the first.
        world.PutCar(start + new Vector3(30, 0, 0), Quaternion.Identity);
        world.Skip(() => Live != first);
        world.RunSeconds(2);

        Assert.Equal(start.Y, Game.CarObject!.Transform.Position.Y, tolerance: 0.2f);
        // Two seconds after the restart the clock is still full: here the key press below starts
        // the mission, not the passing of time.
        Assert.Equal((false, Live.MaxTimer), (Live.Initated, Live.Timer));
        world.Hold(Key.W, 1);
        Assert.True(Live.Initated && Game.CarCamerasController.FixedCameras);

        Missions.MissionInfo = new(eMission.arrive, 0);
        Restart(world, nextMission: true);
        // The fixed cameras belong to the stunt track and must not carry over into the next
        // mission.
        Assert.False(Game.CarCamerasController.FixedCameras);
    }

    [Fact]
    public void ABayNeedsAllFourCornersAndLeavesTwoMetresToEachNeighbour()
    {
        var world = Begin(eMission.park, 6);
        world.CarryToFinish(until: () => Live.Parking);
        var (bay, body) = (((MissionPark)Live).ParkZone.Transform, Game.CarCollision!.GetCollider()!);
        // The distance between the centres less half of both lengths is the gap with the car
        // centred in the bay. Lengths of 4 and 4.4 with centres 6.2 apart would leave 6.2 - 4.2 =
        // 2.
        Assert.All(Live.Object.AllBelow<ParkCar>().Select(car => car.Object.Require<BoxCollider>()), neighbour =>
            Assert.Equal(2, Math.Abs(bay.ToLocal(neighbour.Transform.Position).Z) - (neighbour.Size.Z + body.Size.Z) / 2, tolerance: 0.01f));

        // Shifted 1.3 m sideways, the car is near enough for the parking camera but has a corner
        // outside the bay, so the mission goes on.
        world.PutCar(bay.ToWorld(new(-1.3f, 0, 0)), bay.Rotation);
        Assert.False(Live.Finished);
        Assert.True(Game.CarCamerasController.Parking);
        world.PutCar(bay.Position, bay.Rotation);
        world.RunSeconds(0.5f);
        Assert.True(Live is { Finished: true, Lost: false });
    }

    [Fact]
    public void TheRandomPickOffersJustWhatTheSelectedCarCanPlay()
    {
        Watch(Outing.Start());
        eMission[] forEveryCar = [eMission.park, eMission.checkpoints, eMission.arrive, eMission.race];
        foreach (var car in PrefabsList.Instance.Cars)
        {
            Save.Car.setCar(car.CarType);
            // Being a truck decides first, whatever the class; the stunt missions are added for
            // classes A and S alone.
            eMission[] playable = car.IsTruck ? [eMission.truck]
                : car.CarClass is eCarClass.A or eCarClass.S ? [.. forEveryCar, eMission.extreme] : forEveryCar;
            // A hundred draws reduced to their distinct types must match the list exactly, which
            // catches a type too many as well as one missing. With five equally likely types,
            // missing one by chance is about one in a billion.
            Assert.Equal(playable.Order(), Enumerable.Range(0, 100).Select(_ => Missions.GenerateRandomMissionType()).Distinct().Order());
        }
    }

    /// <summary>
    /// Drives the car into a wall 8 m ahead of the start until the mission ends, eight times at
    /// most. The car goes back to the start before each crash, to hit the wall head-on at full
    /// speed again. If the crashes did not suffice, the caller would wait for the time to run out,
    /// and its check on the time left would fail.
    /// </summary>
    private static void Wreck(World world)
    {
        var start = Live.PlayerSpawnPoint!;
        world.Spawn(new SceneObject("Wall").With(new BoxCollider(new(20, 6, 2))), start.ToWorld(new(0, 0, 8)), start.Rotation);
        for (int crash = 0; crash < 8 && !Live.Finished; crash++)
        {
            world.PutCar(start.Position, start.Rotation);
            Game.CarController!.CarRigidbody.Velocity = start.Forward * 60;
            world.RunSeconds(1.3f);
        }
    }
}
