/*
 * Explains a failed purchase by the currency it lacked, leads on to the store, and reports the
 * reward of a video. ShowFor adds the popup and then hands it the currency id, which LacksSilver
 * and LacksGold compare with the enum names. OnStart asks for the player statistics, and SetUp
 * arranges buttons and icons only once the reply arrives; it reads the id just then, so the id has
 * to be set by that time.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>Tells the player that a purchase failed for want of coins, and offers the way to the store.</summary>
public sealed class GuiInsufficientCoins : TouchScreen, ITqListener
{
    private const float GoldShift = 0.3f;

    private string _coinType = "";

    public required SceneObject InsufficientCoins { get; init; }
    public required SceneObject Question { get; init; }
    public required SceneObject IconCoin1 { get; init; }
    public required SceneObject IconCoin2 { get; init; }

    /// <summary>The panel that reports a video's reward, with its amount and coins.</summary>
    public required SceneObject PopupCoinsAcredited { get; init; }

    public required SceneObject CantCoins { get; init; }
    public required SceneObject RewardedIconCoin1 { get; init; }
    public required SceneObject RewardedIconCoin2 { get; init; }

    public required SceneObject BtnBack { get; init; }
    public required SceneObject BtnX { get; init; }
    public required SceneObject BtnGo { get; init; }
    public required SceneObject BtnRewarded { get; init; }
    public required SceneObject BtnOK { get; init; }

    private bool LacksSilver => _coinType == nameof(eCurrency.coin1);

    private bool LacksGold => _coinType == nameof(eCurrency.coin2);

    /// <summary>Opens the popup for a purchase that failed.</summary>
    public static void ShowFor(TransactionVirtual purchase) => GuiManager.Instance.AddGui<GuiInsufficientCoins>().SetCoinType(purchase.exchange?.id ?? "");

    /// <summary>
    /// An id that names neither currency leaves both coin icons dark, and GoStore then opens the
    /// store on gold.
    /// </summary>
    public void SetCoinType(string currencyId) => _coinType = currencyId;

    public override void pressButton(SceneObject button)
    {
        // Presses on the boxes of other screens arrive here too, so a button that matches none of
        // these is passed over.
        if (button == BtnBack || button == BtnX || button == BtnOK)
        {
            GuiManager.Instance.DestroyGui(Object.Name);
        }
        else if (button == BtnGo)
        {
            GoStore();
        }
    }

    public void GoStore()
    {
        GuiManager.Instance.ChangeGui(nameof(GuiStoreIAP));
        World.All<GuiStoreIAP>().Last().SetCoin(LacksSilver ? eCurrency.coin1 : eCurrency.coin2);
    }

    public void onAdRewardedClosed(bool completedVideo)
    {
        InsufficientCoins.Active = false;
        // The first panel is already hidden at this point, so a video cut short leaves only the
        // notice on show and sends no reward event.
        if (!completedVideo)
        {
            GuiManager.Instance.AddGui<GuiConfirm>().SetValues(GuiConfirm.UnfinishedVideoText, null, okAlone: true);
            return;
        }
        RewardedIconCoin1.Active = LacksSilver;
        RewardedIconCoin2.Active = LacksGold;
        if (LacksGold)
        {
            // Amount and coin move together by 0.3 along X, which keeps the gap between them;
            // silver stays where the layout put it.
            CantCoins.Transform.Position -= Vector3.UnitX * GoldShift;
            RewardedIconCoin2.Transform.Position -= Vector3.UnitX * GoldShift;
        }
        AnalyticsUtils.SendAdReward();
        PopupCoinsAcredited.Active = true;
    }

    protected override void OnStart()
    {
        BtnRewarded.Active = false;
        GooglePlayServicesHandler.Instance.GetPlayerStatType(_ => SetUp());
    }

    private void SetUp()
    {
        // The reply can come after the popup has been destroyed, and its buttons must not be
        // touched then.
        if (!this.IsAlive())
        {
            return;
        }
        bool hasStore = Main.Instance.StoreIAP;
        BtnGo.Transform.Position = BtnGo.Transform.Position with { X = 0 };
        // Go and OK exclude each other: with a store the question appears with the way there,
        // without one there is only OK, which closes the popup.
        BtnGo.Active = Question.Active = hasStore;
        BtnOK.Active = !hasStore;
        if (!hasStore)
        {
            BtnRewarded.Transform.LocalPosition = BtnRewarded.Transform.LocalPosition with { X = 0 };
        }
        IconCoin1.Active = LacksSilver;
        IconCoin2.Active = LacksGold;
    }
}
