using System.Collections.Concurrent;
using SkiaSharp;

namespace Torvello.Engine;

/// <summary>The system's bold sans face, upright or leaning, with another face for the characters it lacks, such as Chinese.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;
    private static readonly string[] Families = ["Liberation Sans", "Arial", "Helvetica"];
    private static readonly Lock SkiaGate = new();

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface> _face;

    private Font(bool italic)
    {
        IsItalic = italic;
        var style = italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold;
        _face = new(() => Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
            ?? SKTypeface.FromFamilyName(null, style));
    }

    public static Font Bold { get; } = new(italic: false);
    public static Font BoldItalic { get; } = new(italic: true);

    public bool IsItalic { get; }

    /// <summary>The Latin face, for lettering painted into pictures.</summary>
    public SKTypeface Face => _face.Value;

    public Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (code, font) => font.Measure(code), this);

    /// <summary>A font for painting one glyph. A borrowed face is thickened and leant to match.</summary>
    public SKFont Open(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = !face.IsBold,
        SkewX = IsItalic && !face.IsItalic ? -0.2f : 0,
    };

    private Glyph Measure(int codePoint)
    {
        lock (SkiaGate)
        {
            string text = char.ConvertFromUtf32(codePoint);
            using var own = Open(Face, MeasuringSize);
            var face = own.ContainsGlyphs(text) ? Face : SKFontManager.Default.MatchCharacter(null, ["zh-CN"], codePoint);
            using var font = Open(face ?? Face, MeasuringSize);
            return new Glyph(this, face ?? Face, text, font.MeasureText(text) / MeasuringSize, Exists: face is not null);
        }
    }
}
