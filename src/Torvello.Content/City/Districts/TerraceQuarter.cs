/*
 * Lays out a quarter of terraced houses with some blocks of flats and a football ground. Lay takes
 * the ground around the pitch and the promenade first, then fills the street fronts with terraces
 * and strews flats and trees. It shares the coast with Seafront by using that class's own tests in
 * reverse.
 */
namespace Torvello.Content;

/// <summary>Painted terraces, a few blocks of flats, and the football ground.</summary>
internal static class TerraceQuarter
{
    private static readonly uint[] Flats = [0xF6E6C4, 0xF2B890, 0xC4DCE8, 0xF6D27E];

    public static void Lay(CitySite site)
    {
        LayFootballGround(site, CityPlaces.Pitch);
        Seafront.Lay(site);
        LotEdges.Furnish(site);
        site.Row(site.StreetFronts(), (30, 48), depth: 15, gap: 7, Terrace.Build);
        // Each block of 28 by 16 stands in a square of 34, which leaves a margin of 3 at its ends
        // and 9 at front and back.
        site.Strew(spacing: 85, size: 34, plot =>
            OfficeBlock.Build(plot.Part(0, 0, 28, 16), FacadeTiles.Balconied, Colour.Hex(site.Next(Flats)), site.Dice.Range(5, 9)));
        site.Strew(spacing: 23, size: 6, Trees.Wild, point => point.X < Seafront.Landward);
        // The opposite of the filter in Seafront.Lay, so that no street is furnished by both.
        StreetFurniture.Line(site, treeSpacing: 40, spot => Trees.Leafy(spot, 0.8f, showyShare: 0.2f), furnished: 0.35f, side =>
            !Seafront.Adjoins(side));
    }

    private static void LayFootballGround(CitySite site, Lot pitch)
    {
        // Serves as a frame for placing things relative to the pitch; what is built around it
        // takes its own ground.
        var ground = new Plot(site, Footprint.Of(pitch));
        // The stand is 17 deep and centred 9 beyond the pitch, so its near edge is half a unit
        // from the line.
        Stadium.Stand(site.Take(ground.Part(0, pitch.Depth / 2 + 9, 96, 17).Footprint), Colour.Hex(0x2F6FD0), SignTiles.Club);
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * (pitch.Width / 2 + 3);
            Stadium.Floodlight(site.Take(ground.Part(x, 4 - pitch.Depth / 2, 4, 4, 180 - side * 55).Footprint));
            Stadium.Floodlight(site.Take(ground.Part(x, pitch.Depth / 2, 4, 4, side * 55).Footprint));
            // Seven boards, each 10 long and 10 apart, make an unbroken row of 70 centred on the
            // pitch, 1 outside its edge.
            for (int board = -3; board <= 3; board++)
            {
                Fences.Sponsored(site.Take(ground.Part(x - side * 2, board * 10, 10, 1, side * 90).Footprint));
            }
        }
    }
}
