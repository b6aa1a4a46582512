namespace Torvello.Gameplay.Core;

/// <summary>A counted list of keys and values as a blob, in the order in which the keys were first set.</summary>
public sealed class ConfigurationSerializer
{
    public OrderedDictionary<string, string> configurationkeys { get; set; } = [];

    public void SetConfigurationKey(string id, string data) => configurationkeys[id] = data;

    public byte[] SerializeToByteArray() => Blob.Write(writer => writer.WritePairs(configurationkeys));

    public void DeserializeFromByteArray(byte[] buffer) => DeserializeFromByteArray(buffer, 0, buffer.Length);

    /// <summary>Replaces the list. Bytes after the last entry are ignored.</summary>
    /// <exception cref="InvalidDataException">The blob is damaged; the list is as it was.</exception>
    public void DeserializeFromByteArray(byte[] buffer, int index, int count) => configurationkeys = Blob.Read(buffer, index, count, Blob.ReadPairs);
}
