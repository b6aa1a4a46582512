namespace Torvello.Gameplay.Flow;

/// <summary>The first scene's only rule: count the launch, show the splash and go on to the loading scene.</summary>
public sealed class InitGame : Component, ITqListener
{
    public const string LoadingScene = "SceneLoadResources";

    public void LoginGPS() => logincallback(0);

    /// <summary>Hands over to the loading scene, however the sign-in went.</summary>
    public void logincallback(int result)
    {
        AnalyticsUtils.CheckSendInitGame();
        World.Scenes.Load(LoadingScene);
    }

    public IEnumerable<Wait> WaitInit(Action callback)
    {
        callback();
        yield break;
    }

    protected override void OnStart()
    {
        World.Preferences.AddInt(Common.keySessionCounter);
        if (PrefabsList.Instance.getGui("GuiSplash") is { } splash)
        {
            World.Spawn(splash.Build());
        }
        logincallback(0);
    }
}
