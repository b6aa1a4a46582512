namespace Torvello.Gameplay.Ui;

/// <summary>
/// What the tutorial shows in one state. The view holds its button; with a <see cref="Spotlight"/>, over one of the screen behind.
/// The balloon is drawn smaller where a screen has less room beside what it speaks of.
/// </summary>
public sealed record TutorialStep(SceneObject View, Vector2 BalloonPlace, float BalloonScale = 1);
