/*
 * Builds the display of a running mission and wires it to a GuiMissionHud. One strip along the top
 * holds a middle, where clock and race counters share a place, and two wings, where distance
 * shares the left with the challenge text and money the right with the damage cells. GuiMissionHud
 * gets each as a separate piece and so can choose among them. The verdict banner lies apart from
 * the strip and is played by its own animator, which MissionVerdict controls.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>A mission's display: one line along the top of the window, with the clock or the race counters in its middle.</summary>
public static class MissionHudScreen
{
    private const float WingX = 3.1f, WingWidth = 2.45f, WingHeight = 0.7f, WingY = 0.07f;
    private const float VerdictSeconds = 0.45f;

    public static SceneObject Build()
    {
        // Distance and money use Wing, challenge and damage are placed by hand over them. Moving
        // WingX shifts all four; shifting one by its own offset breaks the match.
        var hud = Node("hud",
            Clock(out var clock),
            Node("race",
                Counter("lbl_position", Theme.Gold, out var place, out var cars).At(-0.82f, 0),
                Ribbon(0.03f, 0.7f, Theme.Hairline).At(0, -0.08f),
                Counter("lbl_lap", Theme.Paper, out var lap, out var laps).At(0.82f, 0)).Keep(out SceneObject race),
            Wing(-1, Icons.Pin, Theme.Gold, out var metres).Keep(out SceneObject distance),
            Wing(1, ScreenArt.SilverCoin, Colour.White, out var coins).Keep(out SceneObject money),
            Strip(WingWidth + 0.3f, 1,
                Literal("", Theme.Small, 2.3f).At(0.04f, 0.26f).Keep(out Text description),
                Literal("", Theme.Title.Sized(0.48f).In(Theme.Gold), 2.35f).At(-0.03f, -0.16f).Keep(out Text info))
                .At(-WingX - 0.18f, -0.08f).Keep(out SceneObject challenge),
            Damage(out var damage).At(WingX, WingY)).At(0, TopLine);
        // Restart stands at 6.1 on TopLine, one step of 1 left of the camera button that
        // JoystickScreen puts at 7.1, so the two screens make a single row when shown together.
        return Screen(
                Anchored(Edge.Top, hud.InLayers()),
                Anchored(Edge.TopRight,
                    IconButton("btnRestart", Icons.Restart, JoystickScreen.ButtonSize).At(6.1f, TopLine).Keep(out SceneObject restart)),
                Verdict(out var verdict))
            .With(new GuiMissionHud
            {
                Hud = hud,
                Time = clock,
                Damage = damage,
                Distance = (distance, metres),
                EventsHud = (challenge, description, info),
                Money = (money, coins),
                RaceUi = (race, lap, laps, place, cars),
                Verdict = verdict,
                BtnRestart = restart,
                SpeedColours = (Theme.Gain, Theme.Loss),
            });
    }

    private static SceneObject Clock(out MissionClock clock)
    {
        // The elapsed time is set at 0.54 / TextScale and then scaled by TextScale, so it still
        // appears at 0.54 whatever that constant is.
        var face = Node("clock",
            Icon(Icons.Clock, 0.52f).At(-1.2f, -0.07f).Keep(out Sprite icon),
            Literal("00:00:00", Theme.Title.Sized(0.54f / MissionClock.TextScale)).Scaled(MissionClock.TextScale).At(0.33f, 0.07f).Keep(out Text elapsed),
            Literal("", Theme.Small.Sized(0.25f)).At(0.27f, -0.33f).Keep(out Text limit),
            Bar(2.9f, 0.06f, Theme.Gold, out var left).At(0.06f, -0.5f));
        clock = new MissionClock(face, elapsed, limit, icon, left);
        return face;
    }

    /// <summary>
    /// The side, -1 or 1, mirrors the place of the wing but not its contents: icon left and figure
    /// right on both. A dash stands in the figure until a value is written.
    /// </summary>
    private static SceneObject Wing(int side, Picture icon, Colour tint, out Text figure) => Strip(WingWidth, WingHeight,
        Icon(icon, 0.44f, tint).At(-0.82f, 0),
        Literal("–", Theme.Heading.Right, 1.5f).At(0.98f, 0).Keep(out figure)).At(side * WingX, WingY);

    /// <summary>
    /// The current number is right-aligned up to -0.06 and the total left-aligned from 0.2, so
    /// longer numbers grow away from the slash and never run into it.
    /// </summary>
    private static SceneObject Counter(string key, Colour colour, out Text now, out Text of) => Node("counter",
        Label(key, Theme.Small.Sized(0.21f), 1.3f).At(0.04f, 0.23f),
        Literal("1", Theme.Title.Right.In(colour)).At(-0.06f, -0.2f).Keep(out now),
        Literal("/", Theme.Heading.In(Theme.Muted)).At(0.1f, -0.26f),
        Literal("1", Theme.Heading.Left.In(Theme.Muted)).At(0.2f, -0.26f).Keep(out of));

    /// <summary>Four cells, of which fewer are lit, in a hotter colour, the more the car has suffered.</summary>
    private static SceneObject Damage(out DamageBar bar)
    {
        const int Cells = 4;
        // All rows start at the same x, so they cover each other: cells lie at -0.26, 0.11, 0.48
        // and 0.85, and the red row fills just the first. The hairline row is not given to
        // DamageBar and stays behind as the empty cells.
        var strip = Strip(WingWidth, WingHeight,
            Icon(Icons.Car, 0.46f).At(-0.82f, 0),
            Lit(Cells, Theme.Hairline),
            Lit(4, Theme.Gain).Keep(out Group green),
            Lit(3, Theme.Gold).Keep(out Group yellow),
            Lit(2, Colour.Hex(0xFF8A2B)).Keep(out Group orange),
            Lit(1, Theme.Loss).Keep(out Group red));
        bar = new DamageBar(strip, green, yellow, orange, red);
        // The four coloured rows are built lying over one another, so the bar is put into its
        // state for 0 before anyone sees it.
        bar.Show(0);
        return strip;

        static SceneObject Lit(int count, Colour colour) =>
            Node("cells", [.. Enumerable.Range(0, count).Select(i => Ribbon(0.31f, 0.3f, colour).At(-0.26f + i * 0.37f, 0))]).With(new Group());
    }

    /// <summary>
    /// Builds the hidden banner with its words and two pairs of coloured flanks, one for a win and
    /// one for a loss; MissionVerdict receives both pairs with the animator.
    /// </summary>
    private static SceneObject Verdict(out MissionVerdict verdict)
    {
        var banner = Node("verdict",
            Ribbon(10, 1.9f, Glass),
            Flanks(Theme.Gain).Keep(out SceneObject won),
            Flanks(Theme.Loss).Keep(out SceneObject lost),
            Literal("", Theme.Hero.Sized(1.2f), 8.8f).Keep(out Text words)).At(0, 1.9f).Hidden();
        // The group must exist before the animation is made, because Slam captures it to fade the
        // whole banner at once.
        var fade = banner.Add(new Group());
        var animator = banner.Add(new Animator(new Animation(MissionVerdict.Clip, VerdictSeconds, Slam)) { RealTime = true });
        verdict = new MissionVerdict(animator, words, won, lost, Theme.Gain, Theme.Loss);
        return banner;

        // The banner shrinks from 1.7 to its full size, fast at first: at t = 0.5 it is already at
        // 1 + 0.7 * 0.0625, about 1.04. Opacity reaches 1 at a third of the clip, after 0.15
        // seconds.
        void Slam(float t)
        {
            banner.Scaled(1 + 0.7f * MathF.Pow(1 - t, 4));
            fade.Opacity = Maths.Clamp01(3 * t);
        }

        // The bars stand 10.4 apart against a ribbon 10 wide, which puts them just outside its
        // ends.
        static SceneObject Flanks(Colour colour) => Row(10.4f, Ribbon(0.22f, 1.9f, colour), Ribbon(0.22f, 1.9f, colour));
    }
}
