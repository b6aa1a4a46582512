/*
 * Builds six cars with a body, cabin and separately drawn trim, all by changing the Coachwork
 * passed in. Four designs state their own shell and cabin in full, while Warden and Taxi begin
 * with FullSize and add their own livery, doors and roof equipment. Side and top drawings measure
 * back from the nose, and nose and tail drawings measure out from the centreline. Stations recur
 * between calls, above all pillars and door cuts, so they must be changed together.
 */
namespace Torvello.Content;

/// <summary>The designs of the cars with a boot.</summary>
internal static class Saloons
{
    /// <summary>A crisp three-box saloon of the eighties.</summary>
    public static void Tessin(Coachwork car)
    {
        car.Body(car.Profile((0, 73), (60, 81), (130, 86), (350, 89), (440, 89)) with
        {
            Side = WallProfile.Chined,
            Nose = new(10, 6, 5, 3, 3, 3, 2, 1.5f, 0),
            Tail = new(9, 4, 3, 1, 1, 1, 1.5f, 2, 4),
            Corner = 14,
            Bow = (9, 4),
            Roll = (4, 6, 7, 5),
            Crown = BodyShell.Level(3),
        });
        // The pillar at 242 is also the middle cut in Doors(134, 242, 322), so the frame stands
        // where the front and rear doors meet. Squall, Arc and FullSize's callers follow the same
        // rule.
        car.Cabin(new(118, 182, 318, 366)
        {
            GlassEnd = (332, 304),
            Pillars = [242],
            Droop = (2, 3),
            Softness = 0.7f,
            Bow = (14, 8),
            Frame = Trim.Chrome,
            Shoulder = 9,
            Tumblehome = 16,
        });
        car.Doors(134, 242, 322);
        car.Lid(5, 120, 66, 70);
        car.Bumpers(Trim.Plastic, 0.45f, 0.36f, 6);
        car.Side.Line(Trim.Plastic, 3.6f, (122, 47), (296, 47));
        // The twin lamps sit inside the grille at 60.5, the middle of 52 to 69. Their centres are
        // 16 apart with radii of 6.4, which leaves 3.2 between them.
        car.Nose.Grille(Decal.Box(-75, 52, 75, 69, 2), Trim.Iron, 3).RoundLamp(65, 60.5f, 6.4f).RoundLamp(49, 60.5f, 6.4f)
            .Intake(Decal.Box(-44, 24, 44, 32, 2)).Indicator(Decal.Box(52, 27, 70, 32, 1));
        car.Badge(car.Nose, 61, 5);
        car.TailLamp(Decal.Box(30, 60, 77, 71, 1.5f));
        car.Tail.Indicator(Decal.Box(46, 72, 77, 78, 1.5f)).Line(Trim.Seam, 0.8f, (0, 80), (80, 80));
        // The reversing lamp is centred on 37.5 and 15 wide, so it covers 30 to 45 and stops 1
        // short of the indicator at 46. Both fill the row from 72 to 78 above the tail lamp.
        car.ReverseLamp(37.5f, 75, 15, 6);
        car.Plate(car.Tail, 68);
        car.Tailpipe = new(46, 30);
    }

    /// <summary>A wide-arched sports coupé with a carbon roof.</summary>
    public static void Sturm(Coachwork car)
    {
        car.Body(car.Profile((0, 69), (35, 80), (130, 90), (330, 97), (420, 100), (462, 99)) with
        {
            Nose = WallProfile.ChinEnd,
            Waist = car.Taper(8, 4, 8),
            Bow = (19, 10),
        }, new(Gap: 3.5f, Flare: 2.5f));
        car.Cabin(new(124, 208, 326, 418) { GlassEnd = (362, 318), Pillars = [276], Tumblehome = 18 });
        // The carbon panel has to fit the roof, which runs from 208 to 326; 218 to 322 leaves the
        // painted rim showing at both ends.
        car.Top.Fill(Decal.Box(218, -48, 322, 48, 6), Trim.Carbon);
        car.Doors(150, 280);
        car.Lid(14, 130, 52, 72);
        car.Skirts();
        car.Side.Intake(Decal.Of(2, (126, 62), (128, 70), (146, 71), (142, 67)), Trim.Chrome);
        car.Nose.Grille(Decal.Across(5, (30, 50), (39, 58), (35, 67)), Trim.Steel, 4.5f, 90)
            .Headlamp(Decal.Of(4, (43, 57), (43, 66), (85, 74), (83, 60), (58, 56)))
            .Intake(Decal.Across(4, (44, 20), (34, 41))).Intake(Decal.Of(5, (54, 21), (46, 40), (78, 46), (82, 22)));
        car.Badge(car.Nose, 59);
        // This is a method of the car itself, not the private helper of the same name in Pickups,
        // and its two numbers do not mean what that helper's single lampBottom does.
        car.Tailgate(56, 62);
        car.TailLamp(Decal.Of(3, (32, 78), (35, 85), (58, 86), (64, 91), (86, 91), (86, 77)));
        car.ReverseLamp(46, 81.5f, 14, 2.6f);
        car.Badge(car.Tail, 88);
        car.Plate(car.Tail, 74);
        car.Tail.Line(Trim.Red, 2, (62, 52), (78, 53));
        car.Diffuser(43);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (438, CarSpoilers.BlackLip, new(46, 32));
    }

    /// <summary>A rally saloon with a bonnet scoop, mud flaps and a tall wing.</summary>
    public static void Squall(Coachwork car)
    {
        car.Body(car.Profile((0, 69), (35, 79), (125, 88), (330, 94), (410, 98), (444, 97)) with
        {
            Nose = WallProfile.ChinEnd,
            Waist = car.Taper(7, 4, 7),
        }, new(Flare: 3.5f, LipWidth: 8));
        car.Cabin(new(118, 196, 316, 386) { GlassEnd = (344, 308), Pillars = [250] });
        car.Doors(142, 250, 332);
        car.Lid(14, 124, 54, 68);
        car.Scoop(58, 112, 25, 7);
        car.Skirts();
        // The layers build up in order: gold slash, ivory slash, number panel, then the figure.
        // The figure is written at (179, 62), the exact middle of the panel from (162, 50) to
        // (196, 74), so the two must move together.
        car.Side.Fill(Decal.Of(30, (150, 34), (230, 52), (330, 84), (250, 48)), Trim.Gold)
            .Fill(Decal.Of(30, (190, 32), (260, 44), (310, 66), (270, 40)), Trim.Ivory)
            .Fill(Decal.Box(162, 50, 196, 74, 3), Trim.Ivory).Write("8", 179, 62, 24, Trim.Carbon);
        car.Nose.Intake(Decal.Across(4, (30, 54), (39, 67))).Headlamp(Decal.Of(5, (42, 56), (44, 67), (82, 73), (80, 57)))
            .Intake(Decal.Across(5, (42, 22), (38, 45))).RoundLamp(63, 36, 8);
        car.Badge(car.Nose, 61);
        car.Tailgate(50, 62);
        car.TailLamp(Decal.Of(4, (46, 73), (52, 88), (83, 89), (83, 72)));
        car.ReverseLamp(67, 80, 18, 4);
        car.Badge(car.Tail, 82);
        car.Plate(car.Tail, 52);
        car.Diffuser(38);
        // Each flap is a slab 1.5 thick, 28 wide and hung from 8 above the ground; their stations
        // are fixed numbers, so they do not follow the axles if those move.
        car.Parts.Details(() => car.Parts.Bare(Trim.Red).Block(new(64, 8, 389), new(92, 32, 390.5f)).Block(new(64, 8, 133), new(92, 28, 134.5f)));
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (414, CarSpoilers.Bridge, new(52, 31));
    }

    /// <summary>A smooth electric fastback under a glass roof.</summary>
    public static void Arc(Coachwork car)
    {
        // The last crown station, 490, equals the body's last point, so a longer or shorter body
        // needs that number changed as well.
        car.Body(car.Profile((0, 64), (30, 76), (95, 88), (260, 93), (400, 102), (490, 101)) with
        {
            Corner = 34,
            Bow = (22, 12),
            Tail = WallProfile.KammEnd,
            Crown = new((0, 5), (90, 0), (490, 3)),
            Roll = (8, 11, 20, 6),
            Waist = car.Taper(9, 3, 10),
        });
        car.Cabin(new(108, 212, 328, 462)
        {
            GlassEnd = (396, 330),
            Pillars = [266],
            Droop = (6, 7),
            Tumblehome = 20,
            Shoulder = 12,
            Frame = Trim.Steel,
            Bow = (26, 16),
        });
        car.Top.Fill(Decal.Box(216, -48, 330, 48, 6), Colour.Hex(0x142030));
        car.Doors(146, 266, 362);
        car.Lid(24, 116, 42, 66);
        // The light strip is drawn as two lines on the same points: a carbon one 5 wide, then a
        // pale one 2.2 wide, which leaves a dark rim of 1.4 on either side. Reversing the order
        // would bury the pale line.
        car.Nose.Line(Trim.Carbon, 5, (0, 61), (48, 62)).Line(Colour.Hex(0x8FE3FF), 2.2f, (0, 61), (48, 62))
            .Headlamp(Decal.Of(5, (44, 58), (52, 67), (84, 78), (83, 63)), 3)
            .Intake(Decal.Across(6, (48, 23), (42, 35)))
            .Intake(Decal.Of(3, (60, 28), (66, 42), (82, 44), (80, 29)));
        car.Badge(car.Nose, 50, 3.5f);
        car.Tailgate(56, 62);
        car.TailLamp(Decal.Of(4, (42, 86), (44, 91), (86, 93), (86, 80), (64, 80)));
        // The chrome line runs out to 48, past the lamps' inner edge at 42 to 44, so it links the
        // two sides without a break.
        car.Tail.Line(Trim.Chrome, 2.4f, (0, 87), (48, 87));
        car.ReverseLamp(58, 86, 12, 2.5f);
        car.Plate(car.Tail, 75);
        car.Diffuser(42);
        (car.SpoilerBack, car.Tailpipe) = (466, new(52, 33));
    }

    /// <summary>The patrol car: white doors and roof, a push bar and a light bar.</summary>
    public static void Warden(Coachwork car)
    {
        FullSize(car, Trim.Ivory);
        // The ivory panel spans 150 to 352 to cover both doors, which are cut from 150 to 350. The
        // blue band, star and disc are laid on top of it, the last two sharing the centre (205,
        // 64).
        car.Side.Fill(Decal.Of(5, (150, 28), (149, 100), (352, 100), (350, 72), (334, 56), (330, 28)), Trim.Ivory)
            .Fill(Decal.Box(149, 37, 331, 44), Colour.Hex(0x1F4FC4))
            .Fill(Decal.Star(205, 64, 12, 16, 0.58f), Trim.Gold).Fill(Decal.Disc(205, 64, 6), Colour.Hex(0x1F4FC4));
        car.Doors(150, 262, 350);
        car.Tail.Write("POLICE", 0, 55, 13, Trim.Ivory);
        car.GadgetMount = new(0, car.Height + 8, 262);
        // One half of the light bar and push bar is described here. Rails and blocks begin at 0
        // across so the mirrored halves join, and the upper rail ends at 32, inside the upright
        // that runs from 30 to 34.
        car.Parts.Mirrored(() =>
        {
            car.Parts.Bare(Trim.Plastic).Block(new(0, 144, 254), new(56, 151, 270)).Plate(30, 34, (-10, 30), (-12, 70), (-5, 84), (4, 80), (4, 30));
            car.Parts.Mesh.Tube([new(0, 74, -8), new(32, 74, -8)], 2.6f).Tube([new(0, 46, -8), new(52, 46, -7), new(70, 46, 4)], 2.6f);
            car.Parts.Bare(Trim.Chrome).Block(new(0, 151, 251), new(10, 160, 273));
        });
        // The lamps are placed one by one because the sides differ in colour, red on the negative
        // side and blue on the positive. Both start 10 from the centre, where the chrome block
        // ends.
        car.Parts.Bare(Colour.Hex(0xB81420)).Tube([new(-10, 156, 262), new(-54, 156, 262)], 12, 5.5f);
        car.Parts.Bare(Colour.Hex(0x1846C8)).Tube([new(10, 156, 262), new(54, 156, 262)], 12, 5.5f);
    }

    /// <summary>
    /// Passing null gives the cabin no roof colour of its own, unlike Warden's ivory. The chequers
    /// and roof sign are then added to the shared car.
    /// </summary>
    public static void Taxi(Coachwork car)
    {
        FullSize(car, null);
        for (int square = 0; square < 25; square++)
        {
            // The remainder is taken before the multiplication, so squares alternate between two
            // rows: square 0 covers 150 to 157 at height 60, square 1 covers 157 to 164 at height
            // 67, and square 24 ends the band at 325.
            car.Side.Fill(Decal.Box(150 + square * 7, 60 + square % 2 * 7, 157 + square * 7, 67 + square % 2 * 7), Trim.Carbon);
        }
        car.Doors(150, 262, 350);
        car.Parts.Bare(Trim.Ivory).Plate(-24, 24, (250, 145), (256, 161), (264, 161), (270, 145));
    }

    /// <summary>
    /// Warden and Taxi share this, so a change reaches both. It leaves the doors out; each caller
    /// paints the flank first and then cuts them at 150, 262 and 350, where 262 must match the
    /// pillar set here.
    /// </summary>
    private static void FullSize(Coachwork car, Colour? roof)
    {
        car.Body(car.Profile((0, 75), (40, 84), (140, 93), (400, 98), (505, 95)) with
        {
            Side = WallProfile.Chined,
            Nose = WallProfile.BumperEnd,
            Corner = 22,
            Bow = (13, 8),
        });
        car.Cabin(new(134, 212, 342, 414) { GlassEnd = (366, 332), Pillars = [262], Colour = roof, Frame = Trim.Steel });
        car.Lid(12, 138, 58, 72);
        car.Nose.Grille(Decal.Box(-36, 56, 36, 72, 4), Trim.Chrome).GlassLamp(Decal.Box(41, 58, 72, 71, 3)).Indicator(Decal.Box(75, 58, 87, 71, 3))
            .Intake(Decal.Box(-50, 27, 50, 37, 4));
        car.Badge(car.Nose, 64);
        // The dark panel reaches 60 across and the lamps begin at 48, so the lamps are added after
        // it to cover the overlap. The reversing lamp and plate use 78, the panel's mid-height.
        car.Tail.Fill(Decal.Box(-60, 69, 60, 87, 2), Trim.Carbon).Line(Trim.Seam, 0.8f, (0, 64), (92, 64))
            .Fill(Decal.Across(4, (80, 10), (76, 38)), Trim.Plastic);
        car.TailLamp(Decal.Box(48, 69, 86, 87, 3), Trim.Steel);
        car.ReverseLamp(36, 78, 14, 8);
        car.Plate(car.Tail, 78);
    }
}
