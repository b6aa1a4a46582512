/*
 * Paints badge pictures from small scenes. Square and Round both go to Badge, which scales the
 * canvas to grid units, clips it to the badge's outline, lays the background, runs the scene and
 * draws the rim last. The scene methods return the painter so that they chain, and what is called
 * later lies on top. Placed gives the two cars their own coordinates, on the same canvas as the
 * pen.
 */
using SkiaSharp;
using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>Paints a small scene on a coloured badge, on the grid of a <see cref="VectorPen"/>.</summary>
internal sealed class EmblemPainter(SKCanvas canvas)
{
    private const int Pixels = 288;

    public static readonly Colour Ink = Colour.Hex(0x141B2D), Haze = Colour.White.WithAlpha(0.55f);

    /// <summary>
    /// Shares the painter's canvas, so what Placed does to the canvas also moves what the pen
    /// draws.
    /// </summary>
    public VectorPen Pen { get; } = new(canvas);

    /// <summary>A tile with round corners.</summary>
    public static Picture Square(uint top, uint bottom, Action<EmblemPainter> scene) => Badge(top, bottom, corner: 3.2f, Colour.White.WithAlpha(0.3f), 0.5f, scene);

    /// <summary>A disc with a golden rim.</summary>
    public static Picture Round(uint top, uint bottom, Action<EmblemPainter> scene) => Badge(top, bottom, corner: Grid / 2, Theme.Gold, 2.2f, scene);

    /// <summary>A car 16 long at scale 1, nose to the right, standing on the point. Degrees are clockwise.</summary>
    public EmblemPainter Car(float x, float y, float scale, float degrees, Colour paint) => Placed(x, y, scale, degrees, () => Pen
        .Fill("M-8-1.2v-2.2q0-1 1.2-1.2l1.4-.2 2-2.2q.4-.4 1-.4h3q.6 0 1 .4l2.4 2.3 3 .5q1 .2 1 1.2v1.8Z", paint, paint.Shade(0.82f))
        .Fill("M-4.2-4.7l1.5-1.8h1.8v1.8ZM-.2-4.7v-1.8H1l1.9 1.8Z", Ink)
        .Fill(Box(6.9f, -3.6f, 1.1f, 0.8f, 0.3f), Theme.Gold)
        .Fill(Circle(-4.7f, -1.6f, 1.75f) + Circle(4.7f, -1.6f, 1.75f), Ink)
        .Fill(Circle(-4.7f, -1.6f, 0.8f) + Circle(4.7f, -1.6f, 0.8f), Theme.Silver));

    /// <summary>The same car from above, about its centre.</summary>
    public EmblemPainter CarFromAbove(float x, float y, float scale, float degrees, Colour paint) => Placed(x, y, scale, degrees, () => Pen
        .Fill(Box(-5.6f, -4, 3, 8, 0.6f) + Box(3, -4, 3, 8, 0.6f), Ink)
        .Fill(Box(-7.5f, -3.4f, 15, 6.8f, 2.2f), paint, paint.Shade(0.86f))
        .Fill("M1-2.3l2.4-.4q1 2.7 0 5.4L1 2.3ZM-3.6-2.2v4.4l-1.6.2q-.6-2.4 0-4.8Z", Ink));

    public EmblemPainter Burst(float x, float y, float radius) => Then(pen => pen
        .Fill(Star(x, y, 4, radius, radius * 0.45f, radius * 0.8f, radius * 0.45f), Theme.Gold)
        .Fill(Star(x, y, 4, radius * 0.55f, radius * 0.25f, radius * 0.45f, radius * 0.25f)));

    /// <summary>Dark ground from this height down.</summary>
    public EmblemPainter Ground(float y) => Then(pen => pen.Fill(Box(0, y, Grid, Grid - y, 0), Ink.WithAlpha(0.55f)));

    public EmblemPainter Then(Action<VectorPen> draw)
    {
        draw(Pen);
        return this;
    }

    private static Picture Badge(uint top, uint bottom, float corner, Colour rim, float rimWidth, Action<EmblemPainter> scene) => new(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / Grid);
        using var outline = new SKRoundRect(new SKRect(0, 0, Grid, Grid), corner);
        // Lets a scene draw past the edge, as a ground of full width does on a disc.
        canvas.ClipRoundRect(outline, antialias: true);
        var painter = new EmblemPainter(canvas);
        painter.Pen.Fill(Box(0, 0, Grid, Grid, 0), Colour.Hex(top), Colour.Hex(bottom));
        scene(painter);
        // The stroke is centred on the outline and the clip still holds, so half of it shows: a
        // width of 2.2 gives a rim of 1.1.
        using var edge = new SKPaint { Color = rim, IsStroke = true, StrokeWidth = rimWidth, IsAntialias = true };
        canvas.DrawRoundRect(outline, edge);
    });

    private EmblemPainter Placed(float x, float y, float scale, float degrees, Action draw)
    {
        // Save and Restore keep the move, turn and scale from reaching the shapes that follow in
        // the scene.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        // A negative scale mirrors left and right but not up and down: at -0.85 the nose, at x =
        // 8, lands at -6.8 with the wheels still below.
        canvas.Scale(scale, Math.Abs(scale));
        draw();
        canvas.Restore();
        return this;
    }
}
