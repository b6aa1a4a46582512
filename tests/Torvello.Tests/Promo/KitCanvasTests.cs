/*
 * Tests the parts of the ad kit that show on screen or run on its timers: schedules, notice
 * buttons, the menu ad, the banner and the video in free ride. Each test starts the menu for one
 * channel through Dealer, since the channel decides which ads run and how notices look. Long waits
 * are skipped on the simulated clock, and the ads are read from QRVTestAds.
 */
using Torvello.Content;

namespace Torvello.Tests;

public class KitCanvasTests : WorldTest
{
    [Fact]
    public void TimersWaitTheirDelayThenRepeatUntilCancelled()
    {
        var world = Dealer(QRVType.Channel.NONE);
        int repeats = 0, once = 0;
        QRVGlobal.Schedule("again", () => repeats++, intervalTime: 2, dealyTime: 1);
        // A name that is already scheduled is refused; were it accepted, the count would jump by
        // 100.
        QRVGlobal.Schedule("again", () => repeats += 100, intervalTime: 1, dealyTime: 1.5f);
        QRVGlobal.ScheduleOnce("once", () => once++, intervalTime: 1, dealyTime: 0);

        // The first run comes after delay and interval together, at 3 seconds, and the next at 5,
        // so 5.2 seconds hold two.
        world.RunSeconds(2.9f);
        Assert.Equal(0, repeats);
        world.RunSeconds(2.3f);
        QRVGlobal.CancelSchedule("again");
        world.RunSeconds(5);

        Assert.Equal((2, 1), (repeats, once));
    }

    [Theory]
    [InlineData(QRVType.Channel.XIAOMI, QRVWordColor.BLACK)]
    [InlineData(QRVType.Channel.TOPON, QRVWordColor.WHITE)]
    public void AKitButtonOpensItsNoticeInTheChannelsLook(QRVType.Channel channel, QRVWordColor ink)
    {
        var world = Dealer(channel);
        var dealer = world.Screen(nameof(GuiCarSelection))!;
        dealer.AddChild(Widgets.IconButton("btnKit", Icons.Info).With(new QRVBtn { btnType = BtnType.PRIVACY }));
        // The button belongs to another channel than the one running and has isActive off, so it
        // must be hidden.
        var foreign = dealer.AddChild(new SceneObject("btnForeign").With(new QRVBtn { channel = QRVType.Channel.VIVO, isActive = false }));

        world.Press("btnKit");
        Assert.Equal(ink, world.Require<QRVPrivacyPolicy>().config.color);
        world.Press("btnCloseNotice");

        Assert.Null(world.Find<QRVPrivacyPolicy>());
        Assert.False(foreign.Active);
    }

    [Fact]
    public void TheMenuAdComesAfterFortySecondsAndGivesTheTimeBack()
    {
        var world = Dealer(QRVType.Channel.OPPO);
        var ad = world.Require<QRVTestAds>().nativeInterstitial;

        world.Skip(() => ad.Active);
        // The first ad is due after 40 seconds and the next 60 later, at 100. Both stop the clock.
        Assert.InRange(world.Clock.Time, 40, 41);
        Assert.Equal(0, world.Clock.Scale);
        world.Press("btnCloseAd");
        Assert.Equal(1, world.Clock.Scale);

        world.Skip(() => ad.Active);
        Assert.InRange(world.Clock.Time, 100, 101);
        Assert.True(world.RunUntil(() => world.Clock.Scale == 1), "An ad that nobody closes must end by itself.");
    }

    [Fact]
    public void TheBannerSparesTheFirstLaunchOnly()
    {
        // Both launches share a folder, so the second finds what the first one saved and shows the
        // banner.
        foreach (bool isShown in (bool[])[false, true])
        {
            using var world = Dealer(QRVType.Channel.OPPO, Folder);
            Assert.Equal(isShown, world.Require<QRVTestAds>().nativeBanner.Active);
        }
    }

    [Fact]
    public void FreeRideCountsDownToAVideoAndGoesOn()
    {
        var world = Dealer(QRVType.Channel.OPPO);
        zdc_.ins!.Entergame = true;
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
        world.Await(() => world.Find<GuiShowAds>() is not null, "Free ride did not start");
        var prompt = world.Require<GuiShowAds>();
        // Shortens the wait so that the countdown starts at 2.
        prompt.TimeToShowAds = 2;

        world.Await(() => prompt.TextAdvertisment.Value == "Show ad in2seconds...", "No countdown");
        // The video has to appear before the prompt is hidden, so the two waits stand in this
        // order.
        world.Await(() => world.Require<QRVTestAds>().fullVideo.Active, "No video");
        world.Await(() => !prompt.Container.Active, "The prompt stayed");
    }

    /// <summary>
    /// Copies the default kit and changes the channel alone, so the other settings stay at their
    /// defaults.
    /// </summary>
    private World Dealer(QRVType.Channel channel, string? folder = null) =>
        Watch(MenuVisit.Start(setup: new() { DataFolder = folder, Services = [new BuildSettings { AdKit = new BuildSettings().AdKit with { channel = channel } }] }));
}
