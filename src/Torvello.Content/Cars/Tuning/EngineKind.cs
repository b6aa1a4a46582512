namespace Torvello.Content;

/// <summary>How an engine revs and sounds.</summary>
public enum EngineKind
{
    Small,
    Four,
    Six,
    V8,
    Exotic,
    Electric,
    Diesel,
}
