namespace Torvello.Engine;

/// <summary>Where the sockets' threads leave events for the game's, and the count of seats that peers have taken.</summary>
internal sealed class Inbox
{
    // The game reads one event a frame. A peer that floods it loses datagrams; it does not hold up the others.
    private const int MostUnreadPerPeer = 4;
    private const int MostEventsForNewcomers = 256;

    private readonly Lock _gate = new();
    private readonly Queue<TransportEvent> _events = [];
    private readonly HashSet<Connection> _seated = [];
    private int _lastId;

    /// <summary>Whether one more peer may connect.</summary>
    public bool HasRoom
    {
        get
        {
            lock (_gate)
            {
                return _seated.Count < Transport.MostConnections && _events.Count < MostEventsForNewcomers;
            }
        }
    }

    public Connection NewConnection(int hostId, Action<byte[]> send) => new(hostId, Interlocked.Increment(ref _lastId), send);

    public void Post(TransportEventKind kind, Connection connection, ReadOnlySpan<byte> data = default)
    {
        lock (_gate)
        {
            if (kind == TransportEventKind.Data)
            {
                if (data.Length > Transport.LargestDatagram || connection.Unread >= MostUnreadPerPeer)
                {
                    return;
                }
                connection.Unread++;
            }
            else if (kind == TransportEventKind.Connect)
            {
                _seated.Add(connection);
            }
            else
            {
                _seated.Remove(connection);
            }
            _events.Enqueue(new TransportEvent(kind, connection, data.ToArray()));
        }
    }

    public TransportEvent? Take()
    {
        lock (_gate)
        {
            if (_events.TryDequeue(out var next) && next.Kind == TransportEventKind.Data)
            {
                next.Connection.Unread--;
            }
            return next;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _events.Clear();
            _seated.Clear();
        }
    }
}
