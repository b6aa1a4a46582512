/*
 * Raises 3000 saved counters round after round, flushing after each raise, so that a kill may land
 * at any point of a save. The verb opens a world on the given folder and counts one round before
 * it prints its line. Then it repeats rounds, each followed by one frame, until it is killed or a
 * minute is over.
 */
using System.CommandLine;

namespace Torvello.Playtest;

/// <summary>The hidden verb <c>save-churn</c>: saves without pause until it is killed. In a whole save all its counters are equal.</summary>
public static class SaveChurn
{
    public const int Counters = 3000;
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);

    public static string Key(int counter) => $"counter{counter}";

    public static Command Verb()
    {
        var folder = new Argument<string>("DIR");
        var verb = new Command("save-churn") { folder };
        verb.Hidden = true;
        verb.SetAction(given => Churn(given.GetRequiredValue(folder)));
        return verb;
    }

    private static void Churn(string folder)
    {
        using var world = new World(new() { DataFolder = folder });
        using var life = new CancellationTokenSource(LongestLife);
        string[] keys = [.. Enumerable.Range(0, Counters).Select(Key)];

        CountUp();
        world.SetFocus(false);
        // A reader of this line can rely on each counter having been raised at least once.
        new Report().Print(new { saved = world.Preferences.GetInt(keys[0]) });
        while (!life.IsCancellationRequested)
        {
            CountUp();
            world.RunFrames(1);
        }

        void CountUp()
        {
            foreach (string key in keys)
            {
                world.Preferences.AddInt(key);
                world.Preferences.Flush();
            }
        }
    }
}
