namespace Torvello.Gameplay.Core;

/// <summary>Something of which the player owns an amount, and which turns itself into texts for a storage.</summary>
public abstract class StockRecord(string id, string name, float stock)
{
    public const string StockKey = "Stock";

    public string id { get; set; } = id;
    public string name { get; set; } = name;
    public float stock { get; set; } = stock;

    public virtual Dictionary<string, string> Serialize() => new() { [StockKey] = StoredNumber.Write(stock) };

    /// <summary>False when there is no map. A value that is absent or cannot be read leaves its field as it was.</summary>
    public virtual bool Deserialize(IReadOnlyDictionary<string, string>? values)
    {
        if (StoredNumber.TryRead(values?.GetValueOrDefault(StockKey), out float stored))
        {
            stock = stored;
        }
        return values is not null;
    }
}
