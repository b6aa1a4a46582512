namespace Torvello.Content;

/// <summary>What a few metres of a stunt track are made of.</summary>
public enum StuntStretch
{
    Railed,

    /// <summary>Deck without rails.</summary>
    Open,

    TakeOff,
    Gap,
}
