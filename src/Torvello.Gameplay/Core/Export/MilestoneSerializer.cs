using System.Text;

namespace Torvello.Gameplay.Core;

/// <summary>Writes and reads texts of quoted pairs: <c>"id":"q1","coins":"500"</c>.</summary>
public static class MilestoneSerializer
{
    private const int BlockSize = 1024;

    public static string Serialize(string key, string value) => $"\"{key}\":\"{value}\"";

    public static string Serialize(string id, string reward, string count) => $"{Serialize("id", id)},{Serialize(reward, count)}";

    /// <summary>Skips whatever is not a pair. A key that occurs twice throws.</summary>
    public static Dictionary<string, string> DesSerializeFromString(string data) => data
        .Split("\",\"", StringSplitOptions.RemoveEmptyEntries)
        .Select(part => part.Split("\":\""))
        .Where(pieces => pieces.Length == 2)
        .ToDictionary(pieces => Unquote(pieces[0]), pieces => Unquote(pieces[1]));

    /// <summary>The low byte of each character, in a block of a fixed size. A text that does not fit throws.</summary>
    public static byte[] SerializeToByteArray(string text)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(text.Length, BlockSize);
        return [.. text.PadRight(BlockSize, '\0').Select(character => (byte)character)];
    }

    /// <summary>One character for each byte, the block's padding included.</summary>
    public static string DeserializeFromByteArray(byte[] bytes) => Encoding.Latin1.GetString(bytes);

    private static string Unquote(string text) => text.Replace("\"", "", StringComparison.Ordinal);
}
