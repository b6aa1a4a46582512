/*
 * Builds the settings screen and hands its controls to GuiConfiguration. Settings with two states
 * go through SwitchButton, which receives a finished node for on and another for off. The switches
 * share SettingRow with the language row, while the steering schemes are whole cards in two looks.
 * The notices are built hidden after the cards and close themselves through their own button, so
 * the controller is given just the panels and the buttons that belong to them.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The settings: switches on the left, the steering on the right, and the notices below.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Cards centred at -4.05 and 4.05 leave 8.1 - 7.7 = 0.4 between them, and a row of 7.1 leaves
    /// 0.3 at either side of its card.
    /// </summary>
    private const float CardWidth = 7.7f, CardHeight = 5.7f, RowWidth = 7.1f, RowHeight = 1;

    /// <summary>
    /// Everything below the header apart from the notices and the black plate sits in the "cards"
    /// node, which the controller receives whole as NoGPG. The black plate is the last child, after
    /// the notices, so that it can cover them too.
    /// </summary>
    public static SceneObject Build() => Screen(
            Wallpaper(),
            ScreenHeader("menu_settings", out var back),
            Node("cards",
                Card("menu_general", Column(1.13f,
                    Switch("btnSound", "sound", Icons.Sound, out var sound),
                    Switch("btnMusic", "menu_music", Icons.Music, out var music),
                    Switch("btnVibration", "menu_vibration", Icons.Vibration, out var vibration),
                    SettingRow("btnLanguage", "language", Icons.Globe,
                        Label("menu_own_language", Theme.Body.Right.In(Theme.Gold), 2).At(2.7f, 0),
                        Icon(Icons.Right, 0.36f, Theme.Muted).At(3.1f, 0)).Keep(out SceneObject language)).At(0, -0.4f)).At(-4.05f, 0.35f),
                Card("controls", Row(3.6f,
                    Scheme("btnArrows", "menu_arrows", Icons.Arrows, out var arrows),
                    Scheme("btnWheel", "menu_wheel", Icons.SteeringWheel, out var wheel)).At(0, -0.4f)).At(4.05f, 0.35f),
                Button("btnAgeRating", "menu_age_rating", 3.7f, icon: Icons.Info, height: 0.85f).At(2.1f, -3.4f).Keep(out SceneObject age),
                Button("btnPrivacy", "menu_privacy", 3.7f, icon: Icons.Shield, height: 0.85f).At(6, -3.4f).Keep(out SceneObject privacy),
                Icon(Icons.Cloud, 0.62f, Theme.Muted).At(-7.4f, -3.4f),
                Label("ultimo_guardado", Theme.Small.Left, 5).At(-6.85f, -3.22f),
                Literal("", Theme.Body.Sized(0.3f).Left, 5).At(-6.85f, -3.6f).Keep(out Text lastSave)).Keep(out SceneObject cards),
            Notice("menu_age_rating", "menu_age_rating_text", Icons.Info).Keep(out SceneObject agePanel),
            Notice("menu_privacy", "menu_privacy_text", Icons.Shield).Keep(out SceneObject privacyPanel),
            Plate(Theme.Everywhere, Theme.Everywhere, Colour.Black, 0).Keep(out Sprite black))
        .With(new GuiConfiguration
        {
            BtnGarage = back,
            BtnLanguague = language,
            Sound = sound,
            Music = music,
            Vibration = vibration,
            Arrows = arrows,
            Wheel = wheel,
            shiling = age,
            SLmianban = agePanel,
            yinsi = privacy,
            YSmianban = privacyPanel,
            LastSave = lastSave,
            BlackScreen = black,
            NoGPG = cards,
        });

    /// <summary>A hidden panel of text that its own button "btnOk" hides again.</summary>
    public static SceneObject Notice(string titleKey, string textKey, Picture icon)
    {
        // The panel is kept in a variable because the button inside it must refer back to it,
        // which is possible only once the dialog exists.
        var panel = Dialog(titleKey, 11.6f, 7,
            Icon(icon, 1.5f, Theme.Sky).At(-4.4f, 0.25f),
            Label(textKey, Theme.Body.Sized(0.34f).Left).Wrapped(8.4f, 3.7f).At(-3.2f, 0.2f),
            Button("btnOk", "btn_ok", 3.6f, ButtonLook.Primary).At(0, -2.55f).Keep(out SceneObject ok));
        // Two components go onto the same button: UIButton, which knows the panel, and
        // ActionButton, which is given UIButton's CloseSL as its action.
        return panel.Hidden().Tweaked(() => ok.Add(new ActionButton(ok.Add(new UIButton { SLmianban = panel }).CloseSL)));
    }

    private static SceneObject Card(string titleKey, SceneObject content) => Panel(CardWidth, CardHeight,
        Label(titleKey, Theme.Heading.Left.In(Theme.Muted), 6).At(-3.45f, 2.32f),
        content);

    /// <summary>
    /// The state pieces are appended after the icon and the label and bring their own positions,
    /// measured from the row's centre. The whole row is clickable, not just the slider or arrow at
    /// its right.
    /// </summary>
    private static SceneObject SettingRow(string name, string key, Picture icon, params SceneObject[] state) => Well(RowWidth, RowHeight,
    [
        Icon(icon, 0.54f).At(-2.95f, 0),
        Label(key, Theme.Heading.Sized(0.38f).Left, 3).At(-2.4f, 0),
        .. state,
    ]).Named(name).Clickable(RowWidth, RowHeight);

    private static SceneObject Switch(string name, string key, Picture icon, out SwitchButton button)
    {
        // Both sliders are created at the same place and neither is hidden here; SwitchButton gets
        // the pair and with it the choice of which to show.
        SceneObject on = Slider(Theme.Gain, Colour.White, 1), off = Slider(Theme.Steel, Theme.Muted, -1);
        button = new SwitchButton(SettingRow(name, key, icon, on, off), on, off);
        return button.Button;

        // The knob sits 0.3 to one side. With its radius of 0.24 it reaches 0.54 of the track's
        // half width of 0.6, leaving the same 0.06 margin at the end as above and below.
        static SceneObject Slider(Colour track, Colour knob, int side) =>
            Plate(1.2f, 0.6f, track, 0.3f).Graded(0.8f).With(
                Shadow(0.48f, 0.48f, 0.24f, softness: 0.1f).At(side * 0.3f, -0.03f),
                Disc(0.48f, knob).At(side * 0.3f, 0)).At(2.7f, 0);
    }

    private static SceneObject Scheme(string name, string key, Picture icon, out SwitchButton button)
    {
        // The height equals that of the four setting rows beside it: three steps of 1.13 plus a
        // row of 1 make 4.39. The width leaves 0.2 between schemes set 3.6 apart.
        const float Width = 3.4f, Height = 4.39f;
        var on = Plate(Width, Height, Theme.Steel, 0.16f).Graded(0.55f).With(
            Glow(3.3f, 3.3f, Colour.White.WithAlpha(0.2f)).At(0, 0.5f),
            Outline(Width, Height, Theme.Accent, 0.16f, line: 0.06f),
            Disc(0.55f, Theme.Accent).With(Icon(Icons.Check, 0.34f)).At(1.2f, 1.7f),
            Icon(icon, 2).At(0, 0.5f),
            Label(key, Theme.Heading, 3).At(0, -1.35f));
        // Icon and label keep the size and place they have in the on look, so nothing jumps when
        // the two are swapped.
        var off = Well(Width, Height, Icon(icon, 2, Theme.Steel).At(0, 0.5f), Label(key, Theme.Heading.In(Theme.Muted), 3).At(0, -1.35f));
        button = new SwitchButton(Node(name, on, off).Clickable(Width, Height), on, off);
        return button.Button;
    }
}
