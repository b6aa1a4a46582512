namespace Torvello.Content;

/// <summary>The colours of a button: its face from top to bottom, and what is written on it.</summary>
public sealed record ButtonLook(Colour Face, Colour LowerTint, Colour Ink)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonLook Primary = new(Colour.Hex(0xFF7A45), new(0.96f, 0.56f, 0.55f), Colour.White);

    public static readonly ButtonLook Neutral = new(Colour.Hex(0x3A4A73), new(0.6f, 0.62f, 0.66f), Theme.Paper);

    /// <summary>Dark glass, for buttons over scenery.</summary>
    public static readonly ButtonLook Quiet = new(Colour.Hex(0x222D4A, 0.92f), new(0.58f, 0.6f, 0.62f), Theme.Paper);

    public static readonly ButtonLook Gain = new(Colour.Hex(0x55EB98), new(0.45f, 0.76f, 0.68f), Colour.Hex(0x06281A));
    public static readonly ButtonLook Gold = new(Colour.Hex(0xFFD557), new(0.98f, 0.75f, 0.3f), Colour.Hex(0x3A2300));
}
