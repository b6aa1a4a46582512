namespace Torvello.Playtest;

/// <summary>Brings a game quickly to the moment that a picture or a test of a screen needs. Proofs of driving do not use it.</summary>
public static class Staging
{
    public static void Hold(this World world, Key key, float seconds)
    {
        world.Input.Feed.KeyDown(key);
        world.RunSeconds(seconds);
        world.Input.Feed.KeyUp(key);
        world.RunFrames(1);
    }

    /// <summary>Sets the player's car down at rest.</summary>
    public static void PutCar(this World world, Vector3 position, Quaternion rotation)
    {
        var car = world.Require<Game>().CarController!;
        car.Transform.SetPose(position, rotation);
        car.CarRigidbody.Stop();
        world.RunFrames(4);
    }

    /// <summary>Carries the car from objective to objective until the mission ends, or something else happens first.</summary>
    public static void CarryToFinish(this World world, Func<bool>? until = null)
    {
        const int MostObjectives = 200;
        var mission = world.Require<Game>().MissionManager.MissionInstance!;
        for (int i = 0; i < MostObjectives && !mission.Finished && until?.Invoke() != true; i++)
        {
            var gate = (mission as MissionRace)?.CarsList.Single(entry => entry.isPlayer).nextCheckpoint.Transform ?? mission.GetObjetiveTransform();
            world.PutCar((gate?.Position ?? mission.GetObjetivePosition()) with { Y = 0.1f }, gate?.Rotation ?? Quaternion.Identity);
        }
    }

    /// <summary>Runs the game in long frames until something has happened.</summary>
    public static void Skip(this World world, Func<bool> happened)
    {
        const int MostFrames = 3000;
        for (int frame = 0; frame < MostFrames && !happened(); frame++)
        {
            world.Step(Clock.LongestFrame);
        }
        world.Await(happened, $"Waited in vain on {string.Join(", ", world.OpenScreens())}", seconds: 0);
        world.RunFrames(2);
    }

    public static void AwaitScreen(this World world, string name) => world.Skip(() => world.Screen(name) is not null);
}
