using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>Makes a picture's ever smaller versions. Software GL takes ten times as long over it, and on the frame's thread.</summary>
internal static class MipChain
{
    /// <summary>The picture itself, then each half the size of the one before, down to one pixel.</summary>
    public static List<SKBitmap> Of(SKBitmap picture)
    {
        List<SKBitmap> levels = [picture];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            levels.Add(Halved(levels[^1]));
        }
        return levels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKBitmap Halved(SKBitmap large)
    {
        int largeWidth = large.Width, largeHeight = large.Height, width = Math.Max(largeWidth / 2, 1), height = Math.Max(largeHeight / 2, 1);
        var small = new SKBitmap(large.Info.WithSize(width, height));
        Span<uint> from = MemoryMarshal.Cast<byte, uint>(large.GetPixelSpan()), to = MemoryMarshal.Cast<byte, uint>(small.GetPixelSpan());
        int right = largeWidth > 1 ? 1 : 0, below = largeHeight > 1 ? largeWidth : 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int corner = 2 * (y * largeWidth + x);
                ulong sum = Spread(from[corner]) + Spread(from[corner + right]) + Spread(from[corner + below]) + Spread(from[corner + below + right]);
                ulong mean = (sum + 0x0002_0002_0002_0002) >> 2 & 0x00FF_00FF_00FF_00FF;
                to[y * width + x] = (uint)(mean | mean >> 24);
            }
        }
        return small;
    }

    /// <summary>Gives each of a pixel's four bytes room to be summed in.</summary>
    private static ulong Spread(uint pixel) => (pixel | (ulong)pixel << 24) & 0x00FF_00FF_00FF_00FF;
}
