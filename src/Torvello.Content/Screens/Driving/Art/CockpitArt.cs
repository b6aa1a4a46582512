/*
 * Draws two pictures for every dashboard class: the roof with an opening for the windscreen, and
 * the dashboard with its dials. The dictionary All pairs them, and Sheet scales the canvas so that
 * the drawing methods can work in units instead of pixels. Dashboard paints its layers from back
 * to front and then calls Vent, Binnacle and Console, the last of which shows either a screen or
 * three gauges. The colours come from CockpitStyle, and y grows downwards throughout.
 */
using System.Globalization;
using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>The five cockpits, with the driver on the left. They are drawn in screen units from the upper left corner.</summary>
public static class CockpitArt
{
    public const float Width = 24, DashboardHeight = 3.2f;

    /// <summary>How far left of the middle the driver sits.</summary>
    public const float DriverOffset = 2.9f;

    /// <summary>How high the middle of the main dial is over the lower edge.</summary>
    public const float DialHeight = 1.42f;

    /// <summary>
    /// The driver's middle is at 12 - 2.9 = 9.1 from the left, and the main dial's at 3.2 - 1.42 =
    /// 1.78 from the top.
    /// </summary>
    private const float DriverX = Width / 2 - DriverOffset, DialY = DashboardHeight - DialHeight;
    private const float RoofHeight = 13.5f;

    /// <summary>
    /// Static initialisers run in the order of the text, so this must stay above All, whose drawing
    /// uses it.
    /// </summary>
    private static readonly Colour Recess = Colour.Hex(0x07090F);

    public static IReadOnlyDictionary<eDashboardClass, (Picture Top, Picture Bottom)> All { get; } = Enum.GetValues<eDashboardClass>()
        .ToDictionary(kind => kind, kind => (Sheet(RoofHeight, 56, pen => Roof(pen, kind)), Sheet(DashboardHeight, 85, pen => Dashboard(pen, kind))));

    /// <summary>
    /// The size in pixels is cut down to whole numbers. A roof is 24 × 56 = 1344 by 13.5 × 56 = 756
    /// pixels, and a dashboard 2040 by 272.
    /// </summary>
    private static Picture Sheet(float height, int pixelsPerUnit, Action<VectorPen> draw) =>
        new((int)(Width * pixelsPerUnit), (int)(height * pixelsPerUnit), canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            draw(new VectorPen(canvas));
        });

    private static void Roof(VectorPen pen, eDashboardClass kind)
    {
        var style = CockpitStyle.Of(kind);
        // Each outline starts and ends at y 14, below the sheet's edge at 13.5, so the ends of its
        // strokes are out of the picture.
        string windscreen = kind switch
        {
            eDashboardClass.Truck => "M.7 14L1.3 1.6Q1.35 .8 2.2 .8H21.8Q22.65 .8 22.7 1.6L23.3 14",
            eDashboardClass.Classic => "M.1 14L1.5 3Q1.8 1.1 4 .95Q12 .4 20 .95Q22.2 1.1 22.5 3L23.9 14",
            _ => "M-.9 14L2.3 1.9Q2.55 1 3.6 .92Q12 .4 20.4 .92Q21.45 1 21.7 1.9L24.9 14",
        };
        // The strokes run along the middle of the outline, and the cut comes after them, so it
        // takes their inner halves too. Of the 0.34 frame, 0.17 is left around the opening. The
        // added Z closes the outline along the bottom for the cut.
        pen.Fill(Box(-1, -1, 26, 16), style.Hide.Shade(1.15f), style.Hide.Shade(0.7f))
            .Stroke(windscreen, 0.9f, style.Hide.Shade(1.35f).WithAlpha(0.4f))
            .Stroke(windscreen, 0.34f, kind == eDashboardClass.Classic ? style.Metal.Shade(0.8f) : Recess)
            .Cut(windscreen + "Z");
        if (kind == eDashboardClass.Racing)
        {
            // Drawn after the cut, so that the cut cannot take any of it. Three strokes on one
            // path, 0.5 dark, 0.34 metal and 0.08 pale, make it look like a tube.
            const string RollCage = "M-1.3 14L2 1.3Q2.2 .4 3.2 .35H20.8Q21.8 .4 22 1.3L25.3 14";
            pen.Stroke(RollCage, 0.5f, style.Metal.Shade(0.55f))
                .Stroke(RollCage, 0.34f, style.Metal)
                .Stroke(RollCage, 0.08f, Colour.White.WithAlpha(0.4f));
        }
    }

    private static void Dashboard(VectorPen pen, eDashboardClass kind)
    {
        var style = CockpitStyle.Of(kind);
        // Cowl and Brow stay open so that they can be stroked as mere edges. Adding Down closes
        // them for filling, by way of y 4, which is below the sheet's 3.2. The cowl's curve peaks
        // at y 0.85 in the middle and the brow's at 1.525, so each later fill leaves a band of the
        // one before it in view.
        const string Cowl = "M-1 1.55Q12 .15 25 1.55", Brow = "M-1 2.05Q12 1 25 2.05", Down = "V4H-1Z";
        pen.Fill(Cowl + Down, style.Hide.Shade(1.45f), Recess)
            .Stroke(Cowl, 0.07f, Recess)
            .Stroke("M12.6 1.06Q15 1.08 17.2 1.2M3.2 1.36L5.8 1.2", 0.07f, Recess.WithAlpha(0.7f))
            .Fill(Brow + Down, style.Fascia, style.Fascia.Shade(0.35f))
            .Stroke(Brow, 0.2f, Recess.WithAlpha(0.35f))
            .Stroke(Brow, 0.07f, style.Metal)
            .Fill("M-1 3.05Q12 2.55 25 3.05" + Down, style.Hide.Shade(0.75f), Recess);
        Vent(pen, 16.9f, 2.3f, round: kind is eDashboardClass.Classic or eDashboardClass.Sport or eDashboardClass.Racing, style);
        Binnacle(pen, kind, style);
        Console(pen, kind, style);
    }

    private static void Binnacle(VectorPen pen, eDashboardClass kind, CockpitStyle style)
    {
        float corner = kind switch { eDashboardClass.Truck => 0.35f, eDashboardClass.Racing => 0.8f, _ => 1.9f };
        // Both boxes run past the lower edge at 3.2, to 4.72 and 4.82, so their lower corners are
        // not seen.
        string glass = Box(DriverX - 2.45f, 0.72f, 4.9f, 4, corner * 0.85f);
        pen.Fill(Box(DriverX - 2.8f, 0.42f, 5.6f, 4.4f, corner), style.Hide.Shade(1.6f), style.Hide.Shade(0.4f))
            .Fill(glass, Recess, Theme.Navy)
            .Stroke(glass, 0.04f, style.Metal.Shade(0.7f))
            .Stroke(Circle(DriverX, DialY, 0.92f), 0.05f, style.Metal);
        // The small gauges' middles are about 1.49 from the main dial's. The radii, 0.92 and 0.42,
        // add up to 1.34, which leaves a gap of 0.15 between the rings.
        Gauge(pen, DriverX - 1.45f, DialY + 0.36f, 0.42f, 40, style);
        Gauge(pen, DriverX + 1.45f, DialY + 0.36f, 0.42f, -15, style);
    }

    private static void Console(VectorPen pen, eDashboardClass kind, CockpitStyle style)
    {
        const float Left = 12.8f, Span = 3.2f, Middle = Left + Span / 2;
        bool screen = kind is eDashboardClass.Generic or eDashboardClass.Sport;
        // The screen ends at y 2.9, in view, whereas the gauge panel runs to 3.75, beyond the
        // lower edge.
        string panel = screen ? Box(Left, 1.15f, Span, 1.75f, 0.16f) : Box(Left, 1.75f, Span, 2, 0.14f);
        pen.Stroke(panel, 0.16f, Recess.WithAlpha(0.4f)).Fill(panel, Theme.Navy, Recess).Stroke(panel, 0.04f, style.Metal);
        if (screen)
        {
            pen.Fill(Box(Left + 0.2f, 1.36f, 0.95f, 0.95f, 0.1f), style.Lamps, style.Lamps.Shade(0.35f))
                .Stroke(Circle(Left + 0.675f, 1.835f, 0.27f) + Circle(Left + 0.675f, 1.835f, 0.05f), 0.05f)
                .Stroke(Path($"M{Left + 0.22f} 2.6h{Span - 0.44f}"), 0.05f, Theme.Steel)
                .Stroke(Path($"M{Left + 0.22f} 2.6h1.1"), 0.05f, style.Lamps);
            // Nine bars rise from y 2.26. The sine only makes their heights uneven, between 0.2
            // and 0.82, and the same at each drawing: band 0 gives 0.2 + 0.62 × 0.56, about 0.55.
            for (int band = 0; band < 9; band++)
            {
                float level = 0.2f + 0.62f * MathF.Abs(MathF.Sin(band * 1.9f + 0.6f));
                pen.Stroke(Path($"M{Left + 1.45f + band * 0.185f} 2.26v{-level}"), 0.1f, style.Lamps.WithAlpha(0.8f));
            }
            return;
        }
        // Slots -1, 0 and 1 put the gauges at x 13.4, 14.4 and 15.4, with needles at -25, 10 and
        // 45 degrees.
        for (int slot = -1; slot <= 1; slot++)
        {
            Gauge(pen, Middle + slot, 2.27f, 0.36f, slot * 35 + 10, style);
            pen.Fill(Box(Middle + slot - 0.38f, 2.83f, 0.32f, 0.2f, 0.05f), style.Metal, style.Metal.Shade(0.5f))
                .Fill(Box(Middle + slot + 0.06f, 2.83f, 0.32f, 0.2f, 0.05f), style.Lamps, style.Lamps.Shade(0.5f));
        }
    }

    private static void Vent(VectorPen pen, float x, float y, bool round, CockpitStyle style)
    {
        string mouth = round ? Circle(x, y, 0.38f) : Box(x - 0.65f, y - 0.3f, 1.3f, 0.6f, 0.12f);
        pen.Fill(mouth, Recess).Stroke(mouth, 0.06f, style.Metal);
        // Half a slat's length. The outer slats lie 0.15 off the middle, where the round mouth is
        // still 0.35 wide to each side, so 0.26 stays within it.
        float half = round ? 0.26f : 0.52f;
        for (int slat = -1; slat <= 1; slat++)
        {
            pen.Stroke(Path($"M{x - half} {y + slat * 0.15f}h{2 * half}"), 0.05f, style.Hide.Shade(1.9f));
        }
    }

    /// <summary>Fuel, oil or water: a small dial whose needle stands <paramref name="needle"/> degrees right of upright.</summary>
    private static void Gauge(VectorPen pen, float x, float y, float radius, float needle, CockpitStyle style)
    {
        pen.Fill(Circle(x, y, radius), Recess).Stroke(Circle(x, y, radius), 0.035f, style.Metal.Shade(0.8f));
        // Nine marks, 25 degrees apart.
        for (int degrees = -100; degrees <= 100; degrees += 25)
        {
            pen.Stroke(Spoke(degrees, 0.68f, 0.82f), 0.022f, Theme.Silver);
        }
        pen.Stroke(Spoke(needle, 0, 0.7f), 0.04f, style.Lamps).Fill(Circle(x, y, radius * 0.14f), Theme.Steel);

        // A line along one direction, between two fractions of the radius. Zero degrees points up,
        // which is why the cosine is subtracted from y; 90 degrees points right.
        string Spoke(float degrees, float from, float to)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
            return Path($"M{x + sin * radius * from:F3} {y - cos * radius * from:F3}L{x + sin * radius * to:F3} {y - cos * radius * to:F3}");
        }
    }

    /// <summary>
    /// Formats with the invariant culture, since a decimal comma would be read as a separator in
    /// path data. Numbers must be put into the path by interpolation inside this call; text
    /// formatted beforehand would already have the current culture's signs.
    /// </summary>
    private static string Path(FormattableString data) => data.ToString(CultureInfo.InvariantCulture);
}
