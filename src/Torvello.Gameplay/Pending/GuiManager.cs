/*
 * Loads scenes by the name of their enum member, so the two must match, and spawns a bare object
 * under a GUI's name.
 */
namespace Torvello.Gameplay.Ui;

public static class GuiManager
{
    public static void LoadScene(eScene scene, Action? callback) => World.Current.Scenes.Load(scene.ToString());
    public static SceneObject AddGui(string name) => World.Current.Spawn(new SceneObject(name));
    public static void DestroyGui(string name) { }
}
