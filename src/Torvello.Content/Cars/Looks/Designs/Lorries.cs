/*
 * Builds the trucks from box-shaped shells made by Crate, then adds a cabin, decals and loose
 * parts. Mirrors and Chassis hold what several designs share: Chassis adds the frame, tanks, axles
 * and a tail panel for the two road lorries, while the missile carrier has one long body and its
 * own underside. Parts are placed by width, height and distance back from the nose. Chassis reads
 * the car's length, axles and wheel radius and ends by painting lamps and plate on the tail, so no
 * design paints them twice.
 */
namespace Torvello.Content;

/// <summary>The designs of the trucks.</summary>
internal static class Lorries
{
    /// <summary>A cab-over concrete mixer.</summary>
    public static void Mason(Coachwork car)
    {
        // Only the cab is a body shell, ending at 222; the frame and machinery behind it are
        // separate parts.
        var cab = Crate(0, 222, 123, 48, 198) with { Corner = 22, Bow = (8, 0), Nose = WallProfile.Slab };
        car.Body(cab, new(Gap: 7, Flare: 3, LipWidth: 11) { IsPlastic = true });
        // The zero rear window makes the glazing skip that end altogether.
        car.Cabin(new(4, 26, 216, 220)
        {
            Height = 305,
            GlassEnd = (150, 146),
            Shoulder = 3,
            Tumblehome = 8,
            BoatTail = 0,
            Corner = 20,
            Bow = (8, 0),
            Softness = 1.5f,
            Droop = (3, 1),
            Header = 0.12f,
            RearWindow = (0, 0),
            HasMirrors = false,
        });
        // The door seam climbs to 282, well above the body's top at 198, because the side sheet
        // also covers the cabin wall.
        car.Side.Line(Trim.Seam, 1.2f, (34, 198), (34, 96), (78, 96), (100, 132), (162, 132), (162, 282))
            .Fill(Decal.Box(132, 176, 154, 182, 2), Trim.Plastic).Fill(Decal.Box(-5, 40, 80, 90), Trim.Plastic)
            .Fill(Decal.Box(24, 152, 225, 164), Trim.Ivory);
        // The plastic band goes down first, since the headlamps are painted on top of it.
        car.Nose.Fill(Decal.Box(-130, 40, 130, 90), Trim.Plastic).Grille(Decal.Across(10, (58, 98), (80, 180)), Trim.Steel, 15)
            .Headlamp(Decal.Box(72, 64, 112, 85, 5)).Indicator(Decal.Box(92, 98, 113, 108, 3));
        car.Badge(car.Nose, 146, 16);
        car.Plate(car.Nose, 70);
        Mirrors(car, new(120, 240, 40));
        Chassis(car, 222, 108);
        car.Mudguard(475, Trim.Plastic);
        car.Mudguard(car.RearAxle, Trim.Plastic);
        // Two stands with sloping sides. Their tops are centred at 256 and 694, so the gadget
        // mount at 476 lies about midway between them.
        car.Parts.Painted().Plate(-50, 50, (240, 108), (244, 200), (268, 200), (290, 108))
            .Plate(-62, 62, (660, 108), (684, 222), (704, 222), (716, 108));
        // The outline goes up the outside to radius 46 and returns inside from 42 down to a point
        // at 30, which gives an open funnel with a visible inner wall.
        car.Parts.Bare(Trim.Steel).Turned(new(0, 240, 722), Vector3.UnitY, 8, (0, 0), (16, 0), (46, 72), (42, 72), (0, 30))
            .Tube([new(0, 214, 712), new(18, 150, 768)], 20, 8);
        car.Parts.Mirrored(() => car.Parts.Bare(Trim.Iron).Tube([new(56, 215, 700), new(42, 300, 716)], 4, sides: 4));
        // Gives seven rungs, from 120 to 276, for the ladder whose rails are added below. It is
        // outside Mirrored, so it stands on one side only.
        for (float y = 120; y < 280; y += 26)
        {
            car.Parts.Bare(Trim.Chrome).Rod(new(-102, y, 730), new(-72, y, 730), 1.8f, 4);
        }
        car.Parts.Mesh.Rod(new(-102, 90, 730), new(-102, 290, 730), 2, 4).Rod(new(-72, 90, 730), new(-72, 290, 730), 2, 4);
        (car.GadgetMount, car.Stack) = (new(0, 222, 476), new(102, 112, 240));
    }

    /// <summary>A long-nosed tractor with a sleeper.</summary>
    public static void Longmile(Coachwork car)
    {
        // The cab starts at 226 and the bonnet below ends at 236; the overlap of 10 leaves no gap
        // where they join.
        car.Body(Crate(226, 480, 108, 72, 204), WheelArches.None);
        car.Shell(Crate(14, 236, 74, 80, 190) with
        {
            Top = new((14, 186), (236, 200)),
            Waist = new((14, 16), (236, 0)),
            Roll = (12, 14, 3, 1),
            Crown = BodyShell.Level(5),
        });
        car.Cabin(new(228, 250, 474, 478)
        {
            Height = 292,
            GlassEnd = (334, 332),
            Shoulder = 3,
            Tumblehome = 6,
            BoatTail = 0,
            Bow = (12, 0),
            Softness = 1.6f,
            Droop = (5, 1),
            Header = 0.12f,
            Frame = Trim.Chrome,
            RearWindow = (0.4f, 0.5f),
            HasMirrors = false,
        });
        // Divides the windscreen with an upright bar 4 wide; it shows only if it is added after
        // the glass.
        car.Decals.Windscreen.Fill(Decal.Box(-2, 204, 2, 272), Trim.Chrome);
        car.Side.Fill(Decal.Of(0, (20, 160), (20, 172), (485, 172), (485, 140), (380, 140), (350, 160)), Trim.Ivory)
            .Line(Trim.Gold, 2.5f, (20, 177), (485, 177))
            .Edge(Decal.Box(246, 96, 344, 276, 8), Trim.Seam, 1.2f).Grille(Decal.Box(400, 222, 448, 256, 8), Trim.Chrome, 8)
            .Fill(Decal.Box(316, 186, 336, 191, 2), Trim.Chrome);
        car.Nose.Fill(Decal.Box(-60, 70, 60, 196, 8), Trim.Chrome).Grille(Decal.Box(-47, 86, 47, 175, 5), Trim.Chrome, 7, 90);
        car.Badge(car.Nose, 182, 6);
        car.Parts.Bare(Trim.Chrome).Tube([new(-122, 60, 20), new(-108, 60, 7), new(108, 60, 7), new(122, 60, 20)], 9, 21, 8);
        car.Parts.Mesh.Tube([new(-97, 272, 264), new(-84, 274, 250), new(0, 276, 242), new(84, 274, 250), new(97, 272, 264)], 10, 4);
        car.Mudguard(car.FrontAxle, null, 12, 178, 66);
        car.LampPod(new(78, 122, 26), 11);
        car.LampPod(new(101, 122, 26), 11);
        car.Parts.Mirrored(() => car.Parts.Bare(Trim.Chrome)
            .Turned(new(90, 128, 204), Vector3.UnitY, 10, (0, 0), (18, 0), (18, 66), (12, 74), (0, 76)));
        Mirrors(car, new(106, 228, 250));
        Chassis(car, 200, 100);
        // The levels of the parts on the frame depend on the 100 passed to Chassis as its top: the
        // round plate and the deck both start at that height.
        car.Mudguard(535, Trim.Chrome, 25, 100);
        car.Mudguard(car.RearAxle, Trim.Chrome, 80, 170);
        car.Parts.Bare(Trim.Iron).Turned(new(0, 100, 600), Vector3.UnitY, 12, (20, 0), (48, 12), (48, 18), (8, 18), (0, 8));
        car.Parts.Bare(Trim.Steel).Block(new(-60, 100, 484), new(60, 104, 546));
        // The two hoses leave the back of the cab, just inside its end at 480, and come down to
        // 104, the top of the deck.
        car.Parts.Bare(Trim.Red).Tube([new(-14, 190, 478), new(-20, 150, 500), new(-16, 104, 510)], 2.5f);
        car.Parts.Bare(Trim.Azure).Tube([new(14, 190, 478), new(20, 150, 500), new(16, 104, 510)], 2.5f);
        car.Stack = new(120, 128, 362);
    }

    /// <summary>An eight-wheeled missile carrier in camouflage.</summary>
    public static void Ballista(Coachwork car)
    {
        // The floor given to Crate is replaced here: it hangs low at the front and rises to 146 by
        // 130, leaving a thin deck above the long chassis block.
        car.Body(Crate(0, 900, 138, 146, 200) with
        {
            Floor = new((0, 96), (90, 100), (130, 146), (900, 146)),
            Nose = new(34, 22, 18, 8, 0, 0, 3, 4, 8),
            Corner = 14,
            Bow = (8, 0),
        }, WheelArches.None);
        car.Cabin(new(10, 40, 196, 210)
        {
            Height = 268,
            GlassEnd = (170, 164),
            Pillars = [104],
            PaintedPillars = true,
            Shoulder = 4,
            Tumblehome = 14,
            BoatTail = 0,
            Bow = (8, 0),
            Droop = (2, 1),
            Header = 0.1f,
            RearWindow = (0, 0),
            HasMirrors = false,
        });
        // Erase clears only what is already on the sheet, so the windscreen's glass must be
        // painted before this cuts its post.
        car.Decals.Windscreen.Erase(Decal.Box(34, 190, 44, 270));
        // One Dice serves the whole pattern, and each step draws in a fixed order: colour, then
        // side, then top. An extra draw would change the blots that follow it.
        var dice = new Dice(14);
        // Gives 17 positions, from 30 to 862, each with a blot of the same colour on the side and
        // the top.
        for (float back = 30; back < 900; back += 52)
        {
            var blot = dice.Chance(0.5f) ? Colour.Black.WithAlpha(0.4f) : Colour.Hex(0xC2B280, 0.55f);
            car.Side.Fill(Decal.Star(back, dice.Range(140f, 180f), 6, dice.Range(30f, 50f), 0.5f, 24) with { Rounding = 20 }, blot);
            car.Top.Fill(Decal.Star(back, dice.Range(20f, 130f), 6, dice.Range(30f, 56f), 0.5f) with { Rounding = 20 }, blot);
        }
        // Gives six lockers, from 240 to 765. Each is 92 wide in a step of 105, which leaves gaps
        // of 13.
        for (float back = 240; back < 840; back += 105)
        {
            car.Side.Edge(Decal.Box(back, 153, back + 92, 190, 3), Trim.Seam, 1.6f);
        }
        car.Nose.Grille(Decal.Box(-62, 146, 62, 188, 4), Trim.Iron, 9, 90).RoundLamp(98, 166, 12).Indicator(Decal.Disc(120, 166, 5));
        // The amber strip spans both sides and is painted once. The slats are given for one half,
        // so the mirrored half leans the other way and the stripes meet in a chevron.
        car.Tail.Fill(Decal.Box(-134, 148, 134, 162), Trim.Amber).Slats(Decal.Box(0, 148, 134, 162), Trim.Cavity, 20, 10, 45);
        car.TailLamp(Decal.Box(92, 170, 126, 188, 4));
        car.ReverseLamp(80, 179, 12, 12);
        car.Plate(car.Tail, 178);
        car.Parts.Bare(Trim.Plastic).Block(new(-80, 62, 70), new(80, 148, 880)).Block(new(-132, 143, 125), new(132, 147, 896))
            .Block(new(-136, 108, -8), new(136, 128, 30));
        // Starting at -34 with a length of 68, the drum is centred on the car.
        car.Parts.Bare(Trim.Iron).Turned(new(-34, 118, -10), Vector3.UnitX, 10, (0, 0), (9, 0), (9, 68), (0, 68));
        car.Parts.Mirrored(() =>
        {
            car.Parts.Bare(Trim.Red).Tube([new(92, 112, -6), new(92, 110, -20), new(92, 120, -27), new(92, 129, -20)], 2.6f);
            car.Parts.Painted(0.7f).Block(new(80, 84, 424), new(132, 144, 516)).Block(new(50, 198, 836), new(66, 236, 884));
            // The jack stands from 70 to 146, so its top just meets the body's floor.
            car.Parts.Bare(Trim.Steel).Turned(new(110, 70, 868), Vector3.UnitY, 8, (0, 0), (20, 0), (7, 8), (7, 76));
        });
        // Axles in the look are measured along z with the nose ahead of them, while the parts
        // count back from the nose. With a nose at 4.5 and an axle at 1.5, the result is 3 times
        // Centimetres.
        foreach (float axle in car.Look.TagAxles.Select(z => (car.Look.Nose - z) * Coachwork.Centimetres).Append(car.FrontAxle).Append(car.RearAxle))
        {
            car.Mudguard(axle, null, 28, 152, 40);
        }
        Mirrors(car, new(130, 214, 44));
        (car.GadgetMount, car.Stack) = (new(0, 226, 862), new(112, 130, 228));
    }

    /// <summary>A boxy shell with softened edges.</summary>
    private static BodyShell Crate(float front, float rear, float halfWidth, float floor, float top) =>
        new(front, rear, halfWidth, BodyShell.Level(floor), BodyShell.Level(top))
        {
            Side = WallProfile.Slab,
            Nose = WallProfile.Upright,
            Tail = WallProfile.Upright,
            Crown = BodyShell.Level(0),
            Corner = 10,
            Bow = (2, 0),
            Roll = (3, 2, 2, 2),
        };

    private static void Mirrors(Coachwork car, Vector3 at) => car.Parts.Mirrored(() =>
    {
        // The frame is opened inside the action and closed at its end, so it does not shift parts
        // drawn later.
        using var frame = car.Parts.Mesh.Placed(at);
        car.Parts.Bare(Trim.Plastic).Tube([new(-8, -30, 0), new(22, -26, 0), new(22, 26, 0), new(-12, 30, 0)], 1.8f, sides: 4)
            .Block(new(14, -20, 0), new(33, 20, 7));
        // The glass begins at 7, where the housing ends, and faces backwards. It is 2 smaller on
        // each edge, so a dark rim remains.
        car.Parts.Bare(Trim.Mirror).Block(new(16, -18, 7), new(31, 18, 7.5f));
    });

    /// <summary>The frame, tanks and mud flaps of a road lorry, and the panel that carries its tail lamps.</summary>
    private static void Chassis(Coachwork car, float tanks, float top)
    {
        float tail = car.Length;
        car.Parts.Bare(Trim.Plastic).Block(new(-48, top - 34, 20), new(48, top, tail - 10));
        car.Parts.Mirrored(() =>
        {
            // The tank begins 40 behind the given distance and is 130 long: 222 on the mixer gives
            // 262 to 392.
            car.Parts.Bare(Trim.Chrome).Turned(new(92, 66, tanks + 40), Vector3.UnitZ, 20, (0, 0), (24, 2), (31, 10), (31, 120), (24, 128), (0, 130));
            car.Parts.Bare(Trim.Plastic).Block(new(80, 18, car.RearAxle + 66), new(126, 84, car.RearAxle + 68));
            foreach (float axle in car.Look.TagAxles.Select(z => (car.Look.Nose - z) * Coachwork.Centimetres).Append(car.RearAxle)
                .Append(car.FrontAxle))
            {
                // Each call makes half an axle, from the centre line out to 90 at wheel height;
                // Mirrored adds the other half.
                car.Parts.Bare(Trim.Plastic).Turned(new(0, car.WheelRadius, axle), Vector3.UnitX, 6, (24, 0), (10, 28), (10, 90));
            }
        });
        // A shell 24 deep gives the tail decals a surface at the very end of the lorry, far behind
        // the cab.
        car.Shell(Crate(tail - 24, tail, 120, top - 38, top) with { Corner = 5, Reach = 24, Bow = (0, 0) });
        foreach (float x in (ReadOnlySpan<float>)[102, 80])
        {
            // The panel is 38 high, so top - 19 is its middle. With top at 108 it spans 70 to 108,
            // and the lamps sit at 89. Their centres are 22 apart, which leaves 5 between the
            // discs.
            car.TailLamp(Decal.Disc(x, top - 19, 8.5f), Trim.Chrome);
        }
        car.ReverseLamp(56, top - 19, 14, 9);
        car.Plate(car.Tail, top - 19);
    }
}
