/*
 * Builds an open-wheeled car from two separate shells with a bare engine between them, then adds a
 * cabin, decals and mechanical parts. Paired parts are drawn inside Mirrored, while parts on the
 * centre line are drawn outside it. Supercharger builds its blower in a local frame, so any design
 * can stand one on a chosen point.
 */
namespace Torvello.Content;

/// <summary>The design of the hot rod.</summary>
internal static class HotRods
{
    /// <summary>A chopped coupé with open wheels, a bare engine and a jet in its boot.</summary>
    public static void Cinder(Coachwork car)
    {
        // The body starts at 146, not at the nose; the stretch from 44 to 146 is left open for the
        // engine.
        car.Body(new BodyShell(146, 404, 64, new((146, 20), (330, 24), (404, 34)), new((146, 92), (200, 98), (310, 100), (360, 92), (404, 68)))
        {
            Side = WallProfile.Barrel,
            Nose = WallProfile.Upright,
            Tail = WallProfile.RoundEnd,
            Waist = new((146, 20), (215, 0), (404, 4)),
            Corner = 18,
            Bow = (2, 6),
            Roll = (9, 10, 5, 16),
            Reach = 80,
        }, WheelArches.None);
        // A second, narrow shell, 22 deep, carries the grille and stands ahead of the engine.
        car.Shell(new BodyShell(22, 44, 30, BodyShell.Level(24), BodyShell.Level(88))
        {
            Side = new(16, 8, 6, 2, 0, 0, 0, 0, 1),
            Nose = WallProfile.Leaning(5),
            Tail = WallProfile.Upright,
            Corner = 7,
            Bow = (4, 0),
            Roll = (9, 9, 2, 2),
            Reach = 22,
        });
        car.Cabin(new(182, 196, 300, 322)
        {
            GlassEnd = (284, 280),
            Shoulder = 6,
            Tumblehome = 6,
            BoatTail = 2,
            Bow = (4, 6),
            Softness = 1.3f,
            Droop = (3, 2),
            RearWindow = (0.35f, 0.65f),
            Frame = Trim.Chrome,
            HasMirrors = false,
        });
        car.Top.Fill(Decal.Box(218, -34, 280, 34, 8), Trim.Plastic);
        Pickups.Flames(car.Side, 146, 46, 34);
        car.Side.Line(Trim.Seam, 0.9f, (192, 98), (192, 30), (280, 30), (284, 99));
        car.Nose.Grille(Decal.Across(9, (11, 29), (24, 52), (22, 84)), Trim.Chrome, 3.4f, 90);
        car.LampPod(new(43, 70, 24), 10);
        car.TailLamp(Decal.Disc(43, 57, 6), Trim.Chrome);
        car.ReverseLamp(43, 46, 7, 3);
        // The block fills 62 to 146, so its back meets the front of the body, and its top at 72
        // lies just under the blower's foot at 76.
        car.Parts.Bare(Trim.Iron).Rod(new(-70, 39, 50), new(70, 39, 50), 3.5f, 6).Block(new(-19, 28, 62), new(19, 72, 146));
        car.Parts.Mirrored(() =>
        {
            car.Parts.Bare(Trim.Plastic).Block(new(24, 24, 14), new(31, 33, 160)).Rod(new(40, 36, 34), new(43, 64, 30), 1.8f, 4)
                .Rod(new(62, 38, 50), new(40, 28, 150), 1.6f, 4);
            car.Parts.Bare(Trim.Red).Tube([new(22, 68, 66), new(22, 68, 138)], 13, 11, 4);
            car.Parts.Bare(Trim.Chrome).Tube([new(25, 80, 68), new(25, 80, 136)], 8, 5)
                .Tube([new(58, 34, 100), new(68, 28, 170), new(72, 28, 270)], 5.5f);
            // Gives z of 76, 93, 110 and 127: four exhaust pipes, doubled to eight by Mirrored.
            for (float z = 76; z < 136; z += 17)
            {
                car.Parts.Mesh.Tube([new(30, 66, z), new(46, 64, z + 6), new(56, 50, z + 18), new(61, 32, z + 28)], 3, sides: 5);
            }
        });
        Supercharger(car, new(0, 76, 102));
        car.GadgetMount = new(0, 68, 424);
        // The pairs are radius and distance along the axis. The jet ends at 350 + 76 = 426, which
        // is 22 beyond the body's end at 404.
        car.Parts.Bare(Trim.Steel).Turned(new(0, 68, 350), Vector3.UnitZ, 14, (23, 0), (23, 52), (25, 53), (25, 58), (18, 76), (15, 76));
        // Starts on the nozzle's inner rim and goes back in by 10, which makes the end look
        // hollow; the amber cone fills the hole of radius 7 left in the middle.
        car.Parts.Bare(Trim.Cavity).Turned(new(0, 68, 350), Vector3.UnitZ, 14, (15, 76), (12, 66), (7, 66));
        car.Parts.Bare(Trim.Amber).Turned(new(0, 68, 350), Vector3.UnitZ, 14, (7, 66), (0, 72));
        (car.SpoilerBack, car.Tailpipe) = (352, new(38, 34));
    }

    /// <summary>A blower with its belt and three red throttles, standing on a point of the centre line.</summary>
    public static void Supercharger(Coachwork car, Vector3 foot)
    {
        // Points below are relative to the foot and scaled until the frame is disposed. A throttle
        // at x = 10 lands at 8.5, and its height of 23 becomes 16.1 above the foot.
        using var frame = car.Parts.Mesh.Placed(foot, scale: new(0.85f, 0.7f, 1));
        car.Parts.Bare(Trim.Steel).Tube([new(0, 7, -22), new(0, 7, 22)], 16, 11, 8);
        car.Parts.Bare(Trim.Plastic).Tube([new(0, 2, -27), new(0, 2, -22)], 7, 13, 8);
        car.Parts.Bare(Trim.Chrome).Tube([new(0, 23, -22), new(0, 23, 0), new(0, 17, 18)], 18, 7, 8);
        foreach (float x in (ReadOnlySpan<float>)[-10, 0, 10])
        {
            // The short rods straddle the chrome tube's front end at -22, so their faces stand 1
            // proud of it.
            car.Parts.Bare(Trim.Red).Rod(new(x, 23, -23), new(x, 23, -21), 4.4f);
        }
    }
}
