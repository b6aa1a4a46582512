/*
 * Builds the harbour in one pass of Lay, from the fixed cranes, ships, jetties and tanks, through
 * the rows along the streets, to a grid of container yards and strewn cargo. QuayLine ties the
 * cranes, the first ship, the yards and the quay edge together, so they move with it, while the
 * other positions are plain map coordinates. West of about x = -125 the container rows and cargo
 * stop and leave the ground to the marina.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>Quays with cranes and a ship alongside, container stacks, warehouses, and the marina.</summary>
internal static class Docklands
{
    private const float QuayLine = -870;

    private static readonly Colour White = Colour.Hex(0xF4F4EE);

    public static void Lay(CitySite site)
    {
        foreach (var (east, colour) in new[] { (215, 0xF0602Eu), (300, 0xF0602Eu), (420, 0x2F7FD0u), (500, 0x2F7FD0u), (620, 0xF2B62Eu) })
        {
            BuildCrane(site.Take(east, QuayLine + 14, 24, 24), Colour.Hex(colour));
        }
        // With a half breadth of 13, a ship 17 off the quay line leaves a gap of 4. The second
        // ship keeps the same gap at x = 717, beside the quay edge at 700.
        BuildShip(site.At(new(460, QuayLine - 17), 90));
        BuildShip(site.At(new(717, -760), 180));
        LayMarina(site);
        Signs.Welcome(site, SignTiles.Port, 152, -628, heading: 180);
        foreach (float north in (float[])[-660, -700, -740])
        {
            Sheds.Tank(site.Take(672, north, 30, 30));
        }
        LotEdges.Furnish(site);
        site.Row(site.StreetFronts(setBack: 5), (36, 56), depth: 28, gap: 22, Sheds.Warehouse);
        site.Row(site.StreetFronts(outskirts: true, setBack: 3).Concat(site.LotFronts()), (12, 18), depth: 12.4f, gap: 9, plot =>
        {
            // A plot further west is still handed out by the row but stays empty.
            if (plot.Footprint.Centre.X > -125)
            {
                Sheds.Containers(plot);
            }
        });
        for (float north = QuayLine + 40; north < -620; north += 26)
        {
            for (float east = 180; east < 690; east += 30)
            {
                // The grid comes after the rows, so a cell may be refused, in which case TryTake
                // gives null and it stays bare. Steps of 30 by 26 around yards of 21 by 18 leave
                // lanes 9 and 8 wide.
                if (site.Dice.Chance(0.75f) && site.TryTake(new Footprint(east, north, 21, 18)) is { } yard)
                {
                    Sheds.Containers(yard.Part(0, 0, 18, 12));
                }
            }
        }
        site.Strew(spacing: 26, size: 5, Sheds.Cargo, point => point.X > -140);
        site.Strew(spacing: 38, size: 9, plot => ParkedVehicles.Lorry(plot, site.Next(ShopTiles.Shops).Colour, White), point => point.X > -140);
        EdgeQuay(site, new MapLine([new(700, -565), new(700, QuayLine), new(-140, QuayLine), new(-140, -635), new(-220, -635)]).Offset(1.2f));
    }

    private static void EdgeQuay(CitySite site, MapLine edge)
    {
        site.Stripe(edge.Divided(60).Offset(1.5f), 0.4f, RoadPicture.YellowPaint);
        foreach (var (point, _) in edge.Every(24))
        {
            var bollard = site.At(point);
            bollard.Near.Paint(0x30343Au).Spin(0, 0, 6, new(0.35f, 0), new(0.28f, 0.55f), new(0.48f, 0.75f), new(0, 0.9f));
            bollard.Solid(0, 0, 0.7f, 0.7f, 0.9f);
        }
    }

    /// <summary>Its boom reaches out over the water at the front; a car can pass between its legs.</summary>
    private static void BuildCrane(Plot plot, Colour paint)
    {
        const float Boom = 36, Peak = 58, Leg = 9.5f;
        var mesh = plot.Skyline.Paint(paint);
        foreach (int side in (int[])[-1, 1])
        {
            // One pass covers both legs on one side in x, but only one of the two cross beams,
            // which is why side also sets z.
            float x = side * Leg, z = side * Leg;
            mesh.Post(x, -Leg, Boom, 1.7f).Post(x, Leg, Boom, 1.7f).Beam(new(x, 14, -Leg), new(x, 14, Leg), 1.5f)
                .Beam(new(x, 14, Leg), new(x, Boom, -Leg), 1)
                .Beam(new(-Leg, Boom, z), new(Leg, Boom, z), 1.8f).Beam(new(x, Boom, -Leg), new(0, Peak, -Leg + 2), 1.1f);
            plot.Middle.Paint(Colour.White).Walls(Rectangle(x, -Leg, 2.4f, 4), 0, 1.6f, SurfaceTiles.Hazard)
                .Walls(Rectangle(x, Leg, 2.4f, 4), 0, 1.6f, SurfaceTiles.Hazard);
            // The solids follow the single legs, not the whole crane, which leaves openings of 19
            // - 2.4 = 16.6 across and 19 - 4 = 15 from front to back.
            plot.Solid(x, -Leg, 2.4f, 4, Boom);
            plot.Solid(x, Leg, 2.4f, 4, Boom);
        }
        Vector3 peak = new(0, Peak, -Leg + 2);
        mesh.Slab(0, Boom + 0.5f, -14, 4.5f, 2.4f, 78).Paint(White).Slab(0, Boom + 2.9f, 15, 9, 5, 13).Slab(0, Boom - 3, -26, 3.4f, 3.4f, 4.5f)
            .Beam(peak, new(0, Boom + 3, -48), 0.5f).Beam(peak, new(0, Boom + 3, -28), 0.5f).Beam(peak, new(0, Boom + 3, 24), 0.5f);
        // The ropes run from 23.5 up to 36.5, where the boom begins. The container hangs from 21
        // and, at the 2.6 a level used on the ship, its top meets their lower ends.
        plot.Middle.Paint(0x30343Au).Post(-0.8f, -33, 13, 0.2f, Boom - 12.5f).Post(0.8f, -33, 13, 0.2f, Boom - 12.5f);
        Sheds.Container(plot.Part(0, -33, turn: 90).Middle, plot.Dice, new(0, Boom - 15, 0), lid: true);
    }

    private static void BuildShip(Plot plot)
    {
        const float Deck = 6, Half = 13;
        Vector2[] hull = [new(0, -92), new(-9, -76), new(-Half, -56), new(-Half, 72), new(-9, 82), new(9, 82), new(Half, 72), new(Half, -56),
            new(9, -76)];
        plot.Skyline.Paint(0xB8382Eu).Prism(hull, Island.SeaLevel, -0.5f).Paint(0x24406Cu).Prism(hull, -0.5f, Deck)
            .Paint(White).Walls(Rectangle(0, 62, 22, 14), Deck, Deck + 20, FacadeTiles.Ribbon).Slab(0, Deck + 20, 62, 28, 1.2f, 15)
            .Post(0, 60, 9, 0.5f, Deck + 21)
            .Paint(0xF2B62Eu).Taper(new(0, Deck, 74), new(7, 7), new(5, 5), 25);
        for (float z = -50; z < 50; z += 13.5f)
        {
            for (int row = -4; row < 4; row++)
            {
                int count = plot.Dice.Range(1, 4);
                for (int level = 0; level < count; level++)
                {
                    // The offset of 1.45, half a row, centres the eight rows on the ship, from
                    // -10.15 to 10.15. Stacks are one to three high, and only the top container
                    // asks for a lid.
                    Sheds.Container(plot.Middle, plot.Dice, new(row * 2.9f + 1.45f, Deck + level * 2.6f, z), lid: level == count - 1);
                }
            }
        }
        plot.Distant.Paint(0xC8603Eu).Stand(0, Deck, -2, 23, 6, 106);
        // A plain box from z = -62 to 78 stands for the hull, close to its straight sides from -56
        // to 72. The tapering bow reaches beyond it.
        plot.Solid(0, 8, 2 * Half, 140, Deck, floor: Island.SeaLevel);
    }

    private static void LayMarina(CitySite site)
    {
        foreach (float east in (float[])[-232, -176])
        {
            var jetty = site.At(new(east, -675));
            jetty.Middle.Paint(0xC09868u).Stand(0, Island.SeaLevel, 0, 3, 0.8f, 80);
            for (int berth = 0; berth < 12; berth++)
            {
                // Even berths give -1 and odd ones 1, so boats alternate between the sides and
                // neighbours on one side lie 12 apart.
                int side = berth % 2 * 2 - 1;
                if (site.Dice.Chance(0.75f))
                {
                    ParkedVehicles.SailingBoat(jetty.Part(side * 6, berth * 6 - 36, turn: side * 90), Island.SeaLevel);
                }
            }
        }
        StreetFurniture.Line(site, treeSpacing: 26, Trees.Palm, furnished: 0.3f, side => side.Kind == StreetKind.Avenue);
    }
}
