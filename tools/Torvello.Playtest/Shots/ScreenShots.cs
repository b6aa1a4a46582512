/*
 * Holds the two helpers that stage screens for the other shot classes, and pictures the general
 * menus itself. ShootInMenu starts a menu world and applies an action to it; it is built on
 * ShootScreen, which does the work for each language: check that the picture is wanted, start the
 * world, size it, let it settle, shoot and dispose it. Take supplies the actions, mostly button
 * presses from the dealer's screen.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Pictures of screens, named "screen-" + template + "-en" or "-zh".</summary>
public static class ScreenShots
{
    /// <summary>Long enough for every fade and entrance to end.</summary>
    private const float SettlingSeconds = 1.5f;

    /// <summary>Shoots, once in each language, the world that <paramref name="stage"/> starts in that language.</summary>
    public static void ShootScreen(this Studio studio, string name, Func<eLanguague, World> stage, float settle = SettlingSeconds)
    {
        foreach (var language in (ReadOnlySpan<eLanguague>)[eLanguague.En, eLanguague.Zh])
        {
            string shot = $"screen-{name}-{language.ToString().ToLowerInvariant()}";
            // Asked before staging, because starting a world is the costly part. Disposing it at
            // the end of the block means one world is gone before the next language starts.
            if (studio.Wants(shot))
            {
                using var world = stage(language);
                (world.Display.Width, world.Display.Height) = studio.Size;
                // The size is set before settling, so the layout adapts during this time and
                // Studio.Shoot need not resize.
                world.RunSeconds(settle);
                studio.Shoot(world, shot);
            }
        }
    }

    /// <summary>Shoots a screen of the menu scene, which <paramref name="open"/> reaches from the dealer; by default it is just pushed.</summary>
    public static void ShootInMenu(this Studio studio, string name, Action<World>? open = null, float settle = SettlingSeconds) =>
        studio.ShootScreen(name, language =>
        {
            // Without an action the name itself is the screen to add, so a name with a suffix,
            // such as "GuiConfirm-waiting", must come with one.
            var world = MenuVisit.Start(language);
            (open ?? (_ => GuiManager.Instance.AddGui(name)))(world);
            return world;
        }, settle);

    public static void Take(Studio studio)
    {
        // Two frames draw the splash; the default 1.5 seconds would let the start-up run on.
        studio.ShootScreen("GuiSplash", _ => TorvelloGame.Start(new()), settle: 2 * Stepping.FrameSeconds);
        studio.ShootInMenu("GuiFondo");
        studio.ShootInMenu("GuiIngameLoading");
        studio.ShootInMenu("LoadingView", ShowPromotion);
        studio.ShootInMenu("GuiThanks");
        studio.ShootInMenu("GuiConfirm", world => world.Require<GuiCarSelection>().AskToExit());
        studio.ShootInMenu("GuiConfirm-waiting", _ =>
            GuiManager.Instance.AddGui<GuiConfirm>().SetNoButtons(Configuration.Instance.GetLanguageValue("loading"), wait: true));
        studio.ShootInMenu("GuiConfirm-notice", _ =>
            GuiManager.Instance.AddGui<GuiConfirm>().SetValues(Configuration.Instance.GetLanguageValue("buy_ok"), null, okAlone: true));
        studio.ShootInMenu("GuiConfirm-video", _ => GuiManager.Instance.AddGui<GuiConfirm>().SetValues(GuiConfirm.UnfinishedVideoText, null, okAlone: true));

        // The menu already opens on this screen. The empty action stops the default from adding it
        // a second time.
        studio.ShootInMenu("GuiCarSelection", _ => { });
        studio.ShootInMenu("GuiCarSelection-unowned", world => world.Press("btnPrevCar"));
        studio.ShootInMenu("GuiCarSelection-truck", world => world.Require<GuiCarSelection>().setCar(eCar.carPeterbilt));
        // These two rest on the coins a menu visit starts with: enough for the next car, too few
        // for the previous one.
        studio.ShootInMenu("GuiBuyConfirm", world => PressAll(world, "btnNextCar", "btnBuy"));
        studio.ShootInMenu("GuiInsufficientCoins", world => PressAll(world, "btnPrevCar", "btnBuy"));

        // Item 1 is bought before item 2 is chosen, so the picture has both an owned part and a
        // selected one.
        studio.ShootInMenu("GuiGarage", world => PressAll(world, "btnGarage", "item1", "btnBuy", "item2"));
        foreach (string category in (ReadOnlySpan<string>)["Paints", "Wheels", "Spoilers", "Exhausts"])
        {
            // The button keeps the category's capital and the picture drops it: "Paints" presses
            // btnPaints and gives GuiGarage-paints.
            studio.ShootInMenu($"GuiGarage-{category.ToLowerInvariant()}", world => PressAll(world, "btnGarage", "btn" + category, "item2"), settle: 3);
        }

        studio.ShootInMenu("GuiConfiguration", world => PressAll(world, "btnSettings", "btnVibration"));
        studio.ShootInMenu("GuiConfiguration-privacy", world => PressAll(world, "btnSettings", "btnPrivacy"));
        studio.ShootInMenu("GuiConfiguration-age", world => PressAll(world, "btnSettings", "btnAgeRating"));
        studio.ShootInMenu("GuiSelectLanguague", world => PressAll(world, "btnSettings", "btnLanguage"));
    }

    /// <summary>
    /// Order counts, as a button may exist only on the screen that the one before it opened.
    /// </summary>
    private static void PressAll(World world, params string[] buttons) => Array.ForEach(buttons, button => world.Press(button));

    private static void ShowPromotion(World world)
    {
        var view = world.Spawn(LoadingScreens.StartUpView()).Require<LoadingView>();
        // The view gets two frames to start before it is told to show a promotion.
        world.RunFrames(2);
        view.ShowPromotion();
    }
}
