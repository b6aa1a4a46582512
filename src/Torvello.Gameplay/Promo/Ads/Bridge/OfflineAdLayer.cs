/*
 * Plays the part of the ad layer inside the game. Call recognises a request by its method name and
 * the shape of its arguments, records units as they are initialised and shows or closes samples.
 * Outcomes are not returned but queued as messages, which the bridge takes in the order they were
 * added. A unit must therefore be initialised before it is shown, or the answer is a failure.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>
/// An ad layer with no network behind it. It shows the sample pictures of <see cref="QRVTestAds"/>: every video pays out
/// and every interstitial closes, at once where there are no pictures.
/// The back key asks whether to quit, but only in the dealer.
/// </summary>
public sealed class OfflineAdLayer : IAdLayer
{
    private readonly Queue<(string, string)> _messages = [];
    /// <summary>
    /// One set serves all kinds, so a unit counts as known whichever init call named it; naming it
    /// twice changes nothing.
    /// </summary>
    private readonly HashSet<int> _units = [];

    private static QRVTestAds? Samples => World.Current.Find<QRVTestAds>();

    public string? Call(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            // Two texts and two numbers mark an init call, whatever its name. Only a reward video
            // reports that it is ready.
            case (_, [string, string, int unit, int]):
                _units.Add(unit);
                if (method == "initRewardVideo")
                {
                    Report(nameof(QRVBridge.onAdReady), AdKind.RewardVideo, unit);
                }
                break;
            // Matches only when Ending knows the method. "showBanner" also comes with a single
            // number, gets null there and falls through to its own case below.
            case (_, [int unit]) when Ending(method) is var (operation, kind):
                Play(unit, operation, kind);
                break;
            case ("showBanner" or "showNativeBanner" or "showWaterFallBannerAd", _):
                Samples?.ShowNativeBanner();
                break;
            case ("closeBanner" or "closeNativeBanner" or "closeWaterFallBannerAd", _):
                Samples?.CloseNativeBanner();
                break;
            case ("showNativePatch" or "showWaterFallPatchAd" or "showWaterFallFloatIconAd", _):
                Samples?.ShowNativePatch();
                break;
            case ("closeNativePatch" or "closeWaterFallPatchAd" or "closeWaterFallFloatIconAd", _):
                Samples?.CloseNativePatch();
                break;
            case ("onQuitGame", []):
                World.Current.Find<GuiCarSelection>()?.AskToExit();
                break;
            case (nameof(ADType.AD_Video), []):
                _messages.Enqueue((nameof(SDK.ADCallBackCS), SDK.Rewarded));
                break;
        }
        // Methods that match no case, such as "jump", are ignored and give null.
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

    /// <summary>
    /// An unknown unit fails without showing anything. For a known one the ending is reported at
    /// once without samples, otherwise from the callback given to the sample.
    /// </summary>
    private void Play(int unit, string ending, string kind)
    {
        if (!_units.Contains(unit))
        {
            Report(nameof(QRVBridge.onAdFailed), kind, unit);
        }
        else if (Samples is not { } samples)
        {
            Report(ending, kind, unit);
        }
        else if (ending == nameof(QRVBridge.onAdComplete))
        {
            samples.ShowFullVideo(() => Report(ending, kind, unit));
        }
        else
        {
            samples.ShowNativeInterstitial(unit, () => Report(ending, kind, unit));
        }
    }

    /// <summary>
    /// The number travels as text in the JSON because CallBackInfo.Read rejects a report whose
    /// param does not read as a number.
    /// </summary>
    private void Report(string operation, string kind, int unit) =>
        _messages.Enqueue((operation, new CallBackInfo(kind, StoredNumber.Write(unit)).ToJson()));
}
