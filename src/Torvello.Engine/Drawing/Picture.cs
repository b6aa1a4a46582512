using SkiaSharp;

namespace Torvello.Engine;

/// <summary>
/// An image that is painted when it is first drawn, so a game without a window never pays for it. It never changes,
/// and can be kept in a static field. In texture coordinates (0, 0) is the upper left corner of the canvas.
/// </summary>
public class Picture(int width, int height, Action<SKCanvas> paint)
{
    private const int LargestDecodedSide = 4096;

    private Task<SKBitmap>? _ahead;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// For opaque materials: paints, in any opaque colour, the places that are glass. Glass reflects the sky and is not
    /// tinted by the mesh's colours, so one pale facade picture serves walls of every colour. Places painted half
    /// see-through are not glass, but are not tinted either.
    /// </summary>
    public Action<SKCanvas>? PaintGlass { get; init; }

    /// <summary>Reads a PNG, JPEG or the like; nothing when the bytes are no picture or an absurdly large one.</summary>
    public static Picture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestDecodedSide, Height: > 0 and <= LargestDecodedSide } })
        {
            return null;
        }
        var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return new Picture(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Starts painting in the background, for a large picture that is about to be shown.</summary>
    public void PaintAhead() => _ahead ??= Task.Run(PaintNow);

    /// <summary>Premultiplied RGBA, top row first. With <see cref="PaintGlass"/>, alpha is 0 on glass and 255 elsewhere.</summary>
    public SKBitmap Paint() => Interlocked.Exchange(ref _ahead, null)?.Result ?? PaintNow();

    private SKBitmap PaintNow()
    {
        var bitmap = Paint(paint, SKColorType.Rgba8888);
        if (PaintGlass is not null)
        {
            using var glass = Paint(PaintGlass, SKColorType.Alpha8);
            Span<byte> pixels = bitmap.GetPixelSpan(), mask = glass.GetPixelSpan();
            for (int i = 0; i < mask.Length; i++)
            {
                pixels[i * 4 + 3] = (byte)(255 - mask[i]);
            }
        }
        return bitmap;
    }

    private SKBitmap Paint(Action<SKCanvas> painter, SKColorType format)
    {
        var bitmap = new SKBitmap(Width, Height, format, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter(canvas);
        return bitmap;
    }
}
