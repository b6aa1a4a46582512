namespace Torvello.Content;

/// <summary>Puts the whole game into a new world. The window, the tests and the playtests all start here.</summary>
public static class TorvelloGame
{
    public const string Title = "Torvello Simulator";

    /// <summary>A world whose next steps run the splash, the loading scene and then the menu.</summary>
    public static World Start(WorldSetup setup)
    {
        var world = new World(setup);
        world.Audio.Repertoire = SoundRig.Repertoire;
        world.Scenes.Register(FirstScene.Name, FirstScene.Build);
        world.Scenes.Register(InitGame.LoadingScene, LoadingScene.Build);
        world.Scenes.Register(nameof(eScene.SceneMenu), MenuScene.Build);
        world.Scenes.Register(nameof(eScene.SceneMissions), ChooserScene.Build);
        world.Scenes.Register(nameof(eScene.SceneInGame), CityScene.Build);
        world.Scenes.Register(nameof(eScene.SceneMultiplayer), MultiplayerScene.Build);
        world.Scenes.Loaded += scene =>
        {
            if (setup.Developer && Enum.IsDefined(typeof(eScene), scene.Name))
            {
                world.Spawn(DeveloperOverlay.Build());
            }
        };

        QRVInit.AdManageInit(AdUnits.All, KitCanvas.Build);
        world.Scenes.Load(FirstScene.Name);
        return world;
    }
}
