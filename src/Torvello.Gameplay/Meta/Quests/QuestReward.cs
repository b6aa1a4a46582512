using System.Globalization;

namespace Torvello.Gameplay.Meta;

/// <summary>What a quest pays, read from a text such as "coin2:30".</summary>
public readonly record struct QuestReward(string Type, int Count)
{
    /// <summary>Nothing for a type that is no coin, which pays nothing.</summary>
    public eCurrency? Coin => Type switch
    {
        nameof(eCurrency.coin1) => eCurrency.coin1,
        nameof(eCurrency.coin2) => eCurrency.coin2,
        _ => null,
    };

    /// <summary>A text of another form is a reward of no type.</summary>
    public static QuestReward Parse(string text) =>
        text.Split(':', StringSplitOptions.RemoveEmptyEntries) is [var type, var count, ..]
        && int.TryParse(count, CultureInfo.InvariantCulture, out int coins)
            ? new(type, coins)
            : new("", 0);
}
