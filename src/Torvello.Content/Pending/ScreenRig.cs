/*
 * Makes a new, bare object named "GUI" on each call.
 */
namespace Torvello.Content;

public static class ScreenRig
{
    public static SceneObject Build() => new("GUI");
}
