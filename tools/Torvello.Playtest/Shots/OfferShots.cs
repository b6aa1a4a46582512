/*
 * Stages the store, offer, rating and reward screens and hands each to the studio through
 * ShootInMenu, which starts a menu world per language, runs the staging action on it, lets it
 * settle and takes the picture. An action gets its screen either by adding it through GuiManager
 * or by pressing buttons as a player would. Store pictures mostly go through OpenStore, which
 * first calls BeginWeekend, so the clock and the weekend pack are in place before the store opens.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Pictures of the pack store, the offers, and the rating and reward screens.</summary>
public static class OfferShots
{
    /// <summary>
    /// A fixed moment keeps the pictures repeatable. 10 January 2026 is a Saturday; a replacement
    /// must fall on one too, as BeginWeekend relies on it.
    /// </summary>
    private static readonly DateTime Saturday = new(2026, 1, 10, 15, 30, 0);

    public static void Take(Studio studio)
    {
        // Opens the store without OpenStore's steps, so nothing here sets CanShowStoreProducts
        // before the picture.
        studio.ShootInMenu("GuiStoreIAP-waiting", _ => GuiManager.Instance.ChangeGui(nameof(GuiStoreIAP)));
        studio.ShootInMenu("GuiStoreIAP", world => OpenStore(world, weekend: 2));
        studio.ShootInMenu("GuiStoreIAP-gold", world => OpenStore(world, weekend: 4).SetCoin(eCurrency.coin2));
        studio.ShootInMenu("GuiStoreIAP-offers", world => OpenStore(world, weekend: 1).Scroll.CenterOnTarget(3 * StoreLayout.Step));
        studio.ShootInMenu("GuiStoreIAP-owned", world =>
        {
            // The list is scrolled before the purchase, so the picture is centred four steps along
            // with the pack already bought.
            OpenStore(world, weekend: 1).Scroll.CenterOnTarget(4 * StoreLayout.Step);
            world.Press("btnStarterPack2");
            world.Press("btnOk");
        });
        studio.ShootInMenu("GuiStoreIAP-garage", world =>
        {
            // The pack is bought in a store entered from the garage, and Back returns there. The 2
            // seconds here come before the 1.5 of settling, so the picture is taken 3.5 seconds
            // after Back.
            world.EnterGarage();
            world.Press("btnStore");
            world.Press("btnStarterPack");
            world.Press("btnOk");
            world.Press("btnBack");
            world.RunSeconds(2);
        });
        studio.ShootInMenu("GuiStoreIAP-push", _ => GuiManager.Instance.AddGui<GuiStoreIAP>().SetPushIap());
        studio.ShootInMenu("GuiStarterPack", _ => GuiManager.Instance.AddGui<GuiStarterPack>().Init(eStorePack.StarterPack));
        studio.ShootInMenu("GuiStarterPack-2", _ => GuiManager.Instance.AddGui<GuiStarterPack>().Init(eStorePack.StarterPack2));
        foreach (int number in Enumerable.Range(1, 4))
        {
            // Pack 1 takes the plain name; the others become GuiWeekendOffer-2 to
            // GuiWeekendOffer-4.
            studio.ShootInMenu(number == 1 ? "GuiWeekendOffer" : $"GuiWeekendOffer-{number}", world =>
            {
                BeginWeekend(world, number);
                GuiManager.Instance.AddGui<GuiWeekendOffer>();
                world.RunSeconds(1);
            });
        }
        studio.ShootInMenu("GuiPushBundle", _ => GuiManager.Instance.AddGui(GuiPushVehiclesBundle.ScreenName));
        studio.ShootInMenu("GuiRate", world =>
        {
            GuiManager.Instance.AddGui<GuiRate>();
            world.Press("btnStar4");
        });
        studio.ShootInMenu("GuiRateGooglePlay", _ => GuiManager.Instance.AddGui<GuiRateGooglePlay>());
        studio.ShootInMenu("GuiSendFeedback", WriteFeedback);
        studio.ShootInMenu("GuiSafeboxReward", _ => GuiManager.Instance.AddGui<GuiSafeboxReward>().setValues(new SafeboxReward()));
        studio.ShootInMenu("GuiCarSelection-offers", world =>
        {
            new StarterPackShow().setIsPush(true);
            world.Screen(nameof(GuiCarSelection))!.Require<GuiCarSelection>().buyStarterPack();
            world.Screen(nameof(GuiCarSelection))!.AddChild(Widgets.Anchored(Edge.TopRight, OfferButtons.SafeBox().At(5, 2.5f)));
        });
    }

    /// <summary>Moves the clock to a Saturday on which the pack of that number is on offer.</summary>
    public static void BeginWeekend(this World world, int number)
    {
        ((SimulatedTime)world.WallClock).Now = Saturday;
        // The returned pack is not used. The preference is written after this call, so the number
        // asked for stands, whatever the call left there.
        WeekendPackManager.Instance.getCurrentPack();
        world.Preferences.SetInt("WeekendOfferType", number);
    }

    /// <summary>
    /// The pack, the finish time and CanShowStoreProducts are set before ChangeGui, so the store is
    /// built from them. The wait and two more frames come before Require, so callers get a screen
    /// that has been laid out and can be scrolled at once.
    /// </summary>
    private static GuiStoreIAP OpenStore(World world, int weekend)
    {
        world.BeginWeekend(weekend);
        new StarterPackShow().setFinishTime(24);
        Configuration.Instance.CanShowStoreProducts = true;
        GuiManager.Instance.ChangeGui(nameof(GuiStoreIAP));
        world.WaitForScreen(nameof(GuiStoreIAP));
        world.RunFrames(2);
        return world.Require<GuiStoreIAP>();
    }

    private static void WriteFeedback(World world)
    {
        GuiManager.Instance.AddGui<GuiSendFeedback>();
        // The screen gets three frames to open before the text is typed into it.
        world.RunFrames(3);
        world.Input.Feed.Type("The jump at the lighthouse is the best thing in the city. More like it, please!");
    }
}
