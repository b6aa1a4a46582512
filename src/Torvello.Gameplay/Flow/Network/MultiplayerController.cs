/*
 * Stands between the game's objects and the handler that carries messages. Hosting and joining set
 * the flags here and then call the handler, which reports back through OnRoomConnected. Arriving
 * messages go to the listeners first and then to PingResponse. Pings go directly to the handler,
 * past this class's own SendPacket methods, which send nothing. The handler must be given at
 * creation, and its reports arrive only after OnStart has registered this controller with it.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>The game's one door to the local network. Of all messages only the ping and its answer travel.</summary>
public sealed class MultiplayerController : Component, IMultiplayerHandlerListener
{
    private const string PingKind = "Pi";
    private const string PongKind = "Po";
    private const int MinOpponents = 1;
    private const int MaxOpponents = 3;

    private readonly List<IMultiplayerSync> _listeners = [];
    private GameCreated? _onCreated;
    private Action<bool>? _onRoomConnected;
    /// <summary>
    /// Set while a ping awaits its answer, and null otherwise.
    /// </summary>
    private double? _pingSentAt;

    public static MultiplayerController? Instance => World.Current.Find<MultiplayerController>();

    public required IMultiplayerHandler Handler { get; init; }

    public bool IsMultiplayerGame { get; private set; }
    public bool IsServer { get; set; }

    /// <summary>Seconds from the last answered ping to its answer.</summary>
    public float Ping { get; private set; }

    public void SignIn(Action<bool>? callback) => Handler.SignIn(success => callback?.Invoke(success));

    public void LeaveRoom()
    {
        IsMultiplayerGame = IsServer = false;
        Handler.LeaveRoom();
    }

    public void CreateWithInvitationScreen(GameCreated? callback)
    {
        BecomeHost(callback);
        Handler.CreateWithInvitationScreen(MinOpponents, MaxOpponents, onCreateWithInvitationScreen);
    }

    public void CreateQuickGame(GameCreated? callback)
    {
        BecomeHost(callback);
        Handler.CreateQuickMatch(MinOpponents, MaxOpponents, onCreateWithInvitationScreen);
    }

    public void onCreateWithInvitationScreen(bool success, string id, string opponentName, string creator)
    {
        var waiting = _onCreated;
        // Cleared before the call, so a callback that creates another game does not have its new
        // callback wiped, and none runs twice.
        _onCreated = null;
        waiting?.Invoke(success, id, opponentName, creator);
    }

    /// <summary>
    /// The interface has no address, so this needs the handler to be a LANMultiplayer. The address
    /// counts from the next connect, so set it before JoinToMatch.
    /// </summary>
    public void SetServerIp(string address) => ((LANMultiplayer)Handler).Ip = address;

    public void JoinToMatch(Action<bool>? onRoomConnected)
    {
        (IsMultiplayerGame, IsServer, _onRoomConnected) = (true, false, onRoomConnected);
        // The flags must be set before this call: LANMultiplayer reports the outcome from within
        // it, and a failure resets them through LeaveRoom. Setting them afterwards would leave a
        // failed join marked as a running game.
        Handler.AccesptFromInbox();
    }

    public bool IsLogedIn() => Handler.IsLogedIn();

    public string GetSelfID() => Handler.GetSelf();

    public List<string> GetParticipantsIds() => Handler.GetParticipantsIds();

    /// <summary>Takes a message for every peer, and on purpose sends nothing: players do not share a drive.</summary>
    public void SendPacket(string message) { }

    /// <summary>Takes a message for the host, and like <see cref="SendPacket"/> sends nothing.</summary>
    public void SendPacketToServer(string message) { }

    public void AddListener(IMultiplayerSync listener) => _listeners.Add(listener);

    public void RemoveListener(IMultiplayerSync listener) => _listeners.Remove(listener);

    public void RemoveAllListener() => _listeners.Clear();

    public void SendPing()
    {
        if (!IsServer)
        {
            _pingSentAt = Clock.RealTime;
            Handler.SendPacket($"{PingKind}/{GetSelfID()}/");
        }
    }

    public void PingResponse(string[] fields)
    {
        // The id is read as a number and written anew, so no other text is passed on. The answer
        // is queued for every client: "Pi/4821/" brings "Po/4821/" to all of them, and only the
        // one whose own id is 4821 takes it.
        if (fields is [PingKind, var asker, _, ..] && IsServer && StoredNumber.TryRead(asker, out int id))
        {
            Handler.SendPacket($"{PongKind}/{id}/");
        }
        else if (fields is [PongKind, var addressee, ..] && addressee == GetSelfID() && _pingSentAt is { } sentAt)
        {
            Ping = (float)(Clock.RealTime - sentAt);
            // A second answer to the same ping finds no start time and is ignored, so it cannot
            // stretch the measured time. Sent at 12.5 and answered at 12.75, the ping is 0.25
            // seconds.
            _pingSentAt = null;
            World.Log.Info($"Ping: {(int)(Ping * 1000)} ms");
        }
    }

    public void OnMessageReceived(string[] fields)
    {
        // Goes through a copy, since a listener may remove itself while it handles the message,
        // which would break a loop over the list itself.
        foreach (var listener in _listeners.ToArray())
        {
            listener.OnMessageReceived(fields);
        }
        PingResponse(fields);
    }

    public void OnRoomConnected(bool success)
    {
        if (!success)
        {
            // Leaves before anyone is told, so listeners and the joining callback already find
            // IsMultiplayerGame and IsServer false after a failure.
            LeaveRoom();
        }
        foreach (var listener in _listeners.ToArray())
        {
            listener.OnConnect(success);
        }
        _onRoomConnected?.Invoke(success);
    }

    protected override void OnCreate() => this.KeepIfFirst();

    protected override void OnStart() => Handler.AddListener(this);

    protected override void OnDestroy() => Handler.RemoveListener(this);

    private void BecomeHost(GameCreated? callback) => (IsMultiplayerGame, IsServer, _onCreated) = (true, true, callback);
}
