using System.Net;
using System.Net.Sockets;

namespace Torvello.Engine;

/// <summary>
/// Connections to other machines, heard of one event at a time. It opens no socket until it is asked to, and says in
/// the log what it could not do. A peer that calls in is heard of with its first datagram that
/// <paramref name="isWellFormed"/> takes (any, without it), and loses its seat if it sends none within two seconds.
/// </summary>
public sealed class Transport(Log log, bool reliable = false, Func<ReadOnlySpan<byte>, bool>? isWellFormed = null) : IDisposable
{
    public const int MostConnections = 12;
    public const int LargestDatagram = 1024;

    private readonly Inbox _inbox = new(isWellFormed);
    private UdpHost? _udp;
    private WebSocketHost? _webSockets;

    /// <summary>The local UDP port; 0 while closed.</summary>
    public int Port => _udp?.Port ?? 0;

    /// <summary>Accepts UDP and web-socket connections on a port of every local address. Port 0 is any free one.</summary>
    public bool Listen(int port)
    {
        if (!OpenUdp(port, accepts: true))
        {
            return false;
        }
        try
        {
            _webSockets = new WebSocketHost(_inbox, Port);
        }
        catch (SocketException failure)
        {
            log.Warning($"No web sockets on port {Port}: {failure.Message}");
        }
        return true;
    }

    /// <summary>Opens a free UDP port for outgoing connections alone.</summary>
    public bool Open() => OpenUdp(0, accepts: false);

    /// <summary>Starts to connect to an IPv4 address. A connect or a disconnect event follows.</summary>
    public bool Connect(string address, int port)
    {
        // The parser also takes "7" or "1.2" for an address, which nobody means.
        if (address.Count('.') != 3 || !IPAddress.TryParse(address.Trim(), out var host) || host.AddressFamily != AddressFamily.InterNetwork || !IsPort(port))
        {
            log.Warning($"Cannot connect: \"{address}\", port {port}, is not an address.");
            return false;
        }
        bool isOwnPort = IPAddress.IsLoopback(host) && port == Port;
        return !isOwnPort && _udp?.Connect(new IPEndPoint(host, port)) == true;
    }

    public TransportEvent? Receive() => _inbox.Take();

    /// <summary>Ends every connection and frees the ports; the transport can be opened again.</summary>
    public void Dispose()
    {
        _udp?.Dispose();
        _webSockets?.Dispose();
        (_udp, _webSockets) = (null, null);
        _inbox.Clear();
    }

    private static bool IsPort(int port) => port is >= 0 and <= IPEndPoint.MaxPort;

    private bool OpenUdp(int port, bool accepts)
    {
        Dispose();
        _udp = IsPort(port) ? UdpHost.Open(_inbox, port, accepts, reliable) : null;
        if (_udp is null)
        {
            log.Warning($"Cannot open UDP port {port}: it is in use or not allowed.");
        }
        return _udp is not null;
    }
}
