/*
 * Exercises the free-ride challenges: when they are drawn, how a city entry point leads into a
 * mission and back, and what bills, speed and drift challenges count and pay. A test starts a game
 * through the inherited helpers, places or pushes the car itself and compares score and silver
 * with the amounts before. Roll and the local Tally work frame by frame while the world runs,
 * because a speed must be held and a drift's value is gone once it ends.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class ChallengeTests : MissionTest
{
    [Fact]
    public void TwoChallengesAreOnOfferAndAreDrawnAgainAfterAnHourOrAnUnreadableDate()
    {
        var world = EmptyWorld();
        var missions = world.Spawn(new SceneObject("Missions")).Add(MissionCatalogue.CreateManager());
        var clock = (SimulatedTime)world.WallClock;
        world.RunFrames(1);
        Assert.Equal(2, missions.getMissionsFreerideActives().Count);

        // The advances add up: 59 minutes after the draw is too early, and 2 more make 61. The
        // last call follows a fresh draw directly, so just the unreadable date can cause another.
        Assert.Equal(0, OnOfferAfter(() => clock.Advance(TimeSpan.FromMinutes(59))));
        Assert.Equal(2, OnOfferAfter(() => clock.Advance(TimeSpan.FromMinutes(2))));
        Assert.Equal(2, OnOfferAfter(() => world.Preferences.SetString("LastMissionFreerideDate", "31.13.2025 25:00")));

        // Empties the offer before the change, so that the count tells a new draw (2) from a load
        // that drew nothing (0).
        int OnOfferAfter(Action change)
        {
            missions.desactiveAllMissions();
            change();
            missions.loadMissionsFreeride();
            return missions.getMissionsFreerideActives().Count;
        }
    }

    [Fact]
    public void AnEntryPointStartsItsMissionAndTheWayBackLeavesOneMarkerAChallenge()
    {
        var world = Watch(Outing.Start());
        var entries = world.Require<MissionsAccessController>();
        world.PutCar(entries.getMissionAccesPosition(eMission.truck)!.Position, Quaternion.Identity);
        Assert.Equal((true, false), (entries.Panel.Active, entries.EnterButton.Active));

        var entry = entries.getMissionAccesPosition(eMission.park)!.Position;
        // Twelve metres off the entry the panel must close again, so the button pressed below
        // belongs to the park entry and not to the truck one.
        world.PutCar(entry + new Vector3(0, 0, 12), Quaternion.Identity);
        Assert.False(entries.Panel.Active);
        world.PutCar(entry, Quaternion.Identity);
        world.Press("btnEnter");
        world.Await(() => Missions.MissionInstance is MissionPark && Game.CarObject is not null, "The mission did not load");
        Assert.Empty(world.All<MissionsAccessPoint>());
        Assert.Empty(world.All<AccessMarker>());

        world.WaitForGreen().CarryToFinish(until: () => Live.Parking);
        world.PutCar(Live.GetObjetivePosition(), ((MissionPark)Live).ParkZone.Transform.Rotation);
        world.AwaitScreen("GuiGameOver");
        world.Press("btnNext", patience: 15);
        // Activates the points once more after the return. A second set of markers would show in
        // the counts below, taken after three frames.
        world.Require<MissionsFreeRideManager>().activeMissionsAccessPoints();
        world.RunFrames(3);

        Assert.Equal((5, 2), (world.All<MissionsAccessPoint>().Count(), world.All<AccessMissionChallenge>().Count()));
        Assert.Single(world.All<AccessMissionFootball>());
        var nextEntry = world.Require<MissionsAccessController>().getMissionAccesPosition(eMission.park)!;
        // The win moved the park entry on to the start of mission 1, while the car came back to
        // within a metre of the entry it left by.
        Assert.Equal(Missions.GetMissionStartPosition(eMission.park, 1), nextEntry.Position);
        Assert.InRange(Vector3.Distance(entry, Game.CarObject!.Transform.Position), 0, 1);
    }

    [Fact]
    public void TheVanWaitsForTheStartAndABillThatIsTouchedTwiceCountsOnce()
    {
        var world = Watch(Outing.Start(type: eMission.bills));
        world.RunSeconds(4);
        var bill = Assert.Single(world.Tagged(Tags.Coin)).Require<BillsMission>();

        // Both touches come before another frame runs, so the second still meets the bill, which
        // must count 1 and be gone 0.3 s later.
        bill.OnTriggerBegin(Game.CarCollision!.GetCollider()!);
        bill.OnTriggerBegin(Game.CarCollision!.GetCollider()!);
        world.RunSeconds(0.3f);
        Assert.Equal((1, false), (((MissionBills)Live).getBillsCollected(), bill.IsAlive()));
    }

    [Fact]
    public void AShortDipIsForgivenALongOneEndsTheChallengeAndTheFreeRideAfterItIsStillPaid()
    {
        var world = Begin(eMission.velocity);
        var (challenge, before) = ((MissionVelocity)Live, Silver);
        challenge.setIsActive(true);
        // The speed limit lies between 90 and 125 km/h, and the time forgiven between 0.4 and 0.7
        // s. The half second at 125 separates the two dips.
        Roll(world, kmh: 125, seconds: 1);
        Roll(world, kmh: 90, seconds: 0.4f);
        Roll(world, kmh: 125, seconds: 0.5f);
        Assert.False(challenge.Finished);
        Roll(world, kmh: 90, seconds: 0.7f);
        Assert.Equal((true, false, false, 2 * 150), (challenge.Finished, challenge.Lost, challenge.getIsActive(), Silver - before));

        Missions.MissionInfo = new(eMission.freeride, 0);
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
        // Waits until the old challenge is gone and a new car is there, so that the hang time set
        // next belongs to the free ride.
        world.Await(() => !challenge.IsAlive() && Game.CarObject is not null, "Free ride did not load");
        Game.HangTimeAmount = 4;
        Restart(world);
        // The 300 of the challenge are paid once, and the 4 s of hang time add 400, which makes
        // 700.
        Assert.Equal(2 * 150 + 400, Silver - before);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(8, 2.5f)]
    public void ADriftChallengeScoresTwiceItsDriftsAndPaysThatPlusItsJumps(int slides, float hangSeconds)
    {
        var world = Begin(eMission.drift);
        var (silver, score) = (Silver, new Scores().getScore());
        var car = Game.CarController!;
        var pad = CityPlaces.OfKind(LotKind.DriftPad).First(lot => lot.Contains(car.Transform.Position.OnMap()));

        // The drifts as the HUD shows them, each taken when it ends.
        float drifted = 0, shown = 0;
        // Each slide starts at the pad's centre with 25 forward and 12 sideways, to alternate
        // sides, so the car moves across its own heading and drifts.
        for (int slide = 0; slide < slides; slide++)
        {
            world.PutCar(pad.Centre.AtHeight(), Turn.Yaw(pad.Inward.Heading()));
            car.CarRigidbody.Velocity = (pad.Inward * 25 + pad.Inward.Right() * (slide % 2 == 0 ? 12 : -12)).AtHeight();
            Tally(seconds: 0.4f);
        }
        world.PutCar(pad.Centre.AtHeight(), Turn.Yaw(pad.Inward.Heading()));
        // Runs on until the last drift has ended, since Tally adds a drift just when LastDrift
        // falls back to 0.
        Tally(seconds: 5, until: () => Game.LastDrift == 0);
        Assert.True(drifted > 100, $"The slides drifted {drifted}.");
        Game.HangTimeAmount = hangSeconds;
        world.Skip(() => Live.Finished);

        // Truncates after doubling the sum, not per drift: 60.4 gives 120. The score leaves out
        // the jumps, which go into the silver alone.
        int doubled = (int)(2 * drifted);
        Assert.Equal((doubled, doubled + (int)(hangSeconds * Game.HangTimeScore)), (new Scores().getScore() - score, Silver - silver));

        void Tally(float seconds, Func<bool>? until = null) => world.RunUntil(
            () =>
            {
                // Adds the value of the frame before when the drift drops to 0. Readings of 40,
                // 55, 0, 0 add 55 once, because shown is 0 by the second zero.
                drifted += Game.LastDrift == 0 ? shown : 0;
                shown = Game.LastDrift;
                return until?.Invoke() == true;
            },
            seconds);
    }

    /// <summary>
    /// Sets the velocity anew in each frame, so that nothing slows the car for long, and returns
    /// false to use up the full time. The division turns km/h into metres a second.
    /// </summary>
    private static void Roll(World world, float kmh, float seconds) => world.RunUntil(
        () =>
        {
            var car = Game.CarController!;
            car.CarRigidbody.Velocity = car.Transform.Forward * (kmh / CarController.KmhPerMetreASecond);
            return false;
        },
        seconds);
}
