namespace Torvello.Playtest;

/// <summary>What the monkey has done and run into.</summary>
public sealed class MonkeyFindings
{
    /// <summary>Logged errors, balances below 0, belongings lost and cars driven unpaid, each once.</summary>
    public HashSet<string> Errors { get; } = [];

    public List<string> DeadEnds { get; } = [];
    public SortedSet<string> ScreensSeen { get; } = new(StringComparer.Ordinal);
    public int Actions { get; set; }
    public int Launches { get; set; }
    public int WaysOutTried { get; set; }
}
