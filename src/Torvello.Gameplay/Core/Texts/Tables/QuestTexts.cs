/*
 * Supplies the texts for quests, achievements and leaderboards as rows that TextTables merges into
 * both lookups. Quests and achievements each have a name row and a description row whose keys
 * differ only in the prefix, so a new one needs both. Quest keys end in a fixed word, as in
 * lbl_quest_name_drift and lbl_quest_desc_drift, while achievement keys end in an id taken from
 * Common, and a reader must build the key from the same id.
 */
namespace Torvello.Gameplay.Core;

/// <summary>The weekly quests, the achievements and the leaderboards.</summary>
internal static class QuestTexts
{
    /// <summary>
    /// Goals such as 15 pedestrians or 35 cars are fixed words in both languages, not values read
    /// from the quests, so a changed goal must be edited here too. The English lbl_quest_failed
    /// begins with a space so that it can follow another text directly; the Chinese one uses
    /// full-width brackets and needs none. If two achievement ids were equal, their keys would be
    /// equal as well, and TryAdd would keep only the first name and the first description.
    /// </summary>
    public static readonly Caption[] All =
    [
        new("lbl_quest_title", "Quests", "每周任务"),
        new("btn_quest_accept", "Accept", "接受"),
        new("btn_quest_claim", "Claim", "领取"),
        new("lbl_quest_accepted", "Accepted", "接受"),
        new("lbl_quest_questaccepted", "Quest accepted!", "任务已接受！"),
        new("lbl_quest_completed", "Completed", "已完成"),
        new("lbl_quest_failed", " (time ran out)", "（已超时）"),
        new("lbl_quest_open", "Open", "进行中"),
        new("lbl_quest_upcoming", "Upcoming", "即将开始"),
        new("lbl_quest_endIn", "Ends in", "剩余时间"),
        new("lbl_quests_notLoaded", "The quests could not be loaded. Please try again later.", "任务加载失败，请稍后再试。"),

        new("lbl_quest_name_5gear", "5th Gear", "第五档"),
        new("lbl_quest_desc_5gear", "Drive at 180 km/h for 1 minutes.", "以180公里/时的速度行驶1分钟。"),
        new("lbl_quest_name_carmaggedon", "Carmaggedon", "横冲直撞"),
        new("lbl_quest_desc_carmaggedon", "Hit 15 pedestrians.", "撞到15名行人。"),
        new("lbl_quest_name_drift", "Drift Master", "漂移大师"),
        new("lbl_quest_desc_drift", "Drift a total of 20.000 points.", "漂移统计20.000点。"),
        new("lbl_quest_name_furyroad", "Fury Road", "狂怒之路"),
        new("lbl_quest_desc_furyroad", "Crash 35 cars.", "撞击35辆汽车。"),
        new("lbl_quest_name_hanghigh", "Hang High", "高悬浮"),
        new("lbl_quest_desc_hanghigh", "Get 500 hangtime points.", "获得500个悬浮时间点。"),
        new("lbl_quest_name_highspeed", "Highspeed!", "高速！"),
        new("lbl_quest_desc_highspeed", "Activate 5 different radars at 200Km/h or more.", "以200公里/时或更高的速度激活5个不同的雷达。"),
        new("lbl_quest_name_longride", "Long Ride", "长途行驶"),
        new("lbl_quest_desc_longride", "Ride 10.000 meters.", "行驶10.000米。"),
        new("lbl_quest_name_pandemonium", "Urban Pandemonium", "大闹都市"),
        new("lbl_quest_desc_pandemonium", "Knock down 25 light poles.", "撞倒25根路灯杆。"),
        new("lbl_quest_name_ramp", "Ramp Madness", "坡道疯狂"),
        new("lbl_quest_desc_ramp", "Jump from 10 different ramps.", "从10个不同的坡道跳跃。"),

        new("lbl_achievements", "Achievements", "成就"),
        new("lbl_achievements_notLoaded", "The games service did not answer. Please try again later.", "游戏服务没有响应，请稍后再试。"),
        new("lbl_Leaderboards", "Leaderboards", "排行榜"),
        new("lbl_position_leaderboards", "Rank", "排名"),
        new("lbl_best_score", "Best score", "最高得分"),
        new("lbl_best_drift", "Best drift", "最佳漂移"),
        new("lbl_best_distance", "Longest distance", "最长里程"),

        new("Achievement_Name_" + Common.IDAchievement_CarSmasher, "Car Smasher", "汽车粉碎者"),
        new("Achievement_Description_" + Common.IDAchievement_CarSmasher, "Destroy your car in less than 20 seconds", "在20秒内撞毁你的汽车"),
        new("Achievement_Name_" + Common.IDAchievement_CarWreck, "Car Wreck", "连环车祸"),
        new("Achievement_Description_" + Common.IDAchievement_CarWreck, "Crash 20 IA cars during a mission", "在一次任务中撞击20辆其他汽车"),
        new("Achievement_Name_" + Common.IDAchievement_DriftKing, "DK", "DK"),
        new("Achievement_Description_" + Common.IDAchievement_DriftKing, "Make a 10 000 points drift", "制造10000点漂移"),
        new("Achievement_Name_" + Common.IDAchievement_Drowned, "Drowned!", "淹没！"),
        new("Achievement_Description_" + Common.IDAchievement_Drowned, "Lose your car in the ocean!", "将你的汽车丟在海里！"),
        new("Achievement_Name_" + Common.IDAchievement_FirstMission, "First Mission", "第一个任务"),
        new("Achievement_Description_" + Common.IDAchievement_FirstMission, "Complete your first mission", "完成你的第一个任务"),
        new("Achievement_Name_" + Common.IDAchievement_FlawlessMission, "Flawless Mission", "完美任务"),
        new("Achievement_Description_" + Common.IDAchievement_FlawlessMission,
            "Complete a mission without damaging your car",
            "完成任务而不会损坏你的汽车"),
    ];
}
