/*
 * Tests the rules behind the offers without their popups: which starter pack is chosen, when its
 * window closes and reopens, and how the games service and the analytics answer. Most results come
 * through callbacks or stored preferences, so the tests collect answers in lists, run frames or
 * move the clock, and then compare.
 */
namespace Torvello.Tests;

public sealed class OfferWindowTests : ShopTest
{
    private readonly StarterPackShow _offer = new();

    [Theory]
    [InlineData(ePlayerStatType.uncategorized, null, 0, eStorePack.StarterPack, true)]
    [InlineData(ePlayerStatType.noSpender, null, 1, eStorePack.StarterPack2, true)]
    [InlineData(ePlayerStatType.noSpender, "StarterPack", 0, eStorePack.StarterPack2, false)]
    [InlineData(ePlayerStatType.highNPSpenders, null, 0, eStorePack.StarterPack2, true)]
    [InlineData(ePlayerStatType.lowNPSpenders, "StarterPack2", 0, eStorePack.StarterPack, true)]
    public void ThePackIsChosenByCategoryAndByWhatIsOwned(ePlayerStatType category, string? owned, int pushes, eStorePack expected, bool stored)
    {
        var world = OpenShop();
        GooglePlayServicesHandler.Instance.SetPlayerStatType(category);
        world.Preferences.SetInt("PushCounts", pushes);
        Store.Give(owned ?? "", 1);
        List<eStorePack> choices = [];

        _offer.getStarterPackTypePush(choices.Add);
        world.RunFrames(3);
        Assert.Equal([expected], choices);
        Assert.Equal(stored, world.Preferences.Has("ActualStarterPackPushed"));

        if (stored)
        {
            // Once the stored choice is owned it must not be offered again. The second answer
            // comes within the call, since no frames run before it is read.
            Store.Give(expected.ToString(), 1);
            _offer.getStarterPackTypePush(choices.Add);
            Assert.NotEqual(expected, choices[1]);
        }
    }

    [Fact]
    public void TheWindowClosesAfterADayAndReopensWhenTheNextPushIsFoundDue()
    {
        var clock = (SimulatedTime)EmptyWorld().WallClock;
        _offer.SetFinishTime();
        _offer.setIsPush(true);
        Assert.True(_offer.getInPush());

        clock.Advance(TimeSpan.FromHours(25));
        // Setting the finish time again after 25 hours must not put the offer back in push.
        _offer.SetFinishTime();
        _offer.getNextTimePush();
        Assert.False(_offer.getInPush());

        // Now 49 hours after the first push the next one is due, and finding that out opens a new
        // window of 24 hours.
        clock.Advance(TimeSpan.FromHours(24));
        _offer.getNextTimePush();
        Assert.Equal(clock.Now.AddHours(24), _offer.getFinishTime());
    }

    [Fact]
    public void EveryCallerOfTheGamesServiceGetsOneAnswer()
    {
        var world = OpenShop();
        List<string> answers = [];
        GooglePlayServicesHandler.Instance.GetPlayerStatType(category => answers.Add($"first {category}"));
        GooglePlayServicesHandler.Instance.GetPlayerStatType(category => answers.Add($"second {category}"));
        GooglePlayServicesHandler.Instance.Login(signedIn => answers.Add($"login {signedIn}"));
        Assert.Empty(answers);

        world.RunSeconds(14.9f);
        // Both callers get the category even though the second asked before the first was
        // answered. The login is still open and fails only in the 20 seconds that follow.
        Assert.Equal(["first churner", "second churner"], answers);
        world.RunSeconds(20);
        Assert.Equal("login False", Assert.Single(answers[2..]));
    }

    [Fact]
    public void AnalyticsMarkOnlyTheHighestThresholdAndTakeTutorialStepsInOrder()
    {
        var save = EmptyWorld().Preferences;
        Array.ForEach([0.5f, 0.6f, 38.9f], AnalyticsUtils.SendFreeRideTimePlayed);
        // The jump to 38.9 sets mark 4 alone; the thresholds it passed, 2 and 3, stay unset.
        Assert.Equal([1, 4], Enumerable.Range(1, 10).Where(mark => save.GetFlag($"SendFreerideTimePlayed{mark}")));

        AnalyticsUtils.SendTutorialBegin();
        // Step 1 comes twice and 3 comes before 2, and the counter must still end at 3.
        Array.ForEach([1, 1, 3, 2], AnalyticsUtils.SendTutotialStep);
        AnalyticsUtils.SendTutorialCompleted();
        Assert.Equal(3, AnalyticsUtils.currentTutorialStep);
    }
}
