namespace Torvello.Content;

/// <summary>The pack store, the offers, and the small screens that ask for a rating or pay a reward.</summary>
public static class OfferScreens
{
    public static IReadOnlyList<ScreenTemplate> All { get; } =
    [
        new(nameof(GuiStoreIAP), StoreScreen.Build),
        new(nameof(GuiStarterPack), OfferPopups.Starter),
        new(nameof(GuiWeekendOffer), OfferPopups.Weekend),
        new(GuiPushVehiclesBundle.ScreenName, OfferPopups.Bundle),
        new(nameof(GuiRate), RatingScreens.Stars),
        new(nameof(GuiRateGooglePlay), RatingScreens.NowOrLater),
        new(nameof(GuiSendFeedback), RatingScreens.Feedback),
        new(nameof(GuiSafeboxReward), OfferButtons.SafeBoxReward),
    ];
}
