/*
 * Builds the popup in which the player picks wheel or arrows, and the side they stand on, beside a
 * list of keys. Choice makes the four tiles, SideSign draws the picture on the side tiles, and
 * KeyLine makes a row of the list. The tiles and the close button go to GuiControlSelection, which
 * gets no other objects.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The first-run popup: the choice of on-screen controls on the left, and the keys on the right.</summary>
public static class ControlSelectionScreen
{
    /// <summary>
    /// With tiles 2.15 wide at a step of 2.35, a row centred on -2.6 begins at -2.6 - 1.175 - 1.075
    /// = -4.85, which is where the headings above the rows start. Move them together.
    /// </summary>
    private const float Width = 10.6f, Height = 7.7f, ChoicesX = -2.6f;

    public static SceneObject Build() => Screen(
            Veil(0.35f),
            Node("card",
                DialogFrame("tut_selectcontrol1", Width, Height),
                Label("hud_steering", Theme.Small.Left).At(-4.85f, 2.32f),
                Row(2.35f,
                    Choice("btnSteering", "hud_wheel", Icon(Icons.SteeringWheel, 0.85f)).Keep(out SceneObject wheel),
                    Choice("btnArrows", "hud_arrows", Icon(Icons.Arrows, 0.85f)).Keep(out SceneObject arrows)).At(ChoicesX, 1.25f),
                Label("hud_side", Theme.Small.Left).At(-4.85f, 0.02f),
                Row(2.35f,
                    Choice("btnSideLeft", "hud_left", SideSign(-1)).Keep(out SceneObject left),
                    Choice("btnSideRight", "hud_right", SideSign(1)).Keep(out SceneObject right)).At(ChoicesX, -1.05f),
                Well(4.8f, 4.4f, Column(0.47f,
                    KeyLine("hud_accelerate", "W ↑", "RT"),
                    KeyLine("hud_brake", "S ↓", "LT"),
                    KeyLine("hud_steering", "A D ← →", "LS"),
                    KeyLine("hud_handbrake", "SPACE", "A"),
                    KeyLine("hud_shifter", "Q E SHIFT", "LB RB BACK"),
                    KeyLine("hud_camera", "C", "Y"),
                    KeyLine("hud_special", "F", "X"),
                    KeyLine("hud_right_car", "R", "B"),
                    KeyLine("hud_pause", "P ESC", "START"))).At(2.5f, 0.3f),
                Label("tut_selectcontrol2", Theme.Small, Width - 1).At(0, -2.27f),
                Button("btnClose", "btn_ok", 3.6f, ButtonLook.Primary).With(ConfirmCap().At(2.5f, 0)).At(0, -3.08f).Keep(out SceneObject close))
            .At(0, 0.3f).Popping())
        .With(new GuiControlSelection { BtnSteering = wheel, BtnArrows = arrows, BtnLeft = left, BtnRight = right, Btnclose = close });

    /// <summary>A small window with the wheel on one side, -1 or 1, and the pedals on the other.</summary>
    public static SceneObject SideSign(int side) => Outline(1.4f, 0.78f, Theme.Paper, 0.12f, line: 0.04f).With(
        Icon(Icons.SteeringWheel, 0.5f).At(0.33f * side, 0),
        Plate(0.16f, 0.24f, Theme.Muted, 0.04f).At(-0.35f * side - 0.11f, -0.08f),
        Plate(0.14f, 0.4f, Theme.Muted, 0.04f).At(-0.35f * side + 0.11f, 0));

    /// <summary>
    /// The accent outline lies over the plain one and carries the name in
    /// GuiControlSelection.ChosenRing, by which it can be told from the rest of the tile. Keep that
    /// name on it.
    /// </summary>
    private static SceneObject Choice(string name, string key, SceneObject sign) =>
        Tile(name, 2.15f, 1.6f, ButtonLook.Neutral, 0,
            Outline(2.15f, 1.6f, Theme.Hairline, 0.14f, line: 0.03f),
            Outline(2.15f, 1.6f, Theme.Accent, 0.14f, line: 0.05f).Named(GuiControlSelection.ChosenRing),
            sign.At(0, 0.2f),
            Label(key, Theme.Body.Sized(0.28f), 1.9f).At(0, -0.5f)).With(new Group());

    /// <summary>
    /// Blanks part the keys, so "A D ← →" gives four caps and "LB RB BACK" three.
    /// </summary>
    private static SceneObject KeyLine(string caption, string keys, string padButtons) =>
        Node("line", Label(caption, Theme.Body.Sized(0.28f).Left, 2.3f).At(-2.15f, 0), KeyCap(keys, padButtons).At(1.3f, 0));
}
