/*
 * Lays out the base from the one call to Lay, which CityScenery makes with a site of its own and
 * follows with Finish. Landmarks go to fixed map positions first, then come the fence and the rows
 * along the streets, and last the strewn cargo and trees. The Build methods work in a plot's own
 * coordinates, where negative z is the front. They add shapes to its meshes and, separately,
 * solids for cars to hit, so a change to one needs the other checked.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>The military base: a fence with watchtowers, hangars and jets, barracks, radar, and the control tower by the runway.</summary>
internal static class AirBase
{
    private static readonly Colour Olive = Colour.Hex(0x74844E), Khaki = Colour.Hex(0xC4B688), Concrete = Colour.Hex(0xBDBBB0),
        Timber = Colour.Hex(0x7A6448);

    public static void Lay(CitySite site)
    {
        foreach (float east in (float[])[-195, -125, -55, 65, 135, 300, 370])
        {
            BuildHangar(site.Take(east, 764, 54, 104));
        }
        BuildControlTower(site.Take(218, 745, 26, 22));
        BuildRadar(site.Take(-480, 755, 30, 30));
        BuildRadar(site.Take(255, 690, 22, 22));
        Signs.Welcome(site, SignTiles.Fort, -143, 645, heading: 0);
        Signs.Welcome(site, SignTiles.Fort, 153, 645, heading: 0);
        // Keeps fronts that lie wholly south of 650, so streets further north get neither fence
        // nor towers. The list is read twice below, hence ToList.
        var perimeter = site.StreetFronts().Concat(site.StreetFronts(outskirts: true)).Where(front => front.Extent.Max.Y < 650).ToList();
        LotEdges.Furnish(site);
        Fences.Security(site, perimeter);
        site.Row(perimeter.Select(front => front.Offset(2.5f)), (6, 6.5f), depth: 6, gap: 130, BuildWatchtower);
        site.Row(site.StreetFronts().Concat(site.StreetFronts(outskirts: true)).Select(front => front.Offset(6)), (11, 12), depth: 24, gap: 6, plot =>
        {
            // Barracks are listed twice, so they come up in two of four draws. The index is valid
            // only because Range leaves out its upper end.
            Action<Plot>[] quarters = [BuildBarracks, BuildBarracks, BuildTents, BuildMotorPool];
            quarters[site.Dice.Range(0, quarters.Length)](plot);
        });
        LineRunway(site, Footprint.Of(CityPlaces.Runway));
        site.Strew(spacing: 48, size: 5, Sheds.Cargo, point => point.Y < 800);
        site.Strew(spacing: 24, size: 7, Trees.Fir, point => point.Y < 790 && SiteLayout.InPatch(point, 0.35f));
        Wilds.Scrub(site);
    }

    /// <summary>An arched shed in the middle of its apron, with a jet before each door.</summary>
    private static void BuildHangar(Plot plot)
    {
        const int Ribs = 8;
        const float Half = 21, Height = 15, Length = 40;
        plot.Site.Cover(CityLayer.Paving, plot.Footprint.Grown(0.5f).Corners, _ => Concrete, 4 * GroundPictures.SlabsSize);
        // Nine points from -90 to 90 degrees in steps of 22.5, stretched to half the width and the
        // full height. They run from one foot over the ridge to the other, so rib + 1 below stays
        // inside the array.
        var arch = Enumerable.Range(0, Ribs + 1).Select(i => MapGeometry.Towards(i * 180f / Ribs - 90) * new Vector2(Half, Height)).ToArray();
        // The second pass sees the plot turned by 180 degrees. Each pass builds from z = -20 to
        // the middle at 0, so the halves meet there and both ends get doors.
        foreach (var end in new[] { plot, plot.Part(0, 0, turn: 180) })
        {
            const float Front = -Length / 2;
            end.Skyline.Paint(Khaki).Face([.. arch.Select(point => new Vector3(point, Front))]);
            for (int rib = 0; rib < Ribs; rib++)
            {
                end.Skyline.Paint(Olive.Shade(rib % 2 == 0 ? 1 : 0.92f))
                    .Face(new(arch[rib], Front), new(arch[rib], 0), new(arch[rib + 1], 0), new(arch[rib + 1], Front));
                end.Middle.Paint(Olive.Shade(0.75f)).Beam(new(arch[rib], Front), new(arch[rib + 1], Front), 1.3f);
            }
            // The panels stand 0.1 and 0.3 before the front wall, since surfaces in one plane
            // would flicker through each other.
            end.Middle.Paint(Olive).Wall(new(-14, Front - 0.1f), new(14, Front - 0.1f), 0, 9.5f, SurfaceTiles.Cladding)
                .Paint(0x22262Cu).Stand(0, 0, Front, 9, 9.5f, 0.4f)
                .Paint(Colour.White).Wall(new(-14, Front - 0.3f), new(14, Front - 0.3f), 9.5f, 10.3f, SurfaceTiles.Hazard);
            if (plot.Dice.Chance(0.8f))
            {
                ParkedVehicles.Jet(end.Part(plot.Dice.Range(-12f, 12f), -37, turn: plot.Dice.Range(-35f, 35f)));
            }
        }
        plot.Solid(0, 0, 2 * Half, Length, Height * 0.7f);
    }

    private static void BuildControlTower(Plot plot)
    {
        const float Cab = 44;
        OfficeBlock.Build(plot, FacadeTiles.Ribbon, Khaki, storeys: 1);
        Sheds.Stack(plot.Part(0, 0, 11, 11), Cab, bands: 6);
        // Pairs given to Spin are radius and height. Each piece starts where the one below ends,
        // at 45.4, 50 and 52, and follows when Cab is changed.
        plot.Skyline.Paint(0xF6F3EAu).Spin(0, 0, 8, new(3.3f, Cab - 4), new(9, Cab), new(9, Cab + 1.4f), new(0, Cab + 1.4f))
            .Walls(Polygon(0, 0, 8, 8), Cab + 1.4f, Cab + 6, FacadeTiles.GreenCurtain)
            .Spin(0, 0, 8, new(0, Cab + 6), new(9.6f, Cab + 6), new(8, Cab + 7.5f), new(0, Cab + 8))
            .Post(0, 0, 12, 0.4f, Cab + 8).Paint(0xD8463Au).Slab(0, Cab + 11, 0, 7, 1.6f, 0.5f);
    }

    private static void BuildRadar(Plot plot)
    {
        float radius = plot.Width / 2;
        // The ball's centre lies 0.55 radii above the drum's top at 10. At that height the ball
        // still reaches about 0.84 radii outwards, so it covers the drum, which reaches 0.8.
        plot.Skyline.Paint(Olive).Walls(Polygon(0, 0, radius * 0.8f, 8), 0, 10, SurfaceTiles.Cladding)
            .Paint(0xFAFAF6u).Ball(new(0, 10 + radius * 0.55f, 0), new(radius), 12);
        plot.Part(0, 0, radius * 1.6f, radius * 1.6f).SolidRound(10);
    }

    private static void BuildWatchtower(Plot plot)
    {
        const float Deck = 9;
        var feet = Rectangle(0, 0, 5, 5);
        for (int leg = 0; leg < feet.Length; leg++)
        {
            // The legs lean in to 0.65 of their spread at height 12, and the braces have to meet
            // them on the way: 1 - 0.35 * 4.5 / 12 gives 0.87, and 1 - 0.35 * 9 / 12 gives 0.74. A
            // new Deck or lean needs new factors. The remainder joins the last leg to the first.
            Vector2 foot = feet[leg], next = feet[(leg + 1) % feet.Length];
            plot.Middle.Paint(Timber).Beam(foot.AtHeight(), (foot * 0.65f).AtHeight(Deck + 3), 0.36f);
            plot.Near.Paint(Timber).Beam(foot.AtHeight(0.3f), (next * 0.87f).AtHeight(Deck / 2), 0.18f)
                .Beam((next * 0.87f).AtHeight(Deck / 2), (foot * 0.74f).AtHeight(Deck), 0.18f);
        }
        plot.Middle.Paint(Olive).Slab(0, Deck, 0, 4.6f, 1.4f, 4.6f).Paint(Olive.Shade(0.8f))
            .Taper(new(0, Deck + 3, 0), new(5.6f), Vector2.Zero, 1.7f, underside: true);
        plot.Solid(0, 0, 5, 5, Deck);
    }

    private static void BuildBarracks(Plot plot)
    {
        plot.Middle.Paint(Khaki).Walls(Rectangle(0, 0, plot.Width, plot.Depth), 0, 3.6f, FacadeTiles.Boarded)
            .GabledToFront(new(0, 3.6f, 0), new(plot.Width, plot.Depth), 2.4f, Olive);
        plot.Near.Poster(SurfaceTiles.Doors[2], 0, 0, plot.Front - 0.05f, 2.3f);
        plot.Distant.Paint(Olive).Taper(Vector3.Zero, new(plot.Width, plot.Depth), new(plot.Width / 2, plot.Depth), 5.5f);
        plot.Solid(3.6f);
    }

    private static void BuildTents(Plot plot)
    {
        foreach (float z in (float[])[-6, 6])
        {
            plot.Middle.Paint(Olive).Taper(new(0, 0, z), new(7.5f, 9), new(6.5f, 8.6f), 2)
                .Paint(Olive.Shade(1.15f)).Taper(new(0, 2, z), new(7, 9), new(0, 8), 2.2f);
            plot.Near.Paint(0x2A2E26u).Stand(0, 0, z - 4.4f, 1.8f, 1.9f, 0.3f);
            plot.Solid(0, z, 7.2f, 9, 3);
        }
    }

    private static void BuildMotorPool(Plot plot)
    {
        plot.Markings.Paint(Concrete).Patch(0, -5, plot.Width, 14);
        ParkedVehicles.Lorry(plot.Part(-2.6f, -5), Olive.Shade(0.85f), Khaki.Shade(0.85f));
        ParkedVehicles.Lorry(plot.Part(2.6f, -4), Olive.Shade(0.85f), Olive);
    }

    private static void LineRunway(CitySite site, Footprint runway)
    {
        for (float x = -runway.Width / 2; x <= runway.Width / 2; x += 24)
        {
            site.At(runway.At(x, runway.Depth / 2 + 2)).Near.Paint(0xFFB02Eu).Taper(Vector3.Zero, new(0.7f), new(0.25f), 0.35f);
        }
        for (float x = 60 - runway.Width / 2; x < runway.Width / 2; x += 140)
        {
            Signs.Flag(site.Take(runway with { Centre = runway.At(x, runway.Depth / 2 + 14), Width = 2, Depth = 2 }));
        }
        // The returned plot is not used: the call is made for its effect on the site, and before
        // Lay strews anything. The width set here replaces the grown one and reaches 60 past each
        // end of the runway.
        site.Take(runway.Grown(14) with { Width = runway.Width + 120 });
    }
}
