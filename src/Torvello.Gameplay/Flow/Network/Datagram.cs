using System.Text;

namespace Torvello.Gameplay.Flow;

/// <summary>What travels: 1024 bytes of text, one byte a character, padded with zeros. "#" parts messages and "/" their fields.</summary>
public static class Datagram
{
    public const int Size = Transport.LargestDatagram;
    public const string KeepAlive = "0/0/";
    public const char MessageSeparator = '#';
    public const char FieldSeparator = '/';

    /// <summary>Every datagram of the game is this long, whatever it holds.</summary>
    public static bool IsWhole(ReadOnlySpan<byte> datagram) => datagram.Length == Size;

    public static byte[] Encode(string text) => [.. text.PadRight(Size, '\0').Select(character => (byte)character)];

    /// <summary>The padding stays, at the end of the last message's last field, which no reader uses.</summary>
    public static IEnumerable<string[]> Decode(byte[] datagram) => Encoding.Latin1.GetString(datagram).PadRight(Size, '\0')
        .Split(MessageSeparator)
        .Where(message => message.Length >= 2 && message != KeepAlive)
        .Select(message => message.Split(FieldSeparator));

    /// <summary>Adds a message to a queue of them. One that does not fit beside the others replaces them.</summary>
    public static string Enqueue(string queue, string message) =>
        2 * (queue.Length + message.Length) < Size ? queue + MessageSeparator + message : message;
}
