namespace Torvello.Content;

/// <summary>The colours, lettering and spacing of every screen. Lengths are screen units: the window is 10 tall at 16:9.</summary>
public static class Theme
{
    public static readonly Colour Night = Colour.Hex(0x0A0E1A);
    public static readonly Colour Navy = Colour.Hex(0x141B2D);
    public static readonly Colour Slate = Colour.Hex(0x222D4A);
    public static readonly Colour Steel = Colour.Hex(0x3A4A73);
    public static readonly Colour Muted = Colour.Hex(0x9AA8C7);
    public static readonly Colour Paper = Colour.Hex(0xF5F7FA);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Colour Accent = Colour.Hex(0xFF5A36);

    public static readonly Colour Gold = Colour.Hex(0xFFC233);
    public static readonly Colour Silver = Colour.Hex(0xD5DEEC);
    public static readonly Colour Bronze = Colour.Hex(0xDB8B4F);
    public static readonly Colour Gain = Colour.Hex(0x3DDC84);
    public static readonly Colour Loss = Colour.Hex(0xFF4560);
    public static readonly Colour Sky = Colour.Hex(0x3FA9FF);

    /// <summary>The faint line round a panel.</summary>
    public static readonly Colour Hairline = Colour.White.WithAlpha(0.12f);

    public static readonly Lettering Hero = new(1.1f, Paper) { Headline = true };
    public static readonly Lettering Title = new(0.62f, Paper) { Headline = true };
    public static readonly Lettering Heading = new(0.42f, Paper) { Headline = true };
    public static readonly Lettering Body = new(0.36f, Paper);
    public static readonly Lettering Small = new(0.26f, Muted);

    /// <summary>The edges of a 16:9 window. Other shapes show more; see <see cref="Widgets.Anchored"/>.</summary>
    public const float HalfWidth = 5 * 16f / 9;

    public const float HalfHeight = 5;
    public const float Margin = 0.4f;
    public const float Gap = 0.2f;
    public const float Radius = 0.22f;
    public const float ButtonHeight = 0.95f;

    /// <summary>The lean of buttons, bars and ribbons, which is that of the headline font.</summary>
    public const float Slant = 0.2f;

    /// <summary>A side that covers a window of any shape.</summary>
    public const float Everywhere = 80;
}
