using System.Text;
using SkiaSharp;

namespace Torvello.Playtest;

/// <summary>What a <see cref="LoopbackServer"/> sends.</summary>
public sealed record WebAnswer(byte[] Body)
{
    public int Status { get; init; } = 200;

    /// <summary>When absent, the body simply ends with the connection.</summary>
    public int? AnnouncedLength { get; init; } = Body.Length;

    /// <summary>Awaited between the head and the body.</summary>
    public Task Delay { get; init; } = Task.CompletedTask;

    public static WebAnswer Of(string text) => new(Encoding.UTF8.GetBytes(text));

    public static WebAnswer Of(Picture picture)
    {
        using var bitmap = picture.Paint();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new(png.ToArray());
    }
}
