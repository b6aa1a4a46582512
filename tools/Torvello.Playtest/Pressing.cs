namespace Torvello.Playtest;

/// <summary>Finds buttons by name and works them with real touches.</summary>
public static class Pressing
{
    /// <summary>The open screen of a name.</summary>
    public static SceneObject? Screen(this World world, string name) => world.Tagged(Tags.Gui).LastOrDefault(screen => screen.Name == name);

    /// <summary>The names of the open screens, the front one first.</summary>
    public static string[] OpenScreens(this World world) =>
        [.. world.Tagged(Tags.Gui).OrderBy(screen => screen.Transform.Position.Z).Select(screen => screen.Name)];

    /// <summary>The foremost shown button of a name. It may still be covered.</summary>
    public static SceneObject? Button(this World world, string name) =>
        world.All<PressBox>().Where(box => box.IsRunning && box.Object.Name == name).MinBy(box => box.Transform.Position.Z)?.Object;

    /// <summary>Where the middle of something on a screen is in the window.</summary>
    public static Vector2 PointOf(this World world, SceneObject thing)
    {
        var camera = GuiManager.FindScreenCamera(world) ?? throw new InvalidOperationException("The scene has no screen camera.");
        return camera.WorldToScreen(thing.Transform.ToWorld(new Vector3(thing.Get<PressBox>()?.Centre ?? default, 0))).AsVector2();
    }

    /// <summary>Whether a finger on the middle of a button would reach it.</summary>
    public static bool CanPress(this World world, SceneObject button)
    {
        var point = world.PointOf(button);
        return point == Vector2.Clamp(point, Vector2.Zero, world.Display.Size)
            && PressBox.Pick(GuiManager.FindScreenCamera(world)!, point, float.MaxValue, LayerMask.All)?.Object == button;
    }

    /// <summary>Waits until the named button is in reach and has stopped moving, then taps it. Throws when it never is.</summary>
    public static void Press(this World world, string name, float patience = 5)
    {
        const float RestingPixels = 2;
        var before = new Vector2(float.MinValue);
        if (!world.RunUntil(IsReady, patience))
        {
            throw new InvalidOperationException($"No button \"{name}\" is in reach on {string.Join(", ", world.OpenScreens())}.");
        }
        world.Tap(before);

        bool IsReady()
        {
            if (world.Button(name) is not { } button)
            {
                return false;
            }
            var earlier = before;
            before = world.PointOf(button);
            return Vector2.Distance(earlier, before) < RestingPixels && world.CanPress(button);
        }
    }

    /// <summary>Draws a finger from one screen point to another and lifts it.</summary>
    public static void Swipe(this World world, Vector2 from, Vector2 to, int frames = 10)
    {
        world.Input.Feed.TouchDown(from);
        for (int frame = 0; frame <= frames; frame++)
        {
            world.Input.Feed.TouchMove(Vector2.Lerp(from, to, (float)frame / frames));
            world.RunFrames(1);
        }
        world.Input.Feed.TouchUp(to);
        world.RunFrames(3);
    }

    /// <summary>Every text that is shown on or below an object.</summary>
    public static string[] ShownTexts(this SceneObject screen) => [.. screen.AllBelow<Text>().Where(text => text.IsRunning).Select(text => text.Value)];
}
