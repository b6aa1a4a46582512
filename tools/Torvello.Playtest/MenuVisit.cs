using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Starts games that stand in the dealer.</summary>
public static class MenuVisit
{
    /// <summary>A player past the tutorial who owns the first car. <paramref name="prepare"/> may write to the save before the start.</summary>
    public static World Start(eLanguague language = eLanguague.En, float silver = 48_250, float gold = 35, Action<World>? prepare = null, WorldSetup? setup = null)
    {
        var world = TorvelloGame.Start(setup ?? new());
        Configuration.Instance.setLanguague(language);
        Configuration.Instance.SetTutorialState(eTutorialState.tutorialFinished);
        prepare?.Invoke(world);

        world.RunUntil(() => world.Find<Main>()?.AdLoadClose == true);
        MyStore.Instance.GiveCar(eCar.carGolf);
        MyStore.Instance.GiveCoins(silver, eCurrency.coin1);
        MyStore.Instance.GiveCoins(gold, eCurrency.coin2);
        world.WaitForScreen(nameof(GuiCarSelection));
        return world;
    }

    /// <summary>Steps until a screen is in front and has set itself up. Throws when it never is.</summary>
    public static void WaitForScreen(this World world, string name, float patience = 10)
    {
        if (!world.RunUntil(() => world.OpenScreens().FirstOrDefault() == name, patience))
        {
            throw new InvalidOperationException($"{name} did not open; open are: {string.Join(", ", world.OpenScreens())}.");
        }
        world.RunFrames(4);
    }

    /// <summary>From the dealer, by its button.</summary>
    public static void EnterGarage(this World world)
    {
        world.Press("btnGarage");
        world.WaitForScreen(nameof(GuiGarage));
    }

    /// <summary>From the dealer, by its button.</summary>
    public static void EnterChooser(this World world)
    {
        world.Press("btnMissions");
        world.WaitForScreen(nameof(GuiMissionSelection));
    }
}
