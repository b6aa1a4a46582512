/*
 * Keeps a language and its texts in the world's shared state, where getTextValue answers "-" until
 * loadTextsByLang has found "en" under the saved defaultLanguage.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>The promotion screens' own small text table, which exists in English only.</summary>
public static class DefaultTexts
{
    private const string English = "en";

    private static Table Loaded => World.Current.Shared<Table>();

    public static void loadTextsByLang()
    {
        Loaded.Language = World.Current.Preferences.GetString("defaultLanguage");
        if (Loaded.Language == English)
        {
            loadENtexts();
        }
    }

    public static void loadENtexts() => Loaded.Texts["tag_name"] = "value";

    /// <summary>
    /// Texts loaded earlier stay in the table when the language changes, so the language is checked
    /// at each lookup.
    /// </summary>
    public static string getTextValue(string key) => Loaded.Language == English && Loaded.Texts.TryGetValue(key, out string? text) ? text : "-";

    private sealed class Table
    {
        public string Language { get; set; } = "";
        public Dictionary<string, string> Texts { get; } = [];
    }
}
