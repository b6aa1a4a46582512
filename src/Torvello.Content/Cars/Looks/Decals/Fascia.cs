/*
 * Composes lamps, openings, plates and badges from the basic strokes of a DecalSheet. Some methods
 * extend the sheet and return it for chaining; others extend the car, because they also need its
 * tail sheet, lamp lists, look or hull. Within each method the order of strokes matters: fills go
 * down first and outlines last, so that an outline hides the edge of its fill. Lamps are given for
 * one side only and rely on a mirrored sheet for their twins.
 */
namespace Torvello.Content;

/// <summary>The lamps, grilles, plates and badges that designs paint on their cars.</summary>
internal static class Fascia
{
    private static readonly Colour DeepRed = Colour.Hex(0x7C080E), Smoke = Colour.Hex(0x27303C);

    /// <summary>A modern lamp: a smoked housing with a bright rim of light and a row of projectors.</summary>
    public static DecalSheet Headlamp(this DecalSheet sheet, Decal shape, int projectors = 2)
    {
        sheet.Fill(shape, Smoke, Colour.Hex(0x66788C)).Edge(shape.Shrunk(1.3f), Trim.Lens, 1.3f).Edge(shape, Trim.Carbon, 1.2f);
        // The middle is the mean of the outline's points rather than the centre of its box, so in
        // a slanted lamp the projectors sit nearer the end where the points crowd.
        Vector2 size = shape.Max - shape.Min, middle = shape.Points.Aggregate(Vector2.Add) / shape.Points.Length;
        // A lamp 15 high gets projectors of radius 3.6; from a height of 17.5 upwards the cap of
        // 4.2 holds.
        float radius = Math.Min(size.Y * 0.24f, 4.2f);
        for (int i = 0; i < projectors; i++)
        {
            // Offsets are balanced about the middle: one projector gets 0, two get -0.5 and 0.5,
            // three get -1, 0 and 1, each times 2.9 radii. The discs are 2 radii wide, which
            // leaves a gap of 0.9 radius.
            float x = middle.X + (i - (projectors - 1) / 2f) * radius * 2.9f;
            sheet.Fill(Decal.Disc(x, middle.Y, radius), Trim.Lens, Colour.Hex(0xB5D8FF));
        }
        return sheet;
    }

    /// <summary>A plain glass lamp in a chrome ring.</summary>
    public static DecalSheet GlassLamp(this DecalSheet sheet, Decal shape) => sheet
        .Edge(shape, Trim.Cavity, 3.2f)
        .Fill(shape, Colour.Hex(0xA9BCCE), Trim.Lens, Colour.Hex(0xFFF4D2))
        .Slats(shape, Colour.Hex(0x6E849A, 0.25f), 2.2f, 0.6f, 90)
        .Edge(shape.Shrunk(1), Trim.Iron, 0.6f)
        .Edge(shape, Trim.Chrome, 1.6f);

    public static DecalSheet RoundLamp(this DecalSheet sheet, float x, float y, float radius) => sheet.GlassLamp(Decal.Disc(x, y, radius));

    public static DecalSheet Indicator(this DecalSheet sheet, Decal shape) =>
        sheet.Fill(shape, Colour.Hex(0xFFB640), Colour.Hex(0xE87408)).Edge(shape, Trim.Seam, 0.7f);

    /// <summary>An opening with a fine mesh behind it.</summary>
    public static DecalSheet Intake(this DecalSheet sheet, Decal shape, Colour? rim = null) => sheet
        .Fill(shape, Trim.Cavity)
        .Slats(shape, Colour.Hex(0x303030), 3.6f, 0.8f, 32)
        .Slats(shape, Colour.Hex(0x303030), 3.6f, 0.8f, -32)
        .Fill(shape, Colour.Black.WithAlpha(0.85f), Colour.Clear, Colour.Clear)
        .Edge(shape, rim ?? Trim.Plastic, 1.5f);

    /// <summary>An opening with bars, level or turned by degrees.</summary>
    public static DecalSheet Grille(this DecalSheet sheet, Decal shape, Colour bars, float spacing = 4, float degrees = 0) =>
        sheet.Fill(shape, Trim.Cavity).Slats(shape, bars.Shade(0.8f), spacing, spacing * 0.3f, degrees).Edge(shape, bars, 1.6f);

    public static void TailLamp(this Coachwork car, Decal shape, Colour? rim = null)
    {
        car.Tail.Fill(shape, DeepRed.Shade(0.55f), DeepRed).Edge(shape.Shrunk(2.4f), Colour.Hex(0xFF3026), 2).Edge(shape, rim ?? Trim.Carbon, 1.7f);
        // Painting alone would leave the lamp out of the car's list of brake lamps, so the outline
        // is recorded as well.
        car.Decals.BrakeLamps.Add(shape);
    }

    public static void ReverseLamp(this Coachwork car, float x, float y, float width = 10, float height = 3.5f)
    {
        var shape = Decal.Box(x - width / 2, y - height / 2, x + width / 2, y + height / 2, 1.5f);
        car.Tail.Fill(shape, Trim.Lens, Trim.Steel).Edge(shape, Trim.Seam, 0.6f);
        car.Decals.ReverseLamps.Add(shape);
    }

    /// <summary>The number plate, which bears the model's name.</summary>
    public static void Plate(this Coachwork car, DecalSheet sheet, float y)
    {
        var plate = Decal.Box(-21, y - 5.2f, 21, y + 5.2f, 1.5f);
        // Shrinking by a negative amount grows the shape, so the blurred shadow shows round the
        // plate. It must come before the ivory fill.
        sheet.Blur(plate.Shrunk(-2), Colour.Black.WithAlpha(0.5f), 1.2f).Fill(plate, Trim.Ivory).Edge(plate, Trim.Plastic, 0.7f);
        // Long names are set smaller to fit the plate, which is 42 wide: up to five letters keep
        // 8.5, six get about 8.3 and ten get 5.
        sheet.Write(car.Look.Name.ToUpperInvariant(), 0, y, Math.Min(8.5f, 50f / car.Look.Name.Length), Colour.Hex(0x1B2440));
    }

    public static void Badge(this Coachwork car, DecalSheet sheet, float y, float radius = 4)
    {
        var shield = CarBadges.ShieldOf(car.Look.Maker, 0, y, radius);
        // The emblem is scaled by the same radius as the shield, so the two stay in proportion at
        // any badge size.
        var emblem = car.Look.Maker.Emblem.Moved(new(0, y), radius / 42);
        sheet.Fill(shield, car.Look.Maker.Colour).Edge(shield, Trim.Chrome, radius * 0.2f);
        sheet.Fill(emblem, Trim.Chrome);
    }

    /// <summary>The seam of a boot lid or tailgate on the tail, and that of the bumper below it.</summary>
    public static void Tailgate(this Coachwork car, float halfWidth, float bottom) => car.Tail
        .Line(Trim.Seam, 0.8f, (0, bottom), (halfWidth - 5, bottom), (halfWidth, bottom + 14), (halfWidth, car.Hull.Top.At(car.Length)))
        .Line(Trim.Seam, 0.7f, (halfWidth - 2, bottom + 5), (car.HalfWidth, bottom + 5));
}
