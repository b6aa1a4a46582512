namespace Torvello.Content;

/// <summary>The scene between the dealer and the city, which holds nothing but the mission chooser.</summary>
public static class ChooserScene
{
    public static IEnumerable<SceneObject> Build(Scene scene) => [ScreenRig.Build(), new SceneObject("CreateGui").With(new CreateGui())];
}
