/*
 * Lays out the power station's zone by filling a CitySite with plots and drawing meshes into them.
 * Lay is the entry: it first takes ground at fixed map positions for the towers, reactor, sheds,
 * chimneys and power lines, then fills the street fronts and strews cargo and firs over what
 * remains. The Build methods work in their plot's own coordinates and end by giving it a solid
 * shape. StringLine joins the pylons with wires and BuildPylon draws them, so both read the same
 * Arms table.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>Cooling towers under their steam, the reactor's dome, the turbine hall and the pylons that march away from it.</summary>
internal static class PowerStation
{
    private const float PylonHeight = 38;

    private static readonly Colour Concrete = Colour.Hex(0xE0DCD2), Lattice = Colour.Hex(0x8A949E);

    /// <summary>The ends of a pylon's arms, where the wires hang.</summary>
    private static readonly Vector2[] Arms = [new(-8, 26), new(8, 26), new(-6, 32), new(6, 32)];

    public static void Lay(CitySite site)
    {
        // Positions are map coordinates east and north, followed by the width and depth of the
        // ground to take.
        foreach (var (east, north) in new[] { (-835, -325), (-870, -450), (-830, -575) })
        {
            BuildCoolingTower(site.Take(east, north, 84, 84));
        }
        BuildReactor(site.Take(-605, -600, 56, 56));
        Sheds.Warehouse(site.Take(-515, -638, 100, 34), Colour.Hex(0x78A8CC), height: 20);
        Sheds.Stack(site.Take(-655, -560, 9, 9), height: 95);
        Sheds.Stack(site.Take(-562, -560, 8, 8), height: 78);
        StringLine(site, [new(-612, -505), new(-612, -405), new(-625, -305), new(-770, -225), new(-900, -150)]);
        StringLine(site, [new(-425, -645), new(-345, -650)]);
        Signs.Welcome(site, SignTiles.PowerStation, -592, -281, heading: 270);
        LotEdges.Furnish(site);
        Fences.Security(site, site.StreetFronts().Concat(site.StreetFronts(outskirts: true).Where(front => front.Length > 500)));
        site.Row(site.StreetFronts(setBack: 9), (20, 24), depth: 22, gap: 12, plot =>
        {
            // BuildTransformers fills two of the four slots, so it comes up about twice as often
            // as the tank or the warehouse.
            Action<Plot>[] works = [BuildTransformers, yard => Sheds.Tank(yard.Part(0, 0, 18, 18), 0xF2B62E), Sheds.Warehouse, BuildTransformers];
            works[site.Dice.Range(0, works.Length)](plot);
        });
        foreach (var spot in site.Pavements(spacing: 70))
        {
            Signs.Plate(spot, SignTiles.Radiation);
        }
        // The negation applies before the fallback: a point with no block gives null and then
        // false, an outskirts block gives false, and only a block inside the town gives true.
        site.Strew(spacing: 45, size: 5, Sheds.Cargo, point => !CityPlan.BlockAt(point)?.IsOutskirts ?? false);
        site.Strew(spacing: 19, size: 7, Trees.Fir, point => SiteLayout.InPatch(point, 0.4f) && CityPlan.BlockAt(point) is { IsOutskirts: true });
        Wilds.Scrub(site);
    }

    private static void BuildCoolingTower(Plot plot)
    {
        // Profile points are pairs of radius and height. The shell narrows from 40 at height 8 to
        // 23.5 at height 80, then flares to 26 at the rim. Each colour band starts on the last
        // point of the one below, so no gap opens between them.
        const int Sides = 18;
        const float Foot = 42, Top = 112;
        // A dark drum behind the open legs, which makes the shell seem to stand on shadow.
        var mesh = plot.Skyline.Paint(0x3A4048u).Spin(0, 0, Sides, new(Foot - 2, 0), new(Foot - 4, 8));
        mesh.Paint(Concrete.Shade(0.9f)).Spin(0, 0, Sides, new(Foot - 2, 8), new(32, 32))
            .Paint(Concrete).Spin(0, 0, Sides, new(32, 32), new(26, 58), new(23.5f, 80), new(24, 96))
            .Paint(0xD8463Au).Spin(0, 0, Sides, new(24, 96), new(24.9f, 104)).Paint(Colour.White)
            .Spin(0, 0, Sides, new(24.9f, 104), new(26, Top), new(0, Top - 3));
        for (int puff = 0; puff < 9; puff++)
        {
            // The square makes the plume bend over as it climbs: puff 2 drifts 3.6 and rises 13,
            // puff 8 drifts 57.6 and rises 52, before the random shift.
            Vector3 centre = new(puff * puff * 0.9f + plot.Dice.Range(-10f, 10f), Top + puff * 6.5f, plot.Dice.Range(-13f, 13f));
            plot.Mesh(CityLayer.Backdrop).Paint(Colour.White).Ball(centre, new Vector3(1.1f, 0.85f, 1.1f) * plot.Dice.Range(14f, 21f), sides: 7);
        }
        // Two points for each side give 36, and the count must stay even: the zigzag alternates by
        // index, so an odd count would join two low points where the ring closes.
        var feet = Polygon(0, 0, Foot, 2 * Sides);
        for (int i = 0; i < feet.Length; i++)
        {
            plot.Middle.Paint(Concrete).Beam(Zigzag(i), Zigzag((i + 1) % feet.Length), 0.9f);
        }
        plot.Markings.Paint(0xB4B2AAu).Level(Polygon(0, 0, Foot + 7, Sides));
        plot.SolidRound(Top);

        // Even points rest on the ground at radius 42; odd ones are drawn in to about 39.5 and
        // lifted to 8.4, just over the shell's lower edge at 8.
        Vector3 Zigzag(int i) => i % 2 == 0 ? feet[i].AtHeight() : (feet[i] * 0.94f).AtHeight(8.4f);
    }

    /// <summary>
    /// The dome is a whole flattened ball centred on the shoulder, with its lower half hidden by
    /// the wall, so its crown is at 32 + 22 = 54.
    /// </summary>
    private static void BuildReactor(Plot plot)
    {
        const float Radius = 26, Shoulder = 32;
        plot.Skyline.Paint(Concrete).Spin(0, 0, 16, new(Radius + 2, 0), new(Radius + 2, 6), new(Radius, 7), new(Radius, Shoulder - 4))
            .Paint(0xF2B62Eu).Spin(0, 0, 16, new(Radius, Shoulder - 4), new(Radius + 0.8f, Shoulder - 3.6f), new(Radius + 0.8f, Shoulder))
            .Paint(0xFAFAF6u).Ball(new(0, Shoulder, 0), new(Radius, 22, Radius), 16);
        foreach (var side in StreetLevel.Sides(plot))
        {
            side.Middle.Poster(SignTiles.Radiation, 0, 13, -Radius - 0.1f, 9);
        }
        plot.SolidRound(Shoulder);
    }

    private static void BuildTransformers(Plot plot)
    {
        plot.Markings.Paint(0xB4B2AAu).Patch(0, 0, plot.Width, plot.Depth);
        // Two posts carry a crossbeam whose underside is at 9.3; the thin wires below start at 3.9
        // and are 5.5 long, so they end at 9.4, just inside it.
        plot.Middle.Paint(Lattice).Post(-8, 0, 10, 0.5f).Post(8, 0, 10, 0.5f).Beam(new(-9, 9.6f, 0), new(9, 9.6f, 0), 0.6f);
        foreach (float x in (float[])[-5, 0, 5])
        {
            plot.Middle.Paint(0x6F9088u).Walls(Rectangle(x, 0, 3.6f, 4), 0, 3.6f, SurfaceTiles.Cladding with { Metres = new(12, 30) })
                .Stand(x, 3.6f, 0, 3.9f, 0.3f, 4.3f);
            plot.Near.Paint(0xA8603Eu).Post(x - 1, 0, 2, 0.35f, 3.9f).Post(x + 1, 0, 2, 0.35f, 3.9f).Paint(Lattice).Post(x, 0, 5.5f, 0.1f, 3.9f);
        }
        // One box covers all three transformers and both posts: 16.5 is twice 8 plus a post's
        // thickness of 0.5.
        plot.Solid(0, 0, 16.5f, 4.2f, 4);
    }

    private static void StringLine(CitySite site, Vector2[] places)
    {
        var line = new MapLine(places);
        // Turning right twice and negating gives the line's own direction, so the arms lie across
        // the wires. The list is needed because pylons is walked several times, and a lazy query
        // would take the ground again on each pass.
        var pylons = places.Select((place, i) => site.Take(new Footprint(place, -line.RightAt(i).Unit().Right(), 10, 10))).ToList();
        pylons.ForEach(BuildPylon);
        // Pairs each pylon with the next, so five places give four spans and a single place would
        // give none.
        foreach (var (from, to) in pylons.Zip(pylons.Skip(1)))
        {
            foreach (var arm in Arms)
            {
                // Thick enough to stay a whole pixel wide as far as it is drawn, so that it does not break into crawling dashes.
                const int Pieces = 6;
                // The wires start 1.5 below the arm, at the lower end of the hanger that
                // BuildPylon draws there. Change both together.
                Vector3 start = from.Footprint.At(arm.X, 0).AtHeight(arm.Y - 1.5f), end = to.Footprint.At(arm.X, 0).AtHeight(arm.Y - 1.5f);
                // The counter is a float so that dividing it by Pieces keeps its fraction; with
                // whole numbers each share below 1 would be 0.
                for (float piece = 0; piece < Pieces; piece++)
                {
                    site.Mesh(CityLayer.Middle, start.OnMap()).Paint(0x4A525Cu).Beam(Sagging(piece / Pieces), Sagging((piece + 1) / Pieces), 0.3f);
                }

                // The dip is nothing at both ends and greatest halfway, 20 * 0.5 * 0.5 = 5, so a
                // wire hung at 24.5 comes down to 19.5.
                Vector3 Sagging(float share) => Vector3.Lerp(start, end, share) - Vector3.UnitY * 20 * share * (1 - share);
            }
        }
    }

    private static void BuildPylon(Plot plot)
    {
        var feet = Rectangle(0, 0, 9, 9);
        for (int leg = 0; leg < feet.Length; leg++)
        {
            plot.Skyline.Paint(Lattice).Beam(At(leg, 0), At(leg, 1), 0.55f);
            // Steps through 0, 0.2, 0.4 and 0.6, so the bracing stops at 0.8 of the height, about
            // 30. The bound of 0.7 lies well clear of the last step, where rounding could
            // otherwise add or drop one.
            for (float up = 0; up < 0.7f; up += 0.2f)
            {
                plot.Middle.Paint(Lattice).Beam(At(leg, up), At(leg + 1, up + 0.2f), 0.26f).Beam(At(leg + 1, up), At(leg, up + 0.2f), 0.26f);
            }
        }
        foreach (var arm in Arms)
        {
            // No colour is set here, so the arms use the paint that the leg loop left on both
            // meshes and must come after it.
            plot.Skyline.Beam(new(0, arm.Y, 0), new(arm, 0), 0.45f);
            plot.Middle.Beam(new(0, arm.Y + 3, 0), new(arm, 0), 0.26f).Post(arm.X, 0, 1.5f, 0.35f, arm.Y - 1.5f);
        }
        plot.Solid(0, 0, 9, 9, 8);

        // Legs lean in to a twentieth of their spread at the top. The index wraps, because the
        // bracing asks for leg 4 when it joins the last leg to the first.
        Vector3 At(int leg, float up) => (feet[leg % feet.Length] * (1 - 0.95f * up)).AtHeight(up * PylonHeight);
    }
}
