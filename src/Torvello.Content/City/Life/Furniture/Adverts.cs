/*
 * Paints the town's posters side by side onto one picture and tells where each lies on it, so that
 * many boards can share a single material. A table row holds the words, the two ground colours and
 * a callback that draws the emblem. The sheet lays the table out two to a row, and PlaceOf turns
 * an index into texture corners by the same layout, so the two must change together. One more
 * poster, outside the table, gets a picture of its own.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>The posters of the town's own firms.</summary>
internal static class Adverts
{
    /// <summary>
    /// The number of posters must be a multiple of Columns, because the sheet's height is 256 * 8 /
    /// 2 = 1024. Seven posters would give 896 and cut the last row in half.
    /// </summary>
    private const int Width = 512, Height = 256, Columns = 2;

    /// <summary>
    /// Must stay above the sheet, whose initializer reads the length: static initializers run in
    /// the order of the text.
    /// </summary>
    private static readonly Poster[] Posters =
    [
        new("FIZZANO", "Squeeze the day", 0xFF8A14, 0xF2451F, pen => pen
            .Stroke("M13 8L15 1.5L19 1", 1.1f).Fill("M5.5 7H18.5L16.8 23H7.2Z").Fill("M6.9 11H17.1L16 21.8H8Z", Colour.Hex(0xFFD52E))
            .Fill(VectorPen.Circle(10.5f, 17, 1)).Fill(VectorPen.Circle(13.6f, 14, 0.8f)).Fill(VectorPen.Circle(5.5f, 7, 3.2f), Colour.Hex(0x9BE04A))),
        new("GULLWAY", "Ferries every hour", 0x35B4F0, 0x1458B8, pen => pen
            .Fill("M1 14H23L20 19H4Z").Fill("M5 9.5H17L19 13H5Z").Fill("M8 5H12L12.6 8.6H8Z", Colour.Hex(0xFF5A36))
            .Stroke("M1 22q2.7-2 5.5 0t5.5 0t5.5 0t5.5 0", 1.3f, Colour.Hex(0xBDEBFF))),
        new("ZIA ZUFI", "Pizza worth the drive", 0x27A35A, 0x0F6338, pen => pen
            .Fill("M3 6Q12 1 21 6L12 23Z", Colour.Hex(0xFFD066)).Stroke("M3 5.5Q12 0.5 21 5.5", 2.6f, Colour.Hex(0xC97A2B))
            .Fill(VectorPen.Circle(9, 9, 1.8f) + VectorPen.Circle(15, 9.5f, 1.6f) + VectorPen.Circle(12, 15, 1.7f), Colour.Hex(0xD8332A))),
        new("GRIPPARO", "Tyres that hold on", 0x3A4252, 0x14171F, pen => pen
            .Fill(VectorPen.Star(12, 12, 16, 11.5f, 11.5f, 10.3f), Colour.Hex(0xFFC233)).Fill(VectorPen.Circle(12, 12, 7.5f), Colour.Hex(0x14171F))
            .Fill(VectorPen.Star(12, 12, 5, 6.5f, 2.4f))),
        new("WAVE 88.4", "The sound of the harbour", 0xB04AE0, 0x4A22A8, pen => pen
            .Stroke("M3 10V14M7.5 6V18M12 2V22M16.5 7V17M21 10V14", 2.6f, Colour.Hex(0x7DF3FF))),
        new("BRUMOLO", "Coffee for early starts", 0xA8683A, 0x53291A, pen => pen
            .Fill("M3 10H18V15Q18 21 10.5 21Q3 21 3 15Z").Stroke("M18 12Q23 12 22 15.5Q21 18 17 17.5M2 22.5H19", 1.4f)
            .Stroke("M8 7Q6 5 8 3.5T8 1M13 7Q11 5 13 3.5T13 1", 1.1f, Colour.Hex(0xFFD9A8))),
        new("NEVOLINO", "Two scoops. No regrets.", 0xFF8FB8, 0xE0357B, pen => pen
            .Fill("M7 12H17L12 24Z", Colour.Hex(0xF2BC6B)).Fill(VectorPen.Circle(12, 10, 5.2f), Colour.Hex(0xA5F0CF)).Fill(VectorPen.Circle(12, 4.6f, 4.2f))),
        new("DENT & CO", "We saw that. Call us.", 0x18B5AE, 0x0A6478, pen => pen
            .Fill("M12 1L22 4.5Q22 18 12 23Q2 18 2 4.5Z").Stroke("M7.5 11.5L11 15L17 8", 2.4f, Colour.Hex(0x0A6478))),
    ];

    public static int Count => Posters.Length;

    /// <summary>All posters on one picture.</summary>
    public static Picture Sheet { get; } = new(Width * Columns, Height * Posters.Length / Columns, canvas =>
    {
        foreach (var (index, poster) in Posters.Index())
        {
            // Paint leaves its clip, shift and scale on the canvas. Without putting the state
            // back, the next poster would be clipped by this one's rectangle too and have nothing
            // left to draw on.
            canvas.Save();
            canvas.Translate(index % Columns * Width, index / Columns * Height);
            poster.Paint(canvas);
            canvas.Restore();
        }
    });

    /// <summary>What the billboards for other games show while there is none to promote.</summary>
    public static Picture Welcome { get; } = new(Width, Height, new Poster("TORVELLO", "Enjoy the ride", 0x2B3F73, 0x141B2D, pen => pen
        .Fill(VectorPen.Star(12, 11, 12, 10.5f, 7), Colour.Hex(0xFFC233)).Fill(VectorPen.Circle(12, 11, 6), Colour.Hex(0xFF5A36))
        .Fill("M0 17q3-3 6 0t6 0t6 0t6 0V23H0Z", Colour.Hex(0x35B4F0))).Paint);

    /// <summary>The upper left and lower right corner of a poster on the <see cref="Sheet"/>.</summary>
    public static (Vector2 From, Vector2 To) PlaceOf(int index)
    {
        // Fractions of the sheet. The bleed trims a hundredth from each edge, so that filtering
        // does not pull in the neighbouring poster: index 5 has its corner at (0.5, 0.5) and gives
        // (0.505, 0.5025) to (0.995, 0.7475).
        Vector2 size = new(1f / Columns, (float)Columns / Count), corner = new Vector2(index % Columns, index / Columns) * size, bleed = size / 100;
        return (corner + bleed, corner + size - bleed);
    }

    private sealed record Poster(string Brand, string Slogan, uint Upper, uint Lower, Action<VectorPen> Emblem)
    {
        private const float TextLeft = 204, TextWidth = 286, EmblemSize = 160;

        public void Paint(SKCanvas canvas)
        {
            // DrawPaint fills the whole clip, so without this the ground would run over the other
            // posters.
            canvas.ClipRect(new SKRect(0, 0, Width, Height));
            using var ground = SKShader.CreateLinearGradient(default, new(0, Height), [Colour.Hex(Upper), Colour.Hex(Lower)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = ground, IsAntialias = true };
            canvas.DrawPaint(paint);

            (paint.Shader, paint.Color) = (null, Colour.White.WithAlpha(0.14f));
            canvas.DrawCircle(70, Height / 2, 128, paint);
            Write(canvas, Brand, Font.BoldItalic, size: 84, baseline: 132, Colour.White);
            Write(canvas, Slogan, Font.Bold, size: 32, baseline: 182, Colour.Hex(0xFFF0B8));

            // Must come after the texts, which are placed in pixels. From here on the emblem draws
            // in grid units.
            canvas.Translate(22, (Height - EmblemSize) / 2);
            canvas.Scale(EmblemSize / VectorPen.Grid);
            Emblem(new VectorPen(canvas));
        }

        private static void Write(SKCanvas canvas, string text, Font face, float size, float baseline, Colour colour)
        {
            using var font = face.Open(face.Face, size);
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            // Shrinks a text that is too wide but does not enlarge a narrow one: 400 wide at size
            // 84 becomes 286 wide at about 60.
            font.Size *= Math.Min(1, TextWidth / font.MeasureText(text));
            canvas.DrawText(text, TextLeft, baseline, SKTextAlign.Left, font, paint);
        }
    }
}
