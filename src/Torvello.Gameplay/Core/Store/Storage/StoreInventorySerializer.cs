/*
 * Collects records by id in two ordered maps and turns them into bytes or fills them from bytes. A
 * blob holds the products first and then the currencies, each section as a count followed by id
 * and field pairs. Writer and reader share no description of this layout, so a change to one must
 * be made in the other.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Packs a store's records into a blob and back. Its entries pile up until <see cref="Clear"/>.</summary>
public sealed class StoreInventorySerializer : Component
{
    public OrderedDictionary<string, IReadOnlyDictionary<string, string>> products { get; } = [];
    public OrderedDictionary<string, IReadOnlyDictionary<string, string>> currencies { get; } = [];

    /// <summary>
    /// Keeps the given map itself, not a copy, so later changes to it show up in the blob.
    /// </summary>
    public void SetCurrency(string id, IReadOnlyDictionary<string, string> values) => currencies[id] = values;

    public IReadOnlyDictionary<string, string>? GetCurrency(string id) => currencies.GetValueOrDefault(id);

    public void SetProduct(string id, IReadOnlyDictionary<string, string> values) => products[id] = values;

    public IReadOnlyDictionary<string, string>? GetProduct(string id) => products.GetValueOrDefault(id);

    public void Clear()
    {
        products.Clear();
        currencies.Clear();
    }

    public byte[] SerializeToByteArray() => Blob.Write(writer =>
    {
        WriteRecords(writer, products);
        WriteRecords(writer, currencies);
    });

    public void DeserializeFromByteArray(byte[] buffer) => DeserializeFromByteArray(buffer, 0, buffer.Length);

    /// <exception cref="InvalidDataException">The blob is damaged; nothing of it was taken.</exception>
    public void DeserializeFromByteArray(byte[] buffer, int index, int count)
    {
        // Both sections are read in full, products first, before either map is touched. A failure
        // while reading thus leaves the entries as they were.
        var (readProducts, readCurrencies) = Blob.Read(buffer, index, count, reader => (ReadRecords(reader), ReadRecords(reader)));
        // Entries are merged by id: an id already present is replaced, others stay, and of two
        // equal ids in the blob the later wins.
        readProducts.ForEach(record => SetProduct(record.Id, record.Values));
        readCurrencies.ForEach(record => SetCurrency(record.Id, record.Values));
    }

    private static void WriteRecords(BinaryWriter writer, OrderedDictionary<string, IReadOnlyDictionary<string, string>> records)
    {
        // The count must come first, as ReadRecords has no end mark to stop at.
        writer.Write(records.Count);
        foreach (var (id, values) in records)
        {
            writer.Write(id);
            writer.WritePairs(values);
        }
    }

    private static List<(string Id, OrderedDictionary<string, string> Values)> ReadRecords(BinaryReader reader)
    {
        List<(string, OrderedDictionary<string, string>)> records = [];
        // A count of zero or below gives an empty list.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            // Arguments are evaluated left to right, so the id is read before its pairs, in the
            // order written.
            records.Add((reader.ReadString(), reader.ReadPairs()));
        }
        return records;
    }
}
