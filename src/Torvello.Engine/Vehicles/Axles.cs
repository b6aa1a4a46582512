namespace Torvello.Engine;

/// <summary>A vehicle's four wheels.</summary>
public sealed class Axles
{
    private readonly Wheel[] _wheels;

    internal Axles(Wheel[] wheels, float grip) => (_wheels, Grip) = (wheels, grip);

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public ReadOnlySpan<Wheel> AllWheels => _wheels;

    public (Wheel Left, Wheel Right) Front => (_wheels[0], _wheels[1]);

    public (Wheel Left, Wheel Right) Rear => (_wheels[2], _wheels[3]);

    /// <summary>The grip factor with which the wheels were built.</summary>
    public float Grip { get; }

    public int WheelsOnGround
    {
        get
        {
            int count = 0;
            foreach (var wheel in _wheels)
            {
                count += wheel.OnGround ? 1 : 0;
            }
            return count;
        }
    }
}
