/*
 * Translates a unit's kind into the request kind of its show or close entry. The QRVShowAD
 * constructor calls it for each entry, and the manager's Dispatch later picks the bridge call and
 * the completion table by the result.
 */
using static Torvello.Gameplay.Promo.QRVType.InitAdType;
using static Torvello.Gameplay.Promo.QRVType.ShowAdType;

namespace Torvello.Gameplay.Promo;

/// <summary>Knows how each kind of unit is shown and closed.</summary>
public static class QRVEditorTools
{
    /// <summary>The kind of a unit's show entry when <paramref name="type"/> is 1, otherwise that of its close entry.</summary>
    public static QRVType.ShowAdType GetTyep(QRVType.InitAdType unit, int type)
    {
        bool shows = type == 1;
        // Kinds without a close request give their show kind either way: initRewardVideo with 0
        // still gives showRewardVideo. The result alone therefore can't tell a close entry from a
        // show entry; callers must look at QRVShowAD.isClose.
        return unit switch
        {
            initBanner => shows ? showBanner : closeBanner,
            initNativeBanner => shows ? showNativeBanner : closeNativeBanner,
            initNativeBannerTemplate => shows ? showNativeBannerTemplate : closeNativeBannerTemplate,
            initNativePatch => shows ? showNativePatch : closeNativePatch,
            initIcon => shows ? showIcon : closeIcon,
            initFallsBanner => shows ? showFallsBanner : closeFallsBanner,
            initFallsFloat => shows ? showFallsFloat : closeFallsFloat,
            initFallsPatch => shows ? showFallsPatch : closeFallsPatch,
            initInterstitialAd => showInterstitialAd,
            initInterstitialVideoAd => showInterstitialVideoAd,
            initNativeInterstitialAd => showNativeInterstitialAd,
            initNativeInterstitialTemplate => showNativeInterstitialTemplate,
            initFallsInterstitial => showFallsInterstitial,
            initRewardVideo => showRewardVideo,
            initFallsRewardVideo => showFallsRewardVideo,
            initFullVideo => showFullVideo,
            _ => showBanner,
        };
    }
}
