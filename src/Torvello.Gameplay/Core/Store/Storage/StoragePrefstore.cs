/*
 * Spreads each record over several entries of the world's preferences, one per field, under a key
 * joined from prefix, record id and field name. The Set methods only put texts into the
 * preferences, and Save flushes them. The Get methods take a template map that tells which fields
 * to look for, because the keys of a record are not listed anywhere.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Keeps a store's records in the save, one text for each of their values.</summary>
public sealed class StoragePrefstore : Component
{
    /// <summary>
    /// Prefixes and separator are part of each stored key, so changing one hides the existing
    /// records. With a separator of "-", the Stock of carGolf would lie under prd-carGolf-Stock.
    /// </summary>
    public string ProductPrefix { get; init; } = "prd";
    public string CurrencyPrefix { get; init; } = "crry";
    public string Separator { get; init; } = "";

    public void SetCurrency(string id, IReadOnlyDictionary<string, string> values) => Write(BuildCurrencyKey(id), values);

    public void SetProduct(string id, IReadOnlyDictionary<string, string> values) => Write(BuildProductKey(id), values);

    /// <summary>The stored values among those that the template names; nothing when none is stored.</summary>
    public Dictionary<string, string>? GetCurrency(string id, IReadOnlyDictionary<string, string> template) => Fetch(BuildCurrencyKey(id), template);

    /// <inheritdoc cref="GetCurrency"/>
    public Dictionary<string, string>? GetProduct(string id, IReadOnlyDictionary<string, string> template) => Fetch(BuildProductKey(id), template);

    /// <summary>There is nothing to do: the save is always loaded.</summary>
    public bool Read() => true;

    public bool Save()
    {
        World.Preferences.Flush();
        return true;
    }

    public string BuildCurrencyKey(string id) => Join(CurrencyPrefix, id);

    public string BuildCurrencyKey(string id, string subkey) => Join(BuildCurrencyKey(id), subkey);

    public string[] BuildCurrencyKey(string id, IReadOnlyDictionary<string, string> values) => JoinAll(BuildCurrencyKey(id), values);

    public string BuildProductKey(string id) => Join(ProductPrefix, id);

    public string BuildProductKey(string id, string subkey) => Join(BuildProductKey(id), subkey);

    public string[] BuildProductKey(string id, IReadOnlyDictionary<string, string> values) => JoinAll(BuildProductKey(id), values);

    private string Join(string head, string tail) => head + Separator + tail;

    /// <summary>
    /// Leaves out empty field names, just as Write and Fetch do, so the result matches the keys
    /// really used.
    /// </summary>
    private string[] JoinAll(string recordKey, IReadOnlyDictionary<string, string> values) =>
        [.. values.Keys.Where(subkey => subkey.Length > 0).Select(subkey => Join(recordKey, subkey))];

    private void Write(string recordKey, IReadOnlyDictionary<string, string> values)
    {
        foreach (var (subkey, value) in values)
        {
            // An empty value is skipped and not stored, so an earlier text under that key stays.
            if (subkey.Length > 0 && value.Length > 0)
            {
                World.Preferences.SetString(Join(recordKey, subkey), value);
            }
        }
    }

    private Dictionary<string, string>? Fetch(string recordKey, IReadOnlyDictionary<string, string> template)
    {
        // Stays null until a first field is found, which lets the caller tell an unknown record
        // from one stored in part.
        Dictionary<string, string>? found = null;
        foreach (var (subkey, fallback) in template)
        {
            string key = Join(recordKey, subkey);
            if (subkey.Length > 0 && World.Preferences.Has(key))
            {
                found ??= [];
                // A key that exists with an empty text yields the template's value; a key that is
                // absent is left out of the result.
                found[subkey] = World.Preferences.GetString(key) is { Length: > 0 } stored ? stored : fallback;
            }
        }
        return found;
    }
}
