namespace Torvello.Gameplay.Meta;

/// <summary>Answers the achievement and leaderboard screens from the save. It knows no player but this one.</summary>
public static class LocalGamesService
{
    // An id goes with the deed that its texts describe, so "Car Smasher" and "Car Wreck" are recorded under each other's name.
    private static readonly (string Id, string RecordedAs, int Points)[] Achievements =
    [
        (Common.IDAchievement_FirstMission, AchievementNames.FirstMission, 10),
        (Common.IDAchievement_FlawlessMission, AchievementNames.FlawlessMission, 20),
        (Common.IDAchievement_Drowned, AchievementNames.Drowned, 10),
        (Common.IDAchievement_CarSmasher, AchievementNames.QuickWreck, 20),
        (Common.IDAchievement_DriftKing, AchievementNames.LongDrift, 40),
        (Common.IDAchievement_CarWreck, AchievementNames.TwentyCarsHit, 50),
    ];

    public static void LoadAchievements(Action<IReadOnlyList<AchievementDescription>> answer) => answer(
        [.. Achievements.Select(one => new AchievementDescription(null, one.Points, one.Id, AnalyticsUtils.IsAchievementUnlocked(one.RecordedAs)))]);

    public static void LoadBoard(string boardId, int key, Action<sLeaderboardUserInfo[]?> answer) =>
        answer([new(Configuration.Instance.GetLanguageValue("board_you"), FigureOf(boardId), image: null, rank: 1, key)]);

    private static int FigureOf(string boardId) => boardId switch
    {
        Common.IDLeaderBoard_BestDrift => new Scores().getBestdrift(),
        Common.IDLeaderBoard_Distance => new Scores().getDistance(),
        _ => new Scores().getScore(),
    };
}
