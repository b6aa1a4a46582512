namespace Torvello.Gameplay.Promo;

/// <summary>Starts the rotating banner, except the very first time on a device.</summary>
public sealed class Show_Ban : Component
{
    private const string StartedBeforeKey = "First";

    public static Show_Ban? ins => World.Current.Find<Show_Ban>();

    protected override void OnStart()
    {
        if (World.Preferences.GetInt(StartedBeforeKey) <= 0)
        {
            World.Preferences.SetInt(StartedBeforeKey, 1);
        }
        else
        {
            QRVGlobal.StartAds().CallRefreshBanner("ban", show: true);
        }
        Object.SurvivesSceneLoads = ins == this;
    }
}
