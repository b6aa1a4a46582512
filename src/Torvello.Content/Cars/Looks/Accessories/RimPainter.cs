/*
 * Draws a rim in layers, where later ones cover earlier ones, so the order of the calls is part of
 * the design. Rubber comes first, then the whitewall and the dark well, then either a pressed disc
 * or spokes, and last the lip and cap, which hide the rough ends of what is below. A style with no
 * spokes is a disc. The short overload fills a picture of its own, and the longer one paints into
 * any rectangle, such as a part of an atlas.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>Paints a wheel as seen from the side, in units of the tyre's radius.</summary>
internal static class RimPainter
{
    public const int Size = 256;

    /// <summary>The tyre's share of the picture's width; the rest is more rubber.</summary>
    public const float TyreShare = 0.94f;

    private static readonly Colour Rubber = Colour.Hex(0x202123);

    public static void Paint(SKCanvas canvas, RimStyle style) => Paint(canvas, style, new(0, 0, Size, Size));

    public static void Paint(SKCanvas canvas, RimStyle style, SKRect pixels)
    {
        // The rubber reaches well past the tyre, so the corners of the picture are covered too.
        // The lighter line runs halfway between the rim and the tyre's edge: at 0.87 for a rim of
        // 0.76.
        var sheet = new DecalSheet().Fill(Decal.Box(-2, -2, 2, 2), Rubber).Edge(Ring((style.Radius + 0.98f) / 2), Rubber.Shade(1.35f), 0.035f);
        if (style.HasWhitewall)
        {
            sheet.Fill(Ring(style.Radius + 0.2f), Trim.Ivory);
        }
        // Covers the inside of the whitewall, so that only a band 0.18 wide remains: from 0.58 to
        // 0.76 for a rim of 0.56.
        sheet.Fill(Ring(style.Radius + 0.02f), Trim.Cavity);
        if (style.Spokes == 0)
        {
            PaintDisc(sheet, style);
        }
        else
        {
            PaintSpokes(sheet, style);
        }
        var lip = style.Lip ?? style.Metal;
        // The darker line lies just inside the lip and shades it. Both come after the spokes in
        // order to cover their tips.
        sheet.Edge(Ring(style.Radius - 0.05f), lip.Shade(0.55f), 0.05f).Edge(Ring(style.Radius - 0.015f), lip, 0.045f);
        sheet.Fill(Ring(style.Cap + 0.02f), style.Metal.Shade(0.35f)).Fill(Ring(style.Cap), style.Spokes == 0 ? Trim.Chrome : Trim.Carbon);
        sheet.Edge(Ring(style.Cap * 0.6f), Trim.Steel, 0.025f);
        // The window reaches 1 / 0.94, about 1.06, to each side, which makes the tyre fill exactly
        // TyreShare of the width.
        sheet.Paint(canvas, new Vector4(-1, -1, 1, 1) / TyreShare, pixels);
    }

    /// <summary>
    /// A full disc when filled; only Edge draws it as a ring.
    /// </summary>
    private static Decal Ring(float radius) => Decal.Star(0, 0, 32, radius) with { Rounding = 1 };

    /// <summary>
    /// Angles start at +y and turn towards +x: 0 degrees gives (0, radius) and 90 gives (radius,
    /// 0).
    /// </summary>
    private static Vector2 Polar(float radius, float degrees) =>
        new Vector2(MathF.Sin(degrees * Maths.ToRadians), MathF.Cos(degrees * Maths.ToRadians)) * radius;

    private static void PaintDisc(DecalSheet sheet, RimStyle style)
    {
        sheet.Fill(Ring(style.Radius), style.Metal).Edge(Ring(style.Radius * 0.76f), style.Metal.Shade(0.8f), style.Radius * 0.22f);
        PaintHoles(sheet, style.Holes, style.Radius * 0.72f, style.Radius * 0.095f);
        PaintHoles(sheet, style.Holes, style.Cap + 0.07f, 0.022f);
    }

    private static void PaintSpokes(DecalSheet sheet, RimStyle style)
    {
        sheet.Fill(Ring(style.Radius * 0.74f), Colour.Hex(0x3B3D41)).Fill(Ring(style.Radius * 0.42f), Colour.Hex(0x1A1A1C));
        // Three passes, from dark and wide to bright and narrow, give the spokes a bevelled edge.
        // A width of 0.2 is drawn as 0.28, 0.224 and 0.176. Each pass goes round all the spokes
        // before the next, so no dark edge falls across a finished neighbour.
        foreach (var (shade, widening) in new[] { (0.1f, 0.04f), (0.62f, 0.012f), (1, -0.012f) })
        {
            for (int spoke = 0; spoke < style.Spokes; spoke++)
            {
                // Without a fork a spoke is drawn once. Otherwise two arms leave the same root, so
                // a fork of 11 on five spokes puts tips at -11 and 11, then at 61 and 83.
                foreach (float fork in style.Fork == 0 ? [0] : (float[])[-style.Fork, style.Fork])
                {
                    float degrees = 360f * spoke / style.Spokes;
                    Vector2 root = Polar(0.14f, degrees), tip = Polar(style.Radius - 0.03f, degrees + fork + style.Sweep), along = (tip - root)
                        .Unit();
                    // The direction turned by a quarter. Style widths are full widths, hence the
                    // halves, while the widening is added on each side.
                    Vector2 across = new(along.Y, -along.X), atRoot = across * (style.HubWidth / 2 + widening),
                        atTip = across * (style.TipWidth / 2 + widening);
                    sheet.Fill(new Decal(0, [root - atRoot, tip - atTip, tip + atTip, root + atRoot]), style.Metal.Shade(shade));
                }
            }
            sheet.Fill(Ring(0.22f + widening), style.Metal.Shade(shade));
        }
        // There are five bolts whatever the number of spokes. They start 0.136 from the centre,
        // clear of the default cap, which is painted later and reaches 0.11.
        PaintHoles(sheet, 5, 0.16f, 0.024f);
    }

    /// <summary>
    /// The first hole is at the top. A count of 0 paints nothing, which is how a disc without holes
    /// is made.
    /// </summary>
    private static void PaintHoles(DecalSheet sheet, int count, float distance, float radius)
    {
        for (int hole = 0; hole < count; hole++)
        {
            var centre = Polar(distance, 360f * hole / count);
            sheet.Fill(Decal.Disc(centre.X, centre.Y, radius), Trim.Cavity);
        }
    }
}
