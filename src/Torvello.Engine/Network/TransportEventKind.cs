namespace Torvello.Engine;

public enum TransportEventKind
{
    Connect,
    Data,

    /// <summary>Also the answer to a connect that was refused or timed out.</summary>
    Disconnect,
}
