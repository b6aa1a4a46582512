/*
 * Accepts the parking flag and changes nothing on the screen.
 */
namespace Torvello.Gameplay.Ui;

public sealed class GuiGameInfo : Component
{
    public void SetParking(bool on) { }
}
