using System.Globalization;

namespace Torvello.Gameplay.Ui;

/// <summary>Writes numbers and times into texts without allocating. Both languages of the game group digits alike.</summary>
public static class Figures
{
    private const int LongestNumber = 56;

    /// <summary>To the nearest whole number, with digit grouping.</summary>
    public static void SetGrouped(this Text text, float number, ReadOnlySpan<char> suffix = default)
    {
        Span<char> buffer = stackalloc char[LongestNumber + suffix.Length];
        ((long)MathF.Round(number, MidpointRounding.AwayFromZero)).TryFormat(buffer, out int length, "N0", CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[length..]);
        text.Set(buffer[..(length + suffix.Length)]);
    }

    /// <summary>Minutes, seconds and hundredths: 01:15:46.</summary>
    public static void SetTime(this Text text, int hundredths)
    {
        Span<char> buffer = stackalloc char[LongestNumber];
        int digits = hundredths / 6000 * 10000 + hundredths % 6000;
        digits.TryFormat(buffer, out int length, "00:00:00", CultureInfo.InvariantCulture);
        text.Set(buffer[..length]);
    }

    /// <summary>Puts a number between two texts at the start of a buffer, and returns the part written.</summary>
    public static ReadOnlySpan<char> Write(Span<char> buffer, ReadOnlySpan<char> prefix, int number, ReadOnlySpan<char> suffix = default)
    {
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out int digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        return buffer[..(prefix.Length + digits + suffix.Length)];
    }

    /// <summary>A race place as "1st". The Chinese text is no suffix: it names the place by itself.</summary>
    public static string Ordinal(int place)
    {
        string text = Configuration.Instance.GetLanguageValue($"lbl_pos_ord{place}");
        return Configuration.Instance.getLanguague() == eLanguague.Zh ? text : $"{place}{text}";
    }
}
