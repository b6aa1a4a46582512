/*
 * Supplies the tutorial's lines and the captions for choosing controls, which TextTables merges
 * into both lookups. The texts tut_state1 to tut_state10 run in the same order as the members of
 * eTutorialState but count from one: cashbuycar has the value 0 and matches tut_state1, and
 * readytoplay has 9 and matches tut_state10. The last member, tutorialFinished, has no line.
 */
namespace Torvello.Gameplay.Core;

/// <summary>The first-run tutorial and the choice of controls.</summary>
internal static class TutorialTexts
{
    /// <summary>
    /// Button names and the upgrade's price of 4000 are written into the sentences, so they do not
    /// follow a change of caption or price. Lookup needs the exact key, including the single s in
    /// tut_tutorial_mision.
    /// </summary>
    public static readonly Caption[] All =
    [
        new("tut_state1",
            "Welcome to Torvello Simulator! Here, have some coins to get you started!",
            "欢迎来到 Torvello Simulator！先送你一些银币作为启动资金！"),
        new("tut_state2",
            "Now that you have some coins, tap the “Buy” button to get your first car!",
            "有了银币，点击“购买”按钮，买下你的第一辆车吧！"),
        new("tut_state3", "\"Well done! Let's try it out now!\"", "干得好！现在就去试试车吧！"),
        new("tut_state4",
            "There are different mission types, let’s play the first Arrive mission to get started!",
            "任务有很多种，先从第一个抵达任务开始吧！"),
        new("tut_state5", "Great Job! Now let’s go back to the Main Menu and spend those coins!", "太棒了！现在回到主菜单，去花掉这些银币吧！"),
        new("tut_state6",
            "Oops! Don’t worry you can restart every mission as many times as you want, give it another try!",
            "哎呀！别担心，每个任务都可以无限次重来，再试一次吧！"),
        new("tut_state7", "Tap on the “Garage” button to upgrade your car!", "点击“车库”按钮来升级你的爱车！"),
        new("tut_state8",
            "Here you can upgrade your car and make it faster or easier to drive! Tap the “Buy” button to get the speed upgrade for $4000",
            "在这里可以升级车辆，让它更快、更好开！点击“购买”按钮，花4000银币获得速度升级。"),
        new("tut_state9", "Now let’s go back to the main menu!", "现在回到主菜单吧！"),
        new("tut_state10",
            "You are ready to burn your tires on the city! Try to complete every mission or discover everything the city has to offer in Free Ride! Have fun!",
            "你已经可以在城市里尽情飞驰了！去完成所有任务，或在自由驾驶中探索城市的每个角落吧！祝你玩得开心！"),
        new("tut_tutorial", "Tutorial", "教程"),
        new("tut_tutorial_mision", "Your first mission", "你的第一个任务"),
        new("tut_skip", "Skip", "跳过"),
        new("tut_skip_tutorial", "\"Skip tutorial\"", "\"跳过教程\""),
        new("tut_selectcontrol1", "Choose your controls", "选择操作方式"),
        new("tut_selectcontrol2", "You can change them at any time in the pause menu.", "你可以随时在暂停菜单中更改。"),
    ];
}
