/*
 * Lists the dashboard styles, numbered from Truck at 0.
 */
namespace Torvello.Gameplay.Car;

public enum eDashboardClass
{
    Truck,
    Generic,
    Racing,
    Classic,
    Sport,
}
