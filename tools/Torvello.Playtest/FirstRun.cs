using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Follows the tutorial as a new player does, with touches and keys.</summary>
public static class FirstRun
{
    /// <summary>The steps of a run in which the mission is won at once.</summary>
    public static IReadOnlyList<eTutorialState> Road { get; } =
        [.. Enum.GetValues<eTutorialState>().Except([eTutorialState.missionfailed, eTutorialState.tutorialFinished])];

    public static World Launch(WorldSetup setup, eLanguague language = eLanguague.En)
    {
        var world = TorvelloGame.Start(setup);
        Configuration.Instance.setLanguague(language);
        return world;
    }

    public static string ButtonOf(eTutorialState step) => $"btnState{(int)step + 1}";

    /// <summary>Steps until the tutorial offers that step's button.</summary>
    public static SceneObject AwaitStep(this World world, eTutorialState step)
    {
        world.Skip(() => world.Button(ButtonOf(step)) is not null);
        return world.Button(ButtonOf(step))!;
    }

    public static void TakeStep(this World world, eTutorialState step)
    {
        world.AwaitStep(step);
        world.Press(ButtonOf(step));
    }

    /// <summary>Closes the choice of controls and the intro card, where they show, and waits for the green light.</summary>
    public static void AwaitStart(this World world)
    {
        world.Skip(() => world.Find<Game>()?.CarController is not null);
        if (world.Screen(nameof(GuiControlSelection)) is not null)
        {
            world.Press("btnClose");
        }
        world.WaitForGreen();
    }
}
