namespace Torvello.Gameplay.Car;

/// <summary>The rev counter: a row of segments that light up one by one.</summary>
public sealed class RpmBar(IReadOnlyList<(Visual Segment, Colour Lit)> segments, Colour unlit)
{
    public const int Steps = 30;

    /// <summary>The lit share of the bar.</summary>
    public float Width { get; private set; }

    public void Show(float shareOfMaxRpm)
    {
        float lit = MathF.Round(shareOfMaxRpm * Steps, MidpointRounding.ToEven);
        Width = lit / Steps;
        for (int i = 0; i < segments.Count; i++)
        {
            segments[i].Segment.Colour = i < lit ? segments[i].Lit : unlit;
        }
    }
}
