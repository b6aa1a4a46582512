/*
 * setValues both shows the reward and pays it into the store, so it must be called once for each
 * reward. A press on any button only closes the screen.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Shows and pays a reward from the safe box.</summary>
public sealed class GuiSafeboxReward : Gui
{
    public required SceneObject SpriteSilver { get; init; }
    public required SceneObject SpriteGold { get; init; }
    public required Text Coins { get; init; }

    public void setValues(SafeboxReward reward)
    {
        SpriteSilver.Active = reward.CurrencyType == eCurrency.coin1;
        SpriteGold.Active = reward.CurrencyType == eCurrency.coin2;
        Coins.Set(reward.CurrencyCant);
        MyStore.Instance.GiveCoins(reward.CurrencyCant, reward.CurrencyType);
    }

    public override void pressButton(SceneObject button) => GuiManager.Instance.DestroyGui(Object);
}
