namespace Torvello.Content;

/// <summary>Where in its lot a bay lies, as seen when driving in.</summary>
public enum BayKind
{
    Ahead,
    Left,
    Right,

    /// <summary>Nose to tail along the back.</summary>
    KerbAtBack,

    /// <summary>Nose to tail along the right side.</summary>
    KerbAtSide,
}
