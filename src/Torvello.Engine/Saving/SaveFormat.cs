using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Torvello.Engine;

/// <summary>The save as JSON: <c>{"int": {…}, "float": {…}, "string": {…}}</c>. A float that JSON has no number for stands as a text.</summary>
internal static class SaveFormat
{
    private const string Ints = "int";
    private const string Floats = "float";
    private const string Texts = "string";

    // Left alone the writer gathers the whole file in ever larger buffers, every second of a drive.
    private const int MostBytesHeld = 3000;

    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Sorts the list by key, so that the same values always give the same file.</summary>
    public static void Write(Stream stream, List<KeyValuePair<string, SavedValue>> values)
    {
        values.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        WriteSection(Ints, value => value.Int is not null);
        WriteSection(Floats, value => value.Float is not null);
        WriteSection(Texts, value => value.Text is not null);
        json.WriteEndObject();

        void WriteSection(string name, Func<SavedValue, bool> belongs)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values.Where(pair => belongs(pair.Value)))
            {
                WriteValue(json, key, value);
                if (json.BytesPending > MostBytesHeld)
                {
                    json.Flush();
                }
            }
            json.WriteEndObject();
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not wholly a save.</exception>
    public static Dictionary<string, SavedValue> Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, SavedValue> values = [];
            foreach (var section in document.RootElement.EnumerateObject())
            {
                Func<JsonElement, SavedValue> read = section.Name switch
                {
                    Ints => value => new SavedValue(Int: value.GetInt32()),
                    Floats => value => new SavedValue(Float: ReadFloat(value)),
                    Texts => value => new SavedValue(Text: value.GetString() ?? throw new FormatException("A text is null.")),
                    _ => throw new FormatException($"A save has no \"{section.Name}\"."),
                };
                foreach (var entry in section.Value.EnumerateObject())
                {
                    values[entry.Name] = read(entry.Value);
                }
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    private static void WriteValue(Utf8JsonWriter json, string key, SavedValue value)
    {
        switch (value)
        {
            case { Int: int number }:
                json.WriteNumber(key, number);
                break;
            case { Float: float number } when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            default:
                json.WriteString(key, value.Text ?? value.Float?.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    private static float ReadFloat(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture) : value.GetSingle();
}
