using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>The pictures of the driving controls and of the effects over the driving view.</summary>
public static class HudArt
{
    private const string ArrowHead = "M12 2.5l8 18-8-4.2-8 4.2Z";

    /// <summary>White with a dark edge, to be tinted.</summary>
    public static readonly Picture CarArrow = Draw(96, pen => pen.Stroke(ArrowHead, 3.6f, Theme.Night).Soft(ArrowHead));

    public static readonly Picture Handbrake = Draw(96, pen => pen
        .Stroke(Circle(12, 12, 7.2f) + "M4 5.5a10.8 10.8 0 0 0 0 13M20 5.5a10.8 10.8 0 0 1 0 13M10 16V8h2.4a2.3 2.3 0 0 1 0 4.8H10", 1.7f));

    /// <summary>Clear in the middle and white towards the corners.</summary>
    public static readonly Picture Vignette = new(128, 128, canvas =>
    {
        canvas.Clear(Colour.White);
        using var hole = SkiaSharp.SKShader.CreateRadialGradient(
            new(64, 64), 88, [Colour.White, Colour.White, Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0.1f)], [0, 0.45f, 0.72f, 1], default);
        using var paint = new SkiaSharp.SKPaint { Shader = hole, BlendMode = SkiaSharp.SKBlendMode.DstOut };
        canvas.DrawPaint(paint);
    });
}
