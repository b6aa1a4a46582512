namespace Torvello.Gameplay.Ui;

/// <summary>
/// What the tutorial shows in one state. The view holds its button; with a <see cref="Spotlight"/>, over one of the screen behind.
/// The balloon is drawn smaller where a screen has less room beside what it speaks of.
/// </summary>
public sealed record TutorialStep(SceneObject View, Vector2 BalloonPlace, float BalloonScale = 1)
{
    /// <summary>Where the skip button stands instead of its own place: the edge it keeps to, as an <see cref="EdgeAnchor"/> does, and its place.</summary>
    public (Vector2 Towards, Vector2 Place)? SkipPlace { get; init; }
}
