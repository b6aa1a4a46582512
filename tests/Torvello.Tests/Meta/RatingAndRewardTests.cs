/*
 * Checks the rating dialogs, the safe box and the rewarded menu videos on top of the dealer's
 * screen. The constructor launches the game, and as xUnit creates an instance for each test, none
 * inherits screens or stock from another. Buttons are pressed through World, and results are read
 * from the open screens, the preferences and the change in stock.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class RatingAndRewardTests : OfferTest
{
    public RatingAndRewardTests() => Launch();

    [Fact]
    public void StarsLeadToAMessageOfLimitedLengthAndOnToTheThanks()
    {
        var rating = Stack.AddGui<GuiRate>();
        World.Tap(Key.Escape);
        // Escape leaves this dialog open, and there is no button to confirm with until a star has
        // been chosen.
        Assert.Null(World.Button("btnYes"));
        World.Press("btnStar4");
        // A later choice replaces the earlier one, so the lit stars go down from four to two.
        World.Press("btnStar2");
        Assert.Equal([true, true, false, false, false], rating.Stars.Select(star => star.Lit.Active));
        World.Press("btnYes");

        var feedback = World.Require<GuiSendFeedback>();
        Assert.Equal(2, feedback.Stars);
        World.Press("message");
        World.Input.Feed.Type(new string('a', 300));
        World.Press("btnSend");
        Assert.Equal(255, feedback.Message.Value.Length);
        Assert.Equal([nameof(GuiThanks), Dealer], World.OpenScreens());
    }

    [Fact]
    public void TheBackKeyMeansLaterAndRatingIsRemembered()
    {
        Stack.AddGui<GuiRateGooglePlay>();
        World.Tap(Key.Escape);
        // Escape closes the dialog without marking the game as rated, so it can be offered again.
        Assert.Equal((Dealer, false), (Assert.Single(World.OpenScreens()), Configuration.Instance.getRated()));
        Stack.AddGui<GuiRateGooglePlay>();
        World.Press("btnRate");
        World.Press("btnOk");
        Assert.Equal((Dealer, true), (Assert.Single(World.OpenScreens()), Configuration.Instance.getRated()));
    }

    [Fact]
    public void TheSafeBoxGivesOutItsCountAndNoMore()
    {
        World.Preferences.SetInt("ActualBoxActivesCount", 2);
        var box = World.Screen(Dealer)!.AddChild(OfferButtons.SafeBox()).Require<BtnSafeBox>();
        foreach (int left in (int[])[1, 0])
        {
            World.Press("btnSafeBox");
            World.Press("btnOk");
            Assert.Equal((left, left > 0), (World.Preferences.GetInt("ActualBoxActivesCount"), box.ActiveSprite.Active));
        }
        // The count is at 0 here, so a further press must open no screen.
        World.Press("btnSafeBox");
        Assert.Equal([Dealer], World.OpenScreens());
    }

    [Fact]
    public void AMenuVideoPaysOnlyAfterAPressAndOnlyWhenCompleted()
    {
        var before = Stock();
        var panel = World.Screen(Dealer)!.AddChild(OfferButtons.VideoRewards()).Require<MenuRewardedController>();
        // No button was pressed before this report, so it must pay nothing even though the video
        // was completed.
        panel.onAdRewardedClosed(true);
        panel.pressButton(panel.ButtonSilver);
        panel.onAdRewardedClosed(false);
        Assert.Equal(("", nameof(GuiConfirm)), (GainedSince(before), World.OpenScreens()[0]));
        panel.pressButton(panel.ButtonGold);
        panel.onAdRewardedClosed(true);
        // The press on gold is used up by the first completed report; a second payment would make
        // it 10.
        panel.onAdRewardedClosed(true);
        Assert.Equal("coin2=5", GainedSince(before));
    }
}
