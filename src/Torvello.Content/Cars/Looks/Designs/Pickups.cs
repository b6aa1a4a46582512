/*
 * Builds four tall vehicles on the Coachwork passed in, leaving the result in that object. The
 * small helpers carry what the designs share: Square gives a slab-sided shell, Cab a short upright
 * cabin, MidSize the common front of the two middle-sized ones, and Tailgate the lamps and
 * lettering at the back. A design sets its body, then its cabin, then bed, doors and trim;
 * Tailgate reads car.Roof.Rear, so it has to come after the cabin. Points for solid parts read as
 * across, height and distance back.
 */
namespace Torvello.Content;

/// <summary>The designs of the cars that stand tall.</summary>
internal static class Pickups
{
    /// <summary>A full-size crew cab with a wall of chrome.</summary>
    public static void Haymaker(Coachwork car)
    {
        car.Body(Square(car, (0, 118), (30, 125), (140, 130), (550, 132)), new(Gap: 8, Flare: 3, LipWidth: 9));
        car.Cabin(Cab(128, 196, 356) with { Pillars = [258] });
        // A bed starts 20 behind the roof's rear station and stops 10 before the end of the body:
        // here 356 + 20 = 376 and 550 - 10 = 540. Tugger and Trampler keep the same spacing.
        car.Bed(376, 540, 100);
        car.Doors(152, 258, 356);
        // The seam at 369 falls between the cab's foot at 366 and the bed's start at 376, and
        // marks the split between them.
        car.Side.Line(Trim.Seam, 1.6f, (369, 40), (369, 135)).Indicator(Decal.Box(10, 88, 24, 112, 3));
        car.Lid(8, 130, 70, 80);
        car.Bumpers(Trim.Chrome, 0.2f, 0.14f, 10);
        car.Nose.Grille(Decal.Box(-60, 74, 60, 113, 6), Trim.Chrome, 11).Headlamp(Decal.Of(4, (64, 92), (64, 113), (94, 113), (94, 84), (76, 84)), 1);
        car.Badge(car.Nose, 94, 8);
        Tailgate(car, 88);
        car.Parts.Details(() => car.Parts.Bare(Trim.Steel).Tube([new(104, 35, 150), new(104, 35, 378)], 8, 2.5f));
    }

    /// <summary>A breakdown truck with a jib in its bed.</summary>
    public static void Tugger(Coachwork car)
    {
        MidSize(car);
        car.Cabin(Cab(122, 192, 296) with { Softness = 1 });
        car.Bed(316, 500, 94);
        car.Doors(146, 268);
        car.Side.Fill(Decal.Box(146, 60, 336, 76), Trim.Ivory).Slats(Decal.Box(146, 60, 336, 76), Trim.Red, 22, 11, 55);
        Tailgate(car, 80);
        car.GadgetMount = new(0, 60, 522);
        // Parts in this block are given for one side only. The hoop ends at 0 across so that it
        // meets its mirror image; stopping short would leave a gap in the middle.
        car.Parts.Mirrored(() =>
        {
            car.Parts.Bare(Trim.Red).Tube([new(34, 96, 350), new(7, 186, 516)], 5.5f, sides: 4)
                .Tube([new(56, 96, 470), new(12, 164, 478)], 4, sides: 4);
            car.Parts.Bare(Trim.Iron).Tube([new(72, 118, 322), new(64, 176, 322), new(52, 186, 322), new(0, 186, 322)], 4);
            car.Parts.Bare(Trim.Amber).Tube([new(12, 195, 322), new(50, 195, 322)], 8, 6);
        });
        // These rods already span both sides or lie on the centreline, so they stay outside the
        // mirrored block. The first joins the two jib tips at height 186, 516 back.
        car.Parts.Bare(Trim.Iron).Rod(new(-10, 186, 516), new(10, 186, 516), 10).Rod(new(-26, 110, 372), new(26, 110, 372), 14)
            .Rod(new(0, 186, 525), new(0, 132, 525), 1.2f, 4);
        // The hook starts at height 134, 2 above the lower end of the cable at 132, so the two
        // overlap instead of showing a gap.
        car.Parts.Bare(Trim.Chrome).Tube([new(0, 134, 525), new(0, 120, 525), new(-7, 113, 525), new(-5, 104, 525), new(4, 102, 525),
            new(9, 111, 525)], 2.6f);
        // This must follow Tailgate, which also assigns SpoilerBack and would overwrite the 276.
        car.SpoilerBack = 276;
    }

    /// <summary>An estate on the breakdown truck's chassis.</summary>
    public static void Offroader(Coachwork car)
    {
        MidSize(car);
        car.Cabin(new(122, 192, 484, 506)
        {
            GlassEnd = (474, 462),
            Pillars = [262, 362],
            Shoulder = 7,
            Tumblehome = 14,
            BoatTail = 3,
            Bow = (18, 5),
            Droop = (3, 3),
        });
        car.Doors(146, 262, 358);
        Tailgate(car, 80);
    }

    /// <summary>A classic pickup body high on a tube chassis, in flames.</summary>
    public static void Trampler(Coachwork car)
    {
        // Square's floor follows the car's clearance; replacing it with a level 160 lifts the
        // shell clear of the chassis tubes, which top out at 158.
        car.Body(Square(car, (0, 214), (30, 222), (150, 228), (490, 228)) with
        {
            HalfWidth = 108,
            Floor = BodyShell.Level(160),
            Side = WallProfile.Chined
        }, new(Gap: 20, Flare: 7, LipWidth: 9) { IsPlastic = true });
        car.Cabin(Cab(140, 196, 300) with { Frame = Trim.Chrome });
        car.Bed(320, 480, 192);
        Flames(car.Side, 8, 184, 38);
        car.Side.Line(Trim.Seam, 1, (160, 228), (158, 168), (290, 168), (292, 228));
        car.Parts.Bare(Trim.Chrome).Tube([new(-104, 168, 12), new(-92, 168, 0), new(92, 168, 0), new(104, 168, 12)], 5, 8)
            .Tube([new(-100, 168, 491), new(100, 168, 491)], 5, 8);
        car.Nose.Grille(Decal.Box(-98, 177, 98, 210, 5), Trim.Chrome, 7).RoundLamp(80, 194, 11);
        car.Badge(car.Nose, 194, 8);
        car.TailLamp(Decal.Box(84, 184, 102, 218, 3), Trim.Chrome);
        car.ReverseLamp(93, 179, 16, 5);
        car.Tail.Write("TRAMPLER", 0, 200, 24, Trim.Ivory);
        HotRods.Supercharger(car, new(0, 225, 70));
        car.Parts.Bare(Trim.Plastic).Block(new(-34, 100, 170), new(34, 158, 320));
        car.Parts.Mirrored(() =>
        {
            car.Parts.Bare(Colour.Hex(0xB8E62E)).Tube([new(48, 158, 30), new(48, 88, 180), new(48, 88, 310), new(48, 158, 460)], 5);
            car.Parts.Bare(Trim.Chrome).Tube([new(88, 226, 330), new(78, 288, 330), new(64, 298, 330), new(0, 298, 330)], 5)
                .Tube([new(74, 290, 332), new(88, 226, 420)], 4);
            // Both axles get the same parts, with z offsets taken from axle, so the running gear
            // follows the wheels.
            foreach (float axle in (ReadOnlySpan<float>)[car.FrontAxle, car.RearAxle])
            {
                // The turned profile pairs a radius with a distance along the axle: 24 at the
                // centre, narrowing to 9 from 26 outwards. The link ends at 245, midway along the
                // lower chassis rail that runs from 180 to 310.
                car.Parts.Bare(Trim.Iron).Turned(new(0, 82, axle), Vector3.UnitX, 8, (24, 0), (20, 14), (9, 26), (9, 84))
                    .Rod(new(56, 78, axle), new(48, 90, 245), 3.5f, 5);
                car.Parts.Bare(Trim.Amber).Rod(new(62, 86, axle - 8), new(52, 160, axle - 26), 6, 6)
                    .Rod(new(62, 86, axle + 8), new(52, 160, axle + 26), 6, 6);
            }
        });
        (car.SpoilerBack, car.Tailpipe) = (280, new(60, 150));
    }

    /// <summary>Tongues of fire that lick back from a place on a side drawing.</summary>
    public static void Flames(DecalSheet side, float back, float bottom, float height)
    {
        // The full-size orange goes down first and the yellow, at 0.66 of its length and girth, is
        // laid from the same root afterwards.
        foreach (var (colour, scale) in new[] { (Colour.Hex(0xFF5A14), 1f), (Colour.Hex(0xFFD02E), 0.66f) })
        {
            foreach (var (level, length) in new[] { (0.14f, 3.6f), (0.38f, 5f), (0.62f, 4.1f), (0.86f, 5.4f) })
            {
                // All sizes scale with height. For Trampler's height of 38, the longest orange
                // tongue reaches 5.4 * 38 = 205 back from its root, and the lowest sits at 184 +
                // 0.14 * 38 = 189.3.
                float y = bottom + level * height, reach = length * height * scale, girth = height * 0.17f * scale;
                side.Fill(Decal.Of(reach, (back, y - girth), (back, y + girth), (back + reach * 0.4f, y + girth * 1.3f),
                    (back + reach * 0.7f, y - girth * 0.3f), (back + reach, y + girth * 0.5f),
                    (back + reach, y + girth * 0.5f), (back + reach * 0.7f, y - girth * 1.3f), (back + reach * 0.4f, y - girth * 0.4f)), colour);
            }
        }
    }

    /// <summary>
    /// Tugger and Offroader both start here, so a change affects both. It sets no cabin, doors or
    /// tail; the caller must add them, with stations that fit a body 510 long.
    /// </summary>
    private static void MidSize(Coachwork car)
    {
        car.Body(Square(car, (0, 100), (35, 111), (135, 119), (510, 122)) with
        {
            Bow = (16, 2),
            Nose = WallProfile.BumperEnd,
            Roll = (6, 6, 14, 3)
        }, new(Gap: 7, Flare: 3.5f, LipWidth: 9) { IsPlastic = true });
        car.Lid(12, 124, 60, 72);
        car.Bumpers(Trim.Plastic, 0.16f, 0.12f, 9);
        car.Nose.Grille(Decal.Across(5, (36, 72), (48, 96)), Trim.Steel, 7).Headlamp(Decal.Of(4, (48, 83), (52, 97), (86, 101), (85, 84)))
            .RoundLamp(68, 67, 4.5f);
        car.Badge(car.Nose, 85, 6);
    }

    /// <summary>
    /// The crown falls from 4 to 0 by station 290 and stays flat to the tail. Those stations are
    /// fixed, so the car must be longer than 290 for the points to stay in order.
    /// </summary>
    private static BodyShell Square(Coachwork car, params (float Back, float Height)[] top) => car.Profile(top) with
    {
        Floor = new((0, car.Clearance + 4), (car.FrontAxle, car.Clearance), (car.RearAxle, car.Clearance + 2), (car.Length, car.Clearance + 12)),
        Crown = new((0, 4), (140, 4), (290, 0), (car.Length, 0)),
        Waist = new((0, 4), (car.FrontAxle, 0), (car.Length, 0)),
        Side = WallProfile.Slab,
        Nose = WallProfile.Slab,
        Tail = WallProfile.Slab,
        Corner = 11,
        Bow = (9, 2),
        Roll = (5, 4, 12, 3),
    };

    /// <summary>
    /// The rear stations derive from roofRear: with 356, the cab's foot is at 366 and GlassEnd
    /// becomes (344, 338).
    /// </summary>
    private static CabinShape Cab(float cowl, float roofFront, float roofRear) => new(cowl, roofFront, roofRear, roofRear + 10)
    {
        GlassEnd = (roofRear - 12, roofRear - 18),
        Shoulder = 5,
        Tumblehome = 15,
        BoatTail = 0,
        Bow = (16, 2),
        Droop = (3, 1),
        Softness = 0.85f,
        RearWindow = (0.25f, 0.85f),
    };

    /// <summary>
    /// Everything hangs from lampBottom and the body's half width. It also sets SpoilerBack and
    /// Tailpipe, so a caller wanting other values must assign them afterwards.
    /// </summary>
    private static void Tailgate(Coachwork car, float lampBottom)
    {
        float edge = car.HalfWidth - 4, top = lampBottom + 35;
        // The seam's top, at top + 20, lies above the bodywork: for Haymaker that is 143 against a
        // bed rim of 132, so only its sides and bottom fall on the tail. Its sides stay 3 inside
        // the lamps.
        car.Tail.Edge(Decal.Box(19 - edge, lampBottom - 10, edge - 19, top + 20, 4), Trim.Seam, 1)
            .Fill(Decal.Box(-11, top - 5, 11, top, 2), Trim.Plastic);
        car.TailLamp(Decal.Box(edge - 16, lampBottom, edge, top, 3));
        // This repeats the tail lamp's heights on the last 16 units of the flank, so the lamp
        // appears to wrap round the corner.
        car.Side.Fill(Decal.Box(car.Length - 16, lampBottom, car.Length, top, 3), Colour.Hex(0x8E0C12));
        car.ReverseLamp(edge - 8, lampBottom + 15, 10, 6);
        car.Tail.Write(car.Look.Maker.Name.ToUpperInvariant(), 0, top - 15, 14, Trim.Chrome);
        car.Plate(car.Tail, lampBottom);
        (car.SpoilerBack, car.Tailpipe) = (car.Roof.Rear - 30, new(62, car.Clearance + 5));
    }
}
