/*
 * Lays out the racetrack's zone around one smoothed centreline, Track, which the road, kerbs,
 * start, bridge, barriers and trees all measure from. Lay draws the road and kerbs, then takes
 * ground for the buildings, and only then lines both sides with barriers, since LineWithBarriers
 * leaves a gap wherever ground is already taken. Bends are judged by TurnAt, where a positive turn
 * is to the right; gravel and tyre walls go on the outside of a bend. Offsets across the track are
 * negative on the left and positive on the right.
 */
namespace Torvello.Content;

/// <summary>The racetrack: kerbs, gravel and barriers, the start gantry, grandstands and pits, and a bridge shaped like a tyre.</summary>
internal static class Raceway
{
    /// <summary>
    /// Distances from the centreline: Half is the road's edge and BarrierLine the row of barriers.
    /// Gravel stops 1 short of that row, and wild trees keep more than 8 beyond it.
    /// </summary>
    private const float Half = CityPlaces.RacetrackWidth / 2, BarrierLine = Half + 13;

    private static readonly Colour Red = Colour.Hex(0xDC3A30), White = Colour.Hex(0xF6F4EE), Rubber = Colour.Hex(0x30323A);
    private static readonly MapLine Track = CityPlaces.Racetrack.Smoothed();

    public static void Lay(CitySite site)
    {
        site.Band(CityLayer.Road, Track, -Half, Half, Colour.White, RoadPicture.Across(null, Half), RoadPicture.Period);
        LayKerbs(site);
        BuildStart(site.At(Track.PointAt(0)));
        BuildTyreBridge(site.At(Track.PointAt(Track.Length * 0.52f), Track.DirectionAt(Track.Length * 0.52f).Heading()));
        Stadium.Stand(site.Take(-644, 185, 112, 24, heading: 90), Red, SignTiles.Circuit);
        Stadium.Stand(site.Take(-755, 510, 64, 16, heading: 0), Colour.Hex(0xF2B62E), SignTiles.Sponsors[0]);
        Stadium.Stand(site.Take(-780, -102, 64, 16, heading: 200), Colour.Hex(0x2F7FD0), SignTiles.Sponsors[3]);
        BuildPits(site.Take(-712, 190, 120, 16, heading: 270));
        BuildRaceControl(site.Take(-714, 262, 16, 16, heading: 270));
        Signs.Welcome(site, SignTiles.Circuit, -584, 130, heading: 300);
        foreach (int side in (int[])[-1, 1])
        {
            // Runs after the stands, pits and bridge have taken their ground; run earlier, it
            // would put barriers where they stand.
            LineWithBarriers(site, Track.Offset(side * BarrierLine), side);
        }
        LotEdges.Furnish(site);
        Wilds.WindFarm(site, [new(-930, -140), new(-1010, 130), new(-915, 410), new(-960, 740), new(-820, 768), new(-880, 170)]);
        site.Strew(spacing: 17, size: 8, Trees.Wild, point => SiteLayout.InPatch(point, 0.42f) && Track.Nearest(point).Away > BarrierLine + 8);
        StreetFurniture.Line(site, treeSpacing: 30, Trees.Cypress, furnished: 0.2f);
        Wilds.Scrub(site);
    }

    /// <summary>Degrees that the track turns to the right around a point.</summary>
    private static float TurnAt(float along) => Maths.AngleBetween(Track.DirectionAt(along - 14).Heading(), Track.DirectionAt(along + 14).Heading());

    private static void LayKerbs(CitySite site)
    {
        const float Stone = 3;
        var smooth = Track.Divided(Stone);
        // Starts at 1 because each piece reaches back from point i to point i - 1.
        for (int i = 1; i < smooth.Points.Count; i++)
        {
            float turn = TurnAt(smooth.Distances[i]);
            // Stretches that turn 3 degrees or less over the 28 units measured by TurnAt count as
            // straight and get neither kerb nor gravel.
            if (Math.Abs(turn) > 3)
            {
                var mesh = site.Mesh(CityLayer.Markings, smooth.Points[i]).Paint(i % 2 == 0 ? Red : White);
                mesh.Level(Piece(i, Half, Half + 1.8f)).Level(Piece(i, -Half - 1.8f, -Half));
                // A right turn puts gravel on the left and a left turn puts it on the right, which
                // is the outside of the bend either way.
                site.Cover(CityLayer.Turf, turn > 0 ? Piece(i, 1 - BarrierLine, -Half) : Piece(i, Half, BarrierLine - 1), _ =>
                    Terrain.Sand, GroundPictures.SoilSize);
            }
        }

        // Corners run round the piece in order. Neighbours use the same two points at their shared
        // end, so kerb and gravel stay unbroken through a bend.
        Vector2[] Piece(int i, float left, float right) => [At(i - 1, left), At(i, left), At(i, right), At(i - 1, right)];

        Vector2 At(int i, float offset) => smooth.Points[i] + smooth.RightAt(i) * offset;
    }

    private static void LineWithBarriers(CitySite site, MapLine line, int side)
    {
        // Panels are 10 long and set 10.5 apart, which leaves a narrow joint between them.
        foreach (var (point, direction) in line.Every(10.5f))
        {
            // The side flips the facing, so that both rows stand the same way round relative to
            // the track.
            var footprint = new Footprint(point, direction.Right() * side, 10, 1.4f);
            // Measured on Track and not on the offset line, whose length differs in bends, so that
            // gaps come opposite each other on the two sides.
            float along = Track.Nearest(point).Along, turn = TurnAt(along);
            // The first 45 of each 190 along the track stay open: 200 leaves 10 and is a gap, 240
            // leaves 50 and is not.
            bool isGap = along % 190 < 45;
            // The tested width is 9 against the panel's 10, so that a neighbour just touching its
            // end, as on the inside of a bend, does not block it.
            if (isGap || !Island.IsLand(point) || site.IsTaken(footprint.Grown(0.2f) with { Width = 9 }))
            {
                continue;
            }
            // Negative means the outside of a bend: on the right side (1) in a left turn of 10
            // degrees the product is -10. There tyre walls and sponsored fences alternate every
            // 21. Above 3, the inside of a bend, nothing is built.
            if (turn * side < -3 && along % 42 < 21)
            {
                BuildTyreWall(site.Take(footprint));
            }
            else if (turn * side <= 3)
            {
                Fences.Sponsored(site.Take(footprint));
            }
        }
    }

    private static void BuildTyreWall(Plot plot)
    {
        for (int pile = 0; pile < 7; pile++)
        {
            // Even piles are black; 1 and 5 are red and 3 is white. Centres run from -4.26 to
            // 4.26, which with the radius of 0.78 fills the 10 of the plot.
            plot.Middle.Paint(pile % 2 == 0 ? Rubber : pile % 4 == 1 ? Red : White).Spin(pile * 1.42f - 4.26f, 0, 5, new(0.78f, 0), new(0.78f, 1.3f));
        }
        // Closes the open tops of the piles, just under their rims at 1.3.
        plot.Middle.Paint(Rubber).Patch(0, 0, plot.Width - 0.4f, 1.2f, 1.25f);
        plot.Solid(1.3f);
    }

    private static void BuildStart(Plot line)
    {
        const float Leg = Half + 7, Beam = 9;
        line.Markings.Paint(Colour.White).Decal(SurfaceTiles.Chequers, 0, 0, 2 * Half, 4);
        for (int place = 0; place < 8; place++)
        {
            // Grid places are staggered left and right, each 7 behind the last, from -8 to -57.
            float x = place % 2 == 0 ? -4.5f : 4.5f, z = -8 - place * 7;
            line.Markings.Paint(White).Patch(x, z, 4, 0.3f).Patch(x - 2, z - 1, 0.3f, 2.3f).Patch(x + 2, z - 1, 0.3f, 2.3f);
        }
        line.Skyline.Paint(Rubber).Slab(0, Beam, 0, 2 * Leg + 2, 3.6f, 1.8f).Paint(Red).Stand(-Leg, 0, 0, 1.6f, Beam, 1.6f)
            .Stand(Leg, 0, 0, 1.6f, Beam, 1.6f);
        // The second face is the same plot turned half round, so the signs show from both
        // directions, and the one Solid at Leg serves each leg in turn.
        foreach (var face in new[] { line, line.Part(0, 0, turn: 180) })
        {
            face.Middle.Poster(SignTiles.Circuit, 0, Beam + 0.3f, -1, 18)
                .Poster(SurfaceTiles.Chequers.Cut(4, 2), -13.4f, Beam + 0.1f, -1, 6.8f)
                .Poster(SurfaceTiles.Chequers.Cut(4, 2), 13.4f, Beam + 0.1f, -1, 6.8f);
            face.Solid(Leg, 0, 1.6f, 1.6f, Beam);
        }
    }

    private static void BuildTyreBridge(Plot plot)
    {
        const float Inner = Half + 9, Outer = Inner + 7;
        // Lathe turns its profile about the upright axis, so the ring is tipped by 90 degrees to
        // stand over the road, centred at ground level with its lower half buried. The posters
        // below need the normal placement, which returns when the block ends.
        using (plot.Skyline.Placed(Vector3.Zero, Turn.Angles(90, 0, 0)))
        {
            plot.Skyline.Paint(Rubber).Lathe([new(Inner + 3, -3.5f), new(Outer - 1, -3.5f), new(Outer, -2.4f), new(Outer, 2.4f),
                new(Outer - 1, 3.5f), new(Inner + 3, 3.5f)], 24)
                .Paint(0xF2B62Eu).Lathe([new(Inner + 3, 3.5f), new(Inner + 1.8f, 3.5f)], 24)
                .Lathe([new(Inner + 1.8f, -3.5f), new(Inner + 3, -3.5f)], 24)
                .Paint(Rubber).Lathe([new(Inner + 1.8f, 3.5f), new(Inner, 2.6f), new(Inner, -2.6f), new(Inner + 1.8f, -3.5f)], 24);
        }
        foreach (var face in new[] { plot, plot.Part(0, 0, turn: 180) })
        {
            face.Middle.Poster(SignTiles.Sponsors[0], 0, Inner + 1.5f, -3.7f, 20);
            // Blocks only the ring's foot on each side, which leaves the road between them open.
            face.Solid((Inner + Outer) / 2, 0, Outer - Inner, 7, 10);
        }
        // Taken only to reserve the ground, so that the barriers laid later leave the whole span
        // clear.
        plot.Site.Take(plot.Footprint with { Width = 2 * Outer, Depth = 8 });
    }

    private static void BuildPits(Plot plot)
    {
        const float Garage = 4.6f, Top = 8;
        var outline = CityShapes.Rectangle(0, 0, plot.Width, plot.Depth);
        plot.Skyline.Paint(White).Stand(0, 0, 0, plot.Width, Garage, plot.Depth).Walls(outline, Garage, Top, FacadeTiles.Ribbon)
            .Paint(Red).Slab(0, Top, -1, plot.Width + 2, 0.9f, plot.Depth + 4);
        // Doors stand in the middle of bays 10 wide; a plot of 120 gives twelve, from -55 to 55.
        for (float x = 5 - plot.Width / 2; x < plot.Width / 2; x += 10)
        {
            plot.Middle.Poster(SurfaceTiles.RollerDoor, x, 0, plot.Front - 0.06f, 4.2f)
                .Poster(plot.Site.Next(SignTiles.Sponsors), x, 3.8f, plot.Front - 0.1f, 8);
        }
        // The pit lane reaches 14 out from the front and 15 past each end, and is taken as well as
        // paved so that no barrier lands on it.
        var lane = plot.Part(0, plot.Front - 7, plot.Width + 30, 14).Footprint;
        plot.Site.Tarmac(lane.Corners);
        plot.Site.Take(lane);
        plot.Solid(Top);
    }

    private static void BuildRaceControl(Plot plot)
    {
        plot.Skyline.Paint(Red).Stand(0, 0, 0, 8, 40, 8);
        // Gives three decks, at 16, 25 and 34; the top one's roof ends at 38.8, below the
        // chequered box that starts at 40.
        for (float floor = 16; floor < 40; floor += 9)
        {
            plot.Skyline.Paint(White).Slab(0, floor - 1, -1, 16, 1, 16)
                .Walls(CityShapes.Rectangle(0, -1, 14, 14), floor, floor + 4, FacadeTiles.BlueCurtain).Slab(0, floor + 4, -1, 17, 0.8f, 17);
        }
        plot.Skyline.Paint(Colour.White).Walls(CityShapes.Rectangle(0, 0, 9, 9), 40, 48, SurfaceTiles.Chequers with { Metres = new(45, 8) })
            .Post(0, 0, 14, 0.4f, 48);
        plot.Solid(0, 0, 8, 8, 40);
    }
}
