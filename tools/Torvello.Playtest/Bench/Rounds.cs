/*
 * Switches one real window between city and menu for many rounds and judges whether memory and GL
 * objects stay level. Run sets up the screen, window, world and host, then hands over to Play,
 * which takes a reading after each return to the menu and compares the medians of two quarters of
 * the rounds. Waiting is done by PlayUntil, which runs frames until a condition holds and throws
 * if that takes too many. The verdicts gather in the report, which supplies the exit code.
 */
using System.CommandLine;
using Torvello.Content;
using Torvello.Desktop;

namespace Torvello.Playtest;

/// <summary>The verb <c>rounds</c>: goes from the menu to the city and back in a real window, and checks that nothing piles up.</summary>
public sealed class Rounds(World world, GameHost host, Renderer renderer, Report report)
{
    /// <summary>
    /// With 8 rounds a quarter is 2 readings; below 4 rounds it would be 0, and the median of an
    /// empty list throws.
    /// </summary>
    private const int FewestRounds = 8;
    private const float StaySeconds = 0.5f;
    private const double Megabyte = 1 << 20;

    /// <summary>The smallest window draws fastest, and leaks as much as any.</summary>
    private static readonly WindowSize Size = WindowSize.Smallest;

    /// <summary>What may still be added once the caches are full: the allocators' slack, and pictures that few rounds show.</summary>
    private static readonly Holdings Slack = new(ManagedMb: 3, ResidentMb: 20, GlObjects: 4);

    public static Command Verb()
    {
        var count = new Option<int>("--count") { Description = $"How many rounds, at least {FewestRounds}.", DefaultValueFactory = _ => 50 };
        var verb = new Command("rounds", "Goes from the menu to the city and back, and checks that memory and GL objects stay level.") { count };
        verb.SetAction(given => Run(Math.Max(given.GetValue(count), FewestRounds)));
        return verb;
    }

    private static int Run(int count)
    {
        // Disposal runs in reverse order, so the host goes before the world and the window that it
        // was given.
        using var screen = VirtualScreen.IfNeeded(Size);
        using var window = new GameWindow(Size);
        using var world = TorvelloGame.Start(new WorldSetup { Seed = 1 });
        using var host = new GameHost(window, world);
        var report = new Report();
        new Rounds(world, host, window.Renderer, report).Play(count);
        return report.ExitCode;
    }

    /// <summary>A leak lifts the middle value of a figure; a passing peak or dip does not.</summary>
    private static Holdings MedianOf(List<Holdings> rounds)
    {
        return new(Median(held => held.ManagedMb), Median(held => held.ResidentMb), Median(held => held.GlObjects));

        // Each figure is sorted by itself, so the three medians may come from different rounds. An
        // even count gives the upper middle: of 12 readings, the seventh smallest.
        T Median<T>(Func<Holdings, T> figure) => rounds.Select(figure).Order().ElementAt(rounds.Count / 2);
    }

    private void Play(int count)
    {
        Configuration.Instance.SetTutorialState(eTutorialState.tutorialFinished);
        Configuration.Instance.SetControlSelectionShowed();
        AwaitDealer();

        List<Holdings> rounds = [];
        while (rounds.Count < count)
        {
            VisitCity();
            AwaitDealer();
            var held = Measure();
            rounds.Add(held);
            report.Print(new { round = rounds.Count, managed_mb = held.ManagedMb, resident_mb = held.ResidentMb, gl_objects = held.GlObjects });
        }

        // The first quarter fills the caches, so the last is held against the second.
        int quarter = count / 4;
        // With 50 rounds a quarter is 12, so the rounds at index 12 to 23 are held against those
        // at 38 to 49.
        var (early, late) = (MedianOf(rounds[quarter..(2 * quarter)]), MedianOf(rounds[^quarter..]));
        report.Expect(late.ManagedMb <= early.ManagedMb + Slack.ManagedMb, $"Managed memory grew from {early.ManagedMb} to {late.ManagedMb} MB.");
        report.Expect(late.ResidentMb <= early.ResidentMb + Slack.ResidentMb, $"Resident memory grew from {early.ResidentMb} to {late.ResidentMb} MB.");
        report.Expect(late.GlObjects <= early.GlObjects + Slack.GlObjects, $"The GL objects grew from {early.GlObjects} to {late.GlObjects}.");
        report.ExpectNoErrors(world);
    }

    private void VisitCity()
    {
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
        // While the game or its car is still missing the chain gives null, which counts as not
        // ready.
        PlayUntil(() => world.Find<Game>()?.CarController?.GetCanShift() == true, "No car was spawned");
        world.Input.Feed.KeyDown(Key.Up);
        PlayFor(StaySeconds);
        world.Input.Feed.KeyUp(Key.Up);
        GuiManager.Instance.LoadScene(eScene.SceneMenu);
    }

    private void AwaitDealer()
    {
        PlayUntil(() => world.Screen(nameof(GuiCarSelection)) is not null, "The dealer did not open");
        PlayFor(StaySeconds);
    }

    private Holdings Measure()
    {
        // The first collection finds dead objects with finalizers, the wait lets those run, and
        // the second collection can then free what they kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new(Math.Round(GC.GetTotalMemory(false) / Megabyte, 2), Math.Round(Environment.WorkingSet / Megabyte), renderer.ObjectsHeld);
    }

    private void PlayFor(float seconds)
    {
        double end = world.Clock.Time + seconds;
        PlayUntil(() => world.Clock.Time >= end, "Time stood still");
    }

    private void PlayUntil(Func<bool> condition, string failure)
    {
        const int MostFrames = 5000;
        // The condition is tested before each frame, so one that already holds costs no frame, and
        // it gets a last test after frame 5000 before the throw.
        for (int frames = 0; !condition(); frames++)
        {
            if (frames == MostFrames)
            {
                throw new InvalidOperationException($"{failure}.\n{string.Join('\n', world.Log.Errors.Distinct().Take(3))}");
            }
            host.RunFrame();
        }
    }

    private readonly record struct Holdings(double ManagedMb, double ResidentMb, int GlObjects);
}
