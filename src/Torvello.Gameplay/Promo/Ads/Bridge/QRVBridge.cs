namespace Torvello.Gameplay.Promo;

/// <summary>The kit's only link to the <see cref="IAdLayer"/>: it turns the layer's reports into events that carry the unit's number.</summary>
public sealed partial class QRVBridge : Component
{
    private bool _isRequestReward;

    // The layer follows a completed video with a close report that looks like a native banner's.
    private bool _isComplete;

    public event Action<string>? RewardCompleteCallBack;
    public event Action<string>? RewardFailCallBack;
    public event Action<string>? IsRewardAdAvaliable;
    public event Action<string>? NativeBannerCloseCallBack;
    public event Action<string>? NativeInterstitialCloseCallBack;
    public event Action<string>? NativePatchCloseCallBack;
    public event Action<string>? InterstitialCloseCallBack;

    /// <summary>Carries a text for the player.</summary>
    public event Action<string>? ShowToast;

    public IAdLayer Layer => field ??= World.Service<IAdLayer>() ?? new OfflineAdLayer();

    public void onAdReady(string json)
    {
        if (CallBackInfo.Read(json) is { type: AdKind.RewardVideo } report)
        {
            IsRewardAdAvaliable?.Invoke(report.param);
        }
    }

    public void onAdComplete(string json)
    {
        if (CallBackInfo.Read(json) is { type: AdKind.RewardVideo or AdKind.WaterfallRewardVideo } report)
        {
            _isComplete = true;
            _isRequestReward = false;
            RewardCompleteCallBack?.Invoke(report.param);
        }
    }

    public void onAdClose(string json)
    {
        var report = CallBackInfo.Read(json);
        if (report?.type == AdKind.NativeBanner && _isComplete)
        {
            _isComplete = false;
            return;
        }
        RaiseClose(report);
    }

    /// <summary>Any ad but a rewarded video counts as closed when it fails, so that nothing waits for it.</summary>
    public void onAdFailed(string json)
    {
        var report = CallBackInfo.Read(json);
        if (report?.type is AdKind.RewardVideo or AdKind.WaterfallRewardVideo && _isRequestReward)
        {
            ShowToast?.Invoke(World.Setup.SystemLanguage == "en" ? "Advertisement request failed" : "广告加载失败");
            RewardFailCallBack?.Invoke(report.param);
            _isRequestReward = false;
        }
        RaiseClose(report);
    }

    protected override void OnCreate()
    {
        Object.Name = "SDKManager";
        this.KeepIfFirst();
    }

    // "onAdShow" and "onAdClick" mean nothing to the game.
    protected override void OnFrame()
    {
        while (Layer.TryTakeMessage(out var message))
        {
            Action<string>? receive = message.Operation switch
            {
                nameof(onAdReady) => onAdReady,
                nameof(onAdComplete) => onAdComplete,
                nameof(onAdClose) => onAdClose,
                nameof(onAdFailed) => onAdFailed,
                nameof(SDK.ADCallBackCS) when World.Find<SDK>() is { } sdk => sdk.ADCallBackCS,
                _ => null,
            };
            receive?.Invoke(message.Argument);
        }
    }

    private void RaiseClose(CallBackInfo? report)
    {
        var closed = report?.type switch
        {
            AdKind.NativeBanner => NativeBannerCloseCallBack,
            AdKind.NativePatch => NativePatchCloseCallBack,
            AdKind.NativeInterstitial or AdKind.WaterfallInterstitial => NativeInterstitialCloseCallBack,
            AdKind.Interstitial => InterstitialCloseCallBack,
            _ => null,
        };
        closed?.Invoke(report!.param);
    }
}
