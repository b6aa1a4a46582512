/*
 * Makes the coloured pictures in two ways. Coins, medals and the two prizes are pen drawings on
 * the grid of 24, where the private Coin and Medal put their marks on the disc from Blank. Glow,
 * Rays and Wallpaper are painted straight onto the canvas in pixels, so the numbers in their
 * painters must agree with the sizes given to those fields. The public Coin and Medal only choose
 * among the finished pictures. PaintGlow also serves the clouds of Skyline.
 */
using SkiaSharp;
using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>The screens' pictures in colour: coins, medals, prizes, lights and grounds.</summary>
public static class ScreenArt
{
    /// <summary>
    /// Gives 8 pixels to a grid unit. Trophy and Gift take twice as many, 16 to a unit.
    /// </summary>
    private const int Pixels = 192;

    public static readonly Picture SilverCoin = Draw(Pixels, pen => Coin(pen, Theme.Silver, Colour.Hex(0x66779B)));
    public static readonly Picture GoldCoin = Draw(Pixels, pen => Coin(pen, Theme.Gold, Colour.Hex(0xB8650A)));
    public static readonly Picture GoldMedal = Draw(Pixels, pen => Medal(pen, Theme.Gold, Colour.Hex(0xB8650A)));
    public static readonly Picture SilverMedal = Draw(Pixels, pen => Medal(pen, Theme.Silver, Colour.Hex(0x66779B)));
    public static readonly Picture BronzeMedal = Draw(Pixels, pen => Medal(pen, Theme.Bronze, Colour.Hex(0x7A3C17)));

    /// <summary>The empty place of a medal not yet won.</summary>
    public static readonly Picture NoMedal = Draw(Pixels, pen => pen
        .Stroke(Circle(12, 14.5f, 7.6f), 1, Theme.Steel)
        .Fill(Star(12, 14.8f, 5, 4.8f, 2.2f), Theme.Steel));

    /// <summary>
    /// Painted from back to front: the cup hides the inner ends of the handles and the top of the
    /// stem, and the plinth, from y 18.3, covers the foot of the stem at 18.5.
    /// </summary>
    public static readonly Picture Trophy = Draw(Pixels * 2, pen => pen
        .Stroke("M6 4.5H2.5c0 4 1.5 6 5 6.5M18 4.5h3.5c0 4-1.5 6-5 6.5", 1.3f, Colour.Hex(0xE89B16))
        .Fill("M10.8 13h2.4q0 4 2.5 5.5H8.3q2.5-1.5 2.5-5.5Z", Colour.Hex(0xB8650A), Theme.Gold)
        .Fill("M5.5 2h13v5.5a6.5 7 0 0 1-13 0Z", Colour.Hex(0xFFE98F), Colour.Hex(0xF0A018))
        .Fill(Star(12, 7.6f, 5, 3.3f, 1.5f), Colour.White)
        .Fill(Box(6.5f, 18.3f, 11, 4.2f, 0.8f), Theme.Steel, Theme.Slate)
        .Fill(Box(9.3f, 19.6f, 5.4f, 1.6f, 0.3f), Theme.Gold));

    /// <summary>
    /// The bow is first so that the lid covers its knot. The ribbon is last and runs over lid and
    /// box, down to the same lower edge: 7.3 + 15.2 and 11 + 11.5 both give 22.5.
    /// </summary>
    public static readonly Picture Gift = Draw(Pixels * 2, pen => pen
        .Stroke("M12 7C9 0 3 6 10 7h4c7-1 1-7-2 0", 1.6f, Theme.Gold)
        .Fill(Box(4, 11, 16, 11.5f), Colour.Hex(0xC22D1C), Theme.Accent)
        .Fill(Box(2.5f, 7.3f, 19, 4.5f), Colour.Hex(0xFF8A5C), Theme.Accent)
        .Fill(Box(10.3f, 7.3f, 3.4f, 15.2f, 0), Colour.Hex(0xFFE98F), Colour.Hex(0xF0A018)));

    /// <summary>White light that fades from the centre.</summary>
    public static readonly Picture Glow = new(128, 128, canvas => PaintGlow(canvas, new(64, 64), 64, Colour.White));

    /// <summary>White rays, to turn behind a prize.</summary>
    public static readonly Picture Rays = new(384, 384, PaintRays);

    public static readonly Picture Wallpaper = new(1280, 720, PaintWallpaper);

    /// <summary>
    /// Any currency other than coin1 gets the gold coin.
    /// </summary>
    public static Picture Coin(eCurrency currency) => currency == eCurrency.coin1 ? SilverCoin : GoldCoin;

    public static Picture Medal(ePrize prize) => prize switch
    {
        ePrize.gold => GoldMedal,
        ePrize.silver => SilverMedal,
        ePrize.bronze => BronzeMedal,
        _ => NoMedal,
    };

    /// <summary>
    /// Paints within the radius only. The colour's own alpha sets the strength at the centre, so a
    /// caller dims the light by passing a fainter colour.
    /// </summary>
    public static void PaintGlow(SKCanvas canvas, SKPoint centre, float radius, Colour colour)
    {
        // Nine stops, spread evenly from centre to rim because no positions are given. The value
        // put through the curve falls from 1 at the centre by an eighth at each stop, to 0 at the
        // rim.
        SKColor[] falloff = [.. Enumerable.Range(0, 9).Select(step => (SKColor)colour.WithAlpha(colour.A * MathF.Pow(Maths.Smooth(1 - step / 8f), 1.5f)))];
        using var shader = SKShader.CreateRadialGradient(centre, radius, falloff, SKShaderTileMode.Clamp);
        // Dithering keeps so slow a fade from showing bands.
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(centre, radius, paint);
    }

    private static void Coin(VectorPen pen, Colour metal, Colour dark)
    {
        const string Monogram = "M7.8 7h10l-.6 2.9h-3.4l-1.5 7.3H9.1l1.5-7.3H7.2Z";
        // The outline is painted first and the fill covers its inner half, so 0.5 of the dark line
        // is left around the mark. The disc's shadow lies 0.97 lower and ends at y 23.4, just
        // inside the grid.
        Blank(pen, 11.6f, 10.8f, metal, dark).Stroke(Monogram, 1, dark).Fill(Monogram, Colour.White, Colour.Lerp(metal, Colour.White, 0.4f));
    }

    private static void Medal(VectorPen pen, Colour metal, Colour dark)
    {
        // The ribbons mirror each other about x 12 and cross, the second on top. Blank's disc
        // comes next and hides their lower ends at y 8.5.
        pen.Fill("M4.5 .5h5.5l4.5 8H9Z", Theme.Accent.Shade(0.75f)).Fill("M19.5 .5H14l-4.5 8H15Z", Theme.Accent);
        string star = Star(12, 14.8f, 5, 4.8f, 2.2f);
        Blank(pen, 14.5f, 8.3f, metal, dark).Stroke(star, 0.8f, dark).Fill(star, Colour.White, Colour.Lerp(metal, Colour.White, 0.4f));
    }

    /// <summary>A metal disc with a raised rim.</summary>
    private static VectorPen Blank(VectorPen pen, float y, float radius, Colour metal, Colour dark) => pen
        .Fill(Circle(12, y + radius * 0.09f, radius), dark)
        .Fill(Circle(12, y, radius), Colour.Lerp(metal, Colour.White, 0.65f), Colour.Lerp(metal, dark, 0.25f))
        .Fill(Circle(12, y, radius * 0.78f), Colour.Lerp(metal, dark, 0.55f), metal);

    private static void PaintRays(SKCanvas canvas)
    {
        // Rays start every 360 / 14 = 25.7 degrees and are 170 / 14 = 12.1 wide, so the gaps are
        // slightly wider than the rays.
        const int Count = 14;
        // Half of the 384 pixels given to Rays, and also the radius of the fade.
        var centre = new SKPoint(192, 192);
        using var shader = SKShader.CreateRadialGradient(centre, centre.X, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        for (int ray = 0; ray < Count; ray++)
        {
            canvas.DrawArc(new SKRect(0, 0, 384, 384), ray * 360f / Count, 170f / Count, useCenter: true, paint);
        }
    }

    private static void PaintWallpaper(SKCanvas canvas)
    {
        canvas.Clear(Theme.Night);
        PaintGlow(canvas, new(560, 250), 900, Colour.Hex(0x26386B));
        PaintGlow(canvas, new(1180, 760), 520, Theme.Accent.WithAlpha(0.2f));
        // Moves a point left by 0.45 of its y, so a bar that starts at x 240 has its foot at -84.
        // It comes after the glows, which would otherwise be slanted too.
        canvas.Skew(-0.45f, 0);
        using var paint = new SKPaint { IsAntialias = true, Color = Colour.White.WithAlpha(0.025f) };
        foreach (var (x, width) in new[] { (240, 150), (420, 40), (485, 14), (1120, 14), (1160, 50), (1240, 220) })
        {
            canvas.DrawRect(x, 0, width, 720, paint);
        }
    }
}
