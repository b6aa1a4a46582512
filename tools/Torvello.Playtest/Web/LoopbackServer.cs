using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvello.Playtest;

/// <summary>A web server on this machine that answers as it is told, well or badly, and notes what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}");
        _ = Task.Run(Listen);
    }

    public Uri Address { get; }

    /// <summary>For <see cref="WorldSetup.Http"/>.</summary>
    public HttpMessageHandler Handler { get; } = new SocketsHttpHandler { UseProxy = false };

    /// <summary>Chooses the answer by the request's path and query.</summary>
    public Func<string, WebAnswer> Answer { get; set; } = _ => WebAnswer.Of("");

    /// <summary>Method, path and query of each request so far, as they came over the wire.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    public void Dispose()
    {
        _listener.Dispose();
        Handler.Dispose();
    }

    // Ends with an exception when the listener is closed.
    private async Task Listen()
    {
        while (true)
        {
            _ = Serve(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.ASCII);
        string[] request = (await reader.ReadLineAsync() ?? "").Split(' ');
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        _requests.Enqueue($"{request[0]} {request[1]}");
        var answer = Answer(request[1]);
        string length = answer.AnnouncedLength is { } bytes ? $"Content-Length: {bytes}\r\n" : "";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer.Status} Answer\r\n{length}Connection: close\r\n\r\n"));
        await answer.Delay;
        await stream.WriteAsync(answer.Body);
    }
}
