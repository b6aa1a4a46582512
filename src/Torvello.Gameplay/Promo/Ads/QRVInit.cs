namespace Torvello.Gameplay.Promo;

/// <summary>Starts the ad kit, before and apart from the scenes.</summary>
public static class QRVInit
{
    /// <summary>Gives the run's one manager. Only the first call makes it, and only that call's arguments count.</summary>
    public static QRVStageAdManager AdManageInit(IReadOnlyList<AdData>? units = null, Func<SceneObject>? canvas = null)
    {
        if (World.Current.Find<QRVStageAdManager>() is not { } manager)
        {
            manager = new QRVStageAdManager(BuildSettings.Current.AdKit) { Units = units ?? [], CanvasTemplate = canvas };
            World.Current.Spawn(new SceneObject("QRVStageAdMananger").With(manager));
        }
        return manager;
    }
}
