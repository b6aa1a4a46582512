/*
 * Builds the tutorial as an ordinary screen from Widgets with a GuiTutorial component on it.
 */
namespace Torvello.Content;

public static class TutorialScreen
{
    public static SceneObject Build() => Widgets.Screen().With(new GuiTutorial());
}
