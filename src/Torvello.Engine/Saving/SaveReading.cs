namespace Torvello.Engine;

/// <summary>What a save gave: the entries that could be read, and how many could not, with the reason of the first.</summary>
internal sealed record SaveReading(Dictionary<string, SavedValue> Values, int LeftOut, string? FirstFault)
{
    public bool IsWhole => LeftOut == 0;
}
