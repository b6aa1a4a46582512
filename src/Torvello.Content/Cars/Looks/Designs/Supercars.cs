/*
 * Shapes and paints four low cars on the Coachwork handed in. Every design first gives Body the
 * shell that Low makes from its top line, with the shared Tight arches; three of them change some
 * of Low's values on the way. Calls for the cabin, panels and lamps follow, and where decals
 * overlap, the later one lies over the earlier. Low reads the axles and the length from the car,
 * so these must be known before a design runs.
 */
namespace Torvello.Content;

/// <summary>The designs of the low, fast cars, whose wings stand above their bonnets.</summary>
internal static class Supercars
{
    private static readonly WheelArches Tight = new(Gap: 3, Flare: 1.2f, LipWidth: 5.5f);
    /// <summary>
    /// Low gives this nose to a design unless the design's own with block sets another, as Harrow's
    /// does.
    /// </summary>
    private static readonly WallProfile WedgeNose = new(0, 0.5f, 3, 2, 0, 0, 2, 3, 8);
    private static readonly WallProfile Scalloped = new(2, 1, 4, 7, 4, 3, 0, 0, 2.5f);

    /// <summary>A long-bonneted grand tourer.</summary>
    public static void Harrow(Coachwork car)
    {
        // Crown replaces Low's whole list, not single points: the dips of -9 and -4 at the axles
        // go, and the crown is 0 at 95 and 370, which are points of the top line too. Waist, Side,
        // Tail, Corner, Bow and Roll still come from Low.
        car.Body(Low(car, (0, 58), (30, 73), (95, 87), (170, 88), (270, 88), (370, 96), (470, 92)) with
        {
            Crown = new((0, 6), (95, 0), (170, 3), (370, 0), (470, 3)),
            Nose = WallProfile.RoundEnd,
        }, Tight);
        car.Cabin(new(140, 232, 304, 438)
        {
            GlassEnd = (356, 304),
            Tumblehome = 20,
            Shoulder = 14,
            BoatTail = 14,
            Frame = Trim.Steel,
            RearWindow = (0.22f, 0.9f),
            Bow = (26, 14),
        });
        car.Doors(166, 298);
        car.Lid(26, 146, 44, 62);
        car.Skirts();
        car.Top.Intake(Decal.Of(2, (70, 28), (72, 34), (108, 38), (106, 31)));
        // The chrome line starts at the intake's front edge, 138, and runs on to 186, so it has to
        // come after the intake to show across it.
        car.Side.Intake(Decal.Of(3, (138, 58), (138, 68), (164, 68), (156, 61))).Line(Trim.Chrome, 1.4f, (138, 66), (186, 67));
        car.Nose.Grille(Decal.Across(8, (42, 27), (54, 44), (34, 55)), Trim.Chrome, 4.4f)
            .Headlamp(Decal.Of(6, (56, 55), (62, 68), (84, 78), (83, 61))).Intake(Decal.Of(3, (58, 22), (62, 33), (80, 35), (79, 22)));
        car.Badge(car.Nose, 60, 3);
        car.Tailgate(50, 58);
        car.TailLamp(Decal.Of(3, (30, 80), (30, 84), (84, 86), (85, 72), (72, 72), (68, 79)));
        car.ReverseLamp(40, 50);
        car.Badge(car.Tail, 80);
        car.Plate(car.Tail, 66);
        car.Diffuser(42);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (447, CarSpoilers.Lip, new(54, 33));
    }

    /// <summary>A mid-engined wedge with its engine under glass.</summary>
    public static void Furia(Coachwork car)
    {
        // This shell takes Low's values unchanged, so an edit in Low shows here in full.
        car.Body(Low(car, (0, 46), (40, 65), (108, 84), (175, 81), (250, 82), (365, 96), (455, 91)), Tight);
        car.Cabin(new(104, 204, 272, 424)
        {
            GlassEnd = (312, 276),
            Tumblehome = 22,
            Shoulder = 13,
            BoatTail = 22,
            RearWindow = (0.2f, 0.82f),
            Bow = (30, 10),
            Droop = (5, 3),
        });
        car.Doors(156, 280);
        car.Lid(26, 112, 34, 54);
        car.Skirts();
        // The faint blur goes down first, so that the intake, from 290 to 324, keeps a sharp edge
        // over the blur's rear end at 312.
        car.Side.Blur(Decal.Of(8, (190, 60), (312, 76), (306, 44)), Colour.Black.WithAlpha(0.3f), 4)
            .Intake(Decal.Of(5, (290, 52), (292, 76), (324, 82), (312, 58)));
        car.Top.Headlamp(Decal.Of(6, (34, 58), (40, 74), (92, 83), (70, 68)), 3).Intake(Decal.Of(3, (46, 14), (50, 32), (66, 36), (60, 16)))
            .Slats(Decal.Box(392, 44, 424, 58), Trim.Cavity, 6, 3, 90);
        car.Nose.Intake(Decal.Of(5, (4, 18), (4, 33), (74, 40), (80, 19)));
        car.Badge(car.Nose, 40, 3);
        car.Tail.Intake(Decal.Across(6, (78, 66), (86, 86)));
        // Both discs come after the intake and fit its height: 77 ± 7.5 gives 69.5 to 84.5, within
        // 66 to 86. Their centres are 19 apart and each is 15 wide, which leaves 4 between them.
        car.TailLamp(Decal.Disc(72, 77, 7.5f), Trim.Steel);
        car.TailLamp(Decal.Disc(53, 76, 7.5f), Trim.Steel);
        car.ReverseLamp(36, 76, 9, 3);
        car.Badge(car.Tail, 76, 5);
        car.Diffuser(46);
        car.Plate(car.Tail, 55);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (433, CarSpoilers.Lip, new(46, 35));
    }

    /// <summary>A hybrid in layers of body colour, black and blue.</summary>
    public static void Flux(Coachwork car)
    {
        car.Body(Low(car, (0, 56), (35, 71), (96, 85), (170, 86), (260, 89), (376, 99), (468, 97)) with
        {
            Crown = new((0, 4), (96, -3), (260, 0), (400, -5), (468, -3)),
            Corner = 26,
        }, Tight);
        car.Cabin(new(108, 212, 300, 446)
        {
            GlassEnd = (356, 304),
            Tumblehome = 21,
            Shoulder = 13,
            BoatTail = 22,
            Colour = Trim.Carbon,
            Bow = (28, 10),
        });
        // The second panel ends at 470, 2 past the body's last point at 468, so no strip of paint
        // is left at the tail.
        car.Top.Fill(Decal.Of(14, (34, -26), (34, 26), (124, 56), (124, -56)), Trim.Carbon).Fill(Decal.Box(410, -52, 470, 52), Trim.Carbon);
        // The azure line follows the panel's upper edge: at 270 the edge is at 36 and the line at
        // 37, and its width of 2.6 covers the joint. Move both together.
        car.Side.Fill(Decal.Of(12, (138, 10), (142, 28), (270, 36), (334, 78), (338, 10)), Trim.Carbon)
            .Line(Trim.Azure, 2.6f, (146, 29), (270, 37), (326, 73));
        car.Doors(150, 288);
        car.Skirts();
        car.Nose.Fill(Decal.Across(5, (46, 18), (32, 38), (44, 54)), Trim.Carbon).Grille(Decal.Across(4, (26, 42), (36, 52)), Trim.Azure, 5)
            .Headlamp(Decal.Of(4, (44, 50), (48, 58), (86, 70), (82, 56)), 3)
            .Intake(Decal.Of(3, (60, 22), (66, 42), (82, 46), (80, 22)));
        car.Tail.Fill(Decal.Across(8, (46, 20), (42, 58), (58, 74), (52, 102)), Trim.Carbon)
            .Line(Trim.Azure, 2.4f, (0, 75.5f), (54, 75.5f));
        car.TailLamp(Decal.Of(3, (36, 86), (36, 90), (87, 91), (85, 80), (62, 81)));
        car.ReverseLamp(28, 50);
        car.Badge(car.Tail, 82);
        car.Plate(car.Tail, 64);
        car.Diffuser(38);
        (car.SpoilerBack, car.Tailpipe) = (444, new(56, 31));
    }

    /// <summary>A round-hipped hypercar with a wing and acid-green edges.</summary>
    public static void Spettro(Coachwork car)
    {
        var acid = Colour.Hex(0xA8F01E);
        car.Body(Low(car, (0, 46), (35, 67), (104, 85), (180, 80), (250, 80), (372, 94), (425, 90), (462, 82)) with
        {
            Corner = 40,
            Roll = (10, 15, 20, 10),
            Bow = (20, 14),
        }, Tight);
        car.Stripes(Trim.Carbon, 0, 17);
        car.Top.Line(acid, 2, (0, 19), (462, 19));
        car.Cabin(new(108, 202, 266, 396)
        {
            GlassEnd = (282, 262),
            Tumblehome = 22,
            Shoulder = 15,
            BoatTail = 24,
            RearWindow = (0.55f, 0.7f),
            Bow = (32, 12),
            Droop = (5, 3),
        });
        car.Doors(152, 276);
        car.Skirts();
        car.Side.Intake(Decal.Of(6, (286, 30), (290, 72), (314, 78), (310, 40))).Line(acid, 1.6f, (146, 19), (330, 19));
        car.Top.Headlamp(Decal.Of(12, (32, 56), (36, 76), (74, 81), (70, 62))).Intake(Decal.Of(6, (384, 26), (380, 52), (418, 50), (420, 26)));
        car.Nose.Intake(Decal.Across(4, (32, 16), (26, 29))).Intake(Decal.Of(6, (40, 17), (36, 33), (76, 40), (80, 18)));
        car.Badge(car.Nose, 38, 3);
        car.Tail.Intake(Decal.Of(6, (52, 40), (46, 60), (84, 60), (84, 38)));
        car.TailLamp(Decal.Of(5, (36, 69), (38, 76), (85, 80), (85, 67)));
        car.ReverseLamp(34, 48, 9, 3);
        car.Diffuser(42);
        car.Plate(car.Tail, 55);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (430, CarSpoilers.Bridge, new(46, 30));
    }

    /// <summary>
    /// The with expression returns a copy of the profile's shell that holds the shared values; a
    /// caller's own with comes after it and wins. The crown points run from nose to tail, and they
    /// stay in order only while the front axle lies between 45 and 200 and the rear one between 200
    /// and the car's length.
    /// </summary>
    private static BodyShell Low(Coachwork car, params (float Back, float Height)[] top) => car.Profile(top) with
    {
        Crown = new((0, 3), (45, -3), (car.FrontAxle, -9), (200, 0), (car.RearAxle, -4), (car.Length, 1)),
        Waist = car.Taper(8, 5, 7),
        Side = Scalloped,
        Nose = WedgeNose,
        Tail = WallProfile.KammEnd,
        Corner = 32,
        Bow = (26, 11),
        Roll = (7, 12, 14, 5),
    };
}
