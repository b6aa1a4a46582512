/*
 * Opens the game's pause menu, leaves it by a button that brings up an interstitial, and compares
 * the clock's scale once the ad has gone. What the game asks for during the ad must take effect
 * afterwards, not the scale from before it.
 */
namespace Torvello.Tests;

/// <summary>An interstitial holds the time while the game goes on setting its own pace underneath.</summary>
public sealed class AdPauseTests : WorldTest
{
    [Theory]
    [InlineData("btnMenu", false)]
    [InlineData("btnRestart", false)]
    [InlineData("btnResume", true)]
    public void TheGameHasThePaceThatItAskedForWhenTheAdHasGone(string button, bool pausesDuringTheAd)
    {
        var world = Watch(MenuVisit.Start(setup: new() { Services = [new BuildSettings { AdKit = new() { channel = QRVType.Channel.VIVO } }] }));
        var ads = world.Require<QRVStageAdManager>();
        GuiManager.Instance.AddGui<GuiNewGift>();
        world.Press("btnDuplicate");
        world.Await(() => world.Find<Game>()?.CarController is not null, "The city did not load");
        world.RunSeconds(1);
        Game.Instance.GoPause();
        world.RunFrames(2);
        // The pace of the pause is read rather than assumed, as the resume case has to come back
        // to exactly this value.
        float paused = world.Clock.Scale;
        world.Press(button);
        Assert.True(ads.isPause);
        if (pausesDuringTheAd)
        {
            // This second pause falls while the ad still holds the clock, so it must be kept until
            // the ad ends.
            Game.Instance.GoPause();
        }

        world.Skip(() => !ads.isPause);
        world.RunSeconds(1);
        Assert.Equal(pausesDuringTheAd ? paused : 1, world.Clock.Scale);
    }
}
