/*
 * Builds the main screen as one tree and wires it to its logic. The widgets are made first, and
 * the parts that the logic needs are handed out on the way through out parameters and Keep.
 * GuiCarSelection then receives them, and last comes an animator with one leaving state for the
 * garage and one for the missions, each of which fades the root's group and ends in a method of
 * that component.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The main screen: the car stands free in the middle, with its name above and the ways onward below.</summary>
public static class DealerScreen
{
    private const float LeavingSeconds = 0.6f;

    public static SceneObject Build()
    {
        // The shades come first so that all else is painted over them. At stands before Entering
        // because Entering returns a new parent that does the moving; the delays of 0, 0.05 and
        // 0.1 stagger the arrivals.
        var screen = Screen(
            Shade(Edge.Top, 2.6f, 0.7f),
            Shade(Edge.Bottom, 3),
            Anchored(Edge.TopLeft, ShowroomWidgets.Badges(out var logos).At(-7.8f, 3.95f).Entering(-1.5f, 0)),
            Anchored(Edge.TopLeft, SocialPanel.Build().At(-8.45f, 2.15f).Entering(-1.5f, 0, 0.05f)),
            ShowroomWidgets.TopBar(out var topBar),
            Anchored(Edge.TopRight, OfferButtons.StarterPack().At(7.33f, 2.5f)),
            Anchored(Edge.Right, CrossPromotionScreens.MenuButton().At(7.95f, -0.9f)),
            Arrow("btnPrevCar", Icons.Left).At(-6.5f, 0.1f).Keep(out SceneObject previous),
            Arrow("btnNextCar", Icons.Right).At(6.5f, 0.1f).Keep(out SceneObject next),
            Anchored(Edge.BottomLeft, ShowroomWidgets.Stats(4.5f, out var stats).At(-6.24f, -3.5f).Entering(-1.5f, 0, 0.1f)),
            Anchored(Edge.Bottom, BuyButton(out var price).At(0, -3.95f).Keep(out SceneObject buy)),
            Anchored(Edge.BottomRight, Node("ways",
                Button("btnGarage", "menu_garage", 3.7f, icon: Icons.Wrench).With(new Group()).At(6.58f, -2.6f).Keep(out SceneObject garage),
                ShowroomWidgets.GiftMark().At(8.3f, -2.15f).Keep(out SceneObject gift),
                Button("btnMissions", "menu_drive", 4.3f, ButtonLook.Primary, Icons.RaceFlag, 1.25f).With(new Group()).At(6.15f, -3.95f)
                    .Keep(out SceneObject missions)).Entering(1.5f, 0, 0.1f)));

        var group = screen.Add(new Group());
        var dealer = screen.Add(new GuiCarSelection
        {
            TopBar = topBar,
            BtnPrevCar = previous,
            BtnNextCar = next,
            BtnBuyCar = buy,
            BtnGarage = garage,
            BtnSelectMissions = missions,
            ButtonPrice = price,
            IndicadorGift = gift,
            CarLogos = logos,
            StatsBars = stats,
        });
        // Added after the dealer component, whose methods the two Ended callbacks need.
        return screen.With(new Animator(
            new Animation(GuiCarSelection.ToGarageState, LeavingSeconds, FadeAway) { Ended = dealer.goGarage },
            new Animation(GuiCarSelection.ToMissionsState, 1, FadeAway) { Ended = dealer.goMissions }));

        // Doubled progress reaches 1 at half time: 0.3 of the 0.6 seconds to the garage, 0.5 of
        // the 1 to the missions.
        void FadeAway(float progress) => group.Opacity = 1 - Maths.Smooth(progress * 2);
    }

    private static SceneObject Arrow(string name, Picture icon) => Tile(name, 0.9f, 1.5f, ButtonLook.Quiet, Theme.Slant, Icon(icon, 0.6f));

    /// <summary>
    /// The dark strip spans -0.57 to 2.43, clear of the label, which shrinks to stay within -2.4 to
    /// -0.8.
    /// </summary>
    private static SceneObject BuyButton(out ButtonPrice price) => Tile("btnBuy", 5.2f, 1.25f, ButtonLook.Gain, Theme.Slant,
        Label("btn_buy", Theme.Title.Sized(0.55f).In(ButtonLook.Gain.Ink), 1.6f).At(-1.6f, 0),
        Ribbon(3, 0.93f, Theme.Night.WithAlpha(0.85f)).At(0.93f, 0),
        CoinWidgets.Price(2.7f, Theme.Heading.Sized(0.48f), out price).At(0.93f, 0));
}
