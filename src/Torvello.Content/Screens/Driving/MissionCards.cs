/*
 * Builds three displays for the start of a mission: the introduction card, the start lights and
 * the drift banner. Each method returns a finished screen carrying the component that runs it. The
 * card and the lights pass that component the nodes it has to fill or switch, while the drift
 * banner passes none.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>What is shown as a mission begins.</summary>
public static class MissionCards
{
    public static SceneObject Intro()
    {
        const float Height = 3.1f, BadgeX = -4.15f, TextX = -1.95f;
        // Free ride has no icon here, and extreme is left out because it brings a face of its own,
        // with badge and rule text, further down.
        var modes = Enum.GetValues<eMission>().Except([eMission.freeride, eMission.extreme]);
        // Several parts share one place on purpose: the red, violet and extreme badges all lie at
        // BadgeX, and the extreme rule covers the description. GuiTutorialMission holds them all,
        // so choosing what shows is its task.
        var card = Node("card",
            Shadow(11.6f, Height, slant: Theme.Slant, softness: 0.5f),
            Plate(11.6f, Height, Theme.Slate, 0.14f, Theme.Slant).Graded(0.5f),
            Plate(3.3f, Height, Red, 0.14f, Theme.Slant).Graded(0.7f).At(BadgeX, 0).Keep(out SceneObject red),
            Plate(3.3f, Height, Violet, 0.14f, Theme.Slant).Graded(0.7f).At(BadgeX, 0).Keep(out SceneObject violet),
            OneOf(modes, mode => Icon(Icons.Of(mode), 1.8f), out var icons).At(BadgeX, 0),
            Literal("", Theme.Heading.Sized(0.34f).Left.In(Theme.Gold), 7).At(TextX + 0.15f, 1.1f).Keep(out Text number),
            Label("btn_extreme", Theme.Hero.Sized(0.85f).Left, 7.2f).At(TextX, 0.4f).Keep(out Text name),
            Literal("", Theme.Body.Left.In(Theme.Silver)).Wrapped(7, 1.15f).At(TextX, -0.75f).Keep(out Text description),
            Node("extreme",
                Plate(3.3f, Height, ColourOf(eMission.extreme), 0.14f, Theme.Slant).Graded(0.7f).With(Icon(Icons.Of(eMission.extreme), 1.8f)).At(BadgeX, 0),
                Label("chooser_extreme_rule", Theme.Body.Left.In(Theme.Silver)).Wrapped(7, 1.15f).At(TextX, -0.75f)).Keep(out SceneObject extreme));
        return Screen(
                Veil(0.3f),
                card.At(0, 1.5f).Entering(-3, 0),
                Strip(4.9f, 0.75f, Label("btn_tap_to_start", Theme.Heading.Sized(0.38f), 3.2f).At(-0.5f, 0), ConfirmCap().At(1.7f, 0))
                    .At(0, -0.75f).Pulsing(0.025f))
            .With(new GuiTutorialMission
            {
                MissionType = name,
                MissionNumber = number,
                MissionDescription = description,
                Icons = icons,
                BgRojo = red,
                BgVioleta = violet,
                ExtremeFace = extreme,
            });
    }

    /// <summary>
    /// Three lamps 1.3 apart take 2 * 1.3 + 1.14 = 3.74 of the 4.1 wide housing. The out values are
    /// ready for GuiSemaforo because the screen's arguments are evaluated before With is called.
    /// </summary>
    public static SceneObject StartLights() => Screen(
            Node("lights",
                Shadow(4.1f, 1.45f, 0.72f),
                Plate(4.1f, 1.45f, Theme.Slate, 0.72f).Graded(0.4f),
                Outline(4.1f, 1.45f, Theme.Muted.WithAlpha(0.6f), 0.72f),
                Row(1.3f, Lamp(Colour.Hex(0xFF3B3B), out var red), Lamp(Theme.Gold, out var yellow), Lamp(Theme.Gain, out var green)))
            .At(0, 2.25f).Entering(0, 1))
        .With(new GuiSemaforo { Rojo = red, Amarillo = yellow, Verde = green });

    public static SceneObject DriftBanner() => Screen(
            Strip(6, 1.1f, MissionPin(eMission.drift, 0.8f).At(-2.3f, 0), Label("lbl_title_drift", Theme.Title.Sized(0.5f), 4.3f).At(0.45f, 0))
                .At(0, 2.6f).Popping())
        .With(new GuiMissionDrift());

    /// <summary>
    /// Hands out just the glowing part, which starts hidden and is lifted by -0.1 in front of the
    /// dim lens. Switching it therefore leaves the dark lamp standing, with a rim of (1.14 - 0.98)
    /// / 2 = 0.08.
    /// </summary>
    private static SceneObject Lamp(Colour colour, out SceneObject lit) => Disc(1.14f, Theme.Night).With(
        Disc(0.98f, colour.Shade(0.2f)).Graded(0.5f),
        Node("lit", Glow(2.8f, 2.8f, colour.WithAlpha(0.75f)), Disc(0.98f, colour), Glow(1, 1, Colour.White.WithAlpha(0.8f)))
            .At(0, 0, -0.1f).Hidden().Keep(out lit));
}
