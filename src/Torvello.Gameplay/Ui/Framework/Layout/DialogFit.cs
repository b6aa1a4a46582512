namespace Torvello.Gameplay.Ui;

/// <summary>
/// Sizes a dialog's card to its message: the message sits just above whatever stands under it (buttons or a spinner), the
/// shown frame wraps both, and the card is moved so that the frame stays in the middle of the window. It never moves the
/// pieces under the message, so the owner places those as it likes.
/// </summary>
public sealed class DialogFit : Component
{
    private (float Lines, float FeetTop, float FeetBottom) _laidOutFor = (float.NaN, 0, 0);

    public required Text Message { get; init; }

    /// <summary>The frames of which one is shown; each is a panel whose sprites all take the frame's height.</summary>
    public required IReadOnlyList<DialogFrameParts> Frames { get; init; }

    /// <summary>What may stand under the message, with half its height.</summary>
    public required IReadOnlyList<(SceneObject Piece, float HalfHeight)> Feet { get; init; }

    /// <summary>Stays in the frame's upper right corner.</summary>
    public required SceneObject Corner { get; init; }

    /// <summary>From the frame's top to the corner piece's centre.</summary>
    public float CornerDrop { get; init; } = 0.56f;

    public float TopPadding { get; init; } = 0.95f;
    public float BottomPadding { get; init; } = 0.6f;

    /// <summary>Between the message and what stands under it.</summary>
    public float Gap { get; init; } = 0.6f;

    protected override void OnLateFrame()
    {
        float lines = Message.Layout.Extent.Y, feetTop = float.NegativeInfinity, feetBottom = float.PositiveInfinity;
        foreach (var (piece, halfHeight) in Feet)
        {
            if (piece.Active)
            {
                float y = piece.Transform.LocalPosition.Y;
                feetTop = Math.Max(feetTop, y + halfHeight);
                feetBottom = Math.Min(feetBottom, y - halfHeight);
            }
        }
        if ((lines, feetTop, feetBottom) == _laidOutFor)
        {
            return;
        }
        _laidOutFor = (lines, feetTop, feetBottom);

        float messageY = float.IsFinite(feetTop) ? feetTop + Gap + lines / 2 : 0;
        float top = messageY + lines / 2 + TopPadding;
        float bottom = float.IsFinite(feetBottom) ? feetBottom - BottomPadding : messageY - lines / 2 - TopPadding;
        Message.Transform.LocalPosition = Message.Transform.LocalPosition with { Y = messageY };
        foreach (var frame in Frames)
        {
            frame.Fit(top, bottom);
        }
        Corner.Transform.LocalPosition = Corner.Transform.LocalPosition with { Y = top - CornerDrop };
        Transform.LocalPosition = Transform.LocalPosition with { Y = -(top + bottom) / 2 };
    }
}

/// <summary>A panel of a dialog: its object, the sprites that take its height, and what rides on its top edge.</summary>
public sealed record DialogFrameParts(SceneObject Frame, IReadOnlyList<Sprite> Body, IReadOnlyList<SceneObject> OnTop)
{
    public void Fit(float top, float bottom)
    {
        float height = top - bottom;
        Frame.Transform.LocalPosition = Frame.Transform.LocalPosition with { Y = (top + bottom) / 2 };
        foreach (var sprite in Body)
        {
            sprite.Size = sprite.Size with { Y = height };
        }
        foreach (var piece in OnTop)
        {
            piece.Transform.LocalPosition = piece.Transform.LocalPosition with { Y = height / 2 };
        }
    }
}
