namespace Torvello.Gameplay.Meta;

/// <summary>Where the game would ask for consent to use the player's data. It collects none, so there is nothing to ask.</summary>
public sealed class GDPR : Component, ITqListener
{
    public static GDPR? Instance => World.Current.Find<GDPR>();

    public void showConsent() { }

    public void revokeConsent() { }

    public void closeApp() { }

    public void onConsentResult(bool hasChanged, bool currentValue, bool restartApp) => World.Log.Info("onConsentResult");
}
