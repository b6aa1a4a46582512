namespace Torvello.Engine;

/// <summary>How a tyre's grip follows its slip. Slips are normalised: 1 is the peak of grip, and above 1 the tyre slides.</summary>
/// <param name="Friction">The most force it passes on, as a share of its load.</param>
/// <param name="SlidingShare">How much of that is left in a full slide.</param>
public sealed record Tyre(float Friction, float SlidingShare)
{
    /// <summary>The tangent of the slip angle at which grip peaks, which is 7 degrees.</summary>
    public const float PeakSideSlip = 0.123f;

    /// <summary>How much faster or slower than the road the tread runs when grip peaks.</summary>
    public const float PeakSpinSlip = 0.14f;

    private const float FullSlide = 2.6f;

    /// <summary>The force at a slip, as a share of the load, divided by that slip; so it is finite at no slip.</summary>
    internal float StiffnessAt(float slip) =>
        Friction * (slip <= 1 ? 2 - slip : float.Lerp(1, SlidingShare, Maths.Smooth(Maths.Fraction(1, FullSlide, slip))) / slip);
}
