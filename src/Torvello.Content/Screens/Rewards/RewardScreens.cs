/*
 * Pairs the name of each reward screen with the method that builds it. The list holds the methods
 * and calls none of them, and ScreenCatalogue takes it into the full list of screens.
 */
namespace Torvello.Content;

/// <summary>The screens of the quests, the gifts, the achievements and the leaderboards.</summary>
public static class RewardScreens
{
    public static IReadOnlyList<ScreenTemplate> All { get; } =
    [
        new("GuiQuests", QuestListScreen.Build),
        new("GuiQuestRewardClaim", QuestPopups.RewardClaim),
        new("GuiQuestComplete", QuestPopups.Banner),
        new("GuiQuestProgress", QuestPopups.Progress),
        new("UiQuest", QuestTestScreen.Build),
        new("GuiNewGift", GiftScreens.Notice),
        new("GuiSecretObject", GiftScreens.Found),
        new("GuiAchievements", AchievementsScreen.Build),
        new("GuiLeaderboards", LeaderboardsScreen.Build),
    ];
}
