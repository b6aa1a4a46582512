namespace Torvello.Content;

/// <summary>What an open place is kept free for.</summary>
public enum LotKind
{
    CarPark,
    LorryYard,

    /// <summary>A long strip beside a street: veer off, jump and rejoin.</summary>
    RampStrip,

    DriftPad,
    StuntField,
    FootballPitch,
    Runway,

    /// <summary>The run-up, northwards, that ends at the sea.</summary>
    CliffJump,

    /// <summary>Leads from the street to the circuit.</summary>
    Paddock,
}
