/*
 * Builds the debug overlay as one scene tree: a log text, a menu that starts hidden, a button to
 * toggle it and a frame rate text, with a camera of its own. While the tree is put together, the
 * local Bound method fills a dictionary from button to operation. The finished dictionary goes to
 * the DebugGui component at the root, along with the objects that it has to reach.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>
/// The developer's overlay. It stands just short of the screen camera's near plane, so that only its own camera draws it,
/// while its boxes still take the presses from the screens behind.
/// </summary>
public static class DeveloperOverlay
{
    /// <summary>
    /// The overlay's root stands 0.05 from the screen camera and 4.9 from its own, which therefore
    /// sits 4.85 behind the screen camera. Both distances feed the far plane and the positions in
    /// Build, so change them only together with those.
    /// </summary>
    private const float FromScreenCamera = 0.05f, FromOwnCamera = 4.9f;
    private const float ButtonWidth = 3.6f, ButtonHeight = 0.7f, RowStep = 0.86f;

    public static SceneObject Build()
    {
        Dictionary<SceneObject, Action<DebugGui>> buttons = [];
        // The far plane comes to 4.9 + 0.025 = 4.925, just 0.025 beyond the overlay's root.
        // Whatever lies deeper, such as the screens, is thus out of this camera's range.
        var camera = ScreenRig.NewCamera();
        (camera.Far, camera.Order) = (FromOwnCamera + FromScreenCamera / 2, camera.Order + 1);

        var log = Literal("", Theme.Body.Sized(0.26f / DebugGui.DefaultTextScale).Left.Rimmed).At(0, 3.3f).Keep(out Text text);
        text.VerticalAlign = Align.Start;
        var menu = Node("menu", Veil(0.5f), Panel(8.1f, 7.4f,
            Literal("DEVELOPER", Theme.Heading.Left).At(-3.7f, 3.15f),
            Column(RowStep,
                Bound("btnCoins", "Coins", gui => gui.setCoins()),
                Bound("btnGeneric0", "Missions Complete", gui => gui.setGeneric0()),
                Bound("btnGeneric3", "Avance Push/Starter", gui => gui.setGeneric3()),
                Bound("btnGeneric5", "Change Language", gui => gui.setGeneric5()),
                Bound("btnGeneric7", "Multiplayer", gui => gui.setGeneric7()),
                Idle("btnGeneric1", "Set Video"),
                Idle("btnGeneric2", "Show Quests GoogleUI")).At(-1.9f, -0.45f),
            Column(RowStep,
                Bound("btnShow", "Show or hide log", gui => gui.ShowText()),
                Bound("btnClear", "Clear log", gui => gui.Clear()),
                Bound("btnAutoClear", "Auto-clear log", gui => gui.setAutoClear()),
                Bound("btnSize+", "Larger log", gui => gui.SizeUp()),
                Bound("btnSize-", "Smaller log", gui => gui.SizeDown()),
                Idle("btnGeneric4", "PlayerStats "),
                Bound("btnGeneric8", "Close", gui => gui.ActivateMenu(), ButtonLook.Primary)).At(1.9f, -0.45f)).At(4.75f, 0));
        var toggle = IconButton("btnMenu", Icons.Menu, 0.6f, ButtonLook.Gold).At(0, -1.95f);
        buttons[toggle] = gui => gui.ActivateMenu();
        var frameRate = Literal("", Theme.Small.Right.In(Theme.Gain).Rimmed).At(0, 4.82f).With(new FrameRateText());

        return Screen(Node("Overlay Camera").At(0, 0, -FromOwnCamera).With(camera), log, menu.Hidden(), toggle, frameRate)
            .Named("DebugGui")
            .At(0, GuiManager.CameraPosition.Y, GuiManager.CameraPosition.Z + FromScreenCamera)
            .With(new DebugGui { Camera = camera, Text = text, TextFPS = frameRate, Menu = menu, BtnMenu = toggle, Buttons = buttons });

        // Makes a button and files its operation under that very object, so a button built without
        // this method, like those from Idle, has no entry in the dictionary.
        SceneObject Bound(string name, string caption, Action<DebugGui> operation, ButtonLook? look = null)
        {
            var button = ToolButton(name, caption, ButtonWidth, look, ButtonHeight);
            buttons[button] = operation;
            return button;
        }
    }

    /// <summary>A slot that has no shortcut behind it.</summary>
    private static SceneObject Idle(string name, string caption) =>
        ToolButton(name, caption, ButtonWidth, ButtonLook.Quiet, ButtonHeight).With(new Group { Opacity = 0.45f });
}
