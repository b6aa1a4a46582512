/*
 * Builds four free ride cards, each handing the objects that change to its own component. Texts
 * that depend on play start empty, and the challenge pins from OneOf start hidden, to be filled in
 * or shown by that component. The challenge and its result both take their pins from
 * MissionKinds.Challenges. Card, Title, Words and CardButton keep the challenge card's two pages
 * in one layout.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The cards of free ride's speed cameras, challenges and football pitch. All but the result leave the road in view.</summary>
public static class FreeRideCards
{
    /// <summary>
    /// The badge, 1.7 wide, ends at -3.3 + 0.85 = -2.45, which leaves 0.4 before the texts at
    /// -2.05.
    /// </summary>
    private const float CardWidth = 9, CardHeight = 3.1f, BadgeX = -3.3f, TextX = -2.05f;

    /// <summary>
    /// The coin is a child of the reward's text, so it goes along when that object is moved or
    /// hidden.
    /// </summary>
    public static SceneObject SpeedRadar() => Screen(Anchored(Edge.Top,
            Strip(4.9f, 1.15f,
                RadarPin(0.85f).At(-1.75f, 0),
                Literal("", Theme.Title.Sized(0.68f), 3.3f).At(0.5f, 0).Keep(out Text speed),
                Literal("", Theme.Title.Rimmed.In(Theme.Gain)).With(Icon(ScreenArt.SilverCoin, 0.6f).At(-1.3f, 0)).At(0.3f, -1.05f).Keep(out Text reward))
            .At(0, 2.9f).Popping()))
        .With(new GuiSpeedRadar { Velocity = speed, TextReward = reward, TooSlowColour = Theme.Loss });

    /// <summary>
    /// Both pages lie in the same place on one card. The tutorial is visible as built and the
    /// access page hidden, so whoever shows one must hide the other.
    /// </summary>
    public static SceneObject Challenge() => Screen(Card(
            Node("tutorial",
                ChallengePin(1.7f).At(BadgeX, 0),
                Title(Label("lbl_title_events", Theme.Title.Left, 6)),
                Words(Label("lbl_tutorial_events", Theme.Body.Sized(0.32f).Left)),
                CardButton("btnNextTutorial", "hud_continue", ButtonLook.Neutral).Keep(out SceneObject next)).Keep(out SceneObject tutorial),
            Node("access",
                OneOf(MissionKinds.Challenges, mode => MissionPin(mode, 1.7f), out var icons).At(BadgeX, 0),
                Title(Literal("", Theme.Title.Left, 6)).Keep(out Text title),
                Words(Literal("", Theme.Body.Sized(0.32f).Left)).Keep(out Text description),
                CardButton("btnStart", "start", ButtonLook.Primary).Keep(out SceneObject start)).Hidden().Keep(out SceneObject access)))
        .With(new GuiAccessMissionFreeride
        {
            Tutorial = tutorial,
            BtnNextTutorial = next,
            AccessMission = access,
            Icons = icons,
            MissionTitulo = title,
            MissionDescripcion = description,
            BtnStart = start,
        });

    /// <summary>
    /// The wording is fixed by its keys, so the component is given no objects. The pin borrows the
    /// colour of the checkpoints mission, and changes with it.
    /// </summary>
    public static SceneObject Football() => Screen(Anchored(Edge.Top,
            Panel(7.6f, 1.5f,
                MapPin(Icons.Football, ColourOf(eMission.checkpoints), 1.05f).At(-3, 0),
                Label("hud_football", Theme.Title.Sized(0.5f).Left, 5.6f).At(-2.2f, 0.27f),
                Label("hud_football_how", Theme.Body.Sized(0.29f).Left, 5.7f).At(-2.2f, -0.33f)).At(0, 2.95f).Popping()))
        .With(new GuiAccessMissionFootball());

    /// <summary>
    /// The drift line and the seconds share one spot, at y -1.25, and neither is hidden here. The
    /// component gets both, with the seconds as a text to fill in and, through Velocity, as an
    /// object to show or hide.
    /// </summary>
    public static SceneObject ChallengeResult() => Screen(
            Dialog(null, 8.6f, 6.6f,
                Icon(ScreenArt.Rays, 3.6f, Violet.WithAlpha(0.6f)).Spinning(14).At(0, 1.65f),
                OneOf(MissionKinds.Challenges, mode => MissionPin(mode, 1.8f), out var icons).At(0, 1.65f),
                Literal("", Theme.Title.Sized(0.5f).In(Theme.Gold)).Wrapped(7.6f, 1.3f).At(0, -0.2f).Keep(out Text coins),
                Label("hud_drift_doubled", Theme.Body.In(Theme.Silver), 7.4f).At(0, -1.25f).Keep(out SceneObject drift),
                Literal("", Theme.Body.In(Theme.Silver)).Wrapped(7.4f, 0.8f).At(0, -1.25f).Keep(out Text seconds),
                Button("btnNext", "hud_continue", 4, ButtonLook.Primary, Icons.Next).With(ConfirmCap().At(2.7f, 0))
                    .At(0, -2.35f).Keep(out SceneObject next)))
        .With(new GuiGameOverFreeride { BtnNext = next, CantCoins = coins, Seconds = seconds, Icons = icons, Drift = drift, Velocity = seconds.Object });

    /// <summary>
    /// The popping is on the panel, inside the anchor, so it applies to the card and not to the
    /// anchor's own object.
    /// </summary>
    private static SceneObject Card(params SceneObject[] children) => Anchored(Edge.Top, Panel(CardWidth, CardHeight, children).At(0, 2.2f).Popping());

    private static SceneObject Title(SceneObject label) => label.At(TextX, 0.95f);

    private static SceneObject Words(SceneObject label) => label.Wrapped(6.1f, 1).At(TextX, 0.05f);

    /// <summary>
    /// The middle is at 0.62 - 1.55 = -0.93. At a height of 0.72 the button ends at -1.29, which is
    /// 0.26 above the card's lower edge.
    /// </summary>
    private static SceneObject CardButton(string name, string key, ButtonLook look) =>
        Button(name, key, 2.9f, look, height: 0.72f).With(KeyCap("ENTER", "START").At(-2.1f, 0)).At(2.7f, 0.62f - CardHeight / 2);
}
