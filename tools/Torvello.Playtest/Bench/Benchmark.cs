/*
 * The `bench` verb starts the game in a window, loads the city and has an autopilot drive it while
 * frames are measured. `Run` owns the window, world, host and temporary data folder, and prints
 * what `Measure` returns. `Measure` must first reach the car selection and then the city through
 * `PlayUntil`, since `Drive` needs a car and a loaded scene. `Drive` returns one `Frame` for each
 * frame run, and the figures are averages, a percentile and maxima over that list.
 */
using System.CommandLine;
using System.Diagnostics;
using Torvello.Content;
using Torvello.Desktop;

namespace Torvello.Playtest;

/// <summary>The verb <c>bench</c>: the real game in a real window, driven through the densest streets with the frame cap off.</summary>
public sealed class Benchmark(World world, GameHost host, Renderer renderer)
{
    /// <summary>Among the towers, and round again.</summary>
    private static readonly Vector2[] Tour = [new(0, 400), new(-200, 400), new(-200, 200), new(200, 200), new(200, 0), new(0, 0)];

    public static Command Verb()
    {
        var seconds = new Option<float>("--seconds") { Description = "How long to drive.", DefaultValueFactory = _ => 30 };
        var verb = new Command("bench", "Measures start-up, loading and the frame rate. It fails nothing.") { seconds };
        verb.SetAction(given => Run(given.GetValue(seconds)));
        return verb;
    }

    private static void Run(float seconds)
    {
        var folder = Directory.CreateTempSubdirectory("torvello-bench-");
        using (VirtualScreen.IfNeeded(WindowSize.Default))
        {
            WarmUp.Begin();
            using var window = new GameWindow(WindowSize.Default);
            using var world = TorvelloGame.Start(new WorldSetup { Seed = 1, DataFolder = folder.FullName, WallClock = TimeProvider.System });
            using var host = new GameHost(window, world);
            new Report().Print(new Benchmark(world, host, window.Renderer).Measure(seconds));
        }
        // The world keeps its data in this folder, so deletion waits until the block above has
        // disposed the host, world and window, in that order.
        folder.Delete(recursive: true);
    }

    private static double Rounded(double figure) => Math.Round(figure, 2);

    private object Measure(float seconds)
    {
        Configuration.Instance.SetTutorialState(eTutorialState.tutorialFinished);
        Configuration.Instance.SetControlSelectionShowed();
        PlayUntil(() => world.Screen(nameof(GuiCarSelection)) is not null);
        using var process = Process.GetCurrentProcess();
        // Covers everything from the launch of the process to the car selection, including the
        // runtime's own start, which a stopwatch begun in this code would miss.
        var start = DateTime.Now - process.StartTime;

        var loading = Stopwatch.StartNew();
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
        // Loading counts as finished when the car can shift, not when the scene appears.
        PlayUntil(() => world.Find<Game>()?.CarController?.GetCanShift() == true);
        loading.Stop();

        var frames = Drive(seconds);
        // Sorted so that percentiles are read by index: of 1000 frames, the 99th percentile is at
        // index 990 and the slowest is last. At least one frame is needed, as averaging an empty
        // list throws.
        double[] lengths = [.. frames.Select(frame => frame.Milliseconds).Order()];
        // `Process` caches its figures, so without this the peak memory would be out of date.
        process.Refresh();
        return new
        {
            fps = Rounded(1000 / lengths.Average()),
            frame_p99_ms = Rounded(lengths[lengths.Length * 99 / 100]),
            frame_max_ms = Rounded(lengths[^1]),
            step_ms = Rounded(frames.Average(frame => frame.StepMilliseconds)),
            bytes_per_frame = (int)frames.Average(frame => frame.Bytes),
            start_s = Rounded(start.TotalSeconds),
            city_s = Rounded(loading.Elapsed.TotalSeconds),
            peak_mb = process.PeakWorkingSet64 >> 20,
            triangles = (int)frames.Average(frame => frame.Triangles),
            draws = (int)frames.Average(frame => frame.Draws),
            metres = new Scores().getDistance(),
            scenery_shed = frames.Max(frame => frame.Shed),
            errors = world.Log.Errors.Count,
        };
    }

    private List<Frame> Drive(float seconds)
    {
        var pilot = new Autopilot(world);
        pilot.Follow(Route(pilot.Cockpit));
        var governor = world.Require<ActivableObjects>();
        // Room for 500 frames a second; a faster run merely makes the list grow.
        var frames = new List<Frame>(capacity: (int)(seconds * 500));
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
        {
            // What the autopilot allocates is not the game's; what the save's and the sound's threads do is.
            pilot.Drive();
            // The byte count is read before the clock here, and after it below because arguments
            // are evaluated from left to right. The cost of the precise count therefore stays out
            // of the frame's time.
            long bytes = GC.GetTotalAllocatedBytes(precise: true);
            var began = clock.Elapsed;
            host.RunFrame();
            frames.Add(new Frame((clock.Elapsed - began).TotalMilliseconds, host.StepTime.TotalMilliseconds,
                GC.GetTotalAllocatedBytes(precise: true) - bytes, renderer.Triangles, renderer.DrawCalls, governor.Index));
        }
        return frames;
    }

    private static MapLine Route(Cockpit car)
    {
        // Seeding the list with the arm under the car gives the first leg a place to start. Later
        // legs begin where the last arm ends, and the tour is joined to itself for two rounds.
        List<StreetArm> arms = [StreetPath.ArmAt(car.Position, car.Forward).Arm];
        foreach (var place in Tour.Concat(Tour))
        {
            arms.AddRange(CityPlan.Route(arms[^1].To, CityPlan.JunctionNear(place), arms[^1]));
        }
        return StreetPath.Through(arms);
    }

    private void PlayUntil(Func<bool> condition)
    {
        // A logged error also ends the wait, so a failed load can't spin for ever. Returning
        // therefore doesn't prove that the condition was met; the report's error count shows the
        // difference.
        while (!condition() && world.Log.Errors.Count == 0)
        {
            host.RunFrame();
        }
    }

    private readonly record struct Frame(double Milliseconds, double StepMilliseconds, long Bytes, int Triangles, int Draws, int Shed);
}
