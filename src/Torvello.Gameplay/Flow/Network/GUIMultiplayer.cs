/*
 * Runs the lobby screen, turning button presses into calls on the MultiplayerController and
 * showing the state of the connection every frame. Host, join, leave and ping pass straight to the
 * controller. Texts go out through sendText, but the controller's SendPacket and
 * SendPacketToServer send nothing, so they do not reach the other side. The screen listens to the
 * controller from OnStart until OnDestroy.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>The lobby: host a game on the local network, join one by its address, and ping the host.</summary>
public sealed class GUIMultiplayer : TouchScreen, IMultiplayerSync
{
    private const string ToHost = "Mc";
    private const string ToClients = "Ms";

    public required TextField Input { get; init; }
    public required Text Status { get; init; }
    public required IReadOnlyDictionary<SceneObject, Action<GUIMultiplayer>> Buttons { get; init; }

    private MultiplayerController Network => World.Require<MultiplayerController>();

    public override void pressButton(SceneObject button) => Buttons.GetValueOrDefault(button)?.Invoke(this);

    public void CreateWithInvitationScreen() => Network.CreateWithInvitationScreen(null);

    public void CreateQuick() => Network.CreateQuickGame(null);

    public void Join()
    {
        Network.SetServerIp(Input.Value);
        Network.JoinToMatch(null);
    }

    public void Leave() => Network.LeaveRoom();

    public void ShowPing() => Network.SendPing();

    public void SendText()
    {
        if (Network.IsLogedIn())
        {
            sendText(Input.Value);
        }
    }

    public void StartGame()
    {
        // Set before the scene loads, because the mission info keeps its value across scene loads
        // and decides what is played there.
        World.Require<MissionManager>().MissionInfo.MissionType = eMission.freeride;
        sendText("Starting Game");
        GuiManager.Instance.LoadScene(eScene.SceneInGame, null);
        GuiManager.Instance.SendLoadScene(eScene.SceneInGame);
    }

    public void GoMenu() => GuiManager.Instance.LoadScene(eScene.SceneMenu, null);

    /// <summary>False when the text is refused, because it would split its message or overflow a datagram.</summary>
    public bool sendText(string text)
    {
        string message = $"{(Network.IsServer ? ToClients : ToHost)}/{text}/";
        // A text "a/b" would arrive as two fields and be read as "a". The kind and the two
        // separators take 4 characters, so a text may have up to 1020.
        if (text.AsSpan().ContainsAny(Datagram.FieldSeparator, Datagram.MessageSeparator) || message.Length > Datagram.Size)
        {
            World.Log.Warning("A lobby text must fit a datagram and hold neither \"/\" nor \"#\"; this one was not sent.");
            return false;
        }
        Action<string> send = Network.IsServer ? Network.SendPacket : Network.SendPacketToServer;
        send(message);
        return true;
    }

    public void OnMessageReceived(string[] fields)
    {
        // The third field must be there because a datagram's padding ends up in the last one; the
        // separator after the text keeps the padding out of it. The host then repeats the text
        // under the kind meant for clients.
        if (fields is [ToHost, var text, _, ..] && Network.IsServer)
        {
            sendText(text);
        }
    }

    protected override void OnStart()
    {
        Network.AddListener(this);
        Input.Value = LANMultiplayer.TestAddress;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The first match wins, so the host's line comes before those of a client. A ping of 0.25
        // seconds shows as 250 ms, and while Ping is still 0 the last line shows none.
        Status.Value = Network switch
        {
            { IsMultiplayerGame: false } => "Not connected",
            { IsServer: true } => $"Hosting on port {LANMultiplayer.Instance.Port}. Clients: {LANMultiplayer.Instance.Clients}",
            { Ping: > 0 and var ping } => $"Client of {LANMultiplayer.Instance.Ip}. Ping: {(int)(ping * 1000)} ms",
            _ => $"Client of {LANMultiplayer.Instance.Ip}",
        };
    }

    protected override void OnDestroy() => MultiplayerController.Instance?.RemoveListener(this);
}
