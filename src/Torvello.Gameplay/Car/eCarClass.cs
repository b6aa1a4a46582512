/*
 * Lists the car classes; C is 0 and S is 3.
 */
namespace Torvello.Gameplay.Car;

public enum eCarClass
{
    C,
    B,
    A,
    S,
}
