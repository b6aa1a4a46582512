namespace Torvello.Playtest;

/// <summary>Runs a world without a window, at 60 frames a second of its own time.</summary>
public static class Stepping
{
    public const float FrameSeconds = 1f / 60;

    public static void RunFrames(this World world, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            world.Step(FrameSeconds);
        }
    }

    public static void RunSeconds(this World world, float seconds) => world.RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public static bool RunUntil(this World world, Func<bool> condition, float seconds = 10)
    {
        world.MakeCurrent();
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                return false;
            }
            world.Step(FrameSeconds);
        }
        return true;
    }

    /// <summary>Puts a finger down on a screen point and lifts it again.</summary>
    public static void Tap(this World world, Vector2 point)
    {
        world.Input.Feed.TouchDown(point);
        world.Input.Feed.TouchUp(point);
        world.RunFrames(3);
    }

    public static void Tap(this World world, Key key)
    {
        world.Input.Feed.KeyDown(key);
        world.Input.Feed.KeyUp(key);
        world.RunFrames(3);
    }
}
