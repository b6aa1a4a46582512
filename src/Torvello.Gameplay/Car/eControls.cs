/*
 * Names two ways to steer; Max, 2, equals their count.
 */
namespace Torvello.Gameplay.Car;

public enum eControls
{
    SteeringWheel,
    Arrows,
    Max,
}
