namespace Torvello.Gameplay.Ui;

// The offers that may greet the player on coming back to the dealer. Each step answers whether it showed something.
public sealed partial class GuiCarSelection
{
    private const string BundlePushedKey = "IsVehicleBundlePushed";
    private const float StarterPushDelay = 0.5f;
    private const int HoursBetweenStarterWindows = 72;
    private const int HoursBetweenCoinOffers = 12;
    private const int BundlePercent = 60;
    private const float SecondsPlayedBeforeGifts = 60;

    public void showPush()
    {
        if (!(ShowWeekendOffer() || ShowStarterPack() || ShowOfertaIap() || ShowGift()))
        {
            ShowGooglePlus();
        }
    }

    public void callShowGuiStarterPack()
    {
        var offer = new StarterPackShow();
        offer.getStarterPackTypePush(showGuiStarterPack);
        offer.setNextTime();
        offer.ResetCounters();
        offer.setIsPush(true);
    }

    public void showGuiStarterPack(eStorePack pack)
    {
        // The choice of pack can take a frame, in which the dealer may have gone.
        if (this.IsAlive())
        {
            GuiManager.Instance.AddGui<GuiStarterPack>().Init(pack);
            new StarterPackShow().IncrementPushCount();
        }
    }

    /// <summary>By the next frame the screens that the dealer replaced have left the stack.</summary>
    private IEnumerable<Wait> PushNextFrame()
    {
        yield return Wait.NextFrame;
        showPush();
    }

    private static bool ShowWeekendOffer()
    {
        var weekends = WeekendPackManager.Instance;
        if (!weekends.IsWeekend)
        {
            return false;
        }
        // Asking moves the rotation on, which forgets that last weekend's pack was offered.
        weekends.getCurrentPack();
        if (Configuration.Instance.ShowWeekendOfferInSession || weekends.IsCurrentOffered)
        {
            return false;
        }
        Configuration.Instance.ShowWeekendOfferInSession = true;
        GuiManager.Instance.AddGui<GuiWeekendOffer>();
        return true;
    }

    private bool ShowStarterPack()
    {
        var offer = new StarterPackShow();
        if (offer.getBuyedPackOne() && offer.getBuyedPackTwo())
        {
            return false;
        }
        bool shown = offer.getFinishTime() > World.Now ? PushWithinWindow(offer) : PushOutsideWindow(offer);
        if (shown)
        {
            new PushIapShow().ResetCounters();
        }
        return shown;
    }

    private bool PushWithinWindow(StarterPackShow offer)
    {
        if (offer.getNextTime() >= World.Now || !offer.HasPlayedEnough)
        {
            return false;
        }
        callShowGuiStarterPack();
        offer.setNextTimePush(HoursBetweenStarterWindows);
        return true;
    }

    /// <summary>The order of the tests matters: finding the next push due opens a new window.</summary>
    private bool PushOutsideWindow(StarterPackShow offer)
    {
        if (offer.GetPushCount() <= 0 && offer.getNextTimePush() < World.Now)
        {
            After(StarterPushDelay, callShowGuiStarterPack);
            offer.setNextTimePush(HoursBetweenStarterWindows);
            return true;
        }
        if (offer.getBuyInapProduct() && offer.getTimePushInap() < World.Now && !offer.getBuyInapPushed())
        {
            // The follow-up to an acquired pack leaves the coin offer its turn.
            offer.showBuyInapPush();
            callShowGuiStarterPack();
            return false;
        }
        if (offer.GetPushCount() <= 1 && offer.getNextTimePush() < World.Now)
        {
            After(StarterPushDelay, callShowGuiStarterPack);
            return true;
        }
        return false;
    }

    private bool ShowOfertaIap()
    {
        var offer = new PushIapShow();
        if (offer.getNextTime() >= World.Now || !offer.HasPlayedEnough)
        {
            return false;
        }
        if (PackGrants.OwnsBundle || (World.Random.Range(0, 100) >= BundlePercent && World.Preferences.GetFlag(BundlePushedKey)))
        {
            GuiManager.Instance.AddGui<GuiStoreIAP>().SetPushIap();
        }
        else
        {
            GuiManager.Instance.AddGui(GuiPushVehiclesBundle.ScreenName);
            World.Preferences.SetFlag(BundlePushedKey);
        }
        offer.setNextTime(HoursBetweenCoinOffers);
        offer.ResetCounters();
        return true;
    }

    private bool ShowGift()
    {
        if (World.Tagged(Tags.Gui).Count > 1 || Configuration.Instance.InGameTime <= SecondsPlayedBeforeGifts)
        {
            return false;
        }
        World.Find<SecretsGiftsManager>()?.ShowGift();
        return true;
    }

    private static void ShowGooglePlus()
    {
        if (!Configuration.Instance.IsInTutorial)
        {
            Configuration.Instance.ShowGooglePlusButton();
        }
    }
}
