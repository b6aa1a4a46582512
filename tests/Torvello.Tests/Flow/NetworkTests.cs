using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Torvello.Content;

namespace Torvello.Tests;

public class NetworkTests : WorldTest
{
    private const string Loopback = "127.0.0.1";

    private readonly List<World> _games = [];
    private readonly List<string> _log = [];
    private readonly int _port = FreePort();

    [Fact]
    public void TwoGamesHostJoinAndPingThroughTheLobby()
    {
        World host = Host(), client = Lobby(seed: 2);
        Type(client, Loopback);
        client.Press("btnJoin");
        Await(() => host.Require<LANMultiplayer>().Clients == 1);

        client.Press("btnPing");
        Await(() => client.Require<MultiplayerController>().Ping > 0);
        Assert.Contains("Ping:", client.Require<GUIMultiplayer>().Status.Value);

        client.Press("btnLeave");
        Await(() => host.Require<LANMultiplayer>().Clients == 0);

        host.Press("btnLeave");
        host.Press("btnQuick");
        client.Press("btnJoin");
        Await(() => host.Require<LANMultiplayer>().Clients == 1);
    }

    [Fact]
    public void EachDatagramIsPaddedTextAndGetsOneAnswer()
    {
        var host = Host();
        using var peer = Dial(host, out var connection);

        Assert.Equal("0/0/".PadRight(1024, '\0'), Exchange(peer, connection, "0/0/"));
        host.Require<MultiplayerController>().SendPacket("S/SceneMenu/");
        host.Require<LANMultiplayer>().SendPacket(new string('x', 1025));
        Assert.Equal("#Po/7/#Po/42/".PadRight(1024, '\0'), Exchange(peer, connection, "#Pi/7/#Pi#Pi/x/#Mc/GoMenu/#Pi/42/"));
        Assert.Equal("SceneMultiplayer", host.Scene.Name);
    }

    [Theory]
    [InlineData(261, 512)]
    [InlineData(262, 262)]
    public void AMessageThatDoesNotFitReplacesTheQueue(int length, int expected) =>
        Assert.Equal(expected, Datagram.Enqueue(new string('q', 250), new string('m', length)).Length);

    [Fact]
    public void AThirteenthClientIsRefused()
    {
        var host = Host();
        List<Transport> seated = [.. Enumerable.Range(0, 12).Select(number => Join(host, out _))];
        using var late = new Transport(host.Log);
        late.Open();
        late.Connect(Loopback, _port);

        Assert.Equal(TransportEventKind.Disconnect, Next(late).Kind);
        Await(() => host.Require<LANMultiplayer>().Clients == 12);
        seated.ForEach(peer => peer.Dispose());
    }

    [Fact]
    public void TheHostStillAnswersAPingAfterTenThousandBadDatagrams()
    {
        var host = Host();
        using var vandal = Dial(host, out var line);
        using var stranger = new UdpClient();
        var random = new Random(1);
        string[] words = ["Pi", "Po", "P", "Cc", "Ct", "Mc", "Ms", "S", "/", "/", "/", "#", "0", "NaN", "-1e99", "\0"];
        for (int i = 0; i < 10_000; i++)
        {
            var noise = new byte[random.Next(i % 2 == 0 ? 20 : 1400)];
            random.NextBytes(noise);
            stranger.Send(noise, Loopback, _port);
            line.Send(i % 2 == 0 ? noise : Datagram.Encode(string.Concat(random.GetItems(words, random.Next(40)))));
            host.RunFrames(1);
        }

        using var guest = Dial(host, out var connection);
        Ping(guest, connection, "4821");
    }

    [Fact]
    public async Task StrangersWhoOnlyAskForASeatLeaveTheLobbyToRealClients()
    {
        var host = Host();
        var lobby = host.Require<LANMultiplayer>();
        using var seated = Join(host, out var line);
        byte[] request = ConnectRequest(host);
        var flood = Task.Run(() => Flood(request));
        while (!flood.IsCompleted)
        {
            Ping(seated, line, "77");
            Assert.Equal(1, lobby.Clients);
        }
        await flood;

        // The library's own time-out would keep the strangers seated for five seconds after their last datagram.
        var sinceFlood = Stopwatch.StartNew();
        using var guest = Join(host, out var connection);
        Ping(guest, connection, "4821");
        Assert.True(sinceFlood.Elapsed < TimeSpan.FromSeconds(4), $"A real client was seated {sinceFlood.Elapsed} after the flood.");
        Assert.Equal(2, lobby.Clients);
    }

    [Fact]
    public void ADatagramFromAPeerThatLostItsSeatIsNotHeard()
    {
        var host = Host();
        using var seated = Join(host, out var line);
        using var relay = new Relay(_port);
        using var stranger = new Transport(host.Log);
        Assert.True(stranger.Open() && stranger.Connect(Loopback, relay.Port));
        var connection = Next(stranger).Connection;

        // The stranger stays silent to the host, which drops it and waits for a farewell that never comes; then its ping arrives.
        relay.Cut();
        connection.Send(Datagram.Encode("Pi/99/"));
        Assert.Equal(TransportEventKind.Disconnect, Next(stranger).Kind);
        relay.Replay();

        // A pong for the stranger would be queued before the seated client's own.
        Assert.DoesNotContain("Po/99/", Ping(seated, line, "77"), StringComparison.Ordinal);
        Assert.Equal(1, host.Require<LANMultiplayer>().Clients);
    }

    [Fact]
    public async Task ASilentWebSocketLosesItsSeat()
    {
        var lobby = Host().Require<LANMultiplayer>();
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{Loopback}:{_port}/"), default);

        var end = socket.ReceiveAsync(new byte[Datagram.Size], default);
        Await(() =>
        {
            Assert.Equal(0, lobby.Clients);
            return end.IsCompleted;
        });
        Assert.Equal((WebSocketMessageType.Close, WebSocketCloseStatus.PolicyViolation), ((await end).MessageType, socket.CloseStatus));
    }

    [Fact]
    public async Task AWebSocketOnTheSamePortIsAnswered()
    {
        Host();
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{Loopback}:{_port}/"), default);
        await socket.SendAsync(Datagram.Encode("Pi/5/"), WebSocketMessageType.Binary, true, default);

        var answer = new byte[Datagram.Size];
        var arrival = socket.ReceiveAsync(answer, default);
        Await(() => arrival.IsCompleted);

        Assert.StartsWith("#Po/5/\0", Encoding.Latin1.GetString(answer), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(WebSocketCloseStatus.NormalClosure)]
    [InlineData((WebSocketCloseStatus)4321)]
    public async Task AWebSocketThatClosesGetsItsStatusBackAndLeavesTheLobby(WebSocketCloseStatus status)
    {
        var host = Host();
        using var socket = await SeatedWebSocket(host);

        var close = socket.CloseAsync(status, "done", default);
        Await(() => close.IsCompleted && host.Require<LANMultiplayer>().Clients == 0);

        await close;
        Assert.Equal((WebSocketState.Closed, status), (socket.State, socket.CloseStatus));
    }

    [Theory]
    [InlineData(Datagram.Size + 1, WebSocketCloseStatus.MessageTooBig)]
    [InlineData(64 * Datagram.Size, WebSocketCloseStatus.MessageTooBig)]
    [InlineData(0, WebSocketCloseStatus.EndpointUnavailable)]
    public async Task AWebSocketTheHostEndsIsToldWhy(int messageLength, WebSocketCloseStatus expected)
    {
        var host = Host();
        using var socket = await SeatedWebSocket(host);
        // With no message, the host leaves the room.
        if (messageLength == 0)
        {
            host.Press("btnLeave");
        }
        else
        {
            await socket.SendAsync(new byte[messageLength], WebSocketMessageType.Binary, true, default);
        }

        var end = socket.ReceiveAsync(new byte[Datagram.Size], default);
        Await(() => end.IsCompleted);

        Assert.Equal((WebSocketMessageType.Close, expected), ((await end).MessageType, socket.CloseStatus));
        await socket.CloseOutputAsync(expected, null, default);
        Await(() => host.Require<LANMultiplayer>().Clients == 0);
    }

    [Fact]
    public void ABusyPortABadAddressAndABadTextAreLoggedAndTheLobbyGoesOn()
    {
        Host();
        var game = Lobby(seed: 2);
        var network = game.Require<MultiplayerController>();

        game.Press("btnHost");
        Assert.Contains(_log, line => line.Contains("in use"));
        Assert.False(network.IsMultiplayerGame);

        Type(game, "a/b");
        game.Press("btnJoin");
        game.Press("btnSend");
        Assert.Contains(_log, line => line.Contains("not an address"));
        Assert.Contains(_log, line => line.Contains("not sent"));

        Type(game, Loopback);
        game.Press("btnJoin");
        Assert.True(network.IsMultiplayerGame);
    }

    [Fact]
    public void TwoHarnessWindowsPassTextsBackAndForth()
    {
        var (server, client) = (Harness("btnServer"), Harness("btnClient"));

        Await(() => server.Received.Value == "Recv: 0" && client.Received.Value == "Recv: 0");

        TestTransport Harness(string button)
        {
            var game = Lobby(seed: 1);
            var harness = game.Spawn(NetworkScreens.Harness().At(0, GuiManager.CameraPosition.Y, -1)).Require<TestTransport>();
            harness.Port.Value = $"{_port}";
            game.Press(button);
            return harness;
        }
    }

    private static int FreePort()
    {
        using var probe = new UdpClient(0);
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private static void Type(World game, string text)
    {
        game.Press("input");
        while (game.Require<TextField>().Value != "")
        {
            game.Tap(Key.Backspace);
        }
        game.Input.Feed.Type(text);
        game.RunFrames(1);
    }

    private World Lobby(int seed)
    {
        var game = Watch(TorvelloGame.Start(new() { Seed = seed }));
        game.Log.Written += (_, line) => _log.Add(line);
        Assert.True(game.RunUntil(() => game.Scene.Name == nameof(eScene.SceneMenu)));
        GuiManager.Instance.LoadScene(eScene.SceneMultiplayer, null);
        Assert.True(game.RunUntil(() => game.Find<GUIMultiplayer>() is not null));
        (LANMultiplayer.Instance.Port, LANMultiplayer.Instance.Ip) = (_port, Loopback);
        _games.Add(game);
        return game;
    }

    private World Host()
    {
        var host = Lobby(seed: 1);
        host.Press("btnHost");
        return host;
    }

    /// <summary>A web socket that the host's lobby counts, its first answer read.</summary>
    private async Task<ClientWebSocket> SeatedWebSocket(World host)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{Loopback}:{_port}/"), default);
        await socket.SendAsync(Datagram.Encode(Datagram.KeepAlive), WebSocketMessageType.Binary, true, default);
        var answer = socket.ReceiveAsync(new byte[Datagram.Size], default);
        Await(() => answer.IsCompleted && host.Require<LANMultiplayer>().Clients == 1);
        return socket;
    }

    /// <summary>What a transport sends first, caught on a bare socket.</summary>
    private static byte[] ConnectRequest(World host)
    {
        using var catcher = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 5000 } };
        using var caller = new Transport(host.Log);
        Assert.True(caller.Open() && caller.Connect(Loopback, ((IPEndPoint)catcher.Client.LocalEndPoint!).Port));
        var sender = new IPEndPoint(IPAddress.Any, 0);
        return catcher.Receive(ref sender);
    }

    /// <summary>12,000 datagrams in a second from 64 ports: the request as caught, copies with a byte changed, and noise.</summary>
    private void Flood(byte[] request)
    {
        const int Datagrams = 12_000;
        var strangers = Enumerable.Range(0, 64).Select(_ => new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))).ToList();
        var random = new Random(16);
        var host = new IPEndPoint(IPAddress.Loopback, _port);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Datagrams; i++)
        {
            byte[] datagram = [.. request];
            if (i % 3 == 1)
            {
                datagram[random.Next(datagram.Length)] ^= (byte)random.Next(1, 256);
            }
            else if (i % 3 == 2)
            {
                random.NextBytes(datagram);
            }
            strangers[i % strangers.Count].Send(datagram, host);
            while (clock.Elapsed.TotalSeconds < (double)i / Datagrams)
            {
                Thread.Yield();
            }
        }
        strangers.ForEach(stranger => stranger.Dispose());
    }

    /// <summary>Dials until a seat is free, then opens the exchange, as a client does.</summary>
    private Transport Join(World host, out Connection connection)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var peer = new Transport(host.Log);
            Assert.True(peer.Open() && peer.Connect(Loopback, _port));
            if (Next(peer) is { Kind: TransportEventKind.Connect } greeting)
            {
                connection = greeting.Connection;
                Exchange(peer, connection, Datagram.KeepAlive);
                return peer;
            }
            peer.Dispose();
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "No seat came free.");
        }
    }

    /// <summary>The answers up to the pong.</summary>
    private string Ping(Transport peer, Connection connection, string participant)
    {
        string answers = "";
        while (!answers.Contains($"Po/{participant}/"))
        {
            answers += Exchange(peer, connection, $"Pi/{participant}/");
            Assert.True(answers.Length < 20 * Datagram.Size);
        }
        return answers;
    }

    private Transport Dial(World host, out Connection connection)
    {
        var peer = new Transport(host.Log);
        Assert.True(peer.Open() && peer.Connect(Loopback, _port));
        var greeting = Next(peer);
        Assert.Equal(TransportEventKind.Connect, greeting.Kind);
        connection = greeting.Connection;
        return peer;
    }

    private string Exchange(Transport peer, Connection connection, string text)
    {
        connection.Send(Datagram.Encode(text));
        return Encoding.Latin1.GetString(Next(peer).Data);
    }

    private TransportEvent Next(Transport peer)
    {
        TransportEvent? next = null;
        Await(() => (next = peer.Receive()) is not null);
        return next!;
    }

    /// <summary>Runs all games while real packets travel.</summary>
    private void Await(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The network stayed silent.");
            _games.ForEach(game => game.RunFrames(1));
            Thread.Sleep(1);
        }
    }

    /// <summary>Stands between a peer and the host on loopback, and once cut, keeps what the peer says to itself.</summary>
    private sealed class Relay : IDisposable
    {
        private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly IPEndPoint _host;
        private readonly List<byte[]> _kept = [];
        private readonly Task _forwarding;
        private IPEndPoint? _peer;
        private volatile bool _isCut;

        public Relay(int hostPort)
        {
            _host = new IPEndPoint(IPAddress.Loopback, hostPort);
            _forwarding = Task.Run(Forward);
        }

        public int Port => ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;

        public void Cut() => _isCut = true;

        /// <summary>Sends the host all that the peer said since the cut.</summary>
        public void Replay()
        {
            lock (_kept)
            {
                _kept.ForEach(packet => _socket.Send(packet, _host));
            }
        }

        public void Dispose()
        {
            _socket.Dispose();
            _forwarding.Wait();
        }

        private async Task Forward()
        {
            try
            {
                while (true)
                {
                    var received = await _socket.ReceiveAsync();
                    var (packet, sender) = (received.Buffer, received.RemoteEndPoint);
                    if (sender.Equals(_host))
                    {
                        _socket.Send(packet, _peer);
                    }
                    else if (_isCut)
                    {
                        _peer = sender;
                        lock (_kept)
                        {
                            _kept.Add(packet);
                        }
                    }
                    else
                    {
                        _peer = sender;
                        _socket.Send(packet, _host);
                    }
                }
            }
            catch (Exception end) when (end is SocketException or ObjectDisposedException)
            {
            }
        }
    }
}
