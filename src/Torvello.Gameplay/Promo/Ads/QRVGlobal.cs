namespace Torvello.Gameplay.Promo;

/// <summary>The game's way into the ad kit.</summary>
public static partial class QRVGlobal
{
    internal static QRVStageAdManager Manager => QRVInit.AdManageInit();

    public static QRVResolve StartAds() => new();

    public static QRVType.Channel GetChannel() => Manager.channel;

    /// <summary>The ad layer has reported the placement's rewarded video ready.</summary>
    public static bool IsRewardAdAvaliable(string key) => Manager.IsRewardAdAvaliable(key);

    public static void ShowToast(string message) => Manager.ShowToast(message);

    /// <summary>Opens the publisher's page of other games.</summary>
    public static void MoreGame() => Manager.qrvBridge.MoreGame();
}
