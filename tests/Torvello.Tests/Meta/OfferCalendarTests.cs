/*
 * Plays weeks of visits to the dealer on a simulated clock and checks which offer is in front each
 * time. Visit starts a new run on the same save, and ComeBack adds won missions, enters the dealer
 * again and returns the front screen. When no offer is due, that screen is the dealer itself. The
 * steps of a test depend on each other, because wins, stored dates and packs taken earlier decide
 * what comes next.
 */
namespace Torvello.Tests;

public sealed class OfferCalendarTests : OfferTest
{
    private const string Starter = nameof(GuiStarterPack), Weekend = nameof(GuiWeekendOffer), Bundle = "GuiPushBundle", Nothing = Dealer;

    private static readonly DateTime FirstDay = new(2026, 1, 7, 12, 0, 0); // A Wednesday.

    [Fact]
    public void FiveWeeksOfVisitsAcrossRestarts()
    {
        // The first window: the pack is pushed once enough was played, and its button stays until the window ends.
        Visit(day: 0);
        Assert.Equal(Nothing, ComeBack(won: 3));
        // The wins add up across returns: three were not enough, and this one makes four.
        Assert.Equal(Starter, ComeBack(won: 1));
        World.Press("btnClose");
        World.Press("btnStarterPack");
        Assert.Contains("+ 30000", World.Screen(Starter)!.ShownTexts());
        World.Press("btnClose");
        Assert.Equal(Bundle, ComeBack(won: 4));
        World.Press("btnClose");
        Assert.Equal(Nothing, ComeBack(won: 4));

        // Day 1.1 is 26.4 hours after the first visit, so the one-day window is over and the
        // starter pack has left both menu and store.
        Visit(day: 1.1);
        Assert.Null(World.Find<btnStarterPackMenu>());
        OpenStore();
        Assert.Equal("SilverPack1 SilverPack2 BundleVehicles", Tiles());

        // The first weekend comes before the second window, and is offered once.
        Visit(day: 3.1);
        Assert.Equal((Weekend, 1), (ComeBack(), CurrentPack));
        World.Press("btnClose");
        Assert.Equal(Starter, ComeBack());
        // Sunday of the same weekend: the popup does not come again, but pack 1 is still current
        // and on sale. On Monday, day 5, no pack is current.
        Visit(day: 4);
        Assert.Equal((Nothing, 1), (ComeBack(), CurrentPack));
        OpenStore();
        Assert.Equal("SilverPack1 SilverPack2 WeekendOfferOne StarterPack StarterPack2 BundleVehicles", Tiles());
        Visit(day: 5);
        Assert.Equal((Nothing, 0), (ComeBack(), CurrentPack));

        // Two days after the first pack that is taken, the other starter pack follows, once.
        TakeWeekendPack(day: 10, number: 2);
        Visit(day: 12.1);
        Assert.Equal(Starter, ComeBack());
        Assert.Contains("+ 50000", World.Screen(Starter)!.ShownTexts());
        TakeWeekendPack(day: 18, number: 3);

        // A clock set back to the weekend before neither brings a pack back nor skips one.
        Visit(day: 10);
        Assert.Equal((Nothing, 0), (ComeBack(), CurrentPack));
        // Pack 4 follows pack 3 despite the clock's detour. Pack 1 was shown on the first weekend
        // but not taken, so it comes round again after it.
        TakeWeekendPack(day: 24, number: 4);
        TakeWeekendPack(day: 31, number: 1);
        // The four weekend packs together: 50,000 + 75,000 + 150,000 + 150,000 silver and 20 + 75
        // + 50 + 50 gold.
        Assert.Equal((425_000, 195), (Stock()["coin1"], Stock()["coin2"]));

        // Both days are Saturdays, but the four packs are owned by now and nothing is left to
        // offer.
        foreach (int day in (int[])[38, 45])
        {
            Visit(day);
            Assert.Equal((Nothing, 0), (ComeBack(), CurrentPack));
        }
    }

    [Fact]
    public void UnreadableDatesCountAsPastAndOwnedPacksAreSkipped()
    {
        Launch(FirstDay.AddDays(3));
        foreach (string key in (string[])["NextWeekendOfferRotate", "FinishStarterPackTime", "NextTimePush", "NextPushIapTime", "TimePushInap"])
        {
            World.Preferences.SetString(key, "2026133199xx");
        }
        // Pack 2 counts as owned, so the rotation passes over it and lands on pack 3.
        World.Preferences.SetFlag("BuyPackTwo");
        Assert.Equal((Weekend, 3), (ComeBack(), CurrentPack));
        Assert.Equal(Starter, ComeBack());
        Assert.Contains(World.Screen(Starter)!.ShownTexts(), text => text.StartsWith("23:59:", StringComparison.Ordinal));

        // The popup stays open while its day runs out, and its countdown has to turn to "Expired"
        // within about a second.
        Time.Advance(TimeSpan.FromDays(1));
        World.RunSeconds(1.1f);
        Assert.Contains("Expired", World.Screen(Starter)!.ShownTexts());
    }

    [Fact]
    public void TheCoinOfferComesEveryTwelveHoursAndIsTheBundleUntilThatIsOwned()
    {
        Launch();
        // With both starter packs owned and the weekend offer marked for this session, only the
        // bundle and the coin store can come up.
        MyStore.Instance.Give("StarterPack", 1);
        MyStore.Instance.Give("StarterPack2", 1);
        Configuration.Instance.ShowWeekendOfferInSession = true;
        List<string> offers = [.. Enumerable.Range(0, 10).Select(_ => After(hours: 12.1))];
        Assert.Equal(Bundle, offers[0]);
        // The nine later offers must contain both screens and no third one, in whatever order they
        // fall.
        Assert.Equivalent(new[] { Bundle, Store }, offers.Skip(1).Distinct(), strict: true);
        Assert.Equal(Nothing, After(hours: 11.9));

        PackGrants.GiveBundle([]);
        Assert.All(Enumerable.Range(0, 4), _ => Assert.Equal(Store, After(hours: 12.1)));

        string After(double hours)
        {
            Time.Advance(TimeSpan.FromHours(hours));
            // Freeride time stands for enough play here, so only the hours decide whether an offer
            // comes.
            new PushIapShow().addFreerideTime(300);
            return ComeBack();
        }
    }

    [Fact]
    public void ADialogUnderTheDelayedPushIsInFrontAgainAfterIt()
    {
        Launch();
        Time.Advance(TimeSpan.FromHours(49));
        Stack.ChangeGui(Dealer);
        // Five frames are shorter than the delay of the push, so the exit question opens first and
        // the offer lands on top of it.
        World.RunFrames(5);
        World.Require<GuiCarSelection>().AskToExit();
        World.WaitForScreen(Starter);
        World.Press("btnClose");
        Assert.Equal([nameof(GuiConfirm), Dealer], World.OpenScreens());
    }

    [Fact]
    public void TheGiftNoticeComesAfterAMinuteOfPlayAndYieldsToAnOffer()
    {
        Launch();
        Configuration.Instance.InGameTime = 60;
        Assert.Equal(Nothing, ComeBack());
        // Exactly 60 was not enough; the notice needs more than that. The four wins make the
        // starter offer due too, and the notice waits for the next return.
        Configuration.Instance.InGameTime = 61;
        Assert.Equal(Starter, ComeBack(won: 4));
        Assert.Equal(nameof(GuiNewGift), ComeBack());
        Assert.Equal(Nothing, ComeBack());
    }

    /// <summary>
    /// Packs are told apart by this number, 1 to 4, and 0 means that no pack is current.
    /// </summary>
    private static int CurrentPack => WeekendPackManager.Instance.getCurrentPack().PackPrice;

    /// <summary>A new run on the same save, whose first entry to the dealer pushes nothing.</summary>
    private void Visit(double day)
    {
        Launch(FirstDay.AddDays(day), Folder);
        Assert.Equal(Nothing, FrontScreen());
    }

    private void TakeWeekendPack(int day, int number)
    {
        Visit(day);
        Assert.Equal((Weekend, number), (ComeBack(), CurrentPack));
        World.Press("btnGet");
    }

    /// <summary>Enters the dealer again after so many won missions, and says what is in front then.</summary>
    private string ComeBack(int won = 0)
    {
        for (int i = 0; i < won; i++)
        {
            // Each offer counts won missions on its own, so a win has to be reported to both.
            new StarterPackShow().addMissionFinished();
            new PushIapShow().addMissionFinished();
        }
        Stack.ChangeGui(Dealer);
        return FrontScreen();
    }

    private string FrontScreen()
    {
        // Long enough for a delayed push to appear; at most one offer may then lie over the
        // dealer.
        World.RunSeconds(0.7f);
        Assert.InRange(World.OpenScreens().Length, 1, 2);
        return World.OpenScreens()[0];
    }
}
