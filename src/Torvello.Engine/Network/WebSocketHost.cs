using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;

namespace Torvello.Engine;

/// <summary>Accepts web sockets, on which one message is one datagram. A plain TCP port needs no administrator on any system.</summary>
internal sealed class WebSocketHost : IDisposable
{
    private const int HostId = 1;
    private const int LongestRequest = 4096;
    private const int MostSockets = Transport.MostConnections * 2;
    private const string KeyHeader = "Sec-WebSocket-Key:";

    // Fixed by RFC 6455; it is no secret.
    private const string HandshakeSuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Inbox _inbox;
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _closing = new();
    private readonly SemaphoreSlim _sockets = new(MostSockets);

    /// <exception cref="SocketException">The port cannot be had.</exception>
    public WebSocketHost(Inbox inbox, int port)
    {
        _inbox = inbox;
        _listener = new TcpListener(IPAddress.Any, port);
        _listener.Start();
        _ = Task.Run(() => UntilBroken(AcceptAll));
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    /// <summary>A socket that breaks, misbehaves or is closed is just the end of its work.</summary>
    private static async Task UntilBroken(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception end) when (end is IOException or SocketException or WebSocketException or OperationCanceledException or InvalidOperationException)
        {
        }
    }

    private async Task AcceptAll()
    {
        while (true)
        {
            await _sockets.WaitAsync(_closing.Token);
            var client = await _listener.AcceptTcpClientAsync(_closing.Token);
            _ = UntilBroken(() => Serve(client)).ContinueWith(_ => _sockets.Release(), TaskScheduler.Default);
        }
    }

    private async Task Serve(TcpClient accepted)
    {
        using var client = accepted;
        var stream = client.GetStream();
        if (await ReadKey(stream) is not { } key || !_inbox.HasRoom)
        {
            return;
        }
        string proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSuffix)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"), _closing.Token);

        using var socket = WebSocket.CreateFromStream(stream, new() { IsServer = true, KeepAliveInterval = Patience, KeepAliveTimeout = Patience });
        var outbox = Channel.CreateBounded<byte[]>(Transport.MostConnections);
        var connection = _inbox.NewConnection(HostId, datagram => outbox.Writer.TryWrite(datagram));
        _inbox.Seat(connection, socket.Abort);
        await Task.WhenAny(UntilBroken(() => ReceiveAll(socket, connection)), UntilBroken(() => SendAll(socket, outbox.Reader)));
        outbox.Writer.Complete();
        if (!_closing.IsCancellationRequested)
        {
            _inbox.Post(TransportEventKind.Disconnect, connection);
        }
    }

    private async Task<string?> ReadKey(NetworkStream stream)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        deadline.CancelAfter(Patience);
        var request = new byte[LongestRequest];
        int length = 0;
        while (!request.AsSpan(0, length).EndsWith("\r\n\r\n"u8))
        {
            if (length == request.Length)
            {
                return null;
            }
            length += await stream.ReadAtLeastAsync(request.AsMemory(length), 1, cancellationToken: deadline.Token);
        }
        return Encoding.ASCII.GetString(request, 0, length).Split("\r\n")
            .FirstOrDefault(line => line.StartsWith(KeyHeader, StringComparison.OrdinalIgnoreCase))?[KeyHeader.Length..].Trim();
    }

    private async Task ReceiveAll(WebSocket socket, Connection connection)
    {
        var buffer = new byte[Transport.LargestDatagram + 1];
        for (int length = 0; length < buffer.Length;)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), _closing.Token);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                return;
            }
            length += piece.Count;
            if (piece.EndOfMessage)
            {
                _inbox.Post(TransportEventKind.Data, connection, buffer.AsSpan(0, length));
                length = 0;
            }
        }
    }

    private async Task SendAll(WebSocket socket, ChannelReader<byte[]> outbox)
    {
        await foreach (byte[] datagram in outbox.ReadAllAsync(_closing.Token))
        {
            await socket.SendAsync(datagram, WebSocketMessageType.Binary, endOfMessage: true, _closing.Token);
        }
    }
}
