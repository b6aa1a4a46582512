/*
 * SetValues hands the claimed type and count to the reward label, and either button closes the
 * screen; the payment itself is not made here.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Shows what a claim has paid.</summary>
public sealed class GuiQuestRewardClaim : Gui
{
    public required QuestRewardLabel Reward { get; init; }
    public required SceneObject BtnClose { get; init; }
    public required SceneObject BtnOk { get; init; }

    public void SetValues(string type, int count) => Reward.Show(new(type, count));

    public override void pressButton(SceneObject button)
    {
        if (button == BtnClose || button == BtnOk)
        {
            Close();
        }
    }
}
