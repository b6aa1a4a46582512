/*
 * Supplies the chooser's rows of key, English and Chinese, which TextTables spreads into its
 * caption list and then splits into one dictionary per language.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Headings and buttons of the mission chooser and the tutorial.</summary>
internal static class ChooserCaptions
{
    /// <summary>
    /// A key that an earlier table in TextTables.Captions already uses loses its text here without
    /// an error, since Fill adds rows with TryAdd. The order of rows matters only between equal
    /// keys.
    /// </summary>
    public static readonly Caption[] All =
    [
        new("chooser_title", "Missions", "选择任务"),
        new("chooser_play", "Play", "开始"),
        new("chooser_your_car", "Your car", "当前车辆"),
        new("chooser_select_mode", "Select a game mode", "请选择游戏模式"),
        new("chooser_select_mode_hint", "Every mission you win pays coins and opens the next.", "每完成一个任务，都能获得银币并解锁下一个。"),
        new("chooser_random_hint", "A different mission every time, picked to suit your car.", "每次都是不同的任务，专为你的车辆挑选。"),
        new("chooser_extreme_missions", "Extreme Missions", "极限任务"),
        new("chooser_extreme_rule", "Stay on the stunt track, high above the sea!", "在海上的高空特技赛道上冲向终点！"),
        new("chooser_locked", "Win the previous mission", "完成上一个任务后解锁"),
        new("chooser_up_next", "Up next", "待挑战"),
        new("chooser_best", "Your best", "最佳成绩"),
        new("tutorial_collect", "Collect", "领取"),
        new("tutorial_go", "Got it", "知道了"),
    ];
}
