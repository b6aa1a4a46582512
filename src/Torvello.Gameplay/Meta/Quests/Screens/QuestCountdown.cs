namespace Torvello.Gameplay.Meta;

/// <summary>The time that a quest has left, as its cards write it.</summary>
public static class QuestCountdown
{
    public const string Over = "0:00:00";

    public static string DaysAndHours(TimeSpan left) => $"{left.Days}d {left.Hours}hs";

    /// <summary>Writes once a second of game time until the end has passed.</summary>
    public static IEnumerable<Wait> Until(DateTime end, Text text)
    {
        for (TimeSpan left; (left = end - text.World.Now) > TimeSpan.Zero;)
        {
            text.Value = left.Days > 0 ? DaysAndHours(left) : $"{left.Hours}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.Seconds(1);
        }

        text.Value = Over;
    }
}
