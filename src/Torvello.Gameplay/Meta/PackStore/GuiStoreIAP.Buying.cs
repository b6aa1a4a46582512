namespace Torvello.Gameplay.Meta;

// From a tile's button to the grant of its pack.
public sealed partial class GuiStoreIAP
{
    private WeekendPack _weekendPack = WeekendPack.None;
    private IdentificatorTextStore? _btnBuyPressed;
    private bool _video_oro; // The last video was asked for by the gold pack.

    public IReadOnlyList<eCar> BundleCars { get; init; } = PackGrants.DefaultBundle;

    /// <summary>The popups that report a rewarded pack's video.</summary>
    public required SceneObject VideoOkPlata { get; init; }

    public required SceneObject VideoOkOro { get; init; }
    public required SceneObject btnClosePlata { get; init; }
    public required SceneObject btnCloseOro { get; init; }

    /// <summary>Plays the video for the pack that was pressed last. A video that does not complete never answers.</summary>
    public void buyPack(bool success)
    {
        if (success && _btnBuyPressed is { } label)
        {
            QRVGlobal.StartAds().CallAds("video", () => Grant(label));
        }
    }

    public void buyWeekendOffer() => PackGrants.Acquire(BuyWeekendOfferCallback);

    public void BuyWeekendOfferCallback(bool success) => GrantOnce(success && !_weekendPack.IsNull, () =>
    {
        CompraExitosa();
        PackGrants.Give(_weekendPack);
    });

    public void BuyStarterPack(bool success) => GrantOnce(success, () => PackGrants.Give(StarterPackContents.One));

    public void BuyStarterPackTwo(bool success) => GrantOnce(success, () => PackGrants.Give(StarterPackContents.Two));

    public void buyBundleVehicles(bool success) => GrantOnce(success, () => PackGrants.GiveBundle(BundleCars));

    public void CompraExitosa() => Notify(Configuration.Instance.GetLanguageValue("buy_ok"));

    public void CompraNoExitosa() => Notify(Configuration.Instance.GetLanguageValue("buy_not_ok"));

    public void onAdRewardedClosed(bool completedVideo)
    {
        if (!completedVideo)
        {
            Notify(GuiConfirm.UnfinishedVideoText);
            return;
        }
        AnalyticsUtils.SendAdReward();
        (_video_oro ? VideoOkOro : VideoOkPlata).Active = true;
        MyStore.Instance.SaveStorage();
    }

    private static void HabilitarDrag() => GuiManager.Instance.SetButtonStorePressed(false);

    /// <summary>The row stands still until the notice is closed.</summary>
    private static void Notify(string text)
    {
        GuiManager.Instance.SetButtonStorePressed(true);
        GuiManager.Instance.AddGui<GuiConfirm>().SetValues(text, _ => HabilitarDrag(), okAlone: true);
    }

    private void Choose(IdentificatorTextStore label)
    {
        _btnBuyPressed = label;
        if (IsRewarded(label))
        {
            GuiManager.Instance.SetButtonStorePressed(true);
            _video_oro = label.ID == eStorePack.PackrewardedGold;
            Shelf.Labels.Where(IsRewarded).ToList().ForEach(rewarded => rewarded.GetBtn().Active = false);
        }
        else if (label.ID == eStorePack.WeekendOfferOne)
        {
            buyWeekendOffer();
        }
        else
        {
            PackGrants.Acquire(buyPack);
        }

        static bool IsRewarded(IdentificatorTextStore label) => label.ID is eStorePack.PackrewardedGold or eStorePack.PackrewardedSilver;
    }

    private void PressRewardButton(SceneObject button)
    {
        if (button == btnClosePlata || button == btnCloseOro)
        {
            HabilitarDrag();
            VideoOkPlata.Active = VideoOkOro.Active = _video_oro = false;
        }
    }

    /// <summary>A video can end after the store was left: the pack is granted all the same, without a word.</summary>
    private void Grant(IdentificatorTextStore label)
    {
        bool isOpen = this.IsAlive() && !_leaving;
        if (isOpen)
        {
            CompraExitosa();
        }
        _btnBuyPressed = label;
        switch (label.ID)
        {
            case eStorePack.StarterPack: BuyStarterPack(true); break;
            case eStorePack.StarterPack2: BuyStarterPackTwo(true); break;
            case eStorePack.BundleVehicles: buyBundleVehicles(true); break;
            default:
                var (amount, currency) = PackGrants.CoinsOf(label.ID) ?? (label.GetCoins(), label.GetCurrency());
                MyStore.Instance.GiveCoins(amount, currency);
                break;
        }
        if (isOpen && _ispush)
        {
            ClosePush();
        }
    }

    /// <summary>Grants a pack that can be had only once, and takes its button away.</summary>
    private void GrantOnce(bool success, Action grant)
    {
        if (success)
        {
            grant();
            _btnBuyPressed?.GetBtn().Active = false;
        }
    }
}
