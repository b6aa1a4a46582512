/*
 * Runs the ad kit against a recording layer that stands where the platform's ads would be. Start
 * builds a world with a channel and announces the units, and Request asks for a key and counts
 * completions in a shared field. What the kit asks of the platform is read from the layer's Calls,
 * while Report and Send carry the platform's answers back. Reports are handled over frames, so the
 * tests run some before they look at the outcome.
 */
using Torvello.Content;
using static Torvello.Gameplay.Promo.QRVType.InitAdType;

namespace Torvello.Tests;

public sealed class AdRequestTests : WorldTest
{
    private const QRVType.Channel Channel = QRVType.Channel.VIVO;
    /// <summary>
    /// The tests vary this unit with record copies. Its param is the number by which the layer's
    /// reports name the unit.
    /// </summary>
    private static readonly AdData Unit = new() { channel = Channel, showKey = "ad", adType = initInterstitialAd, adId = "a", param = 12 };

    private readonly RecordingAdLayer _layer = new();
    private World _world = null!;
    private int _completions;

    /// <summary>
    /// An interval of 5 holds back five requests after each ad, so 1 is followed by 7; without
    /// isFirst the first five are held as well. With a stop the gate works once: an interval of 9
    /// holds 2 to 10 and then lets all through. Requests come 0.28 seconds apart, so a cooldown of
    /// 1 second is over after four steps (1.12) and one of 3 seconds after eleven (3.08), at
    /// request 12.
    /// </summary>
    public static TheoryData<AdData, int[]> Gates => new()
    {
        { Unit with { isInterval = true, interval = 5 }, [1, 7, 13] },
        { Unit with { isInterval = true, interval = 5, isFirst = false }, [6, 12] },
        { Unit with { isInterval = true, interval = 9, stopInterval = true }, [1, 11, 12, 13] },
        { Unit with { isCD = true, CDTime = 1 }, [1, 5, 9, 13] },
        { Unit with { isCD = true, CDTime = 1, isFirst = false }, [5, 9, 13] },
        { Unit with { isCD = true, CDTime = 3, stopCDTime = true }, [1, 12, 13] },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void OfThirteenRequestsTheGatesLetTheseThrough(AdData unit, int[] expected)
    {
        Start(unit);
        // The game's time stands still, so cooldowns have to be measured in real time to run out.
        _world.Clock.Scale = 0;
        List<int> shown = [];
        for (int request = 1; request <= 13; request++)
        {
            _layer.Calls.Clear();
            Request("ad");
            _world.RunSeconds(0.28f);
            // The number is added once for each call, so a request that showed two ads would
            // appear twice and fail the comparison.
            shown.AddRange(_layer.Calls.Select(_ => request));
        }
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void WithoutAChannelEveryCompletionRunsAtOnceAndTheLayerHearsNothing()
    {
        _world = EmptyWorld(new() { Services = [_layer] });
        QRVInit.AdManageInit(AdUnits.All);
        Request("video");
        // This is checked before a frame has run, because the completion must not wait for one.
        Assert.Equal(1, _completions);
        _world.RunFrames(3);
        Assert.Empty(_layer.Calls);
    }

    [Fact]
    public void InEveryChannelEachPlacementHasAUnitAndTheOfflineLayerAnswersIt()
    {
        // The slice leaves out the lowest value of the enum.
        foreach (var channel in Enum.GetValues<QRVType.Channel>()[1..])
        {
            _world = EmptyWorld(new() { Services = [new BuildSettings { AdKit = new() { channel = channel } }] });
            string[] keys = ["video", "nat", "nat_15ms", "nat首次不弹", "nat_5次间隔", "zdc", "flo", "cflo", "ban"];
            Assert.Equivalent(keys, QRVInit.AdManageInit(AdUnits.All).showAdList.Select(entry => entry.key));
            // The field outlives the turn of the loop, so it is reset for each channel.
            _completions = 0;
            foreach (string key in keys.Append("unknown"))
            {
                Request(key);
                _world.RunFrames(3);
            }
            // Ten keys are requested, the unknown one included, and five of them complete. A scale
            // of 1 shows that no ad left the game held.
            Assert.Equal((5, 1, true), (_completions, _world.Clock.Scale, QRVGlobal.IsRewardAdAvaliable("video")));
        }
    }

    [Fact]
    public void OverlappingInterstitialsHoldTheGameUntilTheLastEndsAndRestoreItsPace()
    {
        Start(Unit with { isPause = true }, Unit with { isPause = true, showKey = "other", adType = initFallsInterstitial, adId = "b", param = 13 });
        // An unusual pace shows that the old scale is restored and not simply set to 1.
        _world.Clock.Scale = 0.5f;
        foreach (string key in new[] { "ad", "ad", "other" })
        {
            Request(key);
            _world.RunFrames(3);
        }
        // Unit 12 was requested twice, yet one report ends it and completes once. Unit 13 is still
        // open, so the scale must stay at 0.
        _layer.Report("onAdClose", "30", 12);
        _world.RunFrames(2);
        Assert.Equal((0, 1), (_world.Clock.Scale, _completions));

        // A failure has to release the game and run the completion just as a close does.
        _layer.Report("onAdFailed", "120", 13);
        _world.RunFrames(2);
        Assert.Equal((0.5f, 2), (_world.Clock.Scale, _completions));
    }

    [Fact]
    public void AVideoPaysOnceAndNeverOnAFailureOrAGarbledReport()
    {
        var bridge = Start(Unit with { adType = initRewardVideo }).qrvBridge;
        List<string> toasts = [];
        bridge.ShowToast += toasts.Add;
        // Nobody has asked for the video yet, so this failure must not be announced, nor be held
        // against the request that follows.
        _layer.Report("onAdFailed", "40", 12);
        Request("ad");
        _world.RunFrames(3);
        Assert.Empty(toasts);

        const string Whole = """{"type": "40", "param": "12"}""";
        string[] garbled = ["null", "[]", "{}", "\ud800", """{"type": "40", "param": "twelve"}""", """{"type": 40, "param": 12}"""];
        // The prefixes run from length 0 to one short of the whole report, which covers every
        // place where it can be cut off. Numbers in place of strings count as garbled too.
        foreach (string report in garbled.Concat(Enumerable.Range(0, Whole.Length).Select(length => Whole[..length])))
        {
            _layer.Send("onAdComplete", report);
        }
        _layer.Report("onAdFailed", "40", 12);
        // The garbled reports must leave the request open, or the first failure would raise no
        // toast; the second finds it ended and must add none.
        _layer.Report("onAdFailed", "40", 12);
        _world.RunFrames(1);
        Assert.Equal(("Advertisement request failed", 0), (Assert.Single(toasts), _completions));

        Request("ad");
        _world.RunFrames(3);
        _layer.Send("onAdComplete", Whole);
        // The repeated report finds no open request, so the completion runs once.
        _layer.Send("onAdComplete", Whole);
        _world.RunFrames(1);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void ARefreshingUnitRequestsItselfUntilItIsClosed()
    {
        Start(Unit with { adType = initFallsFloat, closeKey = "close", isRefresh = true, refreshTime = 2 });
        // Drops the calls made while the units were announced, so that what is left is shows and
        // closes.
        _layer.Calls.Clear();
        Request("ad");
        // With a refresh every 2 seconds, 3 seconds hold the first show and one repeat. The 5
        // seconds after the close must bring none.
        _world.RunSeconds(3);
        Request("close");
        _world.RunSeconds(5);
        Assert.Equal(["showWaterFallFloatIconAd 12", "showWaterFallFloatIconAd 12", "closeWaterFallFloatIconAd 12"], _layer.Calls);
    }

    [Fact]
    public void TheBannerRotatesAndGivesWayToThatOfAScene()
    {
        var banner = Unit with { adType = initBanner };
        Start(banner, banner with { showKey = "city", adType = initNativeBanner, param = 13, isBannerRefreshForScene = true, sceneName = "City" });
        _world.Scenes.Register("City", _ => []);
        _layer.Calls.Clear();

        QRVGlobal.StartAds().CallRefreshBanner("ad", true);
        // The interval of 10 seconds set in Start gives two shows in 11 seconds.
        _world.RunSeconds(11);
        // Loading the scene named by the second unit closes the running banner and shows that unit
        // without a request.
        _world.Scenes.Load("City");
        _world.RunSeconds(1);
        QRVGlobal.StartAds().CallRefreshBanner("city", false);
        // Longer than one interval, so a banner still rotating after the close would add a call.
        _world.RunSeconds(11);
        Assert.Equal(["showBanner 12", "showBanner 12", "closeBanner 12", "showNativeBanner 13", "closeNativeBanner 13"], _layer.Calls);
    }

    [Fact]
    public void EqualUnitsAreAnnouncedOnceAndNativeOnesUnderTheirStyledIds()
    {
        // Param 13 repeats the first unit and is listed under 12, announced once; a different
        // openId keeps 14 apart, and the two waterfall banners are both announced. Param 0 is
        // replaced by 18, one above the highest, and the unit of another channel is left out.
        var manager = Start(
            Unit,
            Unit with { param = 13 },
            Unit with { param = 14, openId = "o" },
            Unit with { param = 15, adType = initFallsBanner },
            Unit with { param = 16, adType = initFallsBanner },
            Unit with { param = 17, adType = initNativeBannerTemplate },
            Unit with { param = 0, adType = initNativeBanner, style = "2" },
            Unit with { channel = QRVType.Channel.OPPO });

        Assert.Equal([12, 12, 14, 15, 16, 17, 18], manager.showAdList.Select(entry => entry.param));
        Assert.Equal(
        [
            "initInterstitialAd a  12 -1", "initInterstitialAd a o 14 -1", "initWaterFallBannerAd a  15 -1", "initWaterFallBannerAd a  16 -1",
            "initNativeBanner templet_a  17 -1", "initNativeBanner NativeBanner2_a  18 -1",
        ], _layer.Calls);
    }

    /// <summary>
    /// The channel and the layer must be in the world's services before the units are announced,
    /// since the kit reads them then.
    /// </summary>
    private QRVStageAdManager Start(params AdData[] units)
    {
        var build = new BuildSettings { AdKit = new() { channel = Channel, isRefresh = true, setBannerIntervalTime = 10 } };
        _world = EmptyWorld(new() { Services = [build, _layer] });
        return QRVInit.AdManageInit(units);
    }

    private void Request(string key) => QRVGlobal.StartAds().CallAds(key, () => _completions++);
}
