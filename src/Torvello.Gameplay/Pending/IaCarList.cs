/*
 * Accepts the request to clear the zone and removes no car.
 */
namespace Torvello.Gameplay.City;

public sealed class IaCarList : Component
{
    public void clearZone() { }
}
