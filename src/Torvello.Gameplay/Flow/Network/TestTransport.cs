/*
 * Tries out a bare Transport with a text exchange that feeds itself. A button press starts one of
 * the two roles or stops it, and OnFrame then handles the events. The client greets on connecting,
 * and each text received is answered, so the talk runs until Stop disposes the transport. A null
 * _transport means stopped, and the visible page follows from it.
 */
using System.Text;

namespace Torvello.Gameplay.Flow;

/// <summary>A developer's window that tries the bare transport: two of them pass a text back and forth for ever.</summary>
public sealed class TestTransport : TouchScreen
{
    private const string AnswerText = "0";

    private Transport? _transport;
    private bool _isServer;
    /// <summary>
    /// Start does not reset this, so a client's second connection sends "message 1".
    /// </summary>
    private int _greetings;

    public required TextField Address { get; init; }
    public required TextField Port { get; init; }
    public required SceneObject BtnServer { get; init; }
    public required SceneObject BtnClient { get; init; }
    public required SceneObject BtnStop { get; init; }

    /// <summary>The two faces of the window.</summary>
    public required (SceneObject Stopped, SceneObject Started) Pages { get; init; }

    public required Text Sent { get; init; }
    public required Text Received { get; init; }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnStop)
        {
            Stop();
        }
        else if (button == BtnServer || button == BtnClient)
        {
            Start(asServer: button == BtnServer);
        }
        (Pages.Stopped.Active, Pages.Started.Active) = (_transport is null, _transport is not null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // No transport and no waiting event both end the frame here. One event is taken per frame,
        // so a burst is spread over several.
        if (_transport?.Receive() is not var (kind, peer, data))
        {
            return;
        }
        switch (kind)
        {
            case TransportEventKind.Data:
                string text = Encoding.Unicode.GetString(data);
                Received.Value = "Recv: " + text;
                World.Log.Debug(text);
                Send(peer, AnswerText, "receive");
                break;
            case TransportEventKind.Connect:
                if (!_isServer)
                {
                    Send(peer, $"message {_greetings++}", "connect");
                }
                World.Log.Debug($"Connect from host {peer.HostId} connection {peer.Id}");
                break;
            case TransportEventKind.Disconnect when !_isServer:
                World.Log.Debug($"DisConnect from host {peer.HostId} connection {peer.Id}");
                break;
        }
    }

    protected override void OnDestroy() => Stop();

    private void Start(bool asServer)
    {
        // Text that does not read as a number becomes port -1; the results of the calls below
        // decide whether the start holds.
        int port = StoredNumber.TryRead(Port.Value, out int typed) ? typed : -1;
        _isServer = asServer;
        _transport = new Transport(World.Log, reliable: true);
        bool isOpen = asServer ? _transport.Listen(port) : _transport.Open();
        // A server dials the address too, but only a client is stopped when Connect fails. If
        // opening failed, Connect is not tried.
        if (!isOpen || (!_transport.Connect(Address.Value, port) && !asServer))
        {
            Stop();
        }
    }

    private void Stop()
    {
        _transport?.Dispose();
        _transport = null;
    }

    private void Send(Connection peer, string text, string occasion)
    {
        // UTF-16 takes two bytes per code unit, so "0" is logged as length 2. OnFrame must decode
        // with the same encoding.
        byte[] bytes = Encoding.Unicode.GetBytes(text);
        peer.Send(bytes);
        Sent.Value = "Sent: " + text;
        World.Log.Debug($"{occasion} event and Sent message host {peer.HostId} connection {peer.Id} message length {bytes.Length}");
    }
}
