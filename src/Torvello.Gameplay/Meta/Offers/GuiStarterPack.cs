namespace Torvello.Gameplay.Meta;

/// <summary>The popup with one of the two starter packs, which is had for a video. Whoever pushes it calls <see cref="Init"/> at once.</summary>
public sealed class GuiStarterPack : OfferPopup
{
    public required CoinAmounts Coins { get; init; }
    public required Text TextTimeLeft { get; init; }
    public required SceneObject ImageStarterPackOne { get; init; }
    public required SceneObject ImageStarterPackTwo { get; init; }

    public bool IsStarterPackOne { get; private set; }

    private StarterPackContents Pack => IsStarterPackOne ? StarterPackContents.One : StarterPackContents.Two;

    public void Init(eStorePack pack)
    {
        var offer = new StarterPackShow();
        if (offer.getBuyedPackOne() && offer.getBuyedPackTwo())
        {
            GuiManager.Instance.DestroyGui(Object);
            return;
        }
        IsStarterPackOne = pack == eStorePack.StarterPack;
        Coins.Show(Pack.Silver, Pack.Gold);
        ImageStarterPackOne.Active = IsStarterPackOne;
        ImageStarterPackTwo.Active = !IsStarterPackOne;
        Run(OfferCountdown.ToStarterWindowEnd(TextTimeLeft));
    }

    /// <summary>A video can end after its popup was closed: the pack is granted all the same, and the screens are left alone.</summary>
    public void BuyStarterPack(bool success)
    {
        if (!success)
        {
            return;
        }
        PackGrants.Give(Pack);
        if (this.IsAlive() && !IsClosed)
        {
            CloseAndRenewDealer();
            World.Find<GuiStoreIAP>()?.buyStarterPack();
        }
    }

    protected override void Buy() => QRVGlobal.StartAds().CallAds("video", () =>
    {
        PackGrants.Acquire(BuyStarterPack);
        new StarterPackShow().setIsPush(false);
    });

    protected override void Decline() => CloseAndRenewDealer();

    /// <summary>A fresh dealer shows the selected car, and the starter-pack button if the offer still stands.</summary>
    private void CloseAndRenewDealer()
    {
        Close();

        // A delayed push can land on top of a dialog, which a fresh dealer would bury.
        if (World.Find<GuiCarSelection>() is { } dealer && GuiManager.Instance.getIsFrontGui(dealer.Object))
        {
            dealer.buyStarterPack();
        }
    }
}
