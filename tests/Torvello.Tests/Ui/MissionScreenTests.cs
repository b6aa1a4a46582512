/*
 * Whole missions are played through the game's own screens, from the opening card to the result
 * and on to the next mission, free ride or the dealer. `Watch` registers a world so that it is
 * disposed, and its logged errors are reported, when the test ends. `Missions` and `Silver` read
 * through static instances, so they follow whichever game is current, and a test that needs the
 * old game must keep a reference to it. `Crash` supplies repeatable collisions, while the smaller
 * tests check the reward count, the radar popup, allocation and time formatting.
 */
namespace Torvello.Tests;

public sealed class MissionScreenTests : WorldTest
{
    private static MissionManager Missions => Game.Instance.MissionManager;

    /// <summary>
    /// Reads the stock afresh at each use, so a difference between two reads is what was credited
    /// in between.
    /// </summary>
    private static float Silver => MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock;

    [Fact]
    public void AWinIsCountedUpToWhatWasCreditedAndNextOpensTheNextMission()
    {
        var world = Watch(Outing.Start(type: eMission.arrive));
        Assert.Contains("MISSION 1", world.Screen("GuiTutorialMission")!.ShownTexts());
        world.Tap(world.Display.Size / 2);
        world.WaitForGreen();
        Game.Instance.HangTimeAmount = 6;
        Crash(world);
        Assert.True(Game.Instance.getPenalizationScore() < 0);
        var crashText = world.Require<GuiGameInfo>().Crash;
        Assert.Equal(Configuration.Instance.NumberToString(-2000 * Game.Instance.CarCollision!.CollidedFactor, 0), crashText.Points.Value);
        Assert.True(crashText.Shown);
        // Taken after the crash but before the finish, so the difference further down is what
        // finishing the mission credited.
        float before = Silver;
        world.CarryToFinish();
        world.AwaitScreen("GuiGameOver");
        // The button is missing when the result appears and can be pressed after five seconds,
        // once the total has been counted up.
        Assert.Null(world.Button("btnNext"));
        world.RunSeconds(5);
        Assert.Equal(Configuration.Instance.NumberToString(Silver - before, 0), world.Require<GuiGameOver>().TextTotalScore.Value);

        world.Press("btnNext");
        // Mission numbers start at 0 while captions start at 1: number 1 is shown as "MISSION 2".
        // The clock must also be back at full speed.
        Assert.Equal((new sMissionInfo(eMission.arrive, 1), 1), (Missions.MissionInfo, world.Clock.Scale));
        Assert.Contains("MISSION 2", world.Screen("GuiTutorialMission")!.ShownTexts());

        world.WaitForGreen();
        Assert.False(crashText.Shown);
        // One crash need not end the mission, so the car is thrown at walls until it does; a wreck
        // is the only way out of this loop besides a failed check inside `Crash`.
        while (!Missions.MissionInstance!.Finished)
        {
            Crash(world);
        }
        Assert.Contains(Configuration.Instance.GetLanguageValue("lbl_wrecked"), world.Screen("GuiMission")!.ShownTexts());
        world.AwaitScreen("GuiGameOver");
        Assert.True(world.Require<GuiGameOver>().Sheet.Reasons.Damage.Active);
        world.Tap(Key.Enter);
        // Enter after a loss starts the same mission again: the number is still 1, but the
        // instance is unfinished.
        Assert.Equal((1, false), (Missions.MissionInfo.Number, Missions.MissionInstance!.Finished));
    }

    /// <summary>
    /// In the first row thirty steps bring 300 of the 600, so a step is worth 10; the second row
    /// shows that a smaller remainder of 5 isn't overshot. The third settles at 2000 + 600 - 240 =
    /// 2360.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 30, 2300)]
    [InlineData(5, 0, 1, 2005)]
    [InlineData(600, 240, 120, 2360)]
    [InlineData(600, 900, 200, 2000)] // The penalty is larger than the bonuses.
    public void TheCountNeverFallsBelowTheBaseReward(float bonus, float penalty, int frames, float total)
    {
        var count = new CoinCount(2000);
        count.Add(bonus);
        count.Take(penalty);
        for (int frame = 0; frame < frames; frame++)
        {
            count.Step();
        }
        Assert.Equal(total, count.Total, 0.01f);
        // `Finish` jumps to the end of the count: the first row goes from 2300 straight to 2600.
        // The last has 600 - 900, which is cut to 0 and leaves 2000.
        count.Finish();
        Assert.Equal(2000 + Math.Max(bonus - penalty, 0), count.Total, 0.01f);
    }

    [Fact]
    public void ARandomMissionLeadsToAnotherWhosePauseMenuChangesTheLanguageAndLeavesForTheDealer()
    {
        var world = Watch(Outing.Start(type: eMission.arrive));
        Missions.setIsRandomMission(true);
        world.WaitForGreen().CarryToFinish();
        world.AwaitScreen("GuiGameOver");
        world.RunSeconds(6);
        world.Press("btnNext");
        var (type, number) = Missions.MissionInfo;
        Assert.Equal(eMissionState.available, Missions.GetMission(type, number)!.State);

        world.WaitForGreen().Tap(Key.P);
        world.RunSeconds(1);
        world.Press("btnLanguague");
        world.RunSeconds(1);
        world.Press(world.Require<GuiSelectLanguague>().Buttons[eLanguague.Zh].Name);
        world.Press(world.Require<GuiSelectLanguague>().BtnOk.Name);
        // The pause screen that was already open must show the new language, with the mission's
        // number raised by one for display.
        Assert.Contains($"编号{number + 1}", world.Screen("GuiPause")!.ShownTexts());

        world.Press("btnMenu");
        world.Await(() => world.Find<GuiCarSelection>() is not null, "No dealer");
        Assert.Equal(1, world.Clock.Scale);
    }

    [Fact]
    public void AChallengeIsEnteredFromItsCardAndLeftIntoFreeRideWhereTheCarStopped()
    {
        var world = Watch(Outing.Start());
        Game.Instance.HangTimeAmount = 5;
        world.RunSeconds(0.5f);
        world.Tap(Key.P);
        world.Tap(Key.P);
        // A hang time of 5 is expected to show as 500 on top of the stock.
        Assert.Contains(Configuration.Instance.NumberToString(Silver + 500, 0), world.Screen("GuiJoystick")!.ShownTexts());

        world.PutCar(world.Require<MissionsFreeRideManager>().getAccessPositions()[0], Quaternion.Identity);
        world.Press("btnPause");
        world.Press("btnNextTutorial");
        world.Press("btnStart");
        world.AwaitScreen("GuiTutorialMission");
        Assert.True(Missions.MissionInfo.MissionType.IsChallenge());
        world.WaitForGreen().Hold(Key.Up, 2);
        world.AwaitScreen("GuiGameOverFreeride");
        var stopped = Game.Instance.CarObject!.Transform.Position;
        // Kept because `Game.Instance` changes with the scene. The wait below needs the old game
        // gone as well as a new one with a car; otherwise the position could be read from the
        // challenge.
        var challengeGame = Game.Instance;
        world.Press("btnNext");
        world.Await(() => !challengeGame.IsAlive() && world.Find<Game>()?.CarObject is not null, "No free ride");
        Assert.Equal((eMission.freeride, 1), (Missions.MissionInfo.MissionType, world.Clock.Scale));
        Assert.InRange(Vector3.Distance(stopped, Game.Instance.CarObject!.Transform.Position), 0, 2);
    }

    [Fact]
    public void ASpeedCamerasPopupGoesAfterThreeSecondsOrWhenItIsCovered()
    {
        var world = Watch(Outing.Start());
        var tooSlow = GuiManager.Instance.AddGui<GuiSpeedRadar>();
        tooSlow.setVelocity(150, 0, beaten: false);
        Assert.Equal(["150 Km/h"], tooSlow.Object.ShownTexts());

        var beaten = GuiManager.Instance.AddGui<GuiSpeedRadar>();
        beaten.setVelocity(212, 500, beaten: true);
        world.RunSeconds(2.9f);
        // Less than three seconds have passed, so the first popup is gone because the second
        // covered it and not because its time ran out. The second lives past 2.9 seconds and is
        // gone by 3.1.
        Assert.False(tooSlow.IsAlive());
        Assert.Equal(["212 Km/h", "+500"], beaten.Object.ShownTexts());
        world.RunSeconds(0.2f);
        Assert.Equal(["GuiJoystick", "GuiMinimap"], world.OpenScreens());
    }

    [Theory]
    [InlineData(eMission.freeride)]
    [InlineData(eMission.race)]
    public void TheDrivingScreensAllocateNothingInAFrame(eMission type)
    {
        var world = Watch(Outing.Start(type: type)).WaitForGreen();
        world.Input.Gamepad.RightTrigger = 0.5f;
        world.RunSeconds(2);

        // Traffic and pedestrians come and go, and allocate as they do: most frames must be clean.
        int clean = Enumerable.Range(0, 60).Count(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.RunFrames(1);
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
        Assert.InRange(clean, 45, 60);
    }

    /// <summary>
    /// 7546 is 1 × 6000 + 15 × 100 + 46, hence 01:15:46. Minutes don't roll over into hours: 600000
    /// reads as 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(7546, "01:15:46")]
    [InlineData(950, "00:09:50")]
    [InlineData(600000, "100:00:00")]
    public void TimesReadAsMinutesSecondsAndHundredths(int hundredths, string shown)
    {
        var text = new Text();
        text.SetTime(hundredths);
        Assert.Equal(shown, text.Value);
    }

    /// <summary>Throws the car at a wall that stands there for the purpose.</summary>
    private static void Crash(World world)
    {
        var car = Game.Instance.CarController!;
        var wall = new SceneObject("wall").With(new BoxCollider(new Vector3(8, 6, 1)));
        // The wall is placed four units ahead in the car's own space and turned with it, so the
        // car meets it squarely whichever way it faces. At 40 units a second, 0.3 seconds would
        // cover 12, enough to reach it.
        world.Spawn(wall, car.Transform.ToWorld(new(0, 0, 4)), car.Transform.Rotation);
        car.CarRigidbody.Velocity = car.Transform.Forward * 40;
        world.RunSeconds(0.3f);
        Assert.True(world.Require<CrashCameraFX>().EfectochoqueRenderers[0].Enabled);
        // Removed so that the car can drive on; the second that follows separates this crash from
        // the next one.
        wall.Destroy();
        world.RunSeconds(1);
    }
}
