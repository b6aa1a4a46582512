/*
 * Supplies the rows for the dealer, garage, settings and notices, which TextTables turns into
 * lookups by key. The age and privacy notices make statements about the whole game, such as what
 * is stored and what is sent on a local network, so a change in that behaviour calls for a change
 * in both languages here.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Headings and buttons of the menu screens.</summary>
internal static class MenuCaptions
{
    /// <summary>
    /// Keys are matched with their exact case, so menu_UpgradeSpeed is not found as
    /// menu_upgradespeed. The row menu_own_language holds each language's name for itself, not a
    /// translation. Long notices are joined from pieces with +, where the English pieces need their
    /// space at the join, and \n\n starts a new paragraph.
    /// </summary>
    public static readonly Caption[] All =
    [
        new("menu_continue", "Continue", "继续"),
        new("menu_exit_question", "Do you want to quit the game?", "确定要退出游戏吗？"),
        new("menu_short_of_coins", "Not enough coins", "余额不足"),

        // Dealer and garage
        new("menu_drive", "Drive", "出发"),
        new("menu_garage", "Garage", "车库"),
        new("menu_class", "Class", "级车"),
        new("menu_upgrades", "Upgrades", "性能升级"),
        new("menu_accessories", "Accessories", "配件"),
        new("menu_owned", "Owned", "已拥有"),
        new("menu_fitted", "Fitted to your car", "已装到你的车上"),
        new("menu_pick_item", "Choose an item to try it on your car", "选择一个部件，在车上试试效果"),
        new("menu_UpgradeSpeed", "Speed", "速度"),
        new("menu_UpgradeAcceleration", "Acceleration", "加速"),
        new("menu_UpgradeGrip", "Grip", "抓地力"),
        new("menu_UpgradeRace", "Race kit", "竞赛套件"),

        // Settings
        new("menu_settings", "Settings", "设置"),
        new("menu_general", "General", "通用"),
        new("menu_music", "Music", "音乐"),
        new("menu_vibration", "Vibration", "振动"),
        new("menu_own_language", "English", "简体中文"),
        new("menu_arrows", "Arrows", "方向键"),
        new("menu_wheel", "Wheel", "方向盘"),
        new("menu_age_rating", "Age notice", "适龄提示"),
        new("menu_age_rating_text",
            "This is a driving game in an invented city. It shows speeding, crashes, police chases and pedestrians being knocked over, without blood. "
            + "It has no chat, and nothing in it costs real money.\n\nWe suggest it for ages 12 and up. Take regular breaks, and never drive like this on a real road.",
            "这是一款以虚构城市为背景的驾驶游戏，包含超速、碰撞、警车追逐和撞倒行人的画面，但没有血腥内容。游戏没有聊天功能，也不需要花费真实货币。"
            + "\n\n建议12岁及以上玩家游玩。请注意适当休息，切勿在真实道路上模仿游戏中的驾驶行为。"),
        new("menu_privacy", "Privacy", "隐私说明"),
        new("menu_privacy_text",
            "Your settings, your progress and a log file are kept in the game's data folder on this computer. The game needs no account, collects no "
            + "personal data and opens no connection by itself.\n\nIn a game on the local network, your car and its movements are sent to the other players.",
            "你的设置、游戏进度和日志文件只保存在这台电脑的游戏数据文件夹中。游戏不需要账号，不收集个人信息，也不会自行连接网络。"
            + "\n\n进行局域网游戏时，你的车辆及其行驶状态会发送给其他玩家。"),
    ];
}
