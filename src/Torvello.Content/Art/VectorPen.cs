using System.Globalization;
using SkiaSharp;

namespace Torvello.Content;

/// <summary>Paints shapes given as SVG path data on a grid of 24 by 24, y down.</summary>
public sealed class VectorPen(SKCanvas canvas)
{
    public const float Grid = 24;

    /// <summary>A square picture of a drawing on the grid.</summary>
    public static Picture Draw(int pixels, Action<VectorPen> draw) => new(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / Grid);
        draw(new VectorPen(canvas));
    });

    public static string Circle(float x, float y, float radius) =>
        Path($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    public static string Box(float x, float y, float width, float height, float r = 1) =>
        Path($"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z");

    /// <summary>A star or a cog: its corners take the radii in turn, clockwise from the top.</summary>
    public static string Star(float x, float y, int points, params float[] radii) => "M" + string.Join('L', Enumerable.Range(0, points * radii.Length).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / (points * radii.Length));
        return Path($"{x + sin * radii[i % radii.Length]:F2} {y - cos * radii[i % radii.Length]:F2}");
    })) + "Z";

    /// <summary>Fills in white, a colour, or a gradient from the shape's top to its bottom.</summary>
    public VectorPen Fill(string path, Colour? colour = null, Colour? lower = null) => Paint(path, colour ?? Colour.White, lower, 0, SKBlendMode.SrcOver);

    public VectorPen Stroke(string path, float width = 2.4f, Colour? colour = null) =>
        Paint(path, colour ?? Colour.White, null, width, SKBlendMode.SrcOver);

    /// <summary>Fills in white, with rounded corners.</summary>
    public VectorPen Soft(string path) => Fill(path).Stroke(path, 1.6f);

    /// <summary>Erases a shape, or with a width a line.</summary>
    public VectorPen Cut(string path, float width = 0) => Paint(path, Colour.White, null, width, SKBlendMode.DstOut);

    private static string Path(FormattableString data) => data.ToString(CultureInfo.InvariantCulture);

    private VectorPen Paint(string data, Colour colour, Colour? lower, float line, SKBlendMode blend)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path: {data}");
        var bounds = path.TightBounds;
        using var gradient = lower is { } end
            ? SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [(SKColor)colour, end], SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? colour : SKColors.White,
            Shader = gradient,
            BlendMode = blend,
            IsStroke = line > 0,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        return this;
    }
}
