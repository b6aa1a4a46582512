using Torvello.Content;

namespace Torvello.Tests;

/// <summary>Base of tests that need the screen camera and the stack, but no game.</summary>
public abstract class BareScreensTest : WorldTest
{
    protected BareScreensTest()
    {
        World = EmptyWorld();
        World.Spawn(new SceneObject("Registry") { SurvivesSceneLoads = true }.With(new PrefabsList { Gui = CommonScreens.All }));
        World.Spawn(ScreenRig.Build());
        Stack = World.Spawn(new SceneObject("GuiManager")).Add(new GuiManager());
    }

    protected World World { get; }
    protected GuiManager Stack { get; }

    /// <summary>The window's point over a place on the front screen.</summary>
    protected Vector2 Pixel(float x, float y) => Stack.GuiCamera.WorldToScreen(GuiManager.CameraPosition + new Vector3(x, y, 5)).AsVector2();
}
