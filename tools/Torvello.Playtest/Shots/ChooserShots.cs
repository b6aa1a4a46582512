/*
 * Plays the menus in English and Chinese and photographs each stop. The chooser gets a world with
 * a few missions already won and is shot mode by mode. The tutorial is walked along FirstRun.Road
 * in a single world, so each step builds on the ones before it. Pictures of both go through Shoot,
 * which lets the screen settle and adds the language to the name.
 */
namespace Torvello.Playtest;

/// <summary>Pictures of the mission chooser, of every step of the tutorial and of the developer's menu.</summary>
public static class ChooserShots
{
    private const string Chooser = "screen-GuiMissionSelection", Tutorial = "screen-GuiTutorial-";
    private const float SettlingSeconds = 1.5f;

    public static void Take(Studio studio)
    {
        foreach (var language in (ReadOnlySpan<eLanguague>)[eLanguague.En, eLanguague.Zh])
        {
            if (studio.Wants(Chooser))
            {
                ShootChooser(studio, language);
            }
            if (studio.Wants(Tutorial))
            {
                ShootTutorial(studio, language);
            }
        }
        studio.ShootScreen("DebugGui", language =>
        {
            var world = MenuVisit.Start(language, setup: new() { Developer = true });
            world.Press("btnMenu");
            return world;
        });
    }

    private static void ShootChooser(Studio studio, eLanguague language)
    {
        using var world = MenuVisit.Start(language, prepare: _ => WinSomeMissions());
        world.EnterChooser();
        Shoot(studio, world, Chooser + "-start");
        foreach (string mode in (ReadOnlySpan<string>)["Arrive", "Race", "FreeRide", "Random", "Truck", "Extreme"])
        {
            world.Press("btn" + mode);
            Shoot(studio, world, mode == "Arrive" ? Chooser : $"{Chooser}-{mode.ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// Leaves missions 0 and 1 of two modes won, with times of 24.37 and 41.57 and neighbouring
    /// prizes, and mission 2 open to play.
    /// </summary>
    private static void WinSomeMissions()
    {
        var saved = Configuration.Instance;
        foreach (var mode in (ReadOnlySpan<eMission>)[eMission.arrive, eMission.race])
        {
            for (int number = 0; number < 2; number++)
            {
                saved.setMissionState(mode, number, eMissionState.completed);
                saved.setMissionPrize(mode, number, ePrize.gold + number);
                saved.setMissionTime(mode, number, 24.37f + 17.2f * number);
            }
            saved.setMissionState(mode, 2, eMissionState.available);
        }
    }

    private static void ShootTutorial(Studio studio, eLanguague language)
    {
        using var world = FirstRun.Launch(new(), language);
        foreach (var step in FirstRun.Road)
        {
            // The failed step needs a lost mission, so it is taken just before the win: one start
            // for the failure, then a second start that is carried to the finish.
            if (step == eTutorialState.missioncomplete)
            {
                world.AwaitStart();
                ShootStep(eTutorialState.missionfailed);
                world.AwaitStart();
                world.CarryToFinish();
            }
            ShootStep(step);
        }

        void ShootStep(eTutorialState step)
        {
            // Taking the step leads on to the next one, so the picture has to come between the
            // waiting and the taking.
            world.AwaitStep(step);
            Shoot(studio, world, step == eTutorialState.cashbuycar ? Tutorial.TrimEnd('-') : $"{Tutorial}{step}");
            world.TakeStep(step);
        }
    }

    private static void Shoot(Studio studio, World world, string name)
    {
        world.RunSeconds(SettlingSeconds);
        studio.Shoot(world, $"{name}-{Configuration.Instance.getLanguague().ToString().ToLowerInvariant()}");
    }
}
