using System.Globalization;

namespace Torvello.Gameplay.Core;

/// <summary>Numbers as texts that read back exactly, on any device.</summary>
public static class StoredNumber
{
    public static string Write(float number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Accepts exponent forms, but neither infinities nor NaN.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    public static bool TryRead(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
