namespace Torvello.Engine;

/// <summary><paramref name="Data"/> is empty unless the kind is <see cref="TransportEventKind.Data"/>.</summary>
public sealed record TransportEvent(TransportEventKind Kind, Connection Connection, byte[] Data);
