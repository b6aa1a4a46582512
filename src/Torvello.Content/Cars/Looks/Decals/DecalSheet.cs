/*
 * Collects paint strokes as deferred canvas actions and replays them in the order they were added
 * when Paint is called, so later strokes cover earlier ones. The shape methods reach the list
 * through Add, mostly by way of Draw, which prepares a paint for one path. Write stores its stroke
 * directly and so escapes the mirroring in Add. Strokes work in sheet units; Paint alone maps them
 * to pixels. The adding methods return the same sheet, so calls can be chained.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>A list of things to paint, with y up. A mirrored sheet paints each of them on both sides of x = 0.</summary>
internal sealed class DecalSheet(bool mirrored = false)
{
    private readonly List<Action<SKCanvas>> _strokes = [];

    public bool IsEmpty => _strokes.Count == 0;

    public DecalSheet Fill(Decal shape, Colour colour) => Draw(shape, paint => paint.Color = colour);

    /// <summary>A fill that shades from top to bottom through the colours.</summary>
    public DecalSheet Fill(Decal shape, params Colour[] colours) => Draw(shape, paint =>
    {
        // With y up, Max.Y is the top, so the first colour lands there. The native paint keeps its
        // own reference to the shader, which is why it can be disposed before the path is drawn.
        using var shader = SKShader.CreateLinearGradient(new(0, shape.Max.Y), new(0, shape.Min.Y), [.. colours.Select(colour => (SKColor)colour)],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
    });

    /// <summary>
    /// Clear wipes covered pixels to transparent, so it acts only on strokes added before it.
    /// </summary>
    public DecalSheet Erase(Decal shape) => Draw(shape, paint => paint.BlendMode = SKBlendMode.Clear);

    public DecalSheet Blur(Decal shape, Colour colour, float softness) => Draw(shape, paint =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        (paint.Color, paint.MaskFilter) = (colour, blur);
    });

    public DecalSheet Edge(Decal shape, Colour colour, float width) => Draw(shape, paint => Stroke(paint, colour, width));

    public DecalSheet Line(Colour colour, float width, params (float X, float Y)[] points) =>
        Draw(Decal.Of(10, points), paint => Stroke(paint, colour, width), closed: false);

    /// <summary>Parallel bars inside a shape, turned by degrees from level.</summary>
    public DecalSheet Slats(Decal shape, Colour colour, float spacing, float width, float degrees = 0) => Add(shape, canvas =>
    {
        using var path = shape.ToPath();
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        // Half the diagonal, rounded up to whole spacings, covers the shape at any angle and puts
        // one bar on its centre. A 40 by 30 shape with spacing 4 has half-diagonal 25, giving a
        // reach of 28.
        float reach = MathF.Ceiling(Vector2.Distance(shape.Min, shape.Max) / 2 / spacing) * spacing;
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(shape.Centre.X, shape.Centre.Y);
        canvas.RotateDegrees(degrees);
        for (float y = -reach; y <= reach; y += spacing)
        {
            canvas.DrawRect(-reach, y - width / 2, 2 * reach, width, paint);
        }
    });

    /// <summary>Centred lettering, which is never mirrored.</summary>
    public DecalSheet Write(string text, float x, float y, float size, Colour colour)
    {
        const float FontSize = 64, CapitalMiddle = 0.35f;
        _strokes.Add(canvas =>
        {
            using var font = Font.Bold.Open(Font.Bold.Face, FontSize);
            using var paint = new SKPaint { IsAntialias = true, Color = colour };
            canvas.Translate(x, y);
            // Paint has flipped y, which would turn the letters upside down; the negative scale
            // flips them back.
            canvas.Scale(size / FontSize, -size / FontSize);
            canvas.DrawText(text, 0, FontSize * CapitalMiddle, SKTextAlign.Center, font, paint);
        });
        return this;
    }

    /// <summary>Paints the part of the sheet inside <paramref name="window"/> (left, bottom, right, top) into a rectangle of pixels.</summary>
    public void Paint(SKCanvas canvas, Vector4 window, SKRect pixels)
    {
        foreach (var stroke in _strokes)
        {
            // Strokes change the matrix and clip, so each starts from a restored canvas.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(pixels);
            canvas.Translate(pixels.Left, pixels.Bottom);
            // A window 200 wide on 100 pixels gives a scale of 0.5. The negative height turns y up
            // into the canvas's y down.
            canvas.Scale(pixels.Width / (window.Z - window.X), -pixels.Height / (window.W - window.Y));
            canvas.Translate(-window.X, -window.Y);
            stroke(canvas);
        }
    }

    private static void Stroke(SKPaint paint, Colour colour, float width) =>
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (colour, true, width, SKStrokeCap.Round,
            SKStrokeJoin.Round);

    private DecalSheet Draw(Decal shape, Action<SKPaint> prepare, bool closed = true) => Add(shape, canvas =>
    {
        using var path = shape.ToPath(closed);
        using var paint = new SKPaint { IsAntialias = true };
        prepare(paint);
        canvas.DrawPath(path, paint);
    });

    private DecalSheet Add(Decal shape, Action<SKCanvas> stroke)
    {
        _strokes.Add(stroke);
        // A shape centred on x = 0 is its own mirror image. Painting it once keeps translucent
        // colours from doubling.
        if (mirrored && Math.Abs(shape.Centre.X) > 0.1f)
        {
            _strokes.Add(canvas =>
            {
                canvas.Scale(-1, 1);
                stroke(canvas);
            });
        }
        return this;
    }
}
