namespace Torvello.Gameplay.Promo;

/// <summary>The codes by which the ad layer's reports name the kinds of unit.</summary>
public static class AdKind
{
    public const string Interstitial = "30";
    public const string RewardVideo = "40";
    public const string NativeBanner = "60";
    public const string NativeInterstitial = "61";
    public const string NativePatch = "80";
    public const string WaterfallInterstitial = "120";
    public const string WaterfallRewardVideo = "140";
}
