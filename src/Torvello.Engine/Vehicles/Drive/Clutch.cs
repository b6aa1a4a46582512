namespace Torvello.Engine;

/// <summary>What joins a vehicle's engine to its gearbox.</summary>
public sealed class Clutch
{
    /// <summary>From 0 (open) to 1 (closed).</summary>
    public float Position { get; set => field = Maths.Clamp01(value); }

    /// <summary>The most it passes on while it slips, in newton metres.</summary>
    public float MaxTorque { get; set; }

    /// <summary>Whether it works by itself.</summary>
    public bool IsAutomatic { get; set; } = true;

    /// <summary>The engine speed at which it slips in a start at full throttle.</summary>
    public float EngageRpm { get; set; }
}
