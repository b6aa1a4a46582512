namespace Torvello.Gameplay.Ui;

/// <summary>The close button of a panel that is not on the screen stack.</summary>
public sealed class UIButton : Component
{
    public required SceneObject SLmianban { get; init; }

    public void CloseSL() => SLmianban.Active = false;
}
