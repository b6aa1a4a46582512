using System.Globalization;

namespace Torvello.Gameplay.Core;

// The language, and the texts, numbers and dates that are shown in it.
public sealed partial class Configuration
{
    private const string StoredDateFormat = "yyyyMMddHHmm";

    // In the order of eLanguague.
    private static readonly string[] CultureNames =
    [
        "en-US", "es-ES", "pt-BR", "ru-RU", "it-IT", "fr-FR", "de-DE", "ar-SA", "zh-TW",
        "nl-NL", "hi-IN", "id-ID", "ja-JP", "ko-KR", "pl-PL", "th", "tr-TR",
    ];

    private CultureInfo? _cultureInfo;

    private CultureInfo Culture => _cultureInfo ??= FindCulture(getLanguageSTR());

    /// <summary>English only when the player chose it; with any other choice, or none, Chinese.</summary>
    public eLanguague getLanguague() => Save.GetInt(Common.keyLanguague, -1) == (int)eLanguague.En ? eLanguague.En : eLanguague.Zh;

    public void setLanguague(eLanguague language)
    {
        Save.SetInt(Common.keyLanguague, language == eLanguague.Max ? 0 : (int)language);
        _cultureInfo = null;
    }

    /// <summary>The name of the culture that formats numbers and dates.</summary>
    public string getLanguageSTR() => CultureNames[(int)getLanguague()];

    /// <summary>A text in the current language, wrapped by <see cref="DividirTexto"/>. An unknown key throws.</summary>
    public string GetLanguageValue(string key, int width = 0) => DividirTexto(TextTables.For(getLanguague())[key], width);

    /// <summary>
    /// Breaks a text at spaces so that its lines average <paramref name="width"/> characters: the limit runs on from line to
    /// line, so a short line leaves room for a longer one. A width of 0 or less wraps nothing.
    /// </summary>
    public string DividirTexto(string text, int width)
    {
        _world.Log.Debug(text);
        if (width <= 0 || width >= text.Length)
        {
            return text;
        }
        string wrapped = "";
        int lines = 1;
        foreach (string word in text.Split(' '))
        {
            if (wrapped.Length + word.Length >= width * lines)
            {
                wrapped += "\n" + word;
                lines++;
            }
            else
            {
                wrapped += wrapped.Length == 0 ? word : " " + word;
            }
        }
        return wrapped;
    }

    /// <summary>A number with its thousands grouped.</summary>
    public string NumberToString(float number, int decimals) => number.ToString("N" + StoredNumber.Write(decimals), Culture);

    public string NumberToString(int number, int decimals) => NumberToString((float)number, decimals);

    public string DateTimeToString(DateTime date) => date.ToString("g", Culture);

    /// <summary>Reads the twelve digits of <see cref="DateTimeUnParse"/>; anything else gives <see cref="DateTime.MinValue"/>.</summary>
    public DateTime DateTimeParse(string text) =>
        DateTime.TryParseExact(text, StoredDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    public string DateTimeUnParse(DateTime date) => date.ToString(StoredDateFormat, CultureInfo.InvariantCulture);

    private static CultureInfo FindCulture(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            // The system has no culture data. Both of our cultures write numbers as the invariant one does.
            return CultureInfo.InvariantCulture;
        }
    }
}
