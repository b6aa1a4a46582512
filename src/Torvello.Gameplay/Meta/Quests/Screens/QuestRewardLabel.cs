/*
 * Show lights the icon that matches the reward's coin, hides the other, and writes the count
 * through the configuration's number format.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>A reward's coin and count on a screen.</summary>
public sealed record QuestRewardLabel(SceneObject IconCoin1, SceneObject IconCoin2, Text Count)
{
    public void Show(QuestReward reward)
    {
        IconCoin1.Active = reward.Coin == eCurrency.coin1;
        IconCoin2.Active = reward.Coin == eCurrency.coin2;
        Count.Value = Configuration.Instance.NumberToString(reward.Count, 0);
    }
}
