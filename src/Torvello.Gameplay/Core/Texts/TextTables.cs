namespace Torvello.Gameplay.Core;

/// <summary>Every text by key. To add one, give it a row in the table of its area; a key may stand in one table only.</summary>
public static class TextTables
{
    public static IReadOnlyList<Caption> Captions { get; } =
    [
        .. MenuCaptions.All,
        .. DrivingCaptions.All,
    ];

    private static readonly Dictionary<string, string> English = Captions.ToDictionary(caption => caption.Key, caption => caption.English);
    private static readonly Dictionary<string, string> Chinese = Captions.ToDictionary(caption => caption.Key, caption => caption.Chinese);

    public static IReadOnlyDictionary<string, string> For(eLanguague language) => language == eLanguague.En ? English : Chinese;
}
