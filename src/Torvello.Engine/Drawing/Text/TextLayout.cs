using System.Runtime.InteropServices;

namespace Torvello.Engine;

/// <summary>Where the glyphs of a <see cref="Text"/> stand, in its object's units.</summary>
public sealed class TextLayout
{
    // From the top of a line's em to its baseline: this centres capitals and Chinese characters alike.
    private const float Ascent = 0.855f;
    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 20;
    private const string NeverFirstInLine = "，。！？：；、）》”…";

    private readonly List<(Glyph Glyph, Vector2 Origin)> _glyphs = [];
    private readonly List<(int First, float Width)> _lines = [];

    /// <summary>Each glyph with the left end of its baseline.</summary>
    public ReadOnlySpan<(Glyph Glyph, Vector2 Origin)> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size of an em after shrinking to fit.</summary>
    public float Em { get; private set; }

    /// <summary>The width and height that the lines take up.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The right end of the last line, at half its height: where a caret stands.</summary>
    public Vector2 End { get; private set; }

    internal void Arrange(ReadOnlySpan<char> text, in TextStyle style)
    {
        var box = new Vector2(style.Box.X > 0 ? style.Box.X : float.MaxValue, style.Box.Y > 0 ? style.Box.Y : float.MaxValue);
        Em = style.Size;
        var ems = BreakLines(text, style, style.Wraps ? box.X / Em : float.MaxValue);
        for (int step = 0; style.Wraps && ems.Y * Em > box.Y && step < MostShrinkSteps; step++)
        {
            Em *= ShrinkStep;
            ems = BreakLines(text, style, box.X / Em);
        }
        Em = Math.Min(Em, Math.Min(box.X / ems.X, box.Y / ems.Y));
        Extent = ems * Em;

        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        for (int line = 0; line < _lines.Count; line++)
        {
            var start = new Vector2(-_lines[line].Width * (int)style.Align / 2, ems.Y * (int)style.VerticalAlign / 2 - Ascent - line * style.LineSpacing);
            End = (start + new Vector2(_lines[line].Width, Ascent - 0.5f)) * Em;
            foreach (ref var glyph in glyphs[_lines[line].First..(line + 1 < _lines.Count ? _lines[line + 1].First : glyphs.Length)])
            {
                glyph.Origin = (glyph.Origin + start) * Em;
            }
        }
    }

    /// <summary>Leaves each glyph's distance from the start of its line in its origin, and returns the extent in ems.</summary>
    private Vector2 BreakLines(ReadOnlySpan<char> text, in TextStyle style, float limit)
    {
        _glyphs.Clear();
        _lines.Clear();
        int first = 0, word = 0;
        float x = 0, inked = 0, inkedBeforeWord = 0, widest = 0;
        bool mayBreak = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                EndLine(inked, _glyphs.Count);
                x = inked = 0;
                continue;
            }
            if (rune.Value <= ' ')
            {
                x += rune.Value == '\r' ? 0 : style.Font.GlyphOf(' ').Advance;
                mayBreak = true;
                continue;
            }
            var glyph = style.Font.GlyphOf(rune.Value);
            bool ideograph = rune.Value >= 0x2E80;
            if ((mayBreak || ideograph) && !NeverFirstInLine.Contains(glyph.Character, StringComparison.Ordinal))
            {
                (word, inkedBeforeWord) = (_glyphs.Count, inked);
            }
            mayBreak = ideograph;
            _glyphs.Add((glyph, new(x, 0)));
            if (x + glyph.Advance > limit && word > first)
            {
                float shift = _glyphs[word].Origin.X;
                foreach (ref var moved in CollectionsMarshal.AsSpan(_glyphs)[word..])
                {
                    moved.Origin.X -= shift;
                }
                x -= shift;
                EndLine(inkedBeforeWord, word);
            }
            x = inked = x + glyph.Advance;
        }
        EndLine(inked, _glyphs.Count);
        return new(widest, 1 + (_lines.Count - 1) * style.LineSpacing);

        void EndLine(float width, int next)
        {
            _lines.Add((first, width));
            widest = Math.Max(widest, width);
            first = next;
        }
    }
}
