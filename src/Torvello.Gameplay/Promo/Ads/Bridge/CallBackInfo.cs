using System.Text.Json;

namespace Torvello.Gameplay.Promo;

/// <summary>A report of the ad layer: the <see cref="AdKind"/> and the number of the unit that it is about.</summary>
public sealed record CallBackInfo(string type, string param, string? msg = "")
{
    /// <summary>Nothing when the text is no report or names no unit.</summary>
    public static CallBackInfo? Read(string json)
    {
        try
        {
            var report = JsonSerializer.Deserialize<CallBackInfo>(json);
            return StoredNumber.TryRead(report?.param, out int _) ? report : null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
