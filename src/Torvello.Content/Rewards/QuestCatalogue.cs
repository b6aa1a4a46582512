using static Torvello.Gameplay.Meta.Quest.eDay;
using static Torvello.Gameplay.Meta.QuestEventKeys;

namespace Torvello.Content;

/// <summary>The nine weekly quests. At least two are open on every day.</summary>
public static class QuestCatalogue
{
    /// <summary>A scene's quest manager. All that lasts is in the save, so each scene has one of its own.</summary>
    public static SceneObject BuildManager() => new SceneObject("Quests").With(new TqQuestManager { Quests = Create() });

    /// <summary>Each target is the one that the quest's description names.</summary>
    public static Quest[] Create() =>
    [
        Weekly(Common.IDQuest_longride, Monday, days: 3, Metres, 10_000, "coin1:3000", QuestEmblems.LongRide),
        Weekly(Common.IDQuest_drift, Monday, days: 2, DriftPoints, 20_000, "coin2:8", QuestEmblems.Drift),
        Weekly(Common.IDQuest_furyroad, Tuesday, days: 3, CrashedCars, 35, "coin1:6000", QuestEmblems.Crashes),
        Weekly(Common.IDQuest_pandemonium, Wednesday, days: 2, QuestEventKeys.LampPosts, 25, "coin1:4000", QuestEmblems.LampPosts),
        Weekly(Common.IDQuest_hanghigh, Thursday, days: 2, HangTimePoints, 500, "coin1:2500", QuestEmblems.HangTime),
        Weekly(Common.IDQuest_highspeed, Thursday, days: 3, QuestEventKeys.SpeedCameras, 5, "coin2:10", QuestEmblems.SpeedCamera),
        Weekly(Common.IDQuest_ramp, Friday, days: 3, Ramps, 10, "coin2:15", QuestEmblems.Ramp),
        Weekly(Common.IDQuest_carmaggedon, Saturday, days: 2, QuestEventKeys.Pedestrians, 15, "coin1:3500", QuestEmblems.Pedestrians),
        Weekly(Common.IDQuest_5gear, Sunday, days: 2, SecondsOver180, 60, "coin1:5000", QuestEmblems.TopGear),
    ];

    private static Quest Weekly(string id, Quest.eDay start, int days, string eventKey, int target, string reward, Picture icon) => new()
    {
        Id = id,
        Events = [new() { EventKey = eventKey, PointsToComplete = target }],
        StartDay = start,
        DurationHours = days * 24,
        KeyStringName = $"lbl_quest_name_{GuiQuestItem.GetStringSufix(id)}",
        KeyStringDescription = $"lbl_quest_desc_{GuiQuestItem.GetStringSufix(id)}",
        IconSprite = icon,
        Reward = reward,
    };
}
