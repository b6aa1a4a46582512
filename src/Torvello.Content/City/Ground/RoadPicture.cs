using SkiaSharp;

namespace Torvello.Content;

/// <summary>
/// The cross-sections of all roads, side by side, with their lines. It has many pixels across a road and few along it,
/// which keeps the lines sharp far ahead without anisotropic filtering.
/// </summary>
internal static class RoadPicture
{
    /// <summary>Metres after which the dashes repeat.</summary>
    public const float Period = 14;

    private const int Width = 2048, Height = 64;
    private const float PixelsPerMetre = 32;

    /// <summary>Where the middle of each cross-section lies, in metres from the picture's left edge.</summary>
    private const float AvenueAt = 11, StreetAt = 30, CircuitAt = 50;

    public static Colour Asphalt { get; } = Colour.Hex(0x5E626B);
    public static Colour WhitePaint { get; } = Colour.Hex(0xE4E4DE);
    public static Colour YellowPaint { get; } = Colour.Hex(0xE9B93C);

    public static Picture Picture { get; } = new(Width, Height, Paint) { Repeats = true };

    /// <summary>The u of the left and the right edge of a band that reaches <paramref name="halfWidth"/> to each side.</summary>
    public static Vector2 Across(StreetKind? kind, float halfWidth)
    {
        float middle = kind is null ? CircuitAt : kind == StreetKind.Avenue ? AvenueAt : StreetAt;
        return new Vector2(middle - halfWidth, middle + halfWidth) * PixelsPerMetre / Width;
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Asphalt);
        using var paint = new SKPaint { IsAntialias = true };
        var dice = new Dice(5);
        for (int i = 0; i < 9000; i++)
        {
            paint.Color = Asphalt.Shade(dice.Range(0.93f, 1.07f));
            canvas.DrawRect(dice.Next() * Width, dice.Range(0, Height), dice.Range(2, 7), 1, paint);
        }
        canvas.Scale(PixelsPerMetre, Height / Period);
        foreach (int side in (int[])[-1, 1])
        {
            foreach (var (middle, kind) in new[] { (AvenueAt, StreetKind.Avenue), (StreetAt, StreetKind.SideStreet) })
            {
                for (int track = 0; track < kind.Lanes * 2; track++)
                {
                    Wear(middle + side * (StreetKind.LaneOffset(track / 2) + (track % 2 == 0 ? -0.9f : 0.9f)), 1.1f);
                }
                Line(middle + side * kind.HalfWidth, 0.9f, Colour.Hex(0x7B7C7E));
                Line(middle + side * (kind.Lanes * StreetKind.LaneWidth + 0.1f), 0.16f, WhitePaint);
            }
            Line(AvenueAt + side * 0.2f, 0.16f, YellowPaint);
            Line(AvenueAt + side * StreetKind.LaneWidth, 0.18f, WhitePaint, length: 5);
            Wear(CircuitAt + side * 2.2f, 5);
            Line(CircuitAt + side * (CityPlaces.RacetrackWidth / 2 - 0.4f), 0.3f, WhitePaint);
        }
        Line(StreetAt, 0.2f, WhitePaint, length: 6);

        void Line(float middle, float width, Colour colour, float length = Period)
        {
            paint.Color = colour;
            canvas.DrawRect(middle - width / 2, (Period - length) / 2, width, length, paint);
        }

        void Wear(float middle, float width)
        {
            for (int coat = 1; coat <= 4; coat++)
            {
                Line(middle, width * coat / 4, Colour.Black.WithAlpha(0.02f));
            }
        }
    }
}
