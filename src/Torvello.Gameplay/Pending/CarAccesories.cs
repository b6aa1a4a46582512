/*
 * Accepts indexes for paint, wheels, spoiler and exhaust without effect or range check.
 */
namespace Torvello.Gameplay.Car;

public sealed class CarAccesories : Component
{
    public void SetPaint(int index, bool accesory = true) { }
    public void SetWheel(int index) { }
    public void SetSpoiler(int index) { }
    public void SetExhaust(int index) { }
}
