/*
 * Builds the result screen and wires it to a GuiGameOver. Build lays out the panel of a won
 * mission, three hidden panels with the reasons for a loss, the verdict and the buttons, and names
 * the parts to be filled in a ResultSheet. Clips then makes one animator over the same nodes, so
 * it can run only after they exist. Its clips announce the verdict or show a bonus beside a score
 * line; all but the failure clip lead on to the rest clip, which sets the final state.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The result of a mission: medal and times on the left, the pay on the right; or why the mission was lost.</summary>
public static class ResultScreen
{
    private const float Width = 11.4f, Height = 5.5f, MedalX = -3.1f, PayX = 2.55f, PayWidth = 5.5f;
    /// <summary>
    /// Buttons are 3.55 wide, so a step of 3.85 leaves 0.3 between them.
    /// </summary>
    private const float ButtonStep = 3.85f, ButtonsY = -3.85f;
    private const float VerdictSeconds = 1, BonusSeconds = 1.1f;

    /// <summary>The total's plate hangs from a point right of the panel, where its slide has already ended.</summary>
    private const float TotalRestX = 6;

    public static SceneObject Build()
    {
        // The order is a contract: ScoreLines takes the texts by index, and Clips ties entries 1
        // to 4 to the drift, overtakes, hang time and crash clips. A line inserted in the middle
        // would shift them all.
        SceneObject[] lines = [.. new[] { Icons.Flag, Icons.Drift, Icons.Swap, Icons.Ramp, Icons.Crash }.Select(ScoreLine)];
        // Relies on ScoreLine putting exactly one Text below its plate.
        Text[] words = [.. lines.Select(line => line.GetBelow<Text>()!)];
        var medals = OneOf([ePrize.gold, ePrize.silver, ePrize.bronze], Medal, out var stars).At(MedalX, 1.05f);
        // The plate of the total is at 2.55 - 6 = -3.45 inside a node at 6, which brings it back
        // to PayX. The bonus text is created without a place, since its clips set one.
        var winnings = Panel(Width, Height,
            medals,
            Icon(Icons.Clock, 0.55f).At(MedalX - 1.55f, -1.05f).Keep(out SceneObject clock),
            Icon(Icons.Podium, 0.55f).At(MedalX - 1.2f, -1.05f).Keep(out SceneObject podium),
            Literal("", Theme.Title.Sized(0.7f), 2.9f).At(MedalX + 0.35f, -1.05f).Keep(out Text time),
            Well(4.4f, 0.7f,
                Literal("", Theme.Small.Sized(0.3f).Left, 2.1f).At(-1.95f, 0).Keep(out Text bestTitle),
                Literal("", Theme.Heading.Sized(0.38f).Right, 1.7f).At(1.95f, 0).Keep(out Text best)).At(MedalX, -2.02f),
            Column(0.68f, lines).At(PayX, 0.72f),
            Node("total", Well(PayWidth, 1.15f).At(PayX - TotalRestX, 0)).At(TotalRestX, -1.8f).Keep(out SceneObject totalPlate),
            Icon(ScreenArt.SilverCoin, 0.8f).At(PayX - 2.1f, -1.8f),
            Literal("", Theme.Hero.Sized(0.85f).Right.In(Theme.Gold), 3.8f).At(PayX + 2.45f, -1.8f).Keep(out Text total),
            Literal("", Theme.Heading.Left).Hidden().Keep(out Text bonus)).At(0, 0.15f);
        var verdict = Node("verdict", Literal("", Theme.Hero.Sized(0.95f), Width).Keep(out Text verdictWords)).At(0, 3.55f);
        // Clips reaches this row through the parent of Next, so that button has to remain its
        // direct child.
        var buttons = Row(ButtonStep,
            Button("btnMenu", "hud_menu", 3.55f, icon: Icons.Home).Keep(out SceneObject menu),
            Button("btnRestart", "hud_restart", 3.55f, icon: Icons.Restart).Keep(out SceneObject restart),
            Button("btnNext", "hud_next", 3.55f, ButtonLook.Primary, Icons.Next).Keep(out SceneObject next)).At(0, ButtonsY);
        // The reason panels are created here and nowhere else; the screen below takes them back
        // out of the sheet, so both hold the same nodes.
        var sheet = new ResultSheet
        {
            TextMission = verdictWords,
            Stars = stars,
            TextTimer = time,
            TextBestTimeTitle = bestTitle,
            TextBestTime = best,
            IconClock = clock,
            IconPodio = podium,
            ScoreLines = (words[0], words[1], words[2], words[3], words[4]),
            LineColours = (Theme.Paper, Theme.Muted.WithAlpha(0.8f), Theme.Loss),
            Winnings = winnings,
            Reasons = (Reason(Icons.Clock, "lbl_time_out", "hud_hint_time"), Reason(Icons.Crash, "lbl_car_destroyed", "hud_hint_damage"),
                Reason(Icons.RaceFlag, "lbl_race_lost_min", "hud_hint_race")),
        };
        var animator = Clips(verdict, medals, bonus, lines, next);
        // The verdict and the buttons are siblings of the popping sheet, not children, so their
        // own scaling and shifting is not mixed with its movement.
        return Screen(
                Veil(0.72f),
                Node("sheet", winnings, sheet.Reasons.Time, sheet.Reasons.Damage, sheet.Reasons.Race).Popping(),
                verdict,
                Label("hud_last_mission", Theme.Body.Sized(0.32f).In(Theme.Gold), Width).At(0, -2.98f).Hidden().Keep(out Text lastMission),
                buttons)
            .With(animator, new GuiGameOver
            {
                Sheet = sheet,
                Animator = animator,
                BtnsContainer = buttons,
                BtnMenu = menu,
                BtnRestart = restart,
                BtnNext = next,
                FinishMission = lastMission,
                TextTotalScore = total,
                TextBonus = bonus,
                BonusColours = (Theme.Gain, Theme.Loss),
                BgSuma = totalPlate.Transform,
            });
    }

    private static SceneObject Medal(ePrize prize) =>
        Node(prize.ToString(), Icon(ScreenArt.Rays, 3.6f, Theme.Gold.WithAlpha(0.3f)).Spinning(16).At(0, -0.2f), Icon(ScreenArt.Medal(prize), 2.6f));

    /// <summary>
    /// The figure ends at 2.75 - 0.3 = 2.45 right of the centre, the same offset Build gives the
    /// total, so the amounts line up with their sum.
    /// </summary>
    private static SceneObject ScoreLine(Picture icon) => Plate(PayWidth, 0.58f, Theme.Night.WithAlpha(0.3f), 0.12f).With(
        Icon(icon, 0.38f, Theme.Muted).At(-2.35f, 0),
        Literal("", Theme.Body.Sized(0.33f).Right, 3.1f).At(PayWidth / 2 - 0.3f, 0));

    /// <summary>
    /// Hidden from the start and as high as the panel of winnings, in whose place it stands at (0,
    /// 0.15).
    /// </summary>
    private static SceneObject Reason(Picture icon, string key, string hintKey) => Panel(8.6f, Height,
        Glow(4.6f, 3.4f, Theme.Loss.WithAlpha(0.3f)).At(0, 1.1f),
        Icon(icon, 2, Theme.Loss).At(0, 1.15f),
        Label(key, Theme.Title, 7.6f).At(0, -0.55f),
        Label(hintKey, Theme.Body.Sized(0.32f).In(Theme.Muted)).Wrapped(7.4f, 0.9f).At(0, -1.4f)).At(0, 0.15f).Hidden();

    /// <summary>
    /// Makes the clips under the names that GuiGameOver defines. The local functions capture the
    /// nodes passed in and set their scale or place anew at each step, so a clip does not depend on
    /// what ran before it.
    /// </summary>
    private static Animator Clips(SceneObject verdict, SceneObject medal, Text bonus, SceneObject[] lines, SceneObject next)
    {
        return new Animator(
            new Animation(GuiGameOver.CompleteClip, VerdictSeconds, Announce) { Next = GuiGameOver.RestClip },
            new Animation(GuiGameOver.FailedClip, VerdictSeconds, Announce),
            Bonus(GuiGameOver.DriftClip, lines[1]),
            Bonus(GuiGameOver.OvertakesClip, lines[2]),
            Bonus(GuiGameOver.HangTimeClip, lines[3]),
            Bonus(GuiGameOver.CrashClip, lines[4]),
            new Animation(GuiGameOver.RestClip, 0, _ => Rest()))
        { RealTime = true };

        // The verdict lands in the first 0.35 of the clip; the medal has scale 0 until then and
        // lands by 0.8. The row rests at x = 0 with three buttons. Without Next the others stand
        // at -3.85 and 0, so moving the row by 1.925 puts them at -1.925 and 1.925.
        void Announce(float t)
        {
            verdict.Scaled(Landing(Maths.Fraction(0, 0.35f, t)));
            medal.Scaled(t < 0.35f ? 0 : Landing(Maths.Fraction(0.35f, 0.8f, t)));

            // Without Next the other two buttons move to the middle.
            next.Parent!.At(next.Active ? 0 : ButtonStep / 2, ButtonsY);
        }

        // Calling Announce with 1 gives verdict and medal their full size even if their own clip
        // was cut short, and the bonus left by an earlier clip disappears.
        void Rest()
        {
            Announce(1);
            bonus.Object.Hidden();
        }

        // The four bonus clips share one text, so only one can show at a time. It is switched on
        // again at each step, because Rest hides it, and placed 2.75 - 0.8 = 1.95 left of the
        // line's centre by Position, as line and text have different parents.
        Animation Bonus(string name, SceneObject line) => new(name, BonusSeconds, t =>
        {
            bonus.Object.Active = true;
            bonus.Transform.Position = line.Transform.Position - Vector3.UnitX * (PayWidth / 2 - 0.8f);
            bonus.Object.Scaled(Landing(Maths.Fraction(0, 0.3f, t)));
        })
        { Next = GuiGameOver.RestClip };

        // Scale of something dropping into place: 1.6 at 0, 1 + 0.6 * 0.125 = 1.075 halfway, and
        // exactly 1 at the end.
        static float Landing(float t) => 1 + 0.6f * MathF.Pow(1 - t, 3);
    }
}
