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
    private static readonly string[] Sections = [Ints, Floats, Texts];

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

    /// <summary>
    /// Reads each entry alone. One that is not of its section's kind, or lies outside the three sections, is left out and
    /// counted, so that a damaged value costs that value and not the save. A save without one of the three sections, which
    /// every save has, does not read whole either.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not JSON, or not an object of sections.</exception>
    public static SaveReading Read(byte[] bytes)
    {
        using var document = Parse(bytes);
        Dictionary<string, SavedValue> values = [];
        int leftOut = 0;
        string? firstFault = null;
        List<string> missing = [.. Sections];
        foreach (var section in document.RootElement.EnumerateObject())
        {
            string? name = SectionOf(section);
            if (name is not null)
            {
                missing.Remove(name);
            }
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                LeaveOut("A section is not an object of entries.");
                continue;
            }
            Func<JsonElement, SavedValue> read = name switch
            {
                Ints => value => new SavedValue(Int: value.GetInt32()),
                Floats => value => new SavedValue(Float: ReadFloat(value)),
                Texts => value => new SavedValue(Text: value.GetString() ?? throw new FormatException("A text is null.")),
                _ => _ => throw new FormatException($"A save has no \"{section.Name}\"."),
            };
            foreach (var entry in section.Value.EnumerateObject())
            {
                try
                {
                    values[entry.Name] = read(entry.Value);
                }
                // Bytes that are not UTF-8 show only when a name or a text is taken out.
                catch (Exception failure) when (failure is InvalidOperationException or FormatException)
                {
                    LeaveOut(failure.Message);
                }
            }
        }
        foreach (string name in missing)
        {
            firstFault ??= $"A save has no \"{name}\".";
        }
        return new(values, leftOut, firstFault);

        void LeaveOut(string fault)
        {
            leftOut++;
            firstFault ??= fault;
        }
    }

    /// <summary>
    /// Which of the three sections this is, if any. A name with half a character, which no text holds, names none; the
    /// document finds that out only as it compares the name, and then throws.
    /// </summary>
    private static string? SectionOf(JsonProperty section)
    {
        try
        {
            return Array.Find(Sections, section.NameEquals);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonDocument Parse(byte[] bytes)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(new MemoryStream(bytes));
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            document.Dispose();
            throw new InvalidDataException("A save is an object of sections.");
        }
        return document;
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
