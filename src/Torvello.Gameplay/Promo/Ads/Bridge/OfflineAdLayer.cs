namespace Torvello.Gameplay.Promo;

/// <summary>
/// An ad layer with no network behind it. It shows nothing: each video pays out and each interstitial closes at once.
/// The back key asks whether to quit, but only in the dealer.
/// </summary>
public sealed class OfflineAdLayer : IAdLayer
{
    private readonly Queue<(string, string)> _messages = [];
    private readonly HashSet<int> _units = [];

    public string? Call(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case (_, [string, string, int unit, int]):
                _units.Add(unit);
                if (method == "initRewardVideo")
                {
                    Report(nameof(QRVBridge.onAdReady), AdKind.RewardVideo, unit);
                }
                break;
            case (_, [int unit]) when Ending(method) is var (operation, kind):
                Report(_units.Contains(unit) ? operation : nameof(QRVBridge.onAdFailed), kind, unit);
                break;
            case ("onQuitGame", []):
                World.Current.Find<GuiCarSelection>()?.AskToExit();
                break;
            case (nameof(ADType.AD_Video), []):
                _messages.Enqueue((nameof(SDK.ADCallBackCS), SDK.Rewarded));
                break;
        }
        return method == "getWaterFallSetting" ? "" : null;
    }

    public bool TryTakeMessage(out (string Operation, string Argument) message) => _messages.TryDequeue(out message);

    private static (string Operation, string Kind)? Ending(string method) => method switch
    {
        "showRewardVideo" => (nameof(QRVBridge.onAdComplete), AdKind.RewardVideo),
        "showWaterFallRewardAd" => (nameof(QRVBridge.onAdComplete), AdKind.WaterfallRewardVideo),
        "showInterstitialAd" => (nameof(QRVBridge.onAdClose), AdKind.Interstitial),
        "showNativeInterstitialAd" => (nameof(QRVBridge.onAdClose), AdKind.NativeInterstitial),
        "showWaterFallInterstitialAd" => (nameof(QRVBridge.onAdClose), AdKind.WaterfallInterstitial),
        _ => null,
    };

    private void Report(string operation, string kind, int unit) =>
        _messages.Enqueue((operation, new CallBackInfo(kind, StoredNumber.Write(unit)).ToJson()));
}
