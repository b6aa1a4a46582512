namespace Torvello.Gameplay.Ui;

/// <summary>The balances and the store and settings buttons above the showroom.</summary>
public sealed record MenuTopBar(ShowCoins Coins, SceneObject GoldCoinsContainer, SceneObject BtnStore, SceneObject BtnConfiguration)
{
    /// <summary>Without the store there is no gold to be had either.</summary>
    public void HideStoreIfOff() => GoldCoinsContainer.Active = BtnStore.Active = Main.Instance.StoreIAP;
}
