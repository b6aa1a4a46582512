namespace Torvello.Gameplay.Ui;

/// <summary>Lights a mark at each end of a scrolling list beyond which more of it lies hidden.</summary>
public sealed class ScrollHints : Component
{
    private const float FadeSeconds = 0.2f;

    public required Drag List { get; init; }

    /// <summary>Towards the lower limit: left, or the bottom of a vertical list.</summary>
    public required Group Lower { get; init; }

    public required Group Upper { get; init; }

    /// <summary>How far, in the list's units, a list may lie beyond a limit with nothing of it out of sight.</summary>
    public float Slack { get; init; } = 0.05f;

    protected override void OnLateFrame()
    {
        float offset = List.Transform.LocalPosition[List.VerticalSlider ? 1 : 0];
        float step = Clock.RealDelta / FadeSeconds;

        // At the upper limit the list rests with its start in view; moved below it, its start has gone past the lower end.
        Fade(Lower, offset < List.LimitRight - Slack);
        Fade(Upper, offset > List.LimitLeft + Slack);

        void Fade(Group mark, bool lit) => mark.Opacity = Maths.Clamp01(mark.Opacity + (lit ? step : -step));
    }
}
