/*
 * Builds the old town's square at a fixed place on the map. Lay takes the square itself, then
 * separate ground just outside it for the cathedral and the clock tower, and sets the fountain,
 * stalls, parasols and flower beds inside as parts of the square's plot. Positions are therefore
 * in the square's own coordinates, turned with Area's heading, and moving Area moves everything.
 * The Build methods stack shapes from the ground up, with each tier starting at the height where
 * the last one ends.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>The old town's square: a fountain, café tables, market stalls, the cathedral and the clock tower.</summary>
internal static class TownSquare
{
    private static readonly Colour Marble = Colour.Hex(0xF4E8CE), Copper = Colour.Hex(0x56B09A), Terracotta = Colour.Hex(0xC85F3C);

    /// <summary>Its front is open to the street.</summary>
    public static Footprint Area { get; } = new(70, -201.5f, 100, 60, heading: 180);

    public static void Lay(CitySite site)
    {
        var square = site.Take(Area);
        // The square reaches 30 back from its centre and the cathedral starts at 50 - 19 = 31, so
        // it lies wholly outside and needs ground of its own. The clock tower likewise stands half
        // a unit past the square's side.
        BuildCathedral(site.Take(square.Part(0, 50, 40, 38).Footprint));
        BuildClockTower(site.Take(square.Part(-57, -21, 13, 13).Footprint));
        BuildFountain(square.Part(0, -2, 14, 14));
        LotSurfaces.Ring(square, 0, -2, radius: 17, width: 2.5f, Colour.Hex(0xA8674C));
        LotSurfaces.Ring(square, 0, -2, radius: 11, width: 1.2f, Colour.Hex(0xEEE2CA));
        foreach (int side in (int[])[-1, 1])
        {
            // Five stalls on each side, at -20, -9, 2, 13 and 24, turned by the side so that the
            // two rows mirror each other.
            for (float z = -20; z < 28; z += 11)
            {
                BuildStall(square.Part(side * 36, z, 5, 2, side * 90));
                StreetFurniture.Parasol(square.Part(side * 46, z + 4));
            }
            foreach (float z in (float[])[-23, 22])
            {
                StreetFurniture.FlowerBed(square.Part(side * 26, z, 6));
                Trees.Leafy(square.Part(side * 26, z), 1.1f, showyShare: 1);
            }
        }
    }

    private static void BuildFountain(Plot plot)
    {
        const uint Water = 0x58C0DC, Spray = 0xDDF4FA;
        // The water lies at 0.65, just over the basin's floor at 0.6 and below its rim at 0.9;
        // level with the floor, the two surfaces would flicker.
        var mesh = plot.Middle.Paint(Marble).Spin(0, 0, 12, new(7, 0), new(7, 0.9f), new(6.3f, 0.9f), new(6.3f, 0.6f))
            .Spin(0, 0, 8, new(1.5f, 0.6f), new(0.7f, 2.6f), new(3.4f, 3.4f), new(0.5f, 3.4f), new(0.4f, 5.2f), new(1.7f, 5.8f), new(0, 5.8f))
            .Paint(Water).Spin(0, 0, 12, new(6.3f, 0.65f), new(0, 0.65f)).Paint(Spray).Spin(0, 0, 5, new(0.1f, 5.8f), new(0.5f, 7.6f), new(0, 8.2f));
        foreach (var lip in Polygon(0, 0, 3.3f, 8))
        {
            // Drawn in the spray colour, the last one set on this mesh. Each of the eight streams
            // leaves the upper bowl's lip at 3.4 and falls in two steps, moving outwards from 3.3
            // to about 4.3, well within the basin.
            mesh.Beam(lip.AtHeight(3.4f), (lip * 1.2f).AtHeight(2.5f), 0.2f).Beam((lip * 1.2f).AtHeight(2.5f), (lip * 1.3f).AtHeight(0.6f), 0.24f);
        }
        plot.SolidRound(1.2f);
    }

    private static void BuildStall(Plot stall)
    {
        // The posts stand at the edge where the awning begins, and the heaps of goods start at
        // 0.9, the top of the counter.
        stall.Near.Paint(0xA87848u).Stand(0, 0, 0, 4.6f, 0.9f, 1.8f).Post(-2.3f, 1, 3.2f, 0.12f).Post(2.3f, 1, 3.2f, 0.12f)
            .Paint(0xF09A30u).Stand(-1.1f, 0.9f, 0, 1.9f, 0.25f, 1.4f).Paint(0x7CBE44u).Stand(1.1f, 0.9f, 0, 1.9f, 0.25f, 1.4f)
            .Paint(stall.Site.Next(ShopTiles.Shops).Colour.Shade(1.3f)).Awning(0, 3.2f, 1, 5, reach: 2.8f);
        stall.Solid(1.1f);
    }

    private static void BuildCathedral(Plot plot)
    {
        const float Eaves = 19, Drum = 36;
        // The body is 6 shallower than the plot and pushed 3 back, so its front wall is at -13 on
        // a plot 38 deep, which leaves the front strip for the porch.
        var mesh = plot.Skyline.Paint(Marble)
            .Walls(Rectangle(0, 3, plot.Width, plot.Depth - 6), 0, Eaves, FacadeTiles.Arched with { Metres = new(32, 47) });
        mesh.Slab(0, Eaves, 3, plot.Width + 1.5f, 1.2f, plot.Depth - 4.5f).Paint(Terracotta)
            .Hipped(new(0, Eaves + 1.2f, 3), new(plot.Width, plot.Depth - 6), 4, 10);
        // The drum starts at 23, inside the roof that begins at 20.2, so that no gap shows where
        // they meet. The cornice above it juts out by 1 and so needs a closed underside.
        mesh.Paint(Marble).Walls(Polygon(0, 3, 11.5f, 12), Eaves + 4, Drum, FacadeTiles.Arched with { Metres = new(30, 60) })
            .Prism(Polygon(0, 3, 12.5f, 12), Drum, Drum + 1, bottom: true)
            .Paint(Copper).Spin(0, 3, 12, new(11.5f, Drum + 1), new(10.6f, Drum + 7), new(7.4f, Drum + 12.5f), new(2.2f, Drum + 15.5f))
            .Paint(Marble).Spin(0, 3, 6, new(2.2f, Drum + 15), new(2.2f, Drum + 20)).Paint(0xF2C45Au)
            .Spin(0, 3, 6, new(2.8f, Drum + 20), new(0, Drum + 27));
        // Places the porch so that its step begins at the plot's front edge and runs 0.4 into the
        // body's wall.
        float porch = plot.Front + 3.2f;
        plot.Middle.Paint(Marble).Slab(0, 13, porch, 27, 2, 6).GabledToFront(new(0, 15, porch), new(27, 6), 5, Terracotta)
            .Stand(0, 0, porch, 28, 0.7f, 6.4f);
        for (int column = 0; column < 6; column++)
        {
            // Six columns from -12 to 12, standing on the step at 0.7 and ending at 13, where the
            // porch's beam begins.
            plot.Middle.Paint(Marble).Spin(column * 4.8f - 12, plot.Front + 1.4f, 9, new(1, 0.7f), new(0.8f, 13));
        }
        // On a plot 38 deep this is -13.1, a tenth in front of the wall, so that door and wall do
        // not share a plane.
        plot.Middle.Poster(SurfaceTiles.Doors[0], 0, 0.7f, plot.Front + 5.9f, 6);
        plot.Solid(0, 3, plot.Width, plot.Depth - 6, Eaves);
        plot.Solid(0, porch, 28, 6.4f, 15);
    }

    private static void BuildClockTower(Plot plot)
    {
        // Heights where the tiers meet: the clock block fills Shaft to Belfry and the open storey
        // Belfry to Eaves, with the spire above.
        const float Shaft = 38, Belfry = 49, Eaves = 57;
        var mesh = plot.Skyline.Paint(0xC4664Au).Walls(Rectangle(0, 0, 10, 10), 5, Shaft, FacadeTiles.Arched with { Metres = new(25, 41) });
        mesh.Paint(Marble).Walls(Rectangle(0, 0, 11.5f, 11.5f), 0, 5, ShopTiles.Entrance).Slab(0, 5, 0, 12, 0.5f, 12)
            .Slab(0, Shaft, 0, 11.5f, Belfry - Shaft, 11.5f).Slab(0, Belfry, 0, 13, 0.8f, 13)
            .Walls(Rectangle(0, 0, 9.5f, 9.5f), Belfry, Eaves, FacadeTiles.Arched with { Metres = new(16, 40) }).Slab(0, Eaves, 0, 11.5f, 0.8f, 11.5f)
            .Paint(Copper).Taper(new(0, Eaves + 0.8f, 0), new(10), Vector2.Zero, 19);
        foreach (var side in StreetLevel.Sides(plot))
        {
            // The clock block's faces are 5.75 from the centre, so the dials at 5.9 stand just
            // clear of them.
            side.Skyline.Poster(SurfaceTiles.Clock, 0, Shaft + 1, -5.9f, 9);
        }
        plot.Solid(0, 0, 11.5f, 11.5f, Eaves);
    }
}
