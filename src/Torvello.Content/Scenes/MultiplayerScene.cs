namespace Torvello.Content;

/// <summary>The lobby of the local network, reached from the developer menu.</summary>
public static class MultiplayerScene
{
    public static IEnumerable<SceneObject> Build(Scene scene) => [ScreenRig.Build(), NetworkScreens.Lobby().At(0, GuiManager.CameraPosition.Y)];
}
