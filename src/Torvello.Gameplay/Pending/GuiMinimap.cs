/*
 * Accepts the request to remove the radar and does nothing.
 */
namespace Torvello.Gameplay.Ui;

public sealed class GuiMinimap : Component
{
    public void removeRadar() { }
}
