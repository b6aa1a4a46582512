namespace Torvello.Engine;

/// <summary>
/// Where the sockets' threads leave events for the game's, and the count of seats that peers have taken. A peer that
/// called in is heard of with its first datagram that <paramref name="isWellFormed"/> takes; any datagram, without it.
/// </summary>
internal sealed class Inbox(Func<ReadOnlySpan<byte>, bool>? isWellFormed)
{
    // The game reads one event a frame. A peer that floods it loses datagrams; it does not hold up the others.
    private const int MostUnreadPerPeer = 4;
    private const int MostEventsForNewcomers = 256;

    // A client opens the exchange as soon as its connection stands, so a peer that called in and stays silent longer
    // than this is a stranger who asked for a seat and nothing else.
    private static readonly TimeSpan FirstWordWithin = TimeSpan.FromSeconds(2);

    private readonly Lock _gate = new();
    private readonly Queue<TransportEvent> _events = [];
    private readonly HashSet<Connection> _seated = [];
    private readonly HashSet<Connection> _unheard = [];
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

    /// <summary>
    /// Seats a peer that called in. The game hears of it with its first well-formed datagram, and never of one that
    /// says nothing of the kind: that one is ended with <paramref name="drop"/>, which is to post its disconnect.
    /// </summary>
    public void Seat(Connection connection, Action drop)
    {
        lock (_gate)
        {
            _seated.Add(connection);
            _unheard.Add(connection);
        }
        Task.Delay(FirstWordWithin).ContinueWith(_ =>
        {
            if (IsUnheard(connection))
            {
                drop();
            }
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// A connect seats a peer that this side called; the first datagram of a peer that called in brings its connect.
    /// A datagram of a peer that holds no seat is dropped.
    /// </summary>
    public void Post(TransportEventKind kind, Connection connection, ReadOnlySpan<byte> data = default)
    {
        lock (_gate)
        {
            if (kind == TransportEventKind.Data)
            {
                // A peer that was dropped, or seated before a clear, can still have datagrams on the way.
                if (!_seated.Contains(connection) || data.Length > Transport.LargestDatagram || connection.Unread >= MostUnreadPerPeer)
                {
                    return;
                }
                if (_unheard.Contains(connection) && isWellFormed?.Invoke(data) == false)
                {
                    return;
                }
                if (_unheard.Remove(connection))
                {
                    _events.Enqueue(new TransportEvent(TransportEventKind.Connect, connection, []));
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
                if (_unheard.Remove(connection))
                {
                    // The game never heard of this one.
                    return;
                }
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
            _unheard.Clear();
        }
    }

    private bool IsUnheard(Connection connection)
    {
        lock (_gate)
        {
            return _unheard.Contains(connection);
        }
    }
}
