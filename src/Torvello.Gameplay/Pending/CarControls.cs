/*
 * Holds one set of driving inputs in public fields; gearInput is null until written.
 */
namespace Torvello.Gameplay.Car;

public sealed class CarControls
{
    public float steerInput, throttleInput, brakeInput, handbrakeInput;
    public string? gearInput;
}
