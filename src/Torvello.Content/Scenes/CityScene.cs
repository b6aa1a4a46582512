namespace Torvello.Content;

/// <summary>The scene that is driven in: the city and its life, the cameras, the ways into missions, and the game that runs it all.</summary>
public static class CityScene
{
    public static IEnumerable<SceneObject> Build(Scene scene)
    {
        var spawnPoint = new SceneObject("PlayerSpawnPoint").With(new PlayerSpawnPoint());
        var waterSpawnPoints = CityLife.WaterRespawns();
        var game = new Game
        {
            PlayerSpawnPoints = [spawnPoint.Transform],
            WaterSpawnPoints = [.. waterSpawnPoints.Children.Select(point => point.Transform)],
        };
        return
        [
            ScreenRig.Build(),
            .. DrivingRig.Build(),
            spawnPoint,
            waterSpawnPoints,

            // Objects start in this order, and all that follow ask the game for its mission.
            new SceneObject("Game").With(new ControlsManager(), game),
            .. CityScenery.Build(),
            .. CityLife.Build(),
            GpsRig.Build(),
            .. EntryPoints.Build(),
            GiftSpots.BuildCollectibles(),
            QuestCatalogue.BuildManager().With(new QuestManager(), new AchievementsManager()),
            KitCanvas.VideoPrompt(),
            .. CrossPromotionScreens.List(),
        ];
    }
}
