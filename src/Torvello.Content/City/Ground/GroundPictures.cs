/*
 * Paints the small square pictures that ground surfaces repeat: mottled soil, a grid of slabs and
 * crossed wires. They are laid edge to edge, so each painter has to make the opposite edges match.
 * The painters count in pixels, and their numbers belong to the picture sizes given here.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>Pale, repeating pictures that the ground's own colours tint.</summary>
internal static class GroundPictures
{
    /// <summary>Metres that each picture covers.</summary>
    public const float SoilSize = 26, SlabsSize = 5;

    /// <summary>
    /// Tarmac divides its colour by this, so that asphalt laid with the soil picture is not
    /// darkened by it.
    /// </summary>
    public const float SoilBrightness = 0.94f;

    private const int Side = 256;

    public static Picture Soil { get; } = new(Side, Side, PaintSoil) { Repeats = true };
    public static Picture Slabs { get; } = new(Side, Side, PaintSlabs) { Repeats = true };
    public static Picture ChainLink { get; } = new(32, 32, PaintChainLink) { Repeats = true };

    private static void PaintSoil(SKCanvas canvas)
    {
        canvas.Clear(Colour.White.Shade(SoilBrightness));
        var dice = new Dice(3);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 900; i++)
        {
            float radius = i < 70 ? dice.Range(14f, 36f) : dice.Range(1f, 4f), x = dice.Next() * Side, y = dice.Next() * Side;
            paint.Color = new Colour(1, 1, dice.Range(0.96f, 1f)).Shade(dice.Range(0.83f, 1.04f)).WithAlpha(i < 70 ? 0.3f : 0.55f);
            // The blot is drawn in all nine neighbouring tiles, so what leaves one edge comes in
            // at the other. At x = 250 with radius 30 it reaches 280, and the copy at -6 paints
            // the missing 24 pixels on the left.
            for (int copy = 0; copy < 9; copy++)
            {
                canvas.DrawCircle(x + (copy % 3 - 1) * Side, y + (copy / 3 - 1) * Side, radius, paint);
            }
        }
    }

    private static void PaintSlabs(SKCanvas canvas)
    {
        const int Across = 4, Slab = Side / Across;
        canvas.Clear(Colour.White.Shade(0.76f));
        var dice = new Dice(4);
        using var paint = new SKPaint();
        for (int i = 0; i < Across * Across; i++)
        {
            paint.Color = Colour.White.Shade(dice.Range(0.91f, 1f));
            // A slab takes 64 pixels and is painted 62 wide, which leaves joints of 2 pixels, also
            // across the picture's edge.
            canvas.DrawRect(i % Across * Slab + 1, i / Across * Slab + 1, Slab - 2, Slab - 2, paint);
        }
    }

    private static void PaintChainLink(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Colour.White, StrokeWidth = 2.6f, IsAntialias = true };
        // Both wires start and end outside the 32 pixels, so the edge cuts them and no stroke end
        // shows.
        canvas.DrawLine(-2, -2, 34, 34, paint);
        canvas.DrawLine(34, -2, -2, 34, paint);
    }
}
