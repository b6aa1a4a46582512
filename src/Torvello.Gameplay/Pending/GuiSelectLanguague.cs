/*
 * Accepts the pause screen and keeps no reference to it.
 */
namespace Torvello.Gameplay.Ui;

public sealed class GuiSelectLanguague : Component
{
    public void setPauseObject(GuiPause pause) { }
}
