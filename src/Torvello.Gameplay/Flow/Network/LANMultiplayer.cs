/*
 * Exchanges fixed-size datagrams between a host and its clients. Connect opens the transport as
 * host or client and tells the listeners the outcome; OnFrame then takes its events. SendPacket
 * puts nothing on the wire itself: it adds to a queue, one per client on a host and a single
 * pending one on a client. Answer hands the arrived messages to the listeners and sends the peer
 * its queue, so a queued message waits for the next datagram from that peer.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>
/// Carries messages over the local network in strict turns: a client opens with a keep-alive, and from then on each
/// side answers every datagram with exactly one, which holds whatever was queued meanwhile.
/// </summary>
public sealed class LANMultiplayer : Component, IMultiplayerHandler
{
    public const string TestAddress = "192.168.1.100";
    public const int DefaultPort = 7075;

    private const int ParticipantIds = 9999;

    private readonly List<IMultiplayerHandlerListener> _listeners = [];
    private readonly Dictionary<Connection, string> _clientQueues = [];
    private Transport? _transport;
    private string _pendingMessage = "";
    private bool _isServer;
    private bool _logged;
    private int _idPlayer;

    public static LANMultiplayer Instance => World.Current.Require<LANMultiplayer>();

    /// <summary>Where a connect goes.</summary>
    public string Ip { get; set; } = TestAddress;

    public int Port { get; set; } = DefaultPort;

    /// <summary>On a host, how many clients it keeps a queue for.</summary>
    public int Clients => _clientQueues.Count;

    public void SignIn(Action<bool> callback) => callback(true);

    public void LeaveRoom()
    {
        // The transport is disposed but the field keeps it, and Connect opens the same object
        // again. Queues go too, so that nothing meant for this room is sent in the next.
        _transport?.Dispose();
        _clientQueues.Clear();
        _pendingMessage = "";
    }

    public void CreateWithInvitationScreen(int minOpponents, int maxOpponents, GameCreated? callback) => Connect(isServer: true);

    public void CreateQuickMatch(int minOpponents, int maxOpponents, GameCreated? callback) => Connect(isServer: true);

    public void AccesptFromInbox() => Connect(isServer: false);

    /// <summary>Queues a message for the host, or on the host for every client.</summary>
    public void SendPacket(string message)
    {
        // Encoding pads a short text but does not cut a long one, so a longer message would make a
        // datagram that fails the check for its size.
        if (message.Length > Datagram.Size)
        {
            World.Log.Warning($"A message of {message.Length} characters does not fit a datagram and was not sent.");
        }
        else if (_isServer)
        {
            foreach (var (client, queue) in _clientQueues.ToArray())
            {
                // Messages share a datagram only while their lengths together stay under half its
                // size. A queue of 300 and a message of 200 are joined; with a message of 250 the
                // queue is dropped and the message stands alone.
                _clientQueues[client] = Datagram.Enqueue(queue, message);
            }
        }
        else
        {
            _pendingMessage = Datagram.Enqueue(_pendingMessage, message);
        }
    }

    public void SendPacket(string message, string participantId) => SendPacket(message);

    public bool IsLogedIn() => _logged;

    public string GetSelf() => StoredNumber.Write(_idPlayer);

    public string GetServerId() => "";

    public List<string> GetParticipantsIds() => [];

    public void AddListener(IMultiplayerHandlerListener listener) => _listeners.Add(listener);

    public void RemoveListener(IMultiplayerHandlerListener listener) => _listeners.Remove(listener);

    public void RemoveAllListener() => _listeners.Clear();

    protected override void OnStart() => _logged = true;

    protected override void OnFrame()
    {
        // Takes at most one event a frame, and does nothing until the first Connect has made a
        // transport.
        if (_transport?.Receive() is not var (kind, peer, data))
        {
            return;
        }
        switch (kind)
        {
            case TransportEventKind.Connect when _isServer:
                _clientQueues[peer] = "";
                break;
            case TransportEventKind.Connect:
                // This opens the exchange. The host waits for data before it sends, so without
                // this keep-alive neither side would ever speak.
                peer.Send(Datagram.Encode(Datagram.KeepAlive));
                break;
            case TransportEventKind.Disconnect when _isServer:
                _clientQueues.Remove(peer);
                break;
            case TransportEventKind.Disconnect:
                World.Log.Info($"DisConnect from host {peer.HostId} connection {peer.Id}");
                break;
            case TransportEventKind.Data:
                Answer(peer, data);
                break;
        }
    }

    protected override void OnDestroy() => LeaveRoom();

    /// <summary>The room counts as connected as soon as the socket is open, before any peer has answered.</summary>
    private void Connect(bool isServer)
    {
        _transport ??= new Transport(World.Log, isWellFormed: Datagram.IsWhole);
        // A repeated request to host keeps the open socket and the clients' queues. Every other
        // change, such as from host to client, leaves the old room first.
        bool alreadyHosting = isServer && _isServer && _transport.Port != 0;
        if (!alreadyHosting)
        {
            LeaveRoom();
        }
        _isServer = isServer;
        bool isOpen = alreadyHosting || (isServer ? _transport.Listen(Port) : _transport.Open());
        bool isCalling = isOpen && _transport.Connect(Ip, Port);
        // Drawn before the listeners are told, so that GetSelf already gives the new id in their
        // callbacks.
        _idPlayer = World.Random.Range(0, ParticipantIds);
        foreach (var listener in _listeners.ToArray())
        {
            listener.OnRoomConnected(isServer ? isOpen : isCalling);
        }
    }

    private void Answer(Connection peer, byte[] datagram)
    {
        // Listeners run before the queue is read, so what they send in reply, such as the answer
        // to a ping, leaves with this very datagram.
        foreach (string[] fields in Datagram.Decode(datagram))
        {
            foreach (var listener in _listeners.ToArray())
            {
                listener.OnMessageReceived(fields);
            }
        }

        string queued = _isServer ? _clientQueues.GetValueOrDefault(peer, "") : _pendingMessage;
        _pendingMessage = "";
        // Only a known client's queue is emptied; writing without the check would add a peer that
        // has no queue and count it among the clients.
        if (_clientQueues.ContainsKey(peer))
        {
            _clientQueues[peer] = "";
        }
        // A datagram goes back even when nothing is queued, because the other side sends only in
        // answer and the exchange would stop.
        peer.Send(Datagram.Encode(queued == "" ? Datagram.KeepAlive : queued));
    }
}
