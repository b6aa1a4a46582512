using SkiaSharp;

namespace Torvello.Content;

/// <summary>The pictures of the ad kit: the notices' panels and the sample ads.</summary>
public static class PromoArt
{
    private const int SampleWidth = 640, SampleHeight = 360;

    public static IReadOnlyList<Picture> Samples { get; } =
    [
        Sample(0xFF7A3D, 0xC2185B), Sample(0x2BC0E4, 0x3949AB), Sample(0x3DDC84, 0x00796B), Sample(0xB06AF5, 0x4A2BB5),
    ];

    public static Picture Panel(Colour paper, Colour band) => new(1240, 800, canvas =>
    {
        var card = new SKRoundRect(new SKRect(2, 2, 1238, 798), 36);
        using var paint = new SKPaint { IsAntialias = true, Color = paper };
        canvas.DrawRoundRect(card, paint);
        // Set after the card is filled, the clip trims the band to the card's round upper corners;
        // without it the band would square them off.
        canvas.ClipRoundRect(card, antialias: true);
        paint.Color = band;
        canvas.DrawRect(0, 0, 1240, 140, paint);
    });

    public static Picture CloseMark(Colour ink) => new(84, 84, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Colour.White };
        canvas.DrawCircle(42, 42, 40, paint);
        (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (ink, 9, SKStrokeCap.Round);
        canvas.DrawLine(28, 28, 56, 56, paint);
        canvas.DrawLine(56, 28, 28, 56, paint);
    });

    private static Picture Sample(uint from, uint to) => new(SampleWidth, SampleHeight, canvas =>
    {
        using var wash = SKShader.CreateLinearGradient(default, new(SampleWidth, SampleHeight), [(SKColor)Colour.Hex(from), Colour.Hex(to)], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = wash };
        canvas.DrawPaint(ground);
        using var paint = new SKPaint { IsAntialias = true, Color = Colour.White.WithAlpha(0.1f) };
        // The radii run 90, 160 and so on to 580, eight filled discs. They overlap, so the faint
        // white adds up towards the middle; those from 370 up reach past the corners, 367 away.
        for (int radius = 90; radius < SampleWidth; radius += 70)
        {
            canvas.DrawCircle(SampleWidth / 2, SampleHeight / 2, radius, paint);
        }
        using var font = new SKFont(Font.BoldItalic.Face, 52);
        paint.Color = Colour.White;
        // The y is the text's baseline, so 19 below the middle centres the capitals.
        canvas.DrawText("SAMPLE AD", SampleWidth / 2, SampleHeight / 2 + 19, SKTextAlign.Center, font, paint);
    });
}
