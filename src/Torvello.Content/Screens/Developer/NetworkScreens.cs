/*
 * Builds two windows: the lobby for multiplayer games and a bare test window for the transport.
 * Each method lays out its widgets, keeps hold of the ones that change or are pressed, and hands
 * them to the component that runs the window. The lobby passes its buttons as a dictionary of
 * operations, while the test window passes each button by itself.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The developer's panels for the local network.</summary>
public static class NetworkScreens
{
    private const int LongestLobbyText = 80;
    private const int LongestHarnessText = 25;

    /// <summary>
    /// The status text starts empty and is handed to GUIMultiplayer with the input box. The lower
    /// row's step of 7.7 is twice the 3.85 of the rows above, so its two buttons stand as far apart
    /// as the outer two there.
    /// </summary>
    public static SceneObject Lobby()
    {
        Dictionary<SceneObject, Action<GUIMultiplayer>> buttons = [];
        return Screen(
                Wallpaper(),
                Panel(12.4f, 8,
                    Literal("Multiplayer", Theme.Title).At(0, 3.2f),
                    Literal("", Theme.Body.In(Theme.Gold), 11).At(0, 2.3f).Keep(out Text status),
                    InputBox("input", 11.2f, LongestLobbyText, out var input).At(0, 1.1f),
                    Row(3.85f,
                        Bound("btnHost", "Host", lobby => lobby.CreateWithInvitationScreen()),
                        Bound("btnQuick", "Quick game", lobby => lobby.CreateQuick()),
                        Bound("btnJoin", "Join", lobby => lobby.Join())).At(0, -0.3f),
                    Row(3.85f,
                        Bound("btnPing", "Ping", lobby => lobby.ShowPing()),
                        Bound("btnSend", "Send text", lobby => lobby.SendText()),
                        Bound("btnLeave", "Leave", lobby => lobby.Leave())).At(0, -1.55f),
                    Row(7.7f,
                        Bound("btnMenu", "Menu", lobby => lobby.GoMenu(), ButtonLook.Quiet),
                        Bound("btnStart", "Start game", lobby => lobby.StartGame(), ButtonLook.Primary)).At(0, -3.05f)))
            .Named("Lobby")
            .With(new GUIMultiplayer { Input = input, Status = status, Buttons = buttons });

        // Runs while the tree is being built, so the dictionary is full by the time GUIMultiplayer
        // receives it.
        SceneObject Bound(string name, string caption, Action<GUIMultiplayer> operation, ButtonLook? look = null)
        {
            var button = ToolButton(name, caption, 3.5f, look);
            buttons[button] = operation;
            return button;
        }
    }

    /// <summary>The transport's test window, which stands in no scene.</summary>
    public static SceneObject Harness()
    {
        // Two pages share one place under the "pages" node. This one is visible at first and the
        // other is hidden, and TestTransport gets both as a pair in the order stopped, started.
        var stopped = Column(1.2f,
            InputBox("address", 6, LongestHarnessText, out var address),
            InputBox("port", 6, LongestHarnessText, out var port),
            Row(3.1f, ToolButton("btnServer", "start server", 2.9f).Keep(out SceneObject server), ToolButton("btnClient", "start client", 2.9f).Keep(out SceneObject client)));
        var started = Column(1.2f,
            Literal("Sent: ", Theme.Body, 6).Keep(out Text sent),
            Literal("Recv: ", Theme.Body, 6).Keep(out Text received),
            ToolButton("btnStop", "stop", 2.9f).Keep(out SceneObject stop)).Hidden();
        (address.Value, port.Value) = ("127.0.0.1", $"{LANMultiplayer.DefaultPort}");
        return Screen(Veil(), Panel(7, 5.4f, Literal("window", Theme.Heading).At(0, 2.1f), Node("pages", stopped, started).At(0, -0.4f)))
            .With(new TestTransport
            {
                Address = address,
                Port = port,
                BtnServer = server,
                BtnClient = client,
                BtnStop = stop,
                Pages = (stopped, started),
                Sent = sent,
                Received = received,
            });
    }
}
