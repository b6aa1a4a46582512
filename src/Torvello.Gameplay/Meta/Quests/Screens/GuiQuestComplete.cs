namespace Torvello.Gameplay.Meta;

/// <summary>The banner that names a quest just completed, and goes by itself.</summary>
public sealed class GuiQuestComplete : Gui
{
    public const string ExitState = "Exit";

    private const float ShownSeconds = 2, LeavingSeconds = 2;

    public required Text TextQuestTitle { get; init; }
    public required Sprite Icon { get; init; }
    public required Animator Animator { get; init; }

    public void setValues(Quest quest)
    {
        Icon.Picture = quest.IconSprite;
        TextQuestTitle.Value = quest.getName();
        After(ShownSeconds, () => Animator.Play(ExitState));

        // Through the stack: otherwise each banner would leave the driving controls deeper, until no finger reaches them.
        After(ShownSeconds + LeavingSeconds, () => GuiManager.Instance.DestroyGui(Object));
    }

    public override void pressButton(SceneObject button) { }
}
