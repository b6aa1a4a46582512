using System.Text;

namespace Torvello.Gameplay.Core;

/// <summary>The form of the export blobs: little-endian counts, and UTF-8 texts behind a length of seven bits a byte.</summary>
internal static class Blob
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            write(writer);
        }
        return bytes.ToArray();
    }

    /// <summary>No count or length reserves memory: one that lies runs into the blob's end.</summary>
    /// <exception cref="InvalidDataException">The blob is cut off or holds something that is no text.</exception>
    public static T Read<T>(byte[] buffer, int index, int count, Func<BinaryReader, T> read)
    {
        using var reader = new BinaryReader(new MemoryStream(buffer, index, count), StrictUtf8);
        try
        {
            return read(reader);
        }
        catch (Exception failure) when (failure is IOException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The blob is cut off or damaged.", failure);
        }
    }

    public static void WritePairs(this BinaryWriter writer, IReadOnlyDictionary<string, string> pairs)
    {
        writer.Write(pairs.Count);
        foreach (var (key, value) in pairs)
        {
            writer.Write(key);
            writer.Write(value);
        }
    }

    /// <summary>Of two pairs with one key the later holds.</summary>
    public static OrderedDictionary<string, string> ReadPairs(this BinaryReader reader)
    {
        OrderedDictionary<string, string> pairs = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            string key = reader.ReadString();
            pairs[key] = reader.ReadString();
        }
        return pairs;
    }
}
