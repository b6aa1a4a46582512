using System.Globalization;

namespace Torvello.Gameplay.Core;

/// <summary>The forms in which the game keeps flags, counters and dates in the save.</summary>
public static class PreferenceExtensions
{
    private const string DateFormat = "G";

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetFlag(this Preferences save, string key, bool fallback = false) => save.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(this Preferences save, string key, bool value = true) => save.SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a counter and returns its new value.</summary>
    public static int AddInt(this Preferences save, string key, int amount = 1)
    {
        int sum = save.GetInt(key) + amount;
        save.SetInt(key, sum);
        return sum;
    }

    /// <summary>A date to the second; nothing when it is absent or cannot be read.</summary>
    public static DateTime? GetDate(this Preferences save, string key) =>
        DateTime.TryParseExact(save.GetString(key), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    public static void SetDate(this Preferences save, string key, DateTime date) =>
        save.SetString(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));
}
