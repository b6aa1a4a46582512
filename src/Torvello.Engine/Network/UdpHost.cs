using System.Net;
using LiteNetLib;

namespace Torvello.Engine;

/// <summary>A UDP socket with connections over it. Its events are raised on the library's threads.</summary>
internal sealed class UdpHost : IDisposable
{
    private const int HostId = 0;

    // Room for the largest datagram and its header, and still within any Ethernet or Wi-Fi frame.
    private const int PacketSize = 1200;

    private readonly Inbox _inbox;
    private readonly LiteNetManager _socket;
    private readonly DeliveryMethod _delivery;

    static UdpHost() => NetDebug.Logger = new Silence();

    private UdpHost(Inbox inbox, bool accepts, bool reliable)
    {
        _inbox = inbox;
        _delivery = reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;
        var events = new EventBasedLiteNetListener();
        _socket = new LiteNetManager(events) { UnsyncedEvents = true, AutoRecycle = true, IPv6Enabled = false, MtuOverride = PacketSize, MaxFragmentsCount = 1 };
        events.ConnectionRequestEvent += request =>
        {
            if (accepts && inbox.HasRoom)
            {
                request.Accept();
            }
            else
            {
                request.RejectForce();
            }
        };
        // A host never speaks first, so on a host every peer is to open the exchange, even one that the host called.
        events.PeerConnectedEvent += peer =>
        {
            if (accepts)
            {
                inbox.Seat(ConnectionOf(peer), peer.Disconnect);
            }
            else
            {
                inbox.Post(TransportEventKind.Connect, ConnectionOf(peer));
            }
        };
        events.PeerDisconnectedEvent += (peer, _) => inbox.Post(TransportEventKind.Disconnect, ConnectionOf(peer));
        events.NetworkReceiveEvent += (peer, packet, _) => inbox.Post(TransportEventKind.Data, ConnectionOf(peer), packet.GetRemainingBytesSpan());
    }

    public int Port => _socket.LocalPort;

    /// <summary>Nothing when the port cannot be had.</summary>
    public static UdpHost? Open(Inbox inbox, int port, bool accepts, bool reliable)
    {
        var host = new UdpHost(inbox, accepts, reliable);
        return host._socket.Start(port) ? host : null;
    }

    public bool Connect(IPEndPoint address) => _socket.Connect(address, "") is not null;

    public void Dispose() => _socket.Stop();

    private Connection ConnectionOf(LiteNetPeer peer)
    {
        lock (peer)
        {
            return (Connection)(peer.Tag ??= _inbox.NewConnection(HostId, datagram =>
            {
                peer.Send(datagram, _delivery);
                _socket.TriggerUpdate();
            }));
        }
    }

    /// <summary>Keeps the library from printing a line for every stray packet.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
