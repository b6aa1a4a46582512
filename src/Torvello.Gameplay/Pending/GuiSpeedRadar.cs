/*
 * Accepts a speed, a reward and a result and shows nothing.
 */
namespace Torvello.Gameplay.Ui;

public sealed class GuiSpeedRadar : Component
{
    public void setVelocity(int kmh, int reward, bool beaten) { }
}
