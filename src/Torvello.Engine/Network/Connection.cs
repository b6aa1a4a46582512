namespace Torvello.Engine;

/// <summary>One peer of a <see cref="Transport"/>.</summary>
public sealed class Connection
{
    private readonly Action<byte[]> _send;

    internal Connection(int hostId, int id, Action<byte[]> send) => (HostId, Id, _send) = (hostId, id, send);

    /// <summary>0 over UDP, 1 over a web socket.</summary>
    public int HostId { get; }

    public int Id { get; }

    /// <summary>Datagrams of this peer that wait in the inbox.</summary>
    internal int Unread { get; set; }

    /// <summary>The datagram arrives whole or not at all. One above <see cref="Transport.LargestDatagram"/> is refused.</summary>
    public bool Send(byte[] datagram)
    {
        if (datagram.Length <= Transport.LargestDatagram)
        {
            _send(datagram);
        }
        return datagram.Length <= Transport.LargestDatagram;
    }
}
