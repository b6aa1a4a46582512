/*
 * Supplies the objects of the menu scene, an empty sequence whatever scene is passed.
 */
namespace Torvello.Content;

public static class MenuScene
{
    public static IEnumerable<SceneObject> Build(Scene scene) => [];
}
