/*
 * Turns JSON text into an HttpRes through Read, which looks up each member with TextOf. Missing
 * members, nulls and unreadable numbers are tolerated and become null or 0, while text that is no
 * JSON object ends in an IOException.
 */
using System.Text.Json;

namespace Torvello.Gameplay.Promo;

/// <summary>The publisher's answer about an app's ad switches.</summary>
public sealed record HttpRes(int code, HttpData data, string? error)
{
    /// <exception cref="IOException">The text is no JSON object.</exception>
    public static HttpRes Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var answer = document.RootElement;
            if (answer.ValueKind != JsonValueKind.Object)
            {
                throw new IOException("The switch settings are no JSON object.");
            }
            // Without a data member this is a default element of kind Undefined, for which TextOf
            // gives null, so the record is still built, with null texts and zero numbers.
            var data = answer.TryGetProperty("data", out var inner) ? inner : default;
            string? Data(string name) => TextOf(data, name);
            return new HttpRes(
                StoredNumber.TryRead(TextOf(answer, "code"), out int code) ? code : 0,
                new HttpData(
                    Data("show_blank"), Data("id"), Data("product_name"), Data("switch"), Data("time_switch"),
                    StoredNumber.TryRead(Data("rate"), out float rate) ? rate : 0, Data("show_rate"), Data("show_limit"), Data("area"),
                    StoredNumber.TryRead(Data("is_free"), out int isFree) ? isFree : 0, Data("is_hide"), Data("interval"),
                    Data("close_count"), Data("ad_switch"), Data("ad_area")),
                TextOf(answer, "error"));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new IOException("The switch settings are no JSON.", failure);
        }
    }

    /// <summary>
    /// Numbers come back as text too, so a rate of 0.5 reads the same with or without quotes. The
    /// object check comes first because TryGetProperty throws on other kinds.
    /// </summary>
    private static string? TextOf(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member.ToString() : null;
}
