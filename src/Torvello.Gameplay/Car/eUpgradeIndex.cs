/*
 * Holds upgrades as bits that combine; AllUpgrades is 1 + 2 + 4 + 8.
 */
namespace Torvello.Gameplay.Car;

[Flags]
public enum eUpgradeIndex
{
    NoUpgrades = 0,
    UpgradeSpeed = 1,
    UpgradeAcceleration = 2,
    UpgradeGrip = 4,
    UpgradeRace = 8,
    AllUpgrades = 15,
}
