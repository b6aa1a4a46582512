/*
 * Gives the game's reporting points empty bodies, so callers can name a moment without checking
 * whether it is recorded. Arguments are still evaluated by the caller and then dropped. These
 * methods share their class with the hooks that do keep figures in the save.
 */
namespace Torvello.Gameplay.Meta;

// Moments that the game reports and nothing records: this is where an analytics service would be wired in.
public static partial class AnalyticsUtils
{
    public static void SendAppStarted() { }
    /// <summary>
    /// InitGame calls this right before it loads the next scene, so work added here would hold up
    /// that change.
    /// </summary>
    public static void CheckSendInitGame() { }
    public static void SendTutorialStepSkip() { }
    public static void SendMissionCompleted() { }
    public static void SendSpendVirtualCurrency(string itemId, string currencyId, float price) { }
    public static void SendSpendVirtualCurrencyCar(string range) { }
    public static void SendSharePressed() { }
    public static void SendLeaderboardPressed() { }
    public static void SendAchievementPressed() { }
    public static void SendGaragePressed() { }
    public static void SendShopPressed() { }
    public static void SendMissionSelectorPressed() { }
    public static void SendAdReward() { }
    public static void SendControlSelection(string scheme) { }
    public static void SendControlPosition(string layout) { }
    public static void SenddoubleCrosspomorionShown() { }
    public static void SendDoubleCrosspromotionClicked(string game) { }
}
