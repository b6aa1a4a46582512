using static Torvello.Gameplay.Promo.QRVType.InitAdType;

namespace Torvello.Content;

/// <summary>The ad unit behind each placement key. Every store channel has the same ones; a deployment puts in its network's ids.</summary>
public static class AdUnits
{
    // Records with one id and kind share one unit in the ad layer.
    private static readonly AdData BetweenScreens = new() { adType = initNativeInterstitialAd, adId = "screens", isPause = true };

    private static readonly AdData[] Placements =
    [
        new() { showKey = "video", adType = initRewardVideo, adId = "reward" },
        BetweenScreens with { showKey = "nat", isCD = true, CDTime = 30 },
        BetweenScreens with { showKey = "nat_15ms", isCD = true, CDTime = 15 },
        BetweenScreens with { showKey = "nat首次不弹", isFirst = false },
        BetweenScreens with { showKey = "nat_5次间隔", isInterval = true, interval = 5 },
        new() { showKey = "zdc", adType = initInterstitialAd, adId = "menu", isPause = true },
        new() { showKey = "flo", closeKey = "cflo", adType = initFallsFloat, adId = "icon" },
        new() { showKey = "ban", adType = initBanner, adId = "banner" },
    ];

    public static IReadOnlyList<AdData> All { get; } =
    [
        .. from channel in Enum.GetValues<QRVType.Channel>()
           where channel != QRVType.Channel.NONE
           from unit in Placements
           select unit with { channel = channel },
    ];
}
