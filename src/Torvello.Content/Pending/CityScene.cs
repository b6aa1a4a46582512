/*
 * Supplies the objects of the city scene, an empty sequence whatever scene is passed.
 */
namespace Torvello.Content;

public static class CityScene
{
    public static IEnumerable<SceneObject> Build(Scene scene) => [];
}
