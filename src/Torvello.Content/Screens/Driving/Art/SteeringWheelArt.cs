/*
 * Paints one wheel picture per dashboard class and keeps them in an array that Of reads. Paint
 * draws the spokes and the hub in one of two styles, then the emblem, and leaves the rim to
 * PaintRim. All shapes are centred on or about (12, 12).
 */
using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>A steering wheel for each kind of cockpit. The upper half is open, so that the speedometer is seen through it.</summary>
public static class SteeringWheelArt
{
    private const string ThreeSpokes = "M2 10.8L9 10h6l7 .8v2.8l-5.5 1Q14.2 16 13.6 22h-3.2Q9.8 16 7.5 14.6L2 13.6Z";
    private const string FourSpokes = "M2 10.6h20v2.2l-5 .7.4 2 2 3.6-1.8 1.6-3-4.2H9.4l-3 4.2-1.8-1.6 2-3.6.4-2-5-.7Z";
    private const string FlatSpokes = "M2 11l10-.9 10 .9v2l-7.5 1-1.5 8h-2l-1.5-8L2 13Z";
    /// <summary>
    /// An arc of radius 10.7 closed by a straight line at y 21.2, where a full circle would reach
    /// 22.7.
    /// </summary>
    private const string FlatBottomedRim = "M6.6 21.2a10.7 10.7 0 1 1 10.8 0Z";

    private static readonly Picture[] Wheels = [.. Enum.GetValues<eDashboardClass>().Select(kind => Draw(512, pen => Paint(pen, kind)))];

    /// <summary>
    /// The class's number is the index, so the enum's values must run from 0 without gaps; a value
    /// outside them throws.
    /// </summary>
    public static Picture Of(eDashboardClass kind) => Wheels[(int)kind];

    private static void Paint(VectorPen pen, eDashboardClass kind)
    {
        var style = CockpitStyle.Of(kind);
        if (kind is eDashboardClass.Classic or eDashboardClass.Racing)
        {
            var steel = kind == eDashboardClass.Classic ? style.Metal : Colour.Hex(0x8C929C);
            pen.Fill(FlatSpokes, steel, steel.Shade(0.55f));
            // Three holes in each of the three spokes, at 4.4, 6.2 and 8 from the middle. They are
            // cut before the hub is painted, so that only the spokes lose anything.
            foreach (float reach in (float[])[4.4f, 6.2f, 8])
            {
                pen.Cut(Circle(12 - reach, 12.05f, 0.52f) + Circle(12 + reach, 12.05f, 0.52f) + Circle(12, 12 + reach, 0.52f));
            }
            pen.Fill(Circle(12, 12, 2.5f), steel.Shade(0.9f), steel.Shade(0.4f)).Fill(Circle(12, 12, 2), style.Hide.Shade(1.3f), style.Hide.Shade(0.6f));
        }
        else
        {
            pen.Fill(kind == eDashboardClass.Truck ? FourSpokes : ThreeSpokes, style.Rim.Shade(1.25f), style.Rim.Shade(0.6f))
                .Stroke("M3 13.2l4.9.9M21 13.2l-4.9.9", 0.28f, style.Metal)
                .Fill(Box(4.3f, 11.2f, 2.6f, 1.4f, 0.4f) + Box(17.1f, 11.2f, 2.6f, 1.4f, 0.4f), Theme.Night)
                .Stroke("M4.9 11.9h.4M5.9 11.9h.4M17.7 11.9h.4M18.7 11.9h.4", 0.22f, style.Lamps)
                .Fill(Box(8.4f, 9.5f, 7.2f, 6.2f, 2.4f), style.Rim.Shade(1.7f), style.Rim.Shade(0.8f));
        }
        pen.Stroke(Circle(12, 12, 1.25f), 0.22f, style.Metal).Stroke("M11.4 11.5h1.3M12.05 11.5l-.2 1.2", 0.26f, style.Metal);
        // Comes last, so that the rim covers the outer ends of the spokes.
        PaintRim(pen, kind, style);
    }

    private static void PaintRim(VectorPen pen, eDashboardClass kind, CockpitStyle style)
    {
        bool sporting = kind is eDashboardClass.Racing or eDashboardClass.Sport;
        string rim = sporting ? FlatBottomedRim : Circle(12, 12, 10.7f);
        float thickness = kind switch { eDashboardClass.Classic => 1.35f, eDashboardClass.Truck => 1.6f, _ => 2 };
        pen.Stroke(rim, thickness + 0.25f, Theme.Night);

        // Ever narrower and lighter lines make the rim look round.
        for (float across = 0; across < 1; across += 0.125f)
        {
            pen.Stroke(rim, thickness * (1 - across), style.Rim.Shade(0.65f + across));
        }
        if (sporting)
        {
            pen.Fill(Box(11.6f, 0.3f, 0.8f, 2, 0.05f), style.Lamps);
        }
    }
}
