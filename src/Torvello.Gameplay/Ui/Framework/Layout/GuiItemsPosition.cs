namespace Torvello.Gameplay.Ui;

/// <summary>Slides an item to the top or bottom edge of the view, whichever is nearer, each time it is shown.</summary>
public sealed class GuiItemsPosition : Component
{
    private const float SlideSeconds = 1;

    private float _originalY;

    /// <summary>Jumps there after one frame instead.</summary>
    public bool StartInPosition { get; init; }

    private float Y
    {
        get => Transform.LocalPosition.Y;
        set => Transform.LocalPosition = Transform.LocalPosition with { Y = value };
    }

    private float Edge => GuiManager.Instance.GuiCamera.VisibleHalfSize.Y * Maths.Sign(Y);

    public IEnumerable<Wait> Reposition()
    {
        if (StartInPosition)
        {
            yield return Wait.NextFrame;
            Y = Edge;
            yield break;
        }
        _originalY = Y;
        for (float seconds = 0; seconds < SlideSeconds;)
        {
            seconds += Clock.RealDelta;
            Y = Maths.Lerp(Y, Edge, seconds / SlideSeconds);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> RepositionExit()
    {
        for (float seconds = 0; seconds < SlideSeconds;)
        {
            seconds += Clock.Delta;
            Y = Maths.Lerp(Y, _originalY, seconds / SlideSeconds);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnActivate() => Run(Reposition());
}
