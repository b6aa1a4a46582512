using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>
/// One texture of all glyphs seen so far. Each texel holds its distance from the glyph's edge, so that the same
/// entry gives a crisp edge at any size.
/// </summary>
internal sealed class GlyphAtlas(Gpu gpu, QuadBatch batch)
{
    /// <summary>How far from the edge distances are kept, in ems. A texel goes from 0 to 1 over twice this.</summary>
    public const float Spread = 0.125f;

    private const int Size = 2048;
    private const int Oversampling = 4;

    /// <summary>The width of the stroke that thickens a borrowed face, in ems.</summary>
    private const float BorrowedStroke = 0.014f;

    private readonly Dictionary<Glyph, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    /// <summary>A glyph's rectangle in ems from its origin, y up, and the matching texture coordinates.</summary>
    public readonly record struct Entry(Vector2 Centre, Vector2 HalfSize, Vector2 UvCentre, Vector2 UvHalfSize);

    public uint Texture { get; } = gpu.NewTexture(Size, Size, InternalFormat.R8);

    public Entry Find(Glyph glyph)
    {
        if (!_entries.TryGetValue(glyph, out var entry))
        {
            entry = Add(glyph);
            _entries[glyph] = entry;
        }
        return entry;
    }

    private Entry Add(Glyph glyph)
    {
        int em = glyph.Character[0] < 0x100 ? 64 : 48, margin = (int)(em * Spread);
        using var font = glyph.Font.Open(glyph.Face, em * Oversampling);
        // A borrowed face, such as the Chinese one, is thickened by a stroke lighter than the font's own emboldening,
        // which fills the small openings of dense characters: at reading size 载 then passed for 載.
        bool thickened = font.Embolden;
        font.Embolden = false;
        using var paint = new SKPaint
        {
            Style = thickened ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = em * Oversampling * BorrowedStroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.MeasureText(glyph.Character, out var ink, paint);
        int left = (int)MathF.Floor(ink.Left / Oversampling) - margin, top = (int)MathF.Floor(ink.Top / Oversampling) - margin;
        int width = (int)MathF.Ceiling(ink.Right / Oversampling) + margin - left, height = (int)MathF.Ceiling(ink.Bottom / Oversampling) + margin - top;

        using var bitmap = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawText(glyph.Character, -left * Oversampling, -top * Oversampling, SKTextAlign.Left, font, paint);
        }
        var (x, y) = Reserve(width, height);
        gpu.Bind(TextureSlot.Picture, Texture);
        gpu.Gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Red, PixelType.UnsignedByte,
            DistanceField.Of(bitmap.GetPixelSpan(), bitmap.Width, Oversampling, margin * Oversampling));

        // The quad stops at the centres of the outer texels, so that no neighbour bleeds in.
        Vector2 middle = new Vector2(width, height) / 2, half = middle - new Vector2(0.5f);
        return new Entry(new Vector2(left + middle.X, -top - middle.Y) / em, half / em, (new Vector2(x, y) + middle) / Size, half * new Vector2(1, -1) / Size);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_shelfX + width > Size)
        {
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        }
        if (_shelfY + height > Size)
        {
            batch.Flush();
            _entries.Clear();
            (_shelfX, _shelfY, _shelfHeight) = (0, 0, 0);
        }
        _shelfHeight = Math.Max(_shelfHeight, height);
        _shelfX += width;
        return (_shelfX - width, _shelfY);
    }
}
