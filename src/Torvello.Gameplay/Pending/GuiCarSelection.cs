/*
 * Accepts the request to ask about leaving and does nothing.
 */
namespace Torvello.Gameplay.Ui;

public sealed class GuiCarSelection : Component
{
    public void AskToExit() { }
}
