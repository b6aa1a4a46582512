namespace Torvello.Content;

/// <summary>How a label looks. Start from one of the theme's: <c>Theme.Title.Left.In(Theme.Gold)</c>.</summary>
public sealed record Lettering(float Size, Colour Colour)
{
    /// <summary>Leaning capitals instead of upright reading text.</summary>
    public bool Headline { get; init; }

    public Align Align { get; init; } = Align.Centre;

    public Colour Rim { get; init; } = Colour.Clear;

    public Lettering Left => this with { Align = Align.Start };

    public Lettering Right => this with { Align = Align.End };

    /// <summary>For text straight over the scenery.</summary>
    public Lettering Rimmed => this with { Rim = Theme.Night.WithAlpha(0.8f) };

    public Lettering In(Colour colour) => this with { Colour = colour };

    public Lettering Sized(float size) => this with { Size = size };
}
