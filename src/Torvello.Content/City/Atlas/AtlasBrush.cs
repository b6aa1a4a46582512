using SkiaSharp;

namespace Torvello.Content;

/// <summary>
/// Paints a tile in metres, with y up. Every tile is painted twice, once for its colours and once for the mask that says
/// which places take the wall's colour, which keep their own, and which are glass.
/// </summary>
internal sealed class AtlasBrush(SKCanvas canvas, bool masking) : IDisposable
{
    private const float TintedMask = 0, OwnMask = 0.5f, GlassMask = 1;

    private readonly SKPaint _paint = new() { IsAntialias = true };

    public Dice Dice { get; } = new(7);

    /// <summary>Takes the colour of the mesh, at a brightness.</summary>
    public AtlasBrush Wall(float brightness = 1) => Dip(Colour.White.Shade(brightness), TintedMask);

    public AtlasBrush Own(uint rgb, float brightness = 1) => Dip(Colour.Hex(rgb).Shade(brightness), OwnMask);

    public AtlasBrush Glass(uint rgb, float brightness = 1) => Dip(Colour.Hex(rgb).Shade(brightness), GlassMask);

    /// <summary>Darkens what is there and leaves its kind alone.</summary>
    public AtlasBrush Shadow(float strength)
    {
        (_paint.Color, _paint.BlendMode) = (new Colour(0.04f, 0.04f, 0.1f, masking ? 0 : strength), SKBlendMode.SrcOver);
        return this;
    }

    public AtlasBrush Rect(float left, float bottom, float width, float height)
    {
        canvas.DrawRect(left, bottom, width, height, _paint);
        return this;
    }

    /// <summary>A rectangle by the middle of its lower edge.</summary>
    public AtlasBrush Bar(float middle, float bottom, float width, float height) => Rect(middle - width / 2, bottom, width, height);

    public AtlasBrush Disc(float x, float y, float radius)
    {
        canvas.DrawCircle(x, y, radius, _paint);
        return this;
    }

    /// <summary>A bar with a half-round head, which the height includes.</summary>
    public AtlasBrush Arch(float middle, float bottom, float width, float height) =>
        Bar(middle, bottom, width, height - width / 2).Disc(middle, bottom + height - width / 2, width / 2);

    public AtlasBrush Stroke(float fromX, float fromY, float toX, float toY, float width)
    {
        _paint.StrokeWidth = width;
        canvas.DrawLine(fromX, fromY, toX, toY, _paint);
        return this;
    }

    /// <summary>Centred lettering that shrinks to fit; the height is that of the capitals.</summary>
    public AtlasBrush Letter(string text, float x, float y, float height, float room, bool slanted = false)
    {
        const float FontSize = 64, CapitalShare = 0.7f;
        var face = slanted ? Font.BoldItalic : Font.Bold;
        using var font = face.Open(face.Face, FontSize);
        float scale = Math.Min(height / (FontSize * CapitalShare), room / font.MeasureText(text));
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale, -scale);
        canvas.DrawText(text, 0, FontSize * CapitalShare / 2, SKTextAlign.Center, font, _paint);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints once in each cell of a grid, with the origin at the cell's lower left corner.</summary>
    /// <summary>Which cell of the innermost <see cref="Repeat"/> is being painted, counted along rows from the lower left.</summary>
    public int Cell { get; private set; }

    public void Repeat(int columns, int rows, float width, float height, Action<AtlasBrush> paint)
    {
        int outer = Cell;
        for (int cell = 0; cell < columns * rows; cell++)
        {
            canvas.Save();
            canvas.Translate(cell % columns * width, cell / columns * height);
            Cell = cell;
            paint(this);
            canvas.Restore();
        }
        Cell = outer;
    }

    public void Dispose() => _paint.Dispose();

    private AtlasBrush Dip(Colour colour, float mask)
    {
        (_paint.Color, _paint.BlendMode) = masking ? (Colour.White.WithAlpha(mask), SKBlendMode.Src) : (colour, SKBlendMode.SrcOver);
        return this;
    }
}
