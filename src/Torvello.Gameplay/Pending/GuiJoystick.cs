/*
 * Accepts being switched on and off without keeping either state.
 */
namespace Torvello.Gameplay.Car;

public sealed class GuiJoystick : Component
{
    public void SetInactive() { }
    public void Activate() { }
}
