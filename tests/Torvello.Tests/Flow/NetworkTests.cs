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
        List<Transport> seated = [.. Enumerable.Range(0, 12).Select(number => Dial(host, out _))];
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
        string answers = "";
        while (!answers.Contains("Po/4821/"))
        {
            answers += Exchange(guest, connection, "Pi/4821/");
            Assert.True(answers.Length < 20 * Datagram.Size);
        }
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
}
