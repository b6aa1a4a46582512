using static Torvello.Gameplay.Promo.QRVType.ShowAdType;

namespace Torvello.Gameplay.Promo;

// Hands an entry to the bridge, and runs its completion when the ad layer reports back.
public sealed partial class QRVStageAdManager
{
    // All by the unit's number. A later request for a unit replaces the earlier one.
    private readonly Dictionary<int, Action?> _rewards = [];
    private readonly Dictionary<int, ShownInterstitial> _interstitials = [];
    private readonly Dictionary<int, ShownInterstitial> _nativeInterstitials = [];
    private readonly HashSet<int> _readyRewards = [];
    private float _scaleBeforePause;

    /// <summary>An interstitial holds the time scale at 0.</summary>
    public bool isPause { get; private set; }

    public bool IsRewardAdAvaliable(string key) => EntryOf(key) is { } entry && _readyRewards.Contains(entry.param);

    public void RewardVideo(string param)
    {
        if (StoredNumber.TryRead(param, out int unit) && _rewards.Remove(unit, out var completion))
        {
            completion?.Invoke();
        }
    }

    public void RewardIsReady(string param)
    {
        if (StoredNumber.TryRead(param, out int unit))
        {
            _readyRewards.Add(unit);
        }
    }

    public void InterstitialClose(string param) => EndInterstitial(_interstitials, param);

    public void NativeInterstitialClose(string param) => EndInterstitial(_nativeInterstitials, param);

    // A failed video and a closed banner or patch ask nothing of the manager.
    private void ListenToBridge()
    {
        qrvBridge.ShowToast += ShowToast;
        qrvBridge.RewardCompleteCallBack += RewardVideo;
        qrvBridge.IsRewardAdAvaliable += RewardIsReady;
        qrvBridge.InterstitialCloseCallBack += InterstitialClose;
        qrvBridge.NativeInterstitialCloseCallBack += NativeInterstitialClose;
    }

    private void Dispatch(QRVShowAD entry, Action? completion)
    {
        var call = BridgeCall(entry);
        switch (call is null ? (QRVType.ShowAdType?)null : entry.showAdType)
        {
            case showRewardVideo or showFallsRewardVideo:
                _rewards[entry.param] = completion;
                break;
            case showInterstitialAd or showInterstitialVideoAd:
                BeginInterstitial(_interstitials, entry, completion);
                break;
            case showNativeInterstitialAd or showNativeInterstitialTemplate or showFallsInterstitial:
                BeginInterstitial(_nativeInterstitials, entry, completion);
                break;
        }
        call?.Invoke(entry.param);
    }

    private Action<int>? BridgeCall(QRVShowAD entry) => entry.showAdType switch
    {
        showBanner => qrvBridge.ShowBanner,
        closeBanner => qrvBridge.CloseBanner,
        showNativeBanner or showNativeBannerTemplate => qrvBridge.ShowNativeBanner,
        closeNativeBanner or closeNativeBannerTemplate => qrvBridge.CloseNativeBanner,
        showFallsBanner => qrvBridge.ShowFallsBanner,
        closeFallsBanner => qrvBridge.CloseFallsBanner,
        showFallsInterstitial => qrvBridge.ShowFallsInterstitial,
        showFallsRewardVideo => qrvBridge.ShowFallsRewardVideo,
        showFallsFloat => qrvBridge.ShowFallsIcon,
        closeFallsFloat => qrvBridge.CloseFallsIcon,
        showFallsPatch => qrvBridge.ShowFallsPatch,
        closeFallsPatch => qrvBridge.CloseFallsPatch,

        // The game cannot close the kinds below.
        _ when entry.isClose => null,
        showInterstitialAd or showInterstitialVideoAd => qrvBridge.ShowInterstitialAd,
        showNativeInterstitialAd or showNativeInterstitialTemplate => qrvBridge.ShowNativeInterstitialAd,
        showRewardVideo => qrvBridge.ShowRewardVideo,
        showFullVideo => qrvBridge.ShowFullVideo,
        _ => null,
    };

    // Only interstitials pause the game: no other kind reports its end for certain.
    private void BeginInterstitial(Dictionary<int, ShownInterstitial> shown, QRVShowAD entry, Action? completion)
    {
        bool pauses = entry is { isPause: true, isClose: false };
        if (pauses && !isPause)
        {
            _scaleBeforePause = Clock.Scale;
            isPause = true;
            Clock.Scale = 0;
            Say("game pause");
        }
        shown[entry.param] = new ShownInterstitial(completion, pauses || shown.GetValueOrDefault(entry.param).Pauses);
    }

    // The game goes on changing screens and scenes behind an ad. The scale that it set last is the one to come back to.
    private void HoldPause()
    {
        if (isPause && Clock.Scale != 0)
        {
            _scaleBeforePause = Clock.Scale;
            Clock.Scale = 0;
        }
    }

    private void EndInterstitial(Dictionary<int, ShownInterstitial> shown, string param)
    {
        if (!StoredNumber.TryRead(param, out int unit) || !shown.Remove(unit, out var ended))
        {
            return;
        }
        ended.Completion?.Invoke();
        if (isPause && !_interstitials.Values.Concat(_nativeInterstitials.Values).Any(other => other.Pauses))
        {
            HoldPause();
            isPause = false;
            Clock.Scale = _scaleBeforePause;
            Say($"game resum : timeScale = {StoredNumber.Write(_scaleBeforePause)}");
        }
    }

    private readonly record struct ShownInterstitial(Action? Completion, bool Pauses);
}
