/*
 * Plays the tutorial step by step and checks the stored step, the silver and the car when the
 * player finishes, quits, skips or loses on the way. TakeStep carries out a step and AwaitStep
 * only waits until it is on offer, so tests can stop on either side of one. Steps have to be taken
 * in the road's order. Tests that restart use the local Launch, which keeps one data folder, while
 * the others start with default options. AssertPlayable is the common ending that shows the player
 * is free of the tutorial.
 */
using static Torvello.Gameplay.Core.eTutorialState;

namespace Torvello.Tests;

/// <summary>The tutorial's road, through touches, keys and the gamepad alone.</summary>
public sealed class FirstRunTests : WorldTest
{
    /// <summary>
    /// This and StoredStep ask the instance at each use, so they also hold for the game started
    /// after a restart.
    /// </summary>
    private static float Silver => MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock;

    private static eTutorialState StoredStep => Configuration.Instance.GetTutorialState();

    [Fact]
    public void ANewPlayerIsLedToACarAWinAndAKitAndFindsThemAfterARestart()
    {
        var world = Launch();
        world.TakeStep(cashbuycar);
        Assert.Equal(17_000, Silver);
        world.TakeStep(buycar);
        Assert.Equal(0, Silver);
        world.TakeStep(goselectmission);
        world.TakeStep(godrive);

        world.AwaitScreen(nameof(GuiControlSelection));
        world.Press("btnClose");
        world.WaitForScreen(nameof(GuiTutorialMission));
        world.WaitForGreen();
        MissionDriver.For(world).Play();
        world.TakeStep(missioncomplete);
        float pay = Silver;
        // The kit bought below costs 4000, so a smaller pay would stop the road at buyupgrade.
        // Silver was 0 before the mission, which makes the whole balance the pay.
        Assert.True(pay >= 4000, $"The mission paid {pay}.");

        foreach (var step in (eTutorialState[])[gogarage, buyupgrade, goHome, readytoplay])
        {
            world.TakeStep(step);
        }
        Assert.Equal([nameof(GuiCarSelection)], world.OpenScreens());
        world.Dispose();

        world = Launch();
        world.WaitForScreen(nameof(GuiCarSelection));
        // After the restart only the kit's price may be missing: a pay of 4500, say, must come
        // back as 500.
        Assert.Equal((tutorialFinished, pay - 4000), (StoredStep, Silver));
        Assert.Equal(eUpgradeIndex.UpgradeSpeed, Configuration.Instance.Car.getUpgrades(eCar.carGolf));
        world.EnterChooser();
        world.Press("btnArrive");
        var states = world.All<ButtonMission>().Select(tile => tile.State).Take(3);
        Assert.Equal([eMissionState.completed, eMissionState.available, eMissionState.bloqued], states);
    }

    /// <summary>
    /// Some steps cannot be resumed where they were left. Quitting at godrive or inside the mission
    /// leads back to goselectmission, and quitting at buyupgrade leads back to gogarage. A won
    /// mission stays won even if missioncomplete was never confirmed.
    /// </summary>
    [Fact]
    public void QuittingAtAnyStepResumesWhereTheRoadCanGoOn()
    {
        var world = Launch();
        Quit(before: cashbuycar, resumesAt: cashbuycar);
        world.TakeStep(cashbuycar);
        Quit(before: null, resumesAt: buycar);
        world.TakeStep(buycar);
        Quit(before: null, resumesAt: goselectmission);
        world.TakeStep(goselectmission);
        Quit(before: godrive, resumesAt: goselectmission);

        EnterMission(world);
        Quit(before: null, resumesAt: goselectmission);
        EnterMission(world);
        world.CarryToFinish();
        Quit(before: missioncomplete, resumesAt: gogarage);

        world.TakeStep(gogarage);
        Quit(before: buyupgrade, resumesAt: gogarage);
        world.TakeStep(gogarage);
        world.TakeStep(buyupgrade);
        Quit(before: null, resumesAt: readytoplay);
        Assert.Equal(eUpgradeIndex.UpgradeSpeed, Configuration.Instance.Car.getUpgrades(eCar.carGolf));

        world.Dispose();
        AssertPlayable(Launch());

        // Replaces the captured world, so the calls after it act on the restarted game. With a
        // step in before it quits once that step is on offer, and with null it quits at once,
        // between two steps.
        void Quit(eTutorialState? before, eTutorialState resumesAt)
        {
            if (before is { } offered)
            {
                world.AwaitStep(offered);
            }
            world.Dispose();
            world = Launch();
            world.AwaitStep(resumesAt);
        }
    }

    [Theory]
    [InlineData(cashbuycar, false)]
    [InlineData(cashbuycar, true)]
    [InlineData(buycar, false)] // Between taking the gift and the next balloon: the gift is not given twice.
    [InlineData(buycar, true)]
    [InlineData(goselectmission, true)]
    [InlineData(godrive, true)]
    public void SkippingBeforeTheMissionLeavesTheFirstCar(eTutorialState step, bool awaitBalloon)
    {
        var world = Watch(FirstRun.Launch(new()));
        // Takes the steps that come before this one. For cashbuycar there are none, and for buycar
        // only the gift of silver is taken.
        foreach (var earlier in FirstRun.Road.TakeWhile(earlier => earlier != step))
        {
            world.TakeStep(earlier);
        }
        if (awaitBalloon)
        {
            world.AwaitStep(step);
        }

        world.Press("btnSkip");

        // Skipping must end with the car and no silver, wherever it happens. At cashbuycar the
        // gift of 17,000 has not been taken yet, and at buycar it has but is not spent.
        Assert.Equal(0, Silver);
        AssertPlayable(world);
    }

    /// <summary>
    /// Puts the car, 4000 silver and the step gogarage in place by hand, which saves playing the
    /// mission. The 4000 pay for the kit when the row goes past buyupgrade.
    /// </summary>
    [Theory]
    [InlineData(gogarage)]
    [InlineData(buyupgrade)]
    [InlineData(goHome)]
    public void SkippingAfterTheMissionLeavesTheMenuFree(eTutorialState step)
    {
        var world = Watch(FirstRun.Launch(new()));
        world.RunUntil(() => world.Find<Main>()?.AdLoadClose == true);
        MyStore.Instance.GiveCar(eCar.carGolf);
        MyStore.Instance.GiveCoins(4000, eCurrency.coin1);
        Configuration.Instance.SetTutorialState(gogarage);
        // Compares the enum's values, so it relies on the steps from gogarage on being numbered in
        // the road's order. For goHome it takes gogarage and buyupgrade.
        foreach (var earlier in FirstRun.Road.Where(earlier => earlier >= gogarage && earlier < step))
        {
            world.TakeStep(earlier);
        }
        world.AwaitStep(step);

        world.Press("btnSkip");

        AssertPlayable(world);
    }

    [Theory]
    [InlineData(missionfailed)]
    [InlineData(missioncomplete)]
    [InlineData(null)] // From the pause menu.
    public void ALostMissionIsOfferedAgainAndTheTutorialCanBeSkippedInTheCity(eTutorialState? skipAt)
    {
        var world = Watch(FirstRun.Launch(new()));
        world.TakeStep(cashbuycar);
        world.TakeStep(buycar);
        EnterMission(world);
        if (skipAt is not null)
        {
            world.Skip(() => Game.Instance.MissionManager.MissionInstance!.Lost);
            world.AwaitStep(missionfailed);
            // Losing pays nothing and stores goselectmission, so the mission is offered again.
            Assert.Equal((goselectmission, 0), (StoredStep, Silver));
        }
        if (skipAt == missioncomplete)
        {
            world.TakeStep(missionfailed);
            world.AwaitStart();
            world.CarryToFinish();
            world.AwaitStep(missioncomplete);
            // After one loss and a win the step has moved on to gogarage, and the restarted
            // mission is counted once.
            Assert.Equal((gogarage, 1), (StoredStep, Configuration.Instance.GetTutorialRestartedMission()));
        }

        if (skipAt is null)
        {
            world.Tap(Key.Escape);
            world.Press("btnSkipTutorial");
        }
        else
        {
            world.Press("btnSkip");
            world.Press("btnMenu");
        }

        world.WaitForScreen(nameof(GuiCarSelection));
        AssertPlayable(world);
    }

    /// <summary>
    /// Runs on a narrow and a very wide screen, where a tutorial button could drift away from the
    /// real button it covers.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ATapOnTheRealButtonIsTheTutorialsAndATapBesideItIsNobodys(int width, int height)
    {
        var world = Watch(FirstRun.Launch(new()));
        (world.Display.Width, world.Display.Height) = (width, height);
        world.TakeStep(cashbuycar);
        (eTutorialState, string)[] steps =
        [
            (buycar, "btnBuy"), (goselectmission, "btnMissions"), (godrive, "btnPlay"), (missioncomplete, "btnMenu"),
            (gogarage, "btnGarage"), (buyupgrade, "btnBuy"), (goHome, "btnHome"),
        ];
        foreach (var (step, realButton) in steps)
        {
            if (step == missioncomplete)
            {
                world.AwaitStart();
                world.CarryToFinish();
            }
            var offered = world.AwaitStep(step);
            // A tap near the far corner and the Escape key must both leave the step on offer.
            world.Tap(world.Display.Size * 0.95f);
            world.Tap(Key.Escape);
            Assert.True(world.CanPress(offered), $"{step} is not on offer.");

            // The tap is aimed at the real button's place, yet the tutorial's button must be the
            // one that takes it and disappears.
            world.Tap(world.PointOf(world.Button(realButton)!));
            Assert.False(offered.IsActiveInScene, $"{step} does not lie on {realButton}.");
        }
    }

    private static void EnterMission(World world)
    {
        world.TakeStep(goselectmission);
        world.TakeStep(godrive);
        world.AwaitStart();
    }

    /// <summary>The tutorial is over, and the player's own buttons lead to the start of a mission.</summary>
    private static void AssertPlayable(World world)
    {
        // The player may be in the menu, the garage or the mission chooser by now, so it waits for
        // a button of any of the three and then goes on from there to the chooser.
        world.Skip(() => (world.Button("btnMissions") ?? world.Button("btnHome") ?? world.Button("btnArrive")) is not null);
        Assert.Equal(tutorialFinished, StoredStep);
        if (world.Button("btnHome") is not null)
        {
            world.Press("btnHome");
        }
        if (world.Button("btnArrive") is null)
        {
            world.EnterChooser();
        }
        Assert.True(MyStore.Instance.FindCar(Configuration.Instance.Car.getCar())!.IsBought());
        world.Press("btnArrive");
        world.Press("btnPlay");
        world.Await(() => GuiManager.Instance.InGame, "The city was not asked for");
    }

    private World Launch() => Watch(FirstRun.Launch(new() { DataFolder = Folder }));
}
