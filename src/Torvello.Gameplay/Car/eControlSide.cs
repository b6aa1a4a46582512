/*
 * Names two sides; Max, 2, equals the number before it.
 */
namespace Torvello.Gameplay.Car;

public enum eControlSide
{
    Left,
    Right,
    Max,
}
