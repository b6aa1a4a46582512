/*
 * Builds each small car by a run of calls on a Coachwork: body first, then cabin, then doors, lids
 * and decals, and last the settings for spoiler and tailpipe. The methods are independent and
 * share no state but the car they are given. Lengths run back from the nose, and heights run up.
 * Nose and tail decals are mostly given for one side of the centre line and mirrored. Order
 * matters within a sheet, since later strokes cover earlier ones, and Tailgate reads the hull that
 * the body supplies.
 */
namespace Torvello.Content;

/// <summary>The designs of the small cars.</summary>
internal static class Hatchbacks
{
    /// <summary>A square-shouldered hot hatch with a broad rear pillar.</summary>
    public static void Sprig(Coachwork car)
    {
        // The pairs are distance from the nose and height, in rising order of distance; the last
        // one sets the rear end, here 410.
        car.Body(car.Profile((0, 72), (35, 81), (110, 91), (300, 97), (410, 100)) with
        {
            Tail = new(7, 2, 1, 0, 0, 4, 4, 4.5f, 8),
            Roll = (6, 8, 14, 4),
        });
        car.Cabin(new(96, 180, 368, 402) { GlassEnd = (330, 318), Pillars = [238], Droop = (4, 4), RearWindow = (0.2f, 0.95f) });
        // The middle door line shares its 238 with the pillar above, so the seam meets the pillar;
        // move both together.
        car.Doors(128, 238, 322);
        car.Lid(14, 104, 52, 68);
        car.Skirts();
        // The red line is given from the centre to 44 and mirrored, so the two halves join into
        // one stripe along the foot of the grille.
        car.Nose.Intake(Decal.Across(3, (42, 60), (47, 69))).Line(Trim.Red, 1.3f, (0, 60.5f), (44, 60.5f))
            .Headlamp(Decal.Of(4, (44, 60), (48, 70), (82, 75), (80, 61)))
            .Intake(Decal.Across(5, (50, 24), (42, 43))).Grille(Decal.Of(3, (56, 26), (51, 42), (78, 44), (77, 27)), Trim.Iron, 5);
        car.Badge(car.Nose, 65, 4.5f);
        // A plate reaches 5.2 above and below its level. At 49 it spans 43.8 to 54.2, clear of the
        // upper grille's foot at 60 and just above the lower intake's top at 43.
        car.Plate(car.Nose, 49);
        // The seam runs level at 62 out to 53, slants to (58, 76) and then climbs to the top of
        // the hull.
        car.Tailgate(58, 62);
        car.TailLamp(Decal.Of(4, (36, 80), (41, 92), (84, 93), (85, 78), (58, 77)));
        // This lies inside the tail lamp's outline, so it must be painted after it or the red
        // would cover it.
        car.ReverseLamp(50, 83);
        car.Badge(car.Tail, 85);
        car.Plate(car.Tail, 53);
        car.Diffuser(41);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (358, CarSpoilers.Lip, new(54, 33));
    }

    /// <summary>A two-seat city pod in a contrasting safety cell.</summary>
    public static void Pip(Coachwork car)
    {
        car.Body(car.Profile((0, 72), (22, 84), (60, 93), (200, 100), (272, 104)) with
        {
            Side = WallProfile.Barrel,
            Corner = 22,
            Bow = (8, 4),
            Reach = 70,
            Waist = car.Taper(4, 0, 2),
            Roll = (7, 6, 10, 3),
        }, new(Gap: 3, Flare: 3));
        // The carbon colour is also handed to the decals as the cabin's colour, and the band on
        // the side below is painted to match it.
        car.Cabin(new(34, 112, 246, 264)
        {
            GlassEnd = (216, 206),
            Shoulder = 8,
            Tumblehome = 13,
            BoatTail = 3,
            Bow = (18, 6),
            Droop = (8, 5),
            Colour = Trim.Carbon,
            RearWindow = (0.2f, 0.9f),
        });
        // The band rises to 106, above the body's highest point of 104, so it runs on into the
        // cabin without a strip of body colour between.
        car.Side.Fill(Decal.Of(22, (84, 14), (84, 32), (176, 32), (204, 106), (246, 106), (192, 14)), Trim.Carbon);
        car.Doors(86, 190);
        // A single projector sits at the lamp's middle. The height of 20 would give a radius of
        // 4.8, so the cap of 4.2 applies.
        car.Nose.Headlamp(Decal.Of(7, (40, 64), (45, 80), (70, 84), (70, 66)), 1).Intake(Decal.Across(9, (24, 46), (36, 62)))
            .Intake(Decal.Across(4, (46, 24), (40, 33)));
        car.Badge(car.Nose, 69);
        car.Tailgate(48, 62);
        car.TailLamp(Decal.Box(54, 76, 74, 96, 6));
        // Centred in the square tail lamp, leaving 6 of red at the sides and 7 above and below.
        car.ReverseLamp(64, 86, 8, 6);
        car.Badge(car.Tail, 90);
        car.Plate(car.Tail, 74);
        car.Tail.Fill(Decal.Across(8, (64, 10), (56, 46)), Trim.Plastic);
        (car.SpoilerBack, car.Tailpipe) = (238, new(32, 33));
    }

    /// <summary>A round little classic with a canvas roof.</summary>
    public static void Bambina(Coachwork car)
    {
        car.Body(car.Profile((0, 72), (25, 81), (85, 87), (240, 88), (285, 84), (320, 66)) with
        {
            Side = WallProfile.Barrel,
            Tail = WallProfile.RoundEnd,
            Corner = 30,
            Bow = (8, 8),
            Reach = 90,
            Crown = BodyShell.Level(6),
            Waist = car.Taper(5, 0, 6),
            Roll = (11, 10, 18, 14),
        }, new(Gap: 3.5f, Flare: 2.5f));
        // PaintedPillars without a Colour makes the glazing erase the strip at 182 from the glass
        // instead of filling it with carbon.
        car.Cabin(new(70, 114, 236, 300)
        {
            GlassEnd = (246, 222),
            Pillars = [182],
            PaintedPillars = true,
            Shoulder = 9,
            Tumblehome = 13,
            Softness = 1.7f,
            Corner = 18,
            Bow = (12, 12),
            Droop = (5, 10),
            Frame = Trim.Chrome,
            RearWindow = (0.42f, 0.8f),
            HasMirrors = false,
        });
        // At 90 degrees the slats cross the car. Spaced 20 from the centre at 173.5, they leave
        // five seams on the roof, from 133.5 to 213.5. Both boxes must stay equal for the seams to
        // end at the canvas edge.
        car.Top.Fill(Decal.Box(132, -35, 215, 35, 5), Colour.Hex(0x7A2A24)).Slats(Decal.Box(132, -35, 215, 35, 5), Trim.Seam, 20, 1, 90);
        car.Doors(98, 184);
        car.Lid(19, 76, 27, 50);
        car.Bumpers(Trim.Chrome, 0.22f, 0.22f, 3.5f);
        // The chrome lines start at 8 rather than at the centre, which leaves room for the badge
        // of radius 5 between their mirrored halves.
        car.Nose.RoundLamp(47, 59, 9.5f).Indicator(Decal.Disc(50, 42, 3.5f)).Line(Trim.Chrome, 1.8f, (8, 56), (30, 56))
            .Line(Trim.Chrome, 1.5f, (8, 51), (24, 51));
        car.Badge(car.Nose, 55, 5);
        car.TailLamp(Decal.Box(47, 46, 59, 66, 5), Trim.Chrome);
        car.ReverseLamp(53, 42, 9, 3);
        // No fill lies beneath these upright slats, so the body colour shows between them.
        car.Tail.Slats(Decal.Box(6, 64, 34, 74), Trim.Cavity, 3.4f, 1.6f, 90);
        car.Plate(car.Tail, 50);
        (car.SpoilerBack, car.Tailpipe) = (292, new(36, 28));
    }

    /// <summary>A tall, one-curve family hatch.</summary>
    public static void Mido(Coachwork car)
    {
        car.Body(car.Profile((0, 70), (30, 82), (85, 94), (280, 102), (392, 108)) with { Bow = (20, 8), Roll = (6, 7, 14, 4) });
        // Three pillars divide the side glass; the first two stand at or beside the door lines at
        // 122 and 222, and the third is 4 behind the line at 308.
        car.Cabin(new(56, 166, 358, 384)
        {
            GlassEnd = (352, 326),
            Pillars = [120, 222, 312],
            Droop = (8, 8),
            Shoulder = 9,
            Tumblehome = 15,
            RearWindow = (0.15f, 0.9f),
        });
        car.Doors(122, 222, 308);
        car.Lid(14, 66, 44, 62);
        car.Nose.Grille(Decal.Across(5, (28, 55), (44, 68)), Trim.Iron).Headlamp(Decal.Of(5, (40, 60), (46, 72), (78, 84), (77, 66)))
            .Intake(Decal.Across(6, (36, 24), (46, 40))).RoundLamp(63, 35, 4);
        car.Badge(car.Nose, 62);
        car.Plate(car.Nose, 46);
        car.Tailgate(54, 54);
        car.TailLamp(Decal.Of(4, (44, 88), (58, 101), (79, 102), (80, 78), (62, 78)));
        car.ReverseLamp(68, 88);
        // The chrome strip ends about 2 short of the lamps at either side, following the slant of
        // their inner edges.
        car.Tail.Fill(Decal.Across(2, (42, 88), (46, 92)), Trim.Chrome).Intake(Decal.Box(52, 36, 74, 46, 3));
        car.Badge(car.Tail, 97, 3.5f);
        car.Plate(car.Tail, 78);
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (348, CarSpoilers.Lip, new(40, 30));
    }

    /// <summary>A low, angry hot hatch with a wing across its tailgate.</summary>
    public static void Kaze(Coachwork car)
    {
        car.Body(car.Profile((0, 66), (35, 77), (105, 87), (290, 94), (390, 103), (440, 102)) with
        {
            Nose = WallProfile.ChinEnd,
            Tail = WallProfile.KammEnd,
            Bow = (22, 10),
        }, new(Gap: 3.5f, Flare: 3));
        car.Cabin(new(104, 200, 374, 422) { GlassEnd = (350, 340), Pillars = [252], Droop = (5, 4), Tumblehome = 19, RearWindow = (0.2f, 0.9f) });
        car.Doors(140, 252, 338);
        car.Lid(16, 112, 50, 68);
        car.Scoop(58, 96, 14, 3);
        car.Skirts();
        // The side intake ends at 140, exactly where the door begins.
        car.Side.Line(Trim.Red, 1.2f, (134, 21), (316, 21)).Intake(Decal.Of(2, (134, 48), (134, 72), (140, 74), (138, 50)));
        // With three projectors the outer two stand 12.18 either side of the middle, at the capped
        // radius of 4.2.
        car.Nose.Fill(Decal.Across(3, (30, 50), (50, 64)), Trim.Carbon).Headlamp(Decal.Of(3, (42, 55), (48, 64), (84, 73), (80, 58)), 3)
            .Intake(Decal.Across(4, (44, 20), (36, 43))).Intake(Decal.Of(4, (52, 22), (46, 42), (78, 48), (80, 22)))
            .Line(Trim.Red, 1.3f, (0, 18.5f), (82, 18.5f));
        car.Badge(car.Nose, 57);
        car.Tailgate(52, 60);
        car.TailLamp(Decal.Of(2, (40, 76), (46, 83), (70, 85), (62, 96), (83, 96), (85, 77)));
        car.ReverseLamp(58, 80);
        // The intake starts at 54, outside the tailgate's half width of 52, so the seam does not
        // cut through it.
        car.Tail.Intake(Decal.Of(4, (54, 42), (58, 59), (82, 63), (82, 40)));
        car.Badge(car.Tail, 89);
        car.Plate(car.Tail, 74);
        car.Diffuser(44);
        car.Tail.Line(Trim.Red, 1.2f, (0, 44), (48, 44));
        (car.SpoilerBack, car.StockSpoiler, car.Tailpipe) = (420, CarSpoilers.Bridge, new(19, 34));
    }
}
