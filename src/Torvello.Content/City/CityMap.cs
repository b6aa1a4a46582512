/*
 * Paints the island seen from above, in metres, from the same plan, places and obstacles that
 * describe the city. Paint sets up the transform and then works from the bottom layer to the top,
 * so later shapes cover earlier ones and the order of its steps is part of the picture. UvOf
 * repeats the same mapping for texture coordinates; a change to one must be made to the other.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>The picture of the island for the minimap and the pause map. North is up and the world's origin is its centre.</summary>
public static class CityMap
{
    /// <summary>Metres along each side of the picture.</summary>
    public const float Span = 2400;

    private const int Pixels = 1536;
    private const float SmallestBuilding = 8;

    /// <summary>The colour at the picture's edges, for whatever lies beyond them.</summary>
    public static Colour Sea { get; } = Colour.Hex(0x1D4E7A);

    /// <summary>
    /// Static initialisers run in the order they are written, so Sea, which Paint reads, has to
    /// stay above this.
    /// </summary>
    public static Picture Picture { get; } = new(Pixels, Pixels, Paint);

    /// <summary>The texture coordinate of a point in the world.</summary>
    public static Vector2 UvOf(Vector3 point) => new(0.5f + point.X / Span, 0.5f - point.Z / Span);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Sea);
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // Points are scaled first and then moved to the centre; the negative factor turns north
        // up. At 0.64 pixels a metre, x = 100 and z = 200 land on pixel (832, 640), which is also
        // where UvOf puts them.
        canvas.Scale(Pixels / Span, -Pixels / Span);
        // The strokes are centred on the coastline and the filled land covers their inner halves,
        // leaving 55 metres of shallows and 11 of beach outside it.
        Draw(canvas, Island.Coast, 0x27679A, 110);
        Draw(canvas, Island.Coast, 0xC9B98A, 22);
        Draw(canvas, Island.Coast, 0x3F6650);
        foreach (var block in CityPlan.Blocks.Where(block => !block.IsOutskirts))
        {
            Draw(canvas, block.Kerb, ColourOf(block.Zone));
        }
        // A building is left out when its shorter side is 8 metres or less.
        foreach (var solid in CityScenery.Obstacles.Where(solid => Math.Min(solid.Footprint.Width, solid.Footprint.Depth) > SmallestBuilding))
        {
            var (place, round) = (solid.Footprint, solid.Hull is not null);
            var outline = round ? CityShapes.Polygon(place.Centre.X, place.Centre.Y, place.Width / 2, 12) : place.Grown(-0.6f).Corners;
            Draw(canvas, MapLine.Loop(outline), CityZones.At(place.Centre) == eZone.urbanSouth ? 0x7A6260u : 0x5C6A80u);
        }
        Draw(canvas, Island.Lake, 0x3585C0);
        foreach (var lot in CityPlaces.Lots)
        {
            uint colour = lot.Kind == LotKind.FootballPitch ? 0x4FA860u : 0x7C879Au;
            Draw(canvas, new MapLine([lot.Gate, lot.Entrance]), colour, Lot.DriveWidth);
            // A line along the lot's depth, as thick as the lot is wide, fills its rectangle at
            // any angle.
            Draw(canvas, new MapLine([lot.At(0, -lot.Depth / 2), lot.At(0, lot.Depth / 2)]), colour, lot.Width);
        }
        // The second, narrower stroke leaves a border 5 metres wide on each side of the track.
        Draw(canvas, CityPlaces.Racetrack, 0xD9604C, CityPlaces.RacetrackWidth + 6);
        Draw(canvas, CityPlaces.Racetrack, 0xE4E9F0, CityPlaces.RacetrackWidth - 4);
        // Streets with more lanes come last, so they run unbroken over the smaller ones at
        // junctions.
        foreach (var street in CityPlan.Streets.OrderBy(street => street.Kind.Lanes))
        {
            Draw(canvas, street.Centre, street.Kind == StreetKind.Avenue ? 0xF5F7FAu : 0xC9D1DEu, street.Kind.HalfWidth * 2 + 2);
        }
    }

    private static uint ColourOf(eZone zone) => zone switch
    {
        eZone.urbanNorth => 0x36425E,
        eZone.urbanSouth => 0x5C4A4E,
        eZone.park => 0x377A4C,
        eZone.port or eZone.nuclear => 0x48505C,
        eZone.hospital => 0x456672,
        eZone.militaryBase or eZone.cliff => 0x566248,
        _ => 0x435C52,
    };

    /// <summary>Without a width the line is filled.</summary>
    private static void Draw(SKCanvas canvas, MapLine line, uint colour, float width = 0)
    {
        // Widths are in metres, since the canvas is already scaled. The path objects hold native
        // memory and are released on return.
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. line.Points.Select(point => new SKPoint(point.X, point.Y))], line.IsLoop);
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = Colour.Hex(colour),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round
        };
        canvas.DrawPath(path, paint);
    }
}
