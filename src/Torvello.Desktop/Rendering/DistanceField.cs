using System.Buffers;
using System.Runtime.CompilerServices;

namespace Torvello.Desktop;

/// <summary>Turns a large mask into a small picture of distances from its edge: 128 on the edge, more inside.</summary>
internal static class DistanceField
{
    /// <summary>Takes every <paramref name="step"/>th pixel. Distances end at <paramref name="reach"/> pixels of the mask.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Of(ReadOnlySpan<byte> mask, int width, int step, int reach)
    {
        // First, for every pixel, how far up or down its column the other side begins.
        byte[] column = ArrayPool<byte>.Shared.Rent(mask.Length);
        column.AsSpan(0, width).Fill((byte)reach);
        for (int i = width; i < mask.Length; i++)
        {
            column[i] = (byte)(Differ(mask[i], mask[i - width]) ? 1 : Math.Min(column[i - width] + 1, reach));
        }
        for (int i = mask.Length - width - 1; i >= 0; i--)
        {
            column[i] = (byte)(Differ(mask[i], mask[i + width]) ? 1 : Math.Min(column[i + width] + 1, column[i]));
        }

        // Then the nearest of those along the row.
        var field = new byte[mask.Length / (step * step)];
        for (int i = 0; i < field.Length; i++)
        {
            int x = i % (width / step) * step + step / 2, row = (i / (width / step) * step + step / 2) * width, nearest = reach * reach;
            for (int other = Math.Max(x - reach, 0); other < Math.Min(x + reach, width); other++)
            {
                int rise = Differ(mask[row + x], mask[row + other]) ? 0 : column[row + other];
                nearest = Math.Min(nearest, rise * rise + (other - x) * (other - x));
            }
            float distance = (MathF.Sqrt(nearest) - 0.5f) * (mask[row + x] >= 128 ? 1 : -1);
            field[i] = (byte)(128 + distance * 127 / reach);
        }
        ArrayPool<byte>.Shared.Return(column);
        return field;
    }

    private static bool Differ(byte a, byte b) => (a ^ b) >= 128;
}
