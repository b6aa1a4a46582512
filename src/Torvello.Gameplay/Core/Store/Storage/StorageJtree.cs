using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvello.Gameplay.Core;

/// <summary>A storage for a store's records in a JSON file of its own under the data folder. Only <see cref="Save"/> writes it.</summary>
public sealed class StorageJtree(string filePath) : Component
{
    private const string Currencies = "Currencies";
    private const string Products = "Products";

    private JsonObject? _root;

    private string? FullPath => World.Setup.DataFolder is { } folder ? Path.Join(folder, filePath) : null;

    public string FilePath() => filePath;

    public void Initialize()
    {
        _root = InstanceRoot();
        _root[Currencies] = new JsonObject();
        _root[Products] = new JsonObject();
    }

    public JsonObject InstanceRoot() => [];

    /// <summary>Nothing when the text holds no object.</summary>
    /// <exception cref="JsonException">The text begins a document and does not complete it.</exception>
    public JsonObject? InstanceRoot(string text) => text.AsSpan().ContainsAny('{', '[')
        ? JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        : null;

    public void SetValue(string key, string value)
    {
        if (key.Length > 0)
        {
            _root?[key] = value;
        }
    }

    /// <summary>Nothing when the document has no such member.</summary>
    public string? GetValue(string key) => key.Length == 0 || _root is null ? "" : _root[key]?.ToString();

    public void SetCurrency(string id, IReadOnlyDictionary<string, string> values) => Put(Currencies, id, values);

    public void SetProduct(string id, IReadOnlyDictionary<string, string> values) => Put(Products, id, values);

    /// <summary>A value for each key of the template, empty where none is stored; nothing for an unknown id.</summary>
    public Dictionary<string, string>? GetCurrency(string id, IReadOnlyDictionary<string, string> template) => Fetch(Currencies, id, template);

    /// <inheritdoc cref="GetCurrency"/>
    public Dictionary<string, string>? GetProduct(string id, IReadOnlyDictionary<string, string> template) => Fetch(Products, id, template);

    /// <summary>False when there is no file.</summary>
    public bool Read()
    {
        if (!File.Exists(FullPath))
        {
            return false;
        }
        _root = InstanceRoot(File.ReadAllText(FullPath));
        return true;
    }

    /// <summary>False when there is no document to write, or no data folder to write it to.</summary>
    public bool Save()
    {
        if (_root is null || FullPath is not { } path)
        {
            return false;
        }
        File.WriteAllText(path + ".tmp", _root.ToJsonString());
        File.Move(path + ".tmp", path, overwrite: true);
        return true;
    }

    protected override void OnCreate() => Initialize();

    private void Put(string section, string id, IReadOnlyDictionary<string, string> values)
    {
        if (_root?[section] is not JsonObject records)
        {
            records = [];
            _root?[section] = records;
        }
        records[id] = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
    }

    private Dictionary<string, string>? Fetch(string section, string id, IReadOnlyDictionary<string, string> template) =>
        _root?[section] is JsonObject records && records[id] is JsonObject record
            ? template.Keys.ToDictionary(key => key, key => record[key]?.ToString() ?? "")
            : null;
}
