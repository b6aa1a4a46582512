using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Starts the real game without a window, straight into the city.</summary>
public static class Outing
{
    /// <summary>A world in which the car stands at its start. A mission's intro card is open; see <see cref="WaitForGreen"/>.</summary>
    /// <param name="car">When absent, the car that the mission is meant for.</param>
    /// <param name="prepare">Runs after the start-up and before the city loads: the place to change the save.</param>
    /// <param name="dataFolder">Where the save is kept; when absent, the game keeps it in memory only.</param>
    public static World Start(int seed = 0, eMission type = eMission.freeride, int number = 0, eCar? car = null, Action<World>? prepare = null,
        string? dataFolder = null)
    {
        var world = TorvelloGame.Start(new WorldSetup { Seed = seed, DataFolder = dataFolder });
        var settings = Configuration.Instance;
        settings.setLanguague(eLanguague.En);
        settings.SetTutorialState(eTutorialState.tutorialFinished);
        settings.SetTutorialRestartMissionShowed();
        settings.SetControlSelectionShowed();
        settings.Car.setCar(car ?? (type == eMission.freeride ? default : MissionCatalogue.Of(type, number).Car));
        world.Await(() => world.Find<PlayersManager>() is { Players.Count: > 0 } && !world.Scenes.IsLoading, "The start-up did not end");

        Main.Instance.MissionManager.MissionInfo = new(type, number);
        prepare?.Invoke(world);
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
        world.Await(() => world.Find<Game>()?.CarController is not null, "No car was spawned");
        world.RunFrames(2);
        return world;
    }

    /// <summary>Closes the intro card, if there is one, and steps until the car may drive.</summary>
    public static World WaitForGreen(this World world)
    {
        world.Await(HasStarted, "The lights did not turn green");
        return world;

        bool HasStarted()
        {
            if (world.Screen("GuiTutorialMission") is not null)
            {
                world.Tap(Key.Enter);
            }
            return Game.Instance.CarController?.GetCanShift() == true;
        }
    }

    /// <summary>Steps until a condition holds, and throws with the world's errors when it never does.</summary>
    public static void Await(this World world, Func<bool> condition, string failure, float seconds = 20)
    {
        if (!world.RunUntil(condition, seconds))
        {
            throw new InvalidOperationException($"{failure}.\n{string.Join('\n', world.Log.Errors.Distinct().Take(3))}");
        }
    }
}
