namespace Torvello.Gameplay.Ui;

/// <summary>What the tutorial shows in one state. The view holds its button; with a <see cref="Spotlight"/>, over one of the screen behind.</summary>
public sealed record TutorialStep(SceneObject View, Vector2 BalloonPlace);
