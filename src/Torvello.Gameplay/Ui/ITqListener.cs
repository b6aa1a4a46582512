namespace Torvello.Gameplay.Ui;

/// <summary>Hears what became of an ad. A listener implements only the calls that mean something to it.</summary>
public interface ITqListener
{
    void onAdLoadClosed() { }

    void onAdWinClosed() { }

    void onAdLoseClosed() { }

    void onAdExitClosed() { }

    void onAdRewardedClosed(bool completedVideo) { }

    void onConsentResult(bool hasChanged, bool currentValue, bool restartApp) { }

    void onAdsServerRequestCompleted() { }
}
