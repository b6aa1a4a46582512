/*
 * Builds five long-bonneted coupés by calling a series of shaping and drawing methods on the
 * Coachwork it is handed; nothing is returned, so the finished design is the state left in that
 * object. Each public method sets the body first, then the cabin, and after that places doors,
 * trim and lamps by hand-picked coordinates. Stations count back from the nose in the same units
 * as the drawings, so moving a body point can leave the details laid over it out of place. Three
 * designs start from Classic and may replace parts of it using with; the other two shape
 * car.Profile themselves.
 */
namespace Torvello.Content;

/// <summary>The designs of the long-bonneted coupés.</summary>
internal static class MuscleCars
{
    /// <summary>
    /// Classic and Nightjar both use this profile, so a change here reshapes the tail of four
    /// designs; Vandal takes KammEnd and is not affected.
    /// </summary>
    private static readonly WallProfile FlatTail = new(18, 10, 8, 3, 2, 2, 1.5f, 1, 0);

    /// <summary>A sixties pillarless coupé with stacked lamps and plenty of chrome.</summary>
    public static void Baritone(Coachwork car)
    {
        // The with expression copies Classic's shell and replaces its Bow of (10, 3) with (7, 2);
        // floor, walls, roll and waist stay as Classic set them.
        car.Body(Classic(car, (0, 82), (90, 88), (280, 87), (375, 93), (505, 85)) with { Bow = (7, 2) });
        // The four stations run backwards: windscreen base, roof front, roof rear and the foot of
        // the rear slope. That foot is at 412, so the rear lid below can start at 420, 8 behind
        // it.
        car.Cabin(new(168, 228, 332, 412)
        {
            GlassEnd = (346, 320),
            Pillars = [],
            Softness = 0.75f,
            Droop = (2, 4),
            Frame = Trim.Chrome,
            Colour = Trim.Ivory,
            Bow = (18, 6),
        });
        car.Doors(172, 300);
        car.Lid(8, 160, 62, 68);
        car.Lid(420, 498, 62, 62);
        car.Scoop(78, 132, 17, 4);
        car.Bumpers(Trim.Chrome, 0.4f, 0.36f);
        // The ivory line follows the body's top edge and shares two of its stations: at 280 it
        // runs 9 below the edge (78 under 87) and at 375 it runs 11 below (82 under 93). Change
        // the body points and this line needs the same change.
        car.Side.Line(Trim.Chrome, 3, (140, 23), (340, 23)).Line(Trim.Ivory, 1, (14, 74), (280, 78), (375, 82), (492, 76));
        car.Nose.Grille(Decal.Box(6, 55, 62, 74, 5), Trim.Chrome, 3.4f).RoundLamp(75, 71, 6.6f).RoundLamp(75, 56, 6.6f)
            .Indicator(Decal.Disc(48, 64, 4));
        car.Badge(car.Nose, 76, 3);
        car.Tail.Grille(Decal.Box(-82, 60, 82, 79, 3), Trim.Chrome, 2.6f);
        car.TailLamp(Decal.Box(34, 70.5f, 79, 76.5f, 1), Trim.Chrome);
        car.TailLamp(Decal.Box(34, 62.5f, 79, 68.5f, 1), Trim.Chrome);
        // The reversing lamp and the plate share the height 69.5, halfway between the tail
        // grille's 60 and 79, which is also the middle of the 2-unit gap between the stacked
        // lamps.
        car.ReverseLamp(27, 69.5f, 6, 13);
        car.Plate(car.Tail, 69.5f);
    }

    /// <summary>A fastback with racing stripes.</summary>
    public static void Rowdy(Coachwork car)
    {
        // Classic is used unchanged here. Its floor is derived from the car: Clearance + 7 at the
        // nose, Clearance at the front axle, + 1 at the rear axle and + 12 at the tail, so
        // clearance, axles and length must hold their values by the time it is called.
        car.Body(Classic(car, (0, 78), (80, 86), (270, 87), (350, 94), (472, 90)));
        car.Stripes(Trim.Ivory, 4, 24);
        // The fastback comes from the distance between the last two stations: the roof ends at 298
        // but its slope runs on to 446, only 26 short of the body's end at 472. That leaves no
        // deck for a second lid.
        car.Cabin(new(160, 222, 298, 446)
        {
            GlassEnd = (314, 290),
            Softness = 0.8f,
            Droop = (3, 4),
            Frame = Trim.Chrome,
            BoatTail = 12,
            RearWindow = (0.3f, 0.88f),
            Bow = (18, 6),
        });
        car.Doors(164, 286);
        car.Lid(6, 154, 58, 66);
        car.Scoop(64, 140, 22, 5);
        car.Bumpers(Trim.Chrome, 0.42f, 0.42f, 3.5f);
        car.Side.Line(Trim.Ivory, 5, (134, 31), (318, 31)).Intake(Decal.Of(3, (304, 48), (300, 70), (314, 68), (314, 52)))
            .Slats(Decal.Of(0, (324, 99), (312, 116), (330, 114), (356, 100)), Trim.Cavity, 6, 2.6f, -55);
        car.Nose.Intake(Decal.Across(6, (52, 51), (60, 73)), Trim.Chrome).RoundLamp(73, 63, 8).RoundLamp(20, 62, 6)
            .Intake(Decal.Box(-42, 27, 42, 36, 4)).Indicator(Decal.Disc(60, 33, 4));
        car.Badge(car.Nose, 62);
        car.Tail.Fill(Decal.Box(-80, 60, 80, 84, 6), Trim.Plastic);
        car.TailLamp(Decal.Box(26, 65, 76, 79, 3), Trim.Chrome);
        // The slats follow the lamp they cross and span 30 to 72, inside the lamp's 26 to 76, so a
        // moved lamp needs its slats moved too.
        car.Tail.Slats(Decal.Box(30, 65, 72, 79), Trim.Chrome, 12.5f, 1.2f, 90);
        car.ReverseLamp(66, 61.5f, 14, 3);
        car.Plate(car.Tail, 72);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (452, CarSpoilers.Kick, new(44, 31));
    }

    /// <summary>A vast coupé with hidden lamps, a band round its tail and a supercharger through its bonnet.</summary>
    public static void Brawler(Coachwork car)
    {
        car.Body(Classic(car, (0, 78), (100, 88), (290, 86), (390, 95), (520, 88)) with { Bow = (4, 1), Waist = car.Taper(4, 4, 6) });
        car.Cabin(new(172, 234, 338, 446)
        {
            GlassEnd = (356, 326),
            Softness = 0.7f,
            Droop = (2, 3),
            Frame = Trim.Chrome,
            Colour = Trim.Plastic,
            RearWindow = (0.25f, 0.8f),
            Bow = (18, 2),
        });
        // The band is one wide stripe of 24 between two of 3, with gaps of 4. These stations must
        // match those on the top drawing below, or the band breaks at the shoulder. The height of
        // 110 overshoots the body's highest point, 95, so the stripe covers the whole flank.
        car.Side.Fill(Decal.Box(462, 0, 486, 110), Trim.Plastic).Fill(Decal.Box(455, 0, 458, 110), Trim.Plastic)
            .Fill(Decal.Box(490, 0, 493, 110), Trim.Plastic);
        car.Top.Fill(Decal.Box(462, -99, 486, 99), Trim.Plastic).Fill(Decal.Box(455, -99, 458, 99), Trim.Plastic)
            .Fill(Decal.Box(490, -99, 493, 99), Trim.Plastic);
        car.Doors(176, 308);
        car.Lid(6, 166, 64, 70);
        car.Bumpers(Trim.Chrome, 0.42f, 0.38f, 4);
        // The mount reads as across, height and distance back. At 96 back, a straight line between
        // the first two body points gives a bonnet height of about 87.6, so 86 sinks the base
        // slightly into it.
        HotRods.Supercharger(car, new(0, 86, 96));
        // The dark panel, its slats and its chrome edge share one outline, the slats inset by 1 or
        // 2. The lamps come last, at 62.5, the middle of 52 to 73.
        car.Nose.Fill(Decal.Box(-86, 52, 86, 73, 6), Trim.Cavity).Slats(Decal.Box(-84, 53, 84, 72), Trim.Iron, 3, 0.9f, 90)
            .Edge(Decal.Box(-86, 52, 86, 73, 6), Trim.Chrome, 2).RoundLamp(74, 62.5f, 5.6f).RoundLamp(60, 62.5f, 5.6f);
        car.Tail.Fill(Decal.Box(-84, 61, 84, 82, 4), Trim.Plastic).Edge(Decal.Box(-84, 61, 84, 82, 4), Trim.Chrome, 1.2f);
        car.TailLamp(Decal.Box(-79, 64, 79, 79, 3), Trim.Chrome);
        car.Tail.Slats(Decal.Box(-79, 64, 79, 79), Trim.Chrome, 13, 1.1f, 90);
        car.ReverseLamp(27, 71.5f, 6, 11);
        car.Plate(car.Tail, 71.5f);
        car.Tailpipe = new(58, 32);
    }

    /// <summary>A beak-nosed coupé of the seventies with gold pinstripes and glass roof panels.</summary>
    public static void Nightjar(Coachwork car)
    {
        car.Body(car.Profile((0, 66), (40, 75), (120, 84), (290, 84), (380, 89), (492, 82)) with
        {
            Side = WallProfile.Barrel,
            Nose = new(8, 9, 12, 7, 0, 0, 4, 5, 10),
            Tail = FlatTail,
            Corner = 16,
            Bow = (20, 4),
            Roll = (5, 10, 7, 4),
        }, new(Flare: 3));
        car.Cabin(new(166, 238, 322, 414) { GlassEnd = (324, 306), Softness = 0.85f, Frame = Trim.Gold, RearWindow = (0.15f, 1) });
        // Each glass panel must stay on the roof, which runs from 238 to 322; 252 to 304 leaves a
        // margin at both ends, and starting at 7 keeps it off the centreline.
        car.Top.Fill(Decal.Box(252, 7, 304, 56, 4), Colour.Hex(0x1D2E40)).Edge(Decal.Box(252, 7, 304, 56, 4), Trim.Gold, 0.9f)
            .Edge(Decal.Of(8, (24, -56), (24, 56), (164, 66), (164, -66)), Trim.Gold, 1);
        // Each pass shifts the same slanted bar back by 20. The bar is 13 long at the centreline
        // and 10 at its outer end, which leaves gaps of 7 and 10; the last one ends at 128, inside
        // the gold outline that closes at 164.
        for (int chevron = 0; chevron < 3; chevron++)
        {
            car.Top.Fill(Decal.Of(0, (36 + chevron * 20, 0), (78 + chevron * 20, 50), (88 + chevron * 20, 50), (49 + chevron * 20, 0)), Trim.Gold);
        }
        car.Doors(178, 314);
        car.Scoop(122, 160, 15, 6);
        car.Side.Line(Trim.Gold, 1.2f, (152, 28), (338, 28)).Line(Trim.Gold, 1, (30, 66), (120, 77), (290, 76), (380, 81), (480, 74))
            .Intake(Decal.Box(156, 56, 168, 70, 2), Trim.Gold);
        car.Nose.Intake(Decal.Of(2, (5, 49), (5, 61), (78, 64), (79, 49)), Trim.Gold).GlassLamp(Decal.Box(45, 52, 58, 60, 1))
            .GlassLamp(Decal.Box(62, 52, 75, 60, 1)).Intake(Decal.Box(12, 25, 60, 34, 3));
        car.TailLamp(Decal.Box(8, 59, 83, 75, 2), Trim.Gold);
        car.Tail.Slats(Decal.Box(8, 59, 83, 75), Trim.Cavity, 4, 1.2f);
        car.ReverseLamp(34, 48);
        car.Badge(car.Tail, 67);
        car.Plate(car.Tail, 47);
        (car.SpoilerBack, car.StockSpoiler) = (470, CarSpoilers.Kick);
    }

    /// <summary>A modern muscle car: a high waist, slit windows and a frown.</summary>
    public static void Vandal(Coachwork car)
    {
        car.Body(car.Profile((0, 76), (40, 85), (140, 93), (290, 95), (375, 102), (478, 99)) with
        {
            Nose = new(2, 2, 6, 5, 2, 2, 1, 0.5f, 2),
            Tail = WallProfile.KammEnd,
            Corner = 18,
            Bow = (24, 10),
            Roll = (4, 9, 8, 4),
            Waist = car.Taper(5, 4, 6),
        }, new(Flare: 2.5f));
        car.Stripes(Trim.Carbon, 6, 30);
        // The pillar at 296 matches the rear door cut in Doors(160, 296), so the two numbers have
        // to move together.
        car.Cabin(new(140, 218, 322, 420)
        {
            GlassEnd = (352, 314),
            Pillars = [296],
            Softness = 0.8f,
            Shoulder = 13,
            Tumblehome = 16,
            Droop = (3, 5),
        });
        car.Doors(160, 296);
        car.Lid(12, 144, 58, 70);
        car.Skirts();
        car.Side.Slats(Decal.Of(0, (306, 50), (310, 70), (326, 70), (322, 50)), Trim.Seam, 6, 2, 78);
        car.Nose.Intake(Decal.Across(3, (0.5f, 55), (80, 59), (84, 72), (0.5f, 69))).Headlamp(Decal.Of(3, (54, 60), (52, 69), (82, 71), (79, 61)))
            .Intake(Decal.Across(4, (54, 21), (44, 45))).Intake(Decal.Of(3, (62, 24), (58, 42), (82, 44), (82, 25)))
            .Line(Trim.Lens, 1.6f, (62, 39), (79, 41));
        car.Badge(car.Nose, 63);
        // The carbon panel goes down before the lamps that sit on it. They reach from 79 to 90
        // within its 76 to 92, and the tail badge at 84 is at its mid-height.
        car.Tail.Fill(Decal.Across(3, (82, 76), (86, 92)), Trim.Carbon);
        car.TailLamp(Decal.Of(3, (34, 80), (32, 90), (56, 90), (55, 79)));
        car.TailLamp(Decal.Of(3, (60, 79), (60, 90), (84, 90), (81, 79)));
        car.ReverseLamp(62, 54, 16, 3);
        car.Badge(car.Tail, 84);
        car.Plate(car.Tail, 57);
        car.Diffuser(45);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (455, CarSpoilers.BlackLip, new(58, 34));
    }

    /// <summary>A body with a forward-leaning nose, a sharp line along its sides and a tail that tucks up.</summary>
    private static BodyShell Classic(Coachwork car, params (float Back, float Height)[] top) => car.Profile(top) with
    {
        Floor = new((0, car.Clearance + 7), (car.FrontAxle, car.Clearance), (car.RearAxle, car.Clearance + 1), (car.Length, car.Clearance + 12)),
        Side = WallProfile.Chined,
        Nose = WallProfile.SharkEnd,
        Tail = FlatTail,
        Corner = 13,
        Bow = (10, 3),
        Roll = (4, 7, 7, 4),
        Crown = BodyShell.Level(3),
        Waist = car.Taper(5, 3, 7),
    };
}
