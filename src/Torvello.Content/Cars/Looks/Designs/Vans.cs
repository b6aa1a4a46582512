/*
 * Shapes and paints two box-shaped vehicles on the Coachwork handed in. Both set their shell
 * directly over car.Profile, then shape the cabin, paint decals and add lamps and plates. Later
 * decals cover earlier ones, so broad bands come before the trim that lies on them. The side bands
 * run 5 past the body's rear end, so that no gap is left at the corner.
 */
namespace Torvello.Content;

/// <summary>The designs of the one-box vehicles.</summary>
internal static class Vans
{
    /// <summary>A two-tone camper with a surfboard on its roof.</summary>
    public static void Tidepool(Coachwork car)
    {
        car.Body(car.Profile((0, 122), (428, 122)) with
        {
            Side = new(5, 2, 1.5f, 0.4f, 0, 0, 0, 0.2f, 1),
            Nose = new(8, 4, 3, 1, 0, 0, 1, 1.5f, 4),
            Tail = new(7, 3, 2, 0.5f, 0, 0, 1, 1.5f, 4),
            Corner = 30,
            Bow = (14, 5),
            Roll = (3, 2, 2, 2),
            Crown = BodyShell.Level(0),
            Waist = car.Taper(3, 0, 2),
        });
        car.Cabin(new(6, 34, 404, 422)
        {
            GlassEnd = (384, 378),
            Pillars = [122, 188, 254, 320],
            PaintedPillars = true,
            Shoulder = 3,
            Tumblehome = 10,
            BoatTail = 2,
            Corner = 28,
            Bow = (14, 5),
            Softness = 2,
            Header = 0.1f,
            Colour = Trim.Ivory,
            Frame = Trim.Chrome,
            RearWindow = (0.25f, 0.8f),
        });
        car.Decals.Windscreen.Fill(Decal.Box(-2.5f, 122, 2.5f, 178), Trim.Ivory);
        car.Side.Fill(Decal.Box(-5, 110, 433, 124), Trim.Ivory).Line(Trim.Chrome, 1.8f, (0, 110), (428, 110))
            .Slats(Decal.Box(366, 80, 398, 104), Trim.Cavity, 4.5f, 1.8f);
        car.Doors(146, 216, 286);
        car.Bumpers(Trim.Ivory, 0.1f, 0.08f, 6);
        // The ivory climbs from 46 near the middle to 112 at 92, close to the side band's lower
        // edge at 110, so that the two meet at the corner. Lamp and indicator come later because
        // they lie on it.
        car.Nose.Fill(Decal.Across(30, (0.5f, 46), (0.5f, 46), (34, 98), (92, 112), (92, 112), (92, 130), (92, 130)), Trim.Ivory)
            .RoundLamp(56, 74, 11).Indicator(Decal.Disc(60, 95, 4.5f));
        car.Badge(car.Nose, 94, 13);
        car.Tail.Fill(Decal.Box(-95, 110, 95, 124), Trim.Ivory).Line(Trim.Chrome, 1.8f, (0, 110), (90, 110))
            .Edge(Decal.Box(-44, 50, 44, 92, 6), Trim.Seam, 0.9f);
        car.TailLamp(Decal.Disc(63, 74, 6.5f, 12), Trim.Chrome);
        car.ReverseLamp(63, 56, 8, 4);
        car.Plate(car.Tail, 70);
        // The two roof bars are handed over as a callback, so Details decides whether and when
        // they are built. The surfboard below is built outside it.
        car.Parts.Details(() =>
        {
            car.Parts.Bare(Trim.Chrome).Tube([new(62, 186, 150), new(58, 200, 150), new(0, 201, 150)], 1.6f, sides: 4)
                .Tube([new(62, 186, 280), new(58, 200, 280), new(0, 201, 280)], 1.6f, sides: 4);
        });
        // The board's centre, 205, is 4 above the bars' highest point, 201. The fin, from -23 to
        // -21, is centred on the board's -22 and must move with it.
        car.Parts.Bare(Trim.Amber).Ball(new(-22, 205, 210), new(27, 4, 125)).Plate(-23, -21, (290, 206), (312, 222), (310, 206));
        (car.SpoilerBack, car.Tailpipe) = (384, new(44, 30));
    }

    /// <summary>A high-roofed panel van.</summary>
    public static void Parcel(Coachwork car)
    {
        car.Body(car.Profile((0, 96), (30, 114), (90, 132), (200, 136), (560, 136)) with
        {
            Side = WallProfile.Slab,
            Nose = WallProfile.BumperEnd,
            Tail = WallProfile.Upright,
            Corner = 16,
            Bow = (20, 1),
            Roll = (4, 3, 14, 1),
            Crown = new((0, 5), (90, 5), (200, 0)),
            Waist = new((0, 8), (92, 0), (560, 0)),
        }, new(Gap: 5) { IsPlastic = true });
        car.Cabin(new(68, 178, 554, 559)
        {
            GlassEnd = (222, 222),
            Shoulder = 3,
            Tumblehome = 11,
            BoatTail = 0,
            Bow = (20, 1),
            Softness = 1.4f,
            Droop = (10, 1),
            Header = 0.27f,
            RearWindow = (0.2f, 0.86f),
        });
        // Erasing a strip 12 wide splits the rear glass in two; only then can the door seam run up
        // its middle, with the red lamp over the seam's upper end.
        car.Decals.RearWindow.Erase(Decal.Box(-6, 130, 6, 250)).Line(Trim.Seam, 1.2f, (0, 130), (0, 238))
            .Fill(Decal.Box(-14, 230, 14, 234, 1), Trim.Red);
        // The two pressed panels leave a gap from 380 to 396, and the door line at 386 falls into
        // it.
        car.Side.Fill(Decal.Box(0, 20, 565, 50), Trim.Plastic).Edge(Decal.Box(246, 148, 380, 206, 8), Trim.Seam.WithAlpha(0.25f), 1.5f)
            .Edge(Decal.Box(396, 148, 536, 206, 8), Trim.Seam.WithAlpha(0.25f), 1.5f)
            .Fill(Decal.Of(0, (240, 92), (246, 104), (565, 104), (565, 92)), Colour.Hex(0xFF5A36))
            .Fill(Decal.Of(0, (234, 80), (237, 87), (565, 87), (565, 80)), Trim.Amber);
        car.Doors(140, 232, 386);
        car.Nose.Fill(Decal.Box(-105, 20, 105, 62), Trim.Plastic).Grille(Decal.Across(5, (38, 66), (50, 94)), Trim.Steel, 7)
            .Headlamp(Decal.Of(5, (52, 78), (57, 96), (92, 108), (90, 82)));
        car.Badge(car.Nose, 81, 7);
        car.Plate(car.Nose, 48);
        // The middle seam starts at the plastic's upper edge, 56, and ends at 140, past the 130
        // where the rear window's seam begins, so they read as one joint.
        car.Tail.Fill(Decal.Box(-105, 20, 105, 56), Trim.Plastic).Line(Trim.Seam, 1.2f, (0, 56), (0, 140)).Line(Trim.Seam, 1, (80, 56), (80, 140))
            .Fill(Decal.Box(6, 106, 22, 111, 2), Trim.Plastic);
        car.TailLamp(Decal.Box(83, 70, 97, 122, 3));
        // Its centre lies inside the tail lamp's box, 83 to 97 by 70 to 122, so it has to be drawn
        // after it.
        car.ReverseLamp(90, 90, 9, 8);
        car.Plate(car.Tail, 46);
        car.SpoilerBack = 534;
    }
}
