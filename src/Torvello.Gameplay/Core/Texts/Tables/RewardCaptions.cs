/*
 * Supplies captions for quests, gifts and leaderboards that TextTables merges right after
 * QuestTexts. The prefixes keep the two tables apart: quest_complete here and lbl_quest_completed
 * there are separate keys, so dropping a prefix could make rows collide, and the later one would
 * be lost.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Further captions of the quest, gift and leaderboard screens.</summary>
internal static class RewardCaptions
{
    public static readonly Caption[] All =
    [
        new("quest_pitch", "Quests open and close through the week. Finish one in time, then claim your coins here.", "每周任务轮流开启，按时完成即可领取奖励。"),
        new("quest_complete", "Quest complete!", "任务完成！"),
        new("quest_reward", "Reward", "奖励"),
        new("gift_found", "Gift found!", "找到礼物！"),
        new("gift_new", "New gifts", "新礼物"),
        new("gift_hint", "Pause in Free Ride to see their districts on the map.", "在自由驾驶中暂停，即可在地图上查看所在区域。"),
        new("board_you", "You", "你"),
        new("board_score_hint", "Every point you have earned", "你累计获得的分数"),
        new("board_drift_hint", "Most points in one drift", "单次漂移的最高分"),
        new("board_distance_hint", "Every metre you have driven", "你累计行驶的里程"),
    ];
}
