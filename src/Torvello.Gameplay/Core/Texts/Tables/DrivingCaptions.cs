/*
 * Supplies the texts for driving, pausing and the football game as rows that TextTables merges
 * last, after the menu and chooser tables. On a clash of keys the text of the earlier table
 * therefore stays and the one here is ignored.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Headings and buttons of the screens that are shown in the city.</summary>
internal static class DrivingCaptions
{
    /// <summary>
    /// Each row is key, English, Chinese. All three are strings, so the compiler does not notice
    /// two that are swapped. Rules named in a text, such as finishing among the first three or
    /// drift points counting double, are only words here and must be kept in step with the code
    /// that applies them.
    /// </summary>
    public static readonly Caption[] All =
    [
        new("hud_steering", "Steering", "转向"),
        new("hud_wheel", "Wheel", "方向盘"),
        new("hud_arrows", "Arrows", "方向键"),
        new("hud_side", "Steering side", "转向位置"),
        new("hud_left", "Left", "左侧"),
        new("hud_right", "Right", "右侧"),
        new("hud_accelerate", "Accelerate", "加速"),
        new("hud_brake", "Brake, reverse", "刹车、倒车"),
        new("hud_handbrake", "Handbrake", "手刹"),
        new("hud_shifter", "Truck shifter", "卡车换挡"),
        new("hud_camera", "Camera", "切换视角"),
        new("hud_special", "Gadget", "特殊功能"),
        new("hud_pause", "Pause", "暂停"),
        new("hud_right_car", "Flip back", "翻正车辆"),
        new("hud_speed_radar", "Speed radar", "测速雷达"),
        new("hud_hidden_gift", "Hidden gift", "隐藏礼物"),
        new("hud_paused", "Paused", "已暂停"),
        new("hud_resume", "Resume", "继续游戏"),
        new("hud_restart", "Restart", "重新开始"),
        new("hud_menu", "Menu", "主菜单"),
        new("hud_next", "Next", "下一个"),
        new("hud_continue", "Continue", "继续"),
        new("hud_skip_tutorial", "Skip tutorial", "跳过教程"),
        new("hud_last_mission", "This is the last mission of this mode.", "这是该模式的最后一个任务。"),
        new("hud_hint_time",
            "Follow the arrows and keep your speed up. Kits from the garage make a car quicker.",
            "跟随箭头，保持车速。车库里的套件能让车更快。"),
        new("hud_hint_damage",
            "Every crash adds damage. Brake before the corners and give the traffic room.",
            "每次碰撞都会损坏车辆。入弯前减速，与车流保持距离。"),
        new("hud_hint_race",
            "Finish among the first three. Kits from the garage make a car quicker.",
            "跑进前三名即可获胜。车库里的套件能让车更快。"),
        new("hud_drift_doubled", "Drift points count double here.", "本挑战中漂移得分双倍计算。"),
        new("hud_football", "Car Football", "汽车足球"),
        new("hud_football_how", "Push the ball into a goal with your car!", "用你的车把球推进球门！"),
        new("btn_enter_mission", "Enter", "进入"),
    ];
}
