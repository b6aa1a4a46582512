/*
 * Builds one square picture from two random height fields, a coarse one for clouds and a finer one
 * for ripples. Layers sums octaves of interpolated random knots into a field, and Make turns
 * heights and differences between neighbouring texels into colour channels. Both the knots and the
 * lookups in At wrap round, which is what lets the picture tile without seams.
 */
using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>The tiling texture behind clouds (red: cover, green: light) and ripples (blue and alpha: slope).</summary>
internal static class SkyNoise
{
    /// <summary>
    /// Must stay a power of two, because At wraps coordinates with a bit mask.
    /// </summary>
    private const int Size = 512;

    public static SKBitmap Make()
    {
        float[] clouds = Layers(seed: 11, cells: 6, octaves: 5), waves = Layers(seed: 5, cells: 16, octaves: 3);
        var picture = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Parallel.For(0, Size, y =>
        {
            var row = picture.GetPixelSpan(0, y);
            for (int x = 0; x < Size; x++)
            {
                float density = At(clouds, x, y), wave = At(waves, x, y);
                // Flat cover of 0.58 gives 1.05 and thicker cover of 0.68 gives 0.6; a slope
                // falling towards the offset texel brightens it.
                float light = 1.05f + (density - At(clouds, x + 4, y - 3)) * 7 - (density - 0.58f) * 4.5f;
                var texel = new Colour(Maths.Fraction(0.54f, 0.64f, density), light, 0.5f + (At(waves, x + 2, y) - wave) * 7, 0.5f + (At(waves, x, y + 2) - wave) * 7);
                BitConverter.TryWriteBytes(row[(x * 4)..], texel.Packed);
            }
        });
        return picture;
    }

    /// <summary>
    /// Negative coordinates wrap too: -3 &amp; 511 is 509.
    /// </summary>
    private static float At(float[] field, int x, int y) => field[(y & Size - 1) * Size + (x & Size - 1)];

    /// <summary>Smooth random hills around 0.5, with ever finer and fainter ones on top.</summary>
    private static float[] Layers(int seed, int cells, int octaves)
    {
        var dice = new Dice(seed);
        var field = new float[Size * Size];
        Array.Fill(field, 0.5f);
        for (int octave = 0; octave < octaves; octave++)
        {
            int side = cells << octave;
            float strength = 0.27f * MathF.Pow(0.52f, octave);
            // Drawn in sequence before the parallel loop, so a seed gives the same field however
            // the threads run.
            float[] knots = [.. Enumerable.Range(0, side * side).Select(_ => dice.Range(-strength, strength))];
            Parallel.For(0, Size, y =>
            {
                // The last row of knots blends into the first: with 6 cells, y = 511 gives row 5,
                // and the one above it is row 0.
                int row = y * side / Size, below = row * side, above = (row + 1) % side * side;
                float v = Maths.Smooth((float)y * side / Size - row);
                for (int x = 0; x < Size; x++)
                {
                    int left = x * side / Size, right = (left + 1) % side;
                    float u = Maths.Smooth((float)x * side / Size - left);
                    field[y * Size + x] += float.Lerp(
                        float.Lerp(knots[below + left], knots[below + right], u), float.Lerp(knots[above + left], knots[above + right], u), v);
                }
            });
        }
        return field;
    }
}
