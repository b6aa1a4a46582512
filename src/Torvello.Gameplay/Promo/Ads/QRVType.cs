namespace Torvello.Gameplay.Promo;

/// <summary>The ad kit's enumerations.</summary>
public static class QRVType
{
    /// <summary>The store that a build is made for.</summary>
    public enum Channel { NONE, OPPO, VIVO, XIAOMI, HUAWEI, TOPON, P_233, P_4399 }

    /// <summary>The kinds of ad unit. A "Falls" unit is a waterfall: the ad layer tries one network after another.</summary>
    public enum InitAdType
    {
        initBanner,
        initInterstitialAd,
        initNativeBanner,
        initNativeInterstitialAd,
        initRewardVideo,
        initNativePatch,
        initNativeInterstitialTemplate,
        initNativeBannerTemplate,
        initIcon,
        initFullVideo,
        initInterstitialVideoAd,
        initFallsBanner,
        initFallsInterstitial,
        initFallsRewardVideo,
        initFallsFloat,
        initFallsPatch,
    }

    /// <summary>What a request can ask of a unit.</summary>
    public enum ShowAdType
    {
        showBanner,
        closeBanner,
        showNativeBanner,
        showNativeBannerTemplate,
        closeNativeBanner,
        closeNativeBannerTemplate,
        showInterstitialAd,
        showRewardVideo,
        showNativeInterstitialAd,
        showInterstitialVideoAd,
        showSplashAd,
        showNativePatch,
        closeNativePatch,
        showNativeInterstitialTemplate,
        showIcon,
        showFullVideo,
        showFallsBanner,
        closeFallsBanner,
        showFallsInterstitial,
        showFallsRewardVideo,
        closeIcon,
        showFallsFloat,
        closeFallsFloat,
        showFallsPatch,
        closeFallsPatch,
    }
}
