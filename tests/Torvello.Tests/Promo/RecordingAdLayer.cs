namespace Torvello.Tests;

/// <summary>An ad layer that notes its calls, such as "showBanner 3", and reports only what a test gives it.</summary>
public sealed class RecordingAdLayer : IAdLayer
{
    private readonly Queue<(string, string)> _messages = [];

    public List<string> Calls { get; } = [];

    public string? Call(string method, params object[] arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]));
        return null;
    }

    public void Send(string operation, string json) => _messages.Enqueue((operation, json));

    public void Report(string operation, string kind, int unit) => Send(operation, $$"""{"type": "{{kind}}", "param": "{{unit}}", "msg": ""}""");

    public bool TryTakeMessage(out (string Operation, string Argument) message) => _messages.TryDequeue(out message);
}
