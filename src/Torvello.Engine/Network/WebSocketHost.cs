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
    private static async Task UntilBroken(Func<Task> work) => await UntilBroken(async () =>
    {
        await work();
        return (bool?)true;
    });

    /// <summary>What the work gave, or nothing when its socket broke, misbehaved or was closed.</summary>
    private static async Task<T?> UntilBroken<T>(Func<Task<T?>> work) where T : struct
    {
        try
        {
            return await work();
        }
        catch (Exception end) when (end is IOException or SocketException or WebSocketException or OperationCanceledException or InvalidOperationException)
        {
            return null;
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
        _inbox.Seat(connection, () => _ = Drop(socket));

        // Once the exchange ends, the closing handshake has this long before the socket is dropped.
        using var giveUp = new CancellationTokenSource();
        using var stopSending = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        var receiving = UntilBroken(() => ReceiveAll(socket, connection, giveUp.Token));
        var sending = UntilBroken(() => SendAll(socket, outbox.Reader, stopSending.Token, giveUp.Token));
        await Task.WhenAny(receiving, sending);
        giveUp.CancelAfter(Patience);
        stopSending.Cancel();
        outbox.Writer.Complete();
        await sending;
        if (!_closing.IsCancellationRequested)
        {
            _inbox.Post(TransportEventKind.Disconnect, connection);
        }

        await Close(socket, receiving, giveUp.Token);
    }

    /// <summary>
    /// Answers the peer's close with its own status, a message that was too big with 1009 and the host's stopping with
    /// 1001, then waits for the peer to answer a close it did not begin. A socket that broke gets no close.
    /// </summary>
    private async Task Close(WebSocket socket, Task<WebSocketCloseStatus?> receiving, CancellationToken giveUp)
    {
        if (!receiving.IsCompleted)
        {
            if (_closing.IsCancellationRequested)
            {
                await UntilBroken(() => socket.CloseOutputAsync(WebSocketCloseStatus.EndpointUnavailable, null, giveUp));
                await receiving;
            }
        }
        else if (await receiving is { } status)
        {
            // After a message that was too big, the rest of it is read and dropped while the peer's answer is awaited.
            await UntilBroken(() => socket.State == WebSocketState.CloseReceived
                ? socket.CloseOutputAsync(status, null, giveUp)
                : socket.CloseAsync(status, null, giveUp));
        }
    }

    /// <summary>A peer that never spoke is told why it is dropped, and not waited for: its seat is free at once.</summary>
    private static async Task Drop(WebSocket socket)
    {
        using var deadline = new CancellationTokenSource(Patience);
        await UntilBroken(() => socket.CloseOutputAsync(WebSocketCloseStatus.PolicyViolation, null, deadline.Token));
        socket.Abort();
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

    /// <summary>Ends with the status the closing frame is to carry: the peer's own when it closed, or that its message was too big.</summary>
    private async Task<WebSocketCloseStatus?> ReceiveAll(WebSocket socket, Connection connection, CancellationToken giveUp)
    {
        var buffer = new byte[Transport.LargestDatagram + 1];
        for (int length = 0; ;)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), giveUp);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                return socket.CloseStatus ?? WebSocketCloseStatus.Empty;
            }
            length += piece.Count;
            if (length == buffer.Length)
            {
                return WebSocketCloseStatus.MessageTooBig;
            }
            if (piece.EndOfMessage)
            {
                _inbox.Post(TransportEventKind.Data, connection, buffer.AsSpan(0, length));
                length = 0;
            }
        }
    }

    /// <summary>A datagram already on its way is sent whole after <paramref name="stop"/>.</summary>
    private static async Task SendAll(WebSocket socket, ChannelReader<byte[]> outbox, CancellationToken stop, CancellationToken giveUp)
    {
        while (await outbox.WaitToReadAsync(stop) && outbox.TryRead(out byte[]? datagram))
        {
            await socket.SendAsync(datagram, WebSocketMessageType.Binary, endOfMessage: true, giveUp);
        }
    }
}
