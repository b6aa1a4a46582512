namespace Torvello.Gameplay.Promo;

/// <summary>What the promotion code may ask of the game that carries it.</summary>
public interface ICrossPromotionProxy
{
    int GetIntProperty(string property, int valueDefault);

    string GetStringProperty(string property, string valueDefault);

    string GetApplicationLanguage();

    string GetCountry();

    bool IsShowAdsLastInterstitial();

    void ShowBanner();

    void HideBanner();
}
