using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>Brick and stucco, shops and bunting, and the square with its cathedral and clock tower.</summary>
internal static class OldTown
{
    private static readonly Colour Marble = Colour.Hex(0xF4E8CE), Copper = Colour.Hex(0x56B09A), Terracotta = Colour.Hex(0xC85F3C);

    public static void Lay(CitySite site)
    {
        BuildCathedral(site.Take(70, -252, 40, 38, heading: 180));
        BuildClockTower(site.Take(124, -180, 13, 13, heading: 180));
        LayMarket(site, Footprint.Of(CityPlaces.TownSquare));
        LotEdges.Furnish(site);
        site.Row(site.StreetFronts().Concat(site.LotFronts()), (12, 19), depth: 15, gap: 0, TownHouse.Build);
        site.Strew(spacing: 42, size: 12, plot => Trees.Leafy(plot, 1.6f));
        StreetFurniture.Line(site, treeSpacing: 26, spot => Trees.Leafy(spot, 0.7f, showyShare: 0.25f), furnished: 0.8f, side => side.Kind == StreetKind.Avenue);
        foreach (var spot in site.Pavements(spacing: 19, side => side.Kind == StreetKind.SideStreet))
        {
            StreetFurniture.Any(spot);
        }
        foreach (var street in CityPlan.Streets.Where(street => street.Kind == StreetKind.SideStreet))
        {
            HangBunting(site, street);
        }
    }

    private static void HangBunting(CitySite site, Street street)
    {
        float reach = street.Kind.Reach + SiteLayout.BuildingLine;
        foreach (var (point, direction) in street.Centre.Every(38))
        {
            var span = new Footprint(point, direction, 2 * reach, 0);
            bool HasWallAt(float x) => site.Obstacles.Exists(wall => wall.Top > 10 && wall.Footprint.Overlaps(new Footprint(span.At(x, 0), direction, 1, 1)));
            if (CityZones.At(point) == site.Zone && HasWallAt(reach + 1) && HasWallAt(-reach - 1))
            {
                Signs.Bunting(new Plot(site, span), height: 10);
            }
        }
    }

    private static void LayMarket(CitySite site, Footprint square)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var strip = site.Take(square with { Centre = square.At(side * (square.Width / 2 + 3), 8), Width = 6, Depth = square.Depth - 16 });
            for (float z = strip.Front + 4; z < -strip.Front; z += 12)
            {
                var stall = strip.Part(0, z, 5, 2, side * 90);
                stall.Near.Paint(0xA87848u).Stand(0, 0, 0, 4.6f, 0.9f, 1.8f).Post(-2.3f, 1, 3.2f, 0.12f).Post(2.3f, 1, 3.2f, 0.12f)
                    .Paint(0xF09A30u).Stand(-1.1f, 0.9f, 0, 1.9f, 0.25f, 1.4f).Paint(0x7CBE44u).Stand(1.1f, 0.9f, 0, 1.9f, 0.25f, 1.4f)
                    .Paint(site.Next(ShopTiles.Shops).Colour.Shade(1.3f)).Awning(0, 3.2f, 1, 5, reach: 2.8f);
                stall.Solid(1.1f);
                StreetFurniture.Parasol(strip.Part(0, z + 6));
            }
        }
    }

    private static void BuildCathedral(Plot plot)
    {
        const float Eaves = 19, Drum = 36;
        var mesh = plot.Skyline.Paint(Marble).Walls(Rectangle(0, 3, plot.Width, plot.Depth - 6), 0, Eaves, FacadeTiles.Arched with { Metres = new(32, 47) });
        mesh.Slab(0, Eaves, 3, plot.Width + 1.5f, 1.2f, plot.Depth - 4.5f).Paint(Terracotta).Hipped(new(0, Eaves + 1.2f, 3), new(plot.Width, plot.Depth - 6), 4, 10);
        mesh.Paint(Marble).Walls(Polygon(0, 3, 11.5f, 12), Eaves + 4, Drum, FacadeTiles.Arched with { Metres = new(30, 60) })
            .Prism(Polygon(0, 3, 12.5f, 12), Drum, Drum + 1, bottom: true)
            .Paint(Copper).Spin(0, 3, 12, new(11.5f, Drum + 1), new(10.6f, Drum + 7), new(7.4f, Drum + 12.5f), new(2.2f, Drum + 15.5f))
            .Paint(Marble).Spin(0, 3, 6, new(2.2f, Drum + 15), new(2.2f, Drum + 20)).Paint(0xF2C45Au).Spin(0, 3, 6, new(2.8f, Drum + 20), new(0, Drum + 27));
        float porch = plot.Front + 3.2f;
        plot.Middle.Paint(Marble).Slab(0, 13, porch, 27, 2, 6).GabledToFront(new(0, 15, porch), new(27, 6), 5, Terracotta).Stand(0, 0, porch, 28, 0.7f, 6.4f);
        for (int column = 0; column < 6; column++)
        {
            plot.Middle.Paint(Marble).Spin(column * 4.8f - 12, plot.Front + 1.4f, 9, new(1, 0.7f), new(0.8f, 13));
        }
        plot.Middle.Poster(SurfaceTiles.Doors[0], 0, 0.7f, plot.Front + 5.9f, 6);
        plot.Solid(0, 3, plot.Width, plot.Depth - 6, Eaves);
        plot.Solid(0, porch, 28, 6.4f, 15);
    }

    private static void BuildClockTower(Plot plot)
    {
        const float Shaft = 38, Belfry = 49, Eaves = 57;
        var mesh = plot.Skyline.Paint(0xC4664Au).Walls(Rectangle(0, 0, 10, 10), 5, Shaft, FacadeTiles.Arched with { Metres = new(25, 41) });
        mesh.Paint(Marble).Walls(Rectangle(0, 0, 11.5f, 11.5f), 0, 5, ShopTiles.Entrance).Slab(0, 5, 0, 12, 0.5f, 12).Slab(0, Shaft, 0, 11.5f, Belfry - Shaft, 11.5f).Slab(0, Belfry, 0, 13, 0.8f, 13)
            .Walls(Rectangle(0, 0, 9.5f, 9.5f), Belfry, Eaves, FacadeTiles.Arched with { Metres = new(16, 40) }).Slab(0, Eaves, 0, 11.5f, 0.8f, 11.5f)
            .Paint(Copper).Taper(new(0, Eaves + 0.8f, 0), new(10), Vector2.Zero, 19);
        foreach (var side in StreetLevel.Sides(plot))
        {
            side.Skyline.Poster(SurfaceTiles.Clock, 0, Shaft + 1, -5.9f, 9);
        }
        plot.Solid(0, 0, 11.5f, 11.5f, Eaves);
    }
}
