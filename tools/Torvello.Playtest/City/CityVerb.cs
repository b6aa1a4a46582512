/*
 * Drives through a seeded city for a set stretch of game time and fails the run if the traffic
 * misbehaves. Run starts the world, has Tour play the frames, and then prints and judges what the
 * TrafficWatch and CityTour collected. Tour leaves the world to its caller, who can still read its
 * log afterwards and has to dispose of it.
 */
using System.CommandLine;

namespace Torvello.Playtest;

/// <summary>The verb <c>city</c>: tours the streets in free ride and reports how the city behaved around the car.</summary>
public static class CityVerb
{
    private const int LeastNear = 5;

    // In each ten minutes, or part of them.
    private const int MostRedLightRuns = 2, MostPileUps = 3;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the route, the traffic and every other draw.", HelpName = "N" };
        var minutes = new Option<float>("--minutes") { Description = "How long to tour, in the game's time.", HelpName = "M", DefaultValueFactory = _ => 10 };
        minutes.Validators.Add(given =>
        {
            // NaN matches no range, so the negated pattern refuses it too.
            if (given.GetValueOrDefault<float>() is not (>= 0.01f and <= 10_000))
            {
                given.AddError("--minutes must be between 0.01 and 10000.");
            }
        });
        var verb = new Command("city", "Tours the streets and checks the traffic and the pedestrians.") { seed, minutes };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return verb;
    }

    public static (TrafficWatch Watch, CityTour Tour) Tour(World world, int seed, float minutes)
    {
        var (watch, tour) = (new TrafficWatch(world), new CityTour(world, seed));
        // The order within a frame matters: the driver sets the controls, the world moves, and the
        // watch compares the new places with those it noted before.
        for (int frame = 0; frame < minutes * 60 / Stepping.FrameSeconds; frame++)
        {
            tour.Drive();
            world.RunFrames(1);
            watch.Observe();
        }

        return (watch, tour);
    }

    private static int Run(int seed, float minutes)
    {
        using var world = Outing.Start(seed);
        var (watch, tour) = Tour(world, seed, minutes);
        var report = new Report();
        report.Print(new
        {
            near_cars = Math.Round(watch.NearCars, 1),
            near_pedestrians = Math.Round(watch.NearPedestrians, 1),
            red_light_runs = watch.RedLightRuns.Count,
            off_road = watch.OffRoad.Count,
            stuck = watch.Stuck.Count,
            traffic_pileups = watch.PileUps.Count,
            zones_visited = tour.ZonesVisited.Count,
            errors = world.Log.Errors.Count,
        });

        // A started period counts whole: 12 minutes make 2, which allows 4 red light runs and 6
        // pile-ups, and the shortest tour still gets 1.
        int periods = (int)MathF.Ceiling(minutes / 10);
        // These are averages per frame watched. If the player never had a car they are 0 divided
        // by 0, and NaN fails the comparison.
        report.Expect(watch.NearCars >= LeastNear, "Too few cars were near.");
        report.Expect(watch.NearPedestrians >= LeastNear, "Too few pedestrians were near.");
        ExpectAtMost(MostRedLightRuns * periods, watch.RedLightRuns, "Cars ran red lights");
        ExpectAtMost(MostPileUps * periods, watch.PileUps, "Cars crashed into each other");
        ExpectAtMost(0, watch.OffRoad, "Cars left the road");
        ExpectAtMost(0, watch.Stuck, "Cars were stuck");
        report.ExpectNoErrors(world);
        return report.ExitCode;

        void ExpectAtMost(int most, List<Vector3> places, string fault) =>
            report.Expect(places.Count <= most, $"{fault} at {string.Join(", ", places.Select(place => Vector2.Round(place.OnMap())))}.");
    }
}
