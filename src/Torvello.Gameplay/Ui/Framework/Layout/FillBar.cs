namespace Torvello.Gameplay.Ui;

/// <summary>A bar that fills from the left.</summary>
public sealed class FillBar : Component
{
    /// <summary>Pivoted on its left edge.</summary>
    public required Sprite Fill { get; init; }

    public required float Width { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.Size.X / Width;
        set => Fill.Size = Fill.Size with { X = Width * Maths.Clamp01(value) };
    }
}
