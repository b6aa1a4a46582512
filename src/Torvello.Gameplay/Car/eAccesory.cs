/*
 * Lists the kinds of accessory, numbered from paint at 0.
 */
namespace Torvello.Gameplay.Car;

public enum eAccesory
{
    paint,
    spoiler,
    exhaust,
    wheel,
    upgradeKit,
}
