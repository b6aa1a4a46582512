/*
 * Turns the records of the build's channel into numbered units, announces them through the bridge
 * and fills _entries, which EntryOf searches for every later request. OnCreate runs InitAdParam
 * once, after the bridge is spawned and listened to. Each record passes through numbering, sharing
 * and InitAd before its entries are made, because the entries copy the final number.
 */
using static Torvello.Gameplay.Promo.QRVType.InitAdType;

namespace Torvello.Gameplay.Promo;

// At start-up: announces the channel's units to the ad layer and makes the placements' entries.
public sealed partial class QRVStageAdManager
{
    private void InitAdParam()
    {
        Say($"current channel:{channel}");
        var units = Units.Where(unit => unit.channel == channel).ToList();
        // Free numbers start above the highest one in use, so they can't collide: params 0, 5, 0
        // become 6, 5, 7. Without units the maximum is 0.
        int lastParam = units.Select(unit => unit.param).DefaultIfEmpty().Max();
        Dictionary<string, AdData> announced = [];

        foreach (var record in units)
        {
            var unit = record.param == 0 ? record with { param = ++lastParam } : record;
            if (unit.adId.Length == 0)
            {
                Say("error adid is null");
            }
            // A repeated ad id reuses the number already announced and skips InitAd, but the
            // record keeps its own keys and gate rules. Only the latest unit announced under that
            // id is compared.
            if (announced.GetValueOrDefault(unit.adId) is { } earlier && CanShare(earlier, unit))
            {
                unit = unit with { param = earlier.param };
            }
            else
            {
                announced[unit.adId] = unit;
                InitAd(unit);
            }
            // Order matters, since EntryOf takes the first entry with a key: earlier records win,
            // and within a record the close entry does.
            QRVShowAD[] entries = [new(unit, closes: true), new(unit, closes: false)];
            _entries.AddRange(entries.Where(entry => entry.key.Length > 0));
        }
    }

    private static bool CanShare(AdData earlier, AdData unit) =>
        unit.adType is not (initFallsBanner or initFallsInterstitial or initFallsRewardVideo)
        && unit.adType == earlier.adType && unit.openId == earlier.openId;

    private void InitAd(AdData unit)
    {
        string id = unit.adType switch
        {
            initNativeBanner => $"NativeBanner{unit.style}_{unit.adId}",
            initNativeInterstitialAd => $"NativeStyle{unit.style}_{unit.adId}",
            initNativeBannerTemplate or initNativeInterstitialTemplate when channel != QRVType.Channel.P_4399 => $"templet_{unit.adId}",
            initInterstitialVideoAd => $"video_{unit.adId}",
            _ => unit.adId,
        };
        // This switch and the next share no kind, so at most one call is made; waterfall calls
        // take no openId.
        Action<string, string, int, int>? init = unit.adType switch
        {
            initBanner => qrvBridge.InitBanner,
            initInterstitialAd or initInterstitialVideoAd => qrvBridge.InitInterstitialAd,
            initNativeBanner or initNativeBannerTemplate => qrvBridge.InitNativeBanner,
            initNativeInterstitialAd or initNativeInterstitialTemplate => qrvBridge.InitNativeInterstitialAd,
            initRewardVideo => qrvBridge.InitRewardVideo,
            _ => null,
        };
        Action<string, int, int>? initWaterfall = unit.adType switch
        {
            initFallsBanner => qrvBridge.InitFallsBanner,
            initFallsInterstitial => qrvBridge.InitFallsInterstitial,
            initFallsRewardVideo => qrvBridge.InitFallsRewardVideo,
            initFallsFloat => qrvBridge.InitFallsFloatIconAd,
            initFallsPatch => qrvBridge.InitFallsPatch,
            _ => null,
        };
        init?.Invoke(id, unit.openId, unit.param, unit.limit);
        initWaterfall?.Invoke(id, unit.param, unit.limit);
    }
}
