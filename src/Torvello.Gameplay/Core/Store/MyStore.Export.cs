namespace Torvello.Gameplay.Core;

// The stock as a blob.
public sealed partial class MyStore
{
    /// <summary>What is owned at this moment, and the balances above zero.</summary>
    public byte[] getByteSave()
    {
        var serializer = EmptySerializer();
        products.FindAll(product => product.stock > 0).ForEach(product => serializer.SetProduct(product.id, product.Serialize()));
        currencies.FindAll(currency => currency.stock > 0).ForEach(currency => serializer.SetCurrency(currency.id, currency.Serialize()));
        return serializer.SerializeToByteArray();
    }

    /// <summary>Takes over the stocks that a blob names, skipping unknown ids. Nothing is saved.</summary>
    /// <exception cref="InvalidDataException">The blob is damaged; no stock was changed.</exception>
    public void setByte(byte[] blob)
    {
        var serializer = EmptySerializer();
        serializer.DeserializeFromByteArray(blob);
        if (!serializer.products.Values.Concat(serializer.currencies.Values).SelectMany(values => values).All(IsReadable))
        {
            throw new InvalidDataException("The blob holds a value that cannot be read.");
        }
        foreach (var (id, values) in serializer.products)
        {
            FindProduct(id)?.Deserialize(values);
        }
        foreach (var (id, values) in serializer.currencies)
        {
            FindCurrency(id)?.Deserialize(values);
        }
    }

    private static bool IsReadable(KeyValuePair<string, string> field) => field.Key switch
    {
        StockRecord.StockKey => StoredNumber.TryRead(field.Value, out float _),
        Product.EquippedKey => bool.TryParse(field.Value, out _),
        _ => true,
    };

    // Entries left from an earlier blob would bring back coins that were spent since.
    private StoreInventorySerializer EmptySerializer()
    {
        var serializer = Object.Require<StoreInventorySerializer>();
        serializer.Clear();
        return serializer;
    }
}
