/*
 * Lines the east coast with palms, beach huts, parasols and sailing boats. Lay walks the whole
 * stretch from south to north whichever zone calls it, and relies on TryTake and a zone test to
 * decide which steps yield something. Adjoins and Landward are shared with other districts, so
 * that they can keep their own trees and street furniture off the promenade.
 */
namespace Torvello.Content;

/// <summary>The promenade on the east coast: palms, beach huts and parasols. Each zone along it lays its own stretch.</summary>
internal static class Seafront
{
    /// <summary>The x beyond which it lies.</summary>
    public const float Landward = 690;

    private static readonly uint[] Huts = [0xF0604A, 0x3FA8D8, 0xFFC83C, 0x4CC09A, 0xF490B0];

    /// <summary>
    /// Accepts only avenues that run exactly north and south with an end east of Landward. The
    /// exact comparison with zero shuts out even a slight slant.
    /// </summary>
    public static bool Adjoins(StreetArm side) =>
        Math.Max(side.From.Position.X, side.To.Position.X) > Landward && side.Kind == StreetKind.Avenue && side.Direction.X == 0;

    public static void Lay(CitySite site)
    {
        StreetFurniture.Line(site, treeSpacing: 24, Trees.Palm, furnished: 0.4f, Adjoins);
        int count = 0;
        for (float north = -440; north < 240; north += 6)
        {
            // Five huts in a row, then fifteen steps for parasols. The count goes up on each step,
            // even when nothing is built, so the pattern stays tied to the position along the
            // coast.
            bool isHut = count++ % 20 < 5;
            // Huts skip the dice, while parasols come up in 45 of 100 steps. A null from TryTake
            // leaves the step empty.
            if ((isHut || site.Dice.Chance(0.45f))
                && site.TryTake(new Footprint(isHut ? 729 : site.Dice.Range(724f, 732f), north, 4, 4, heading: 90)) is { } plot)
            {
                Action<Plot> build = isHut ? BuildHut : StreetFurniture.Parasol;
                build(plot);
            }
            // The count is already one ahead here, so the first boat comes at north -362 and is
            // moored at -402, with the next 84 further on.
            if (CityZones.At(new(Landward, north)) == site.Zone && count % 14 == 0)
            {
                ParkedVehicles.SailingBoat(site.At(new(site.Dice.Range(782f, 806f), north - 40), site.Dice.Range(-40f, 40f)), Island.SeaLevel);
            }
        }
    }

    private static void BuildHut(Plot plot)
    {
        var paint = Colour.Hex(plot.Site.Next(Huts));
        plot.Middle.Paint(paint).Walls(CityShapes.Rectangle(0, 0, 3.6f, 3.6f), 0, 2.8f, SurfaceTiles.Canvas with { Metres = new(7.2f, 3) })
            .GabledToFront(new(0, 2.8f, 0), new(3.6f), 1.3f, Colour.Hex(0xFAF6EC), overhang: 0.3f);
        // The door is centred on the front wall at -1.8, so half of its 0.1 thickness stands out
        // and shows.
        plot.Near.Paint(paint.Shade(0.7f)).Stand(0, 0, -1.8f, 1.2f, 2.2f, 0.1f);
        plot.Solid(0, 0, 3.6f, 3.6f, 2.8f);
    }
}
