namespace Torvello.Engine;

/// <summary>The window as the game sees it. Screen points are pixels from its lower left corner.</summary>
public sealed class Display
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float DotsPerInch { get; set; } = 96;

    /// <summary>The rate that the host holds, whatever the monitor does.</summary>
    public int FramesPerSecond { get; set; } = 60;

    /// <summary>From 0 up; the costliest effects run only above 2.</summary>
    public int QualityLevel { get; set; }

    public Vector2 Size => new(Width, Height);
}
