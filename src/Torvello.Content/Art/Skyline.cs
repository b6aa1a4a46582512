/*
 * Paints a town by the water from back to front: sky, clouds, three rows of towers with cranes
 * between them, water, reflection and ripples. Paint leads through the steps and hands them one
 * Dice, so a draw added to or taken from one step changes what the later steps get. The towers and
 * cranes are recorded once and played back twice, upright and mirrored, so the reflection matches
 * the town. Wash also stands on its own, as a gradient fill for other callers.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>Torvello at dusk, seen across the harbour: the view from the showroom and the picture on the loading screens.</summary>
public static class Skyline
{
    /// <summary>The colour of the picture's upper edge.</summary>
    public static readonly Colour Zenith = Colour.Hex(0x111A3D);

    private static readonly Colour Afterglow = Colour.Hex(0xFF9A56);
    private static readonly Colour Lamplight = Colour.Hex(0xFFD98A);

    /// <summary>
    /// Fills a canvas, and joins up with itself at its left and right edge. The towers stand on the line
    /// <paramref name="shore"/> and are up to <paramref name="tallest"/> pixels high.
    /// </summary>
    public static void Paint(SKCanvas canvas, float width, float height, float shore, float tallest)
    {
        var dice = new Dice(41);
        Wash(canvas, new(0, 0, width, shore), Zenith, Colour.Hex(0x2B2F73), Colour.Hex(0x8A4490), Colour.Hex(0xF0626A), Afterglow);
        Clouds(canvas, dice, width, shore);

        using var recorder = new SKPictureRecorder();
        var town = recorder.BeginRecording(new(0, 0, width, shore));
        // The rows go from far to near. The farthest is low and has no lit windows, the middle one
        // is the tallest, and the nearest is half as high and the most brightly lit. It comes
        // after the cranes and so stands in front of their feet.
        Towers(town, dice, width, shore, tallest * 0.62f, Colour.Hex(0x8A4A86), lit: 0);
        Towers(town, dice, width, shore, tallest, Colour.Hex(0x3F3070), lit: 0.16f);
        Cranes(town, width, shore, tallest * 0.42f);
        Towers(town, dice, width, shore, tallest * 0.5f, Colour.Hex(0x191A40), lit: 0.3f);
        using var towers = recorder.EndRecording();
        canvas.DrawPicture(towers);

        // The water has to be down before the reflection and the ripples, which would vanish under
        // it.
        Wash(canvas, new(0, shore, width, height), Colour.Hex(0xC9627A), Colour.Hex(0x3A2F6E), Colour.Hex(0x141A3C));
        canvas.Save();
        // Mirrors about the shore line and flattens: a roof 100 pixels above the shore is
        // reflected 70 below it.
        canvas.Scale(1, -0.7f, 0, shore);
        // The paint fades the whole picture as one layer, so overlapping towers do not show
        // through each other in the water.
        using var faint = new SKPaint { Color = Colour.White.WithAlpha(0.5f) };
        canvas.DrawPicture(towers, faint);
        canvas.Restore();
        Ripples(canvas, dice, width, height, shore);
    }

    /// <summary>Fills a rectangle with colours that run from its top to its bottom.</summary>
    public static void Wash(SKCanvas canvas, SKRect area, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area, paint);
    }

    private static void Clouds(SKCanvas canvas, Dice dice, float width, float shore)
    {
        for (int i = 0; i < 16; i++)
        {
            float reach = dice.Range(0.05f, 0.12f) * width;
            canvas.Save();
            // Keeps the centre at least one reach from both sides, so no cloud is cut off at an
            // edge, where the picture must join up.
            canvas.Translate(dice.Range(reach, width - reach), dice.Range(0.25f, 0.8f) * shore);
            // Comes after the move, so the round glow is flattened about its own centre: a reach
            // of 100 pixels is only 7 up and down.
            canvas.Scale(1, 0.07f);
            ScreenArt.PaintGlow(canvas, default, reach, Afterglow.WithAlpha(0.45f));
            canvas.Restore();
        }
    }

    private static void Towers(SKCanvas canvas, Dice dice, float width, float shore, float tallest, Colour colour, float lit)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        float unit = tallest / 8;
        for (float x = 0; x < width - unit;)
        {
            // Downtown rises twice along the shore.
            float swell = 0.62f - 0.38f * MathF.Cos(x / width * 2 * MathF.Tau);
            // The last tower is cut to the space that is left and ends exactly at the right edge.
            float breadth = Math.Min(dice.Range(0.9f, 1.9f) * Math.Max(unit, 14), width - x);
            // The swell is 0.24 at both edges and in the middle, and 1 at a quarter and three
            // quarters of the width. A tower there is between 0.35 and 0.92 of the tallest height.
            var tower = new SKRect(x, shore - tallest * swell * dice.Range(0.35f, 0.92f), x + breadth, shore);
            canvas.DrawRect(tower, paint);
            if (dice.Chance(0.5f))
            {
                // A narrower block on the roof. It shows 0.3 of a unit and goes on down into the
                // tower, so no seam appears.
                canvas.DrawRect(tower.MidX - breadth * 0.28f, tower.Top - unit * 0.3f, breadth * 0.56f, unit, paint);
                canvas.DrawRect(tower.MidX - 0.8f, tower.Top - unit * dice.Range(0.3f, 1.2f), 1.6f, unit * 1.2f, paint);
            }
            Windows(canvas, dice, tower, lit);
            // Leaves a gap of half a unit one time in four, and otherwise overlaps the next tower
            // by a tenth. A tower is at least 0.9 of a unit broad here, so x moves on and the loop
            // ends.
            x += breadth + (dice.Chance(0.25f) ? unit / 2 : -unit / 10);
        }
    }

    private static void Windows(SKCanvas canvas, Dice dice, SKRect tower, float lit)
    {
        const int Across = 5, Storey = 6;
        using var paint = new SKPaint();
        // With lit at 0 the loop does not run and takes nothing from the dice.
        for (float y = tower.Top + 4; lit > 0 && y < tower.Bottom - Storey; y += Storey)
        {
            // Drawn once for a storey, so some floors are nearly dark and others bright: for lit
            // 0.3 the share lies between 0.06 and 0.6.
            float share = lit * dice.Range(0.2f, 2f);
            for (float x = tower.Left + 3; x < tower.Right - Across; x += Across)
            {
                if (dice.Chance(share))
                {
                    paint.Color = (dice.Chance(0.8f) ? Lamplight : Colour.Hex(0x9FDCFF)).WithAlpha(dice.Range(0.35f, 0.95f));
                    canvas.DrawRect(x, y, 3, 2, paint);
                }
            }
        }
    }

    private static void Cranes(SKCanvas canvas, float width, float shore, float height)
    {
        // The foot is at 0, 0 and the jib 10 units up. Cranes scales by height / 10, so height is
        // that of the jib and the peak stands a quarter higher. The line's width grows with it.
        using var crane = SKPath.ParseSvgPathData(
            "M-.4 0V-10M.4 0V-10L0 -12.5L-.4 -10M-.4 0L.4 -1.5L-.4 -3L.4 -4.5L-.4 -6L.4 -7.5L-.4 -9"
            + "M-3 -10H8M-3 -9.6H8M-3 -10L0 -12.5L6 -10M-2.8 -9.3H-1.6M5.5 -9.6V-6.5M4.7 -6.4H6.3M4.7 -6.1H6.3");
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.22f, Color = Colour.Hex(0x231F4C) };
        // These places are near the edge and the middle, where the swell is low and the towers do
        // not hide the cranes.
        foreach (float place in (ReadOnlySpan<float>)[0.04f, 0.44f, 0.56f])
        {
            canvas.Save();
            canvas.Translate(width * place, shore);
            canvas.Scale(height / 10);
            canvas.DrawPath(crane, paint);
            canvas.Restore();
        }
    }

    private static void Ripples(SKCanvas canvas, Dice dice, float width, float height, float shore)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 900; i++)
        {
            // The product of two draws is mostly small, which crowds the ripples near the shore.
            // Those farther down are longer and thicker, as if nearer.
            float depth = dice.Next() * dice.Next(), length = dice.Range(6f, 22f) * (1 + 3 * depth);
            paint.Color = dice.Chance(0.45f) ? Afterglow.WithAlpha(0.3f * (1 - depth)) : Colour.Hex(0x1B1C48, 0.35f);
            canvas.DrawOval(dice.Range(0, width), float.Lerp(shore + 2, height, depth), length, 0.6f + depth, paint);
        }
    }
}
