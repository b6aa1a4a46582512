namespace Torvello.Content;

/// <summary>A glasshouse, by how far back its windscreen begins, its roof begins and ends, and its rear window ends.</summary>
internal sealed record CabinShape(float Cowl, float RoofFront, float RoofRear, float Deck)
{
    /// <summary>When not the car's own height.</summary>
    public float? Height { get; init; }

    /// <summary>How far the roof falls from its highest point to its front and its rear edge.</summary>
    public (float Front, float Rear) Droop { get; init; } = (4, 6);

    /// <summary>The ledge between the body's side and the glass.</summary>
    public float Shoulder { get; init; } = 11;

    /// <summary>How far the sides lean in.</summary>
    public float Tumblehome { get; init; } = 17;

    /// <summary>How far the sides close in towards the rear.</summary>
    public float BoatTail { get; init; } = 7;

    public (float Front, float Rear) Bow { get; init; } = (22, 12);
    public float Corner { get; init; } = 13;

    /// <summary>How softly the roof rolls into the glass; 1 for an ordinary car.</summary>
    public float Softness { get; init; } = 1;

    /// <summary>Where the side glass ends, at its lower and at its upper edge.</summary>
    public required (float Low, float High) GlassEnd { get; init; }

    public float[] Pillars { get; init; } = [];
    public bool PaintedPillars { get; init; }

    /// <summary>The solid band above the glass, as a fraction of the wall's height.</summary>
    public float Header { get; init; }

    /// <summary>The rear window's lower edge as a fraction of the wall's height, and its share of the width; no share, no window.</summary>
    public (float From, float Share) RearWindow { get; init; } = (0.12f, 0.93f);

    public Colour Frame { get; init; } = Trim.Carbon;

    /// <summary>For a cabin that is not in the body's colour.</summary>
    public Colour? Colour { get; init; }

    public bool HasMirrors { get; init; } = true;
}
