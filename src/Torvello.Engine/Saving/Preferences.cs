namespace Torvello.Engine;

/// <summary>The save: numbers and texts by key. A key holds one value; read as another kind, it gives the fallback.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> _values = [];

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public bool Has(string key) => _values.ContainsKey(key);

    public void Remove(string key) => _values.Remove(key);

    public void Clear() => _values.Clear();

    public void Flush() { }
}
