/*
 * Supplies an empty sequence of city objects, and a "Respawns" object that holds a single
 * "Respawn".
 */
namespace Torvello.Content;

public static class CityLife
{
    public static IEnumerable<SceneObject> Build() => [];
    public static SceneObject WaterRespawns() => new SceneObject("Respawns").With(new SceneObject("Respawn"));
}
