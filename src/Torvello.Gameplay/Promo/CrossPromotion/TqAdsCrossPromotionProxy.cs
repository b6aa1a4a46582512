namespace Torvello.Gameplay.Promo;

/// <summary>This game's answers to the promotion code: always English, and no banner of its own.</summary>
public sealed class TqAdsCrossPromotionProxy : Component
{
    public string GetApplicationLanguage() => "en";

    public bool IsShowAdsLastInterstitial() => false;

    public void ShowBanner() { }

    public void HideBanner() { }
}
