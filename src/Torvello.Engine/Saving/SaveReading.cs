namespace Torvello.Engine;

/// <summary>
/// What a save gave: the entries that could be read, how many could not, and the first reason why the save is not whole,
/// which is also set where a section is missing.
/// </summary>
internal sealed record SaveReading(Dictionary<string, SavedValue> Values, int LeftOut, string? FirstFault)
{
    public bool IsWhole => FirstFault is null;
}
