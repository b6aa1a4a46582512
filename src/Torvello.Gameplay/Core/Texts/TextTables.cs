namespace Torvello.Gameplay.Core;

/// <summary>Every text by key. To add one, give it a row in the table of its area; a key may stand in one table only.</summary>
public static class TextTables
{
    public static IReadOnlyList<Caption> Captions { get; } =
    [
        .. GeneralTexts.All,
        .. ShopTexts.All,
        .. OfferCaptions.All,
        .. MissionTexts.All,
        .. TutorialTexts.All,
        .. QuestTexts.All,
        .. RewardCaptions.All,
        .. MenuCaptions.All,
        .. ChooserCaptions.All,
        .. DrivingCaptions.All,
    ];

    private static readonly Dictionary<string, string> English = Fill(new(PlatformTexts.English), caption => caption.English);
    private static readonly Dictionary<string, string> Chinese = Fill([], caption => caption.Chinese);

    public static IReadOnlyDictionary<string, string> For(eLanguague language) => language == eLanguague.En ? English : Chinese;

    private static Dictionary<string, string> Fill(Dictionary<string, string> table, Func<Caption, string> textOf)
    {
        foreach (var caption in Captions)
        {
            table.TryAdd(caption.Key, textOf(caption));
        }
        return table;
    }
}
