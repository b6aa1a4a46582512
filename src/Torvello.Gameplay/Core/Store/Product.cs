/*
 * Adds a description and a fitted state to a stock record, and extends its text form by one field.
 * Both overrides call the base, so stock and fitted state travel in the same map.
 */
namespace Torvello.Gameplay.Core;

/// <summary>An item that can be owned, counted and fitted. Two products are equal when their ids are.</summary>
public class Product(string id, string name, string description, float quantity) : StockRecord(id, name, quantity)
{
    public const string EquippedKey = "Equipped";

    public string description { get; set; } = description;
    public bool equipped { get; set; }

    public virtual bool IsBought() => stock > 0;

    public override bool Equals(object? other) => other is Product product && product.id == id;

    /// <summary>
    /// Follows id, as Equals does. Since id can be set, don't change it while the product is a key
    /// in a hash collection.
    /// </summary>
    public override int GetHashCode() => id.GetHashCode(StringComparison.Ordinal);

    public override Dictionary<string, string> Serialize()
    {
        var values = base.Serialize();
        values[EquippedKey] = equipped ? bool.TrueString : bool.FalseString;
        return values;
    }

    public override bool Deserialize(IReadOnlyDictionary<string, string>? values)
    {
        // A missing map or unreadable text leaves equipped as it was.
        if (bool.TryParse(values?.GetValueOrDefault(EquippedKey), out bool stored))
        {
            equipped = stored;
        }
        return base.Deserialize(values);
    }
}
