/*
 * Turns typed calls into the ad layer's named methods. Each one passes a fixed name and its
 * arguments to Layer.Call, and what becomes of an ad arrives later as a message, not as a result.
 * The names and the number, order and types of the arguments are a contract: OfflineAdLayer
 * matches on them, so a changed name or an extra argument compiles but is no longer recognised.
 */
namespace Torvello.Gameplay.Promo;

// The ad layer's methods. "param" is a unit's number.
public sealed partial class QRVBridge
{
    private const string WaterfallPatchId = "10000";
    private const int MoreGamesPage = 3;

    /// <summary>
    /// The init calls share one shape: two texts, the unit's number and the limit. OfflineAdLayer
    /// registers a unit by that shape, so swapping or dropping an argument would leave the unit
    /// unknown and its later show call would fail.
    /// </summary>
    public void InitBanner(string adId, string openId, int param, int limit) => Layer.Call("initBanner", adId, openId, param, limit);
    public void InitInterstitialAd(string adId, string openId, int param, int limit) => Layer.Call("initInterstitialAd", adId, openId, param, limit);
    public void InitRewardVideo(string adId, string openId, int param, int limit) => Layer.Call("initRewardVideo", adId, openId, param, limit);
    public void InitNativeBanner(string adId, string openId, int param, int limit) => Layer.Call("initNativeBanner", adId, openId, param, limit);
    public void InitNativePatch(string adId, string openId, int param, int limit) => Layer.Call("initNativePatch", adId, openId, param, limit);
    public void InitSpecAd(string adId, string openId, int param, int limit) => Layer.Call("initSpecAd", adId, openId, param, limit);
    public void InitFullVideo(string adId, string openId, int param, int limit) => Layer.Call("initFullVideo", adId, openId, param, limit);
    public void InitNativeInterstitialAd(string adId, string openId, int param, int limit) =>
        Layer.Call("initNativeInterstitialAd", adId, openId, param, limit);

    /// <summary>
    /// The waterfall calls take no openId but still fill its place, which keeps the four arguments
    /// that an init call must have.
    /// </summary>
    public void InitFallsBanner(string adId, int param, int limit) => Layer.Call("initWaterFallBannerAd", adId, "", param, limit);
    public void InitFallsInterstitial(string adId, int param, int limit) => Layer.Call("initWaterFallInterstitialAd", adId, "", param, limit);
    public void InitFallsRewardVideo(string adId, int param, int limit) => Layer.Call("initWaterFallRewardAd", adId, "", param, limit);
    public void InitFallsFloatIconAd(string adId, int param, int limit) => Layer.Call("initWaterFallFloatIconAd", adId, "", param, limit);
    /// <summary>
    /// Fills the second place with the fixed WaterfallPatchId, where the other waterfall kinds pass
    /// an empty text.
    /// </summary>
    public void InitFallsPatch(string adId, int param, int limit) => Layer.Call("initWaterFallPatchAd", adId, WaterfallPatchId, param, limit);

    /// <summary>
    /// Show and close calls pass only the number that the unit was initialised with.
    /// </summary>
    public void ShowBanner(int param) => Layer.Call("showBanner", param);
    public void ShowInterstitialAd(int param) => Layer.Call("showInterstitialAd", param);
    public void ShowNativeBanner(int param) => Layer.Call("showNativeBanner", param);
    public void ShowNativePatch(int param) => Layer.Call("showNativePatch", param);
    public void ShowNativeInterstitialAd(int param) => Layer.Call("showNativeInterstitialAd", param);
    public void ShowSpecAd(int param) => Layer.Call("showSpecAd", param);
    public void ShowFullVideo(int param) => Layer.Call("showFullVideo", param);
    public void ShowFallsBanner(int param) => Layer.Call("showWaterFallBannerAd", param);
    public void ShowFallsInterstitial(int param) => Layer.Call("showWaterFallInterstitialAd", param);
    /// <summary>
    /// Leaves _isRequestReward as it is, unlike ShowRewardVideo.
    /// </summary>
    public void ShowFallsRewardVideo(int param) => Layer.Call("showWaterFallRewardAd", param);
    public void ShowFallsIcon(int param) => Layer.Call("showWaterFallFloatIconAd", param);
    public void ShowFallsPatch(int param) => Layer.Call("showWaterFallPatchAd", param);

    public void CloseBanner(int param) => Layer.Call("closeBanner", param);
    public void CloseNativeBanner(int param) => Layer.Call("closeNativeBanner", param);
    public void CloseNativePatch(int param) => Layer.Call("closeNativePatch", param);
    public void CloseNativeInterstitialAd(int param) => Layer.Call("closeNativeInterstitialAd", param);
    public void CloseFallsIcon(int param) => Layer.Call("closeWaterFallFloatIconAd", param);
    public void CloseFallsPatch(int param) => Layer.Call("closeWaterFallPatchAd", param);

    public void ShowRewardVideo(int param)
    {
        // Set before the call, so that the request is already marked when the layer starts to act
        // on it.
        _isRequestReward = true;
        Layer.Call("showRewardVideo", param);
    }

    public void CloseFallsBanner(int param)
    {
        // The logged text means "close banner".
        World.Log.Debug("关闭banner");
        Layer.Call("closeWaterFallBannerAd", param);
    }

    /// <summary>Tells the layer that the back key was pressed. Whether that ends the game is the layer's business.</summary>
    public void OnQuitGame() => Layer.Call("onQuitGame");

    /// <summary>
    /// Passes a page, not a unit's number, though both are a single int; the method name alone
    /// tells them apart.
    /// </summary>
    public void MoreGame() => Layer.Call("jump", MoreGamesPage);

    /// <summary>
    /// Asks twice for the same type, with 0 for the adid and 1 for the openid. Either may be null,
    /// and OfflineAdLayer answers both with an empty text.
    /// </summary>
    public (string? adid, string? openid) getWaterFallSetting(int type) =>
        (Layer.Call("getWaterFallSetting", 0, type), Layer.Call("getWaterFallSetting", 1, type));
}
