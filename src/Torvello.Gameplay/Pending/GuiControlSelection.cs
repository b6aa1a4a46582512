/*
 * Keeps one callback for other code to invoke; it may be null.
 */
namespace Torvello.Gameplay.Car;

public sealed class GuiControlSelection : Component
{
    public Action? callback { get; set; }
}
