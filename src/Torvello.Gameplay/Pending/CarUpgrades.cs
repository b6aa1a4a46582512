/*
 * Accepts upgrade kits and rubber-banding settings without keeping them.
 */
namespace Torvello.Gameplay.Car;

public sealed class CarUpgrades : Component
{
    public void SetUpgrades(eUpgradeIndex kits) { }
    public void SetRubberBanding() { }
    public void SetRubberBandingValue(float factor) { }
}
