using System.CommandLine;
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>
/// The hidden verb <c>headless DIR SECONDS</c>: starts the game on a data folder, lets it run for that long in its own time
/// and quits it. For a test that needs the game in a process of its own, such as one whose files may grow only so far.
/// </summary>
public static class HeadlessRun
{
    public static Command Verb()
    {
        var folder = new Argument<string>("DIR");
        var seconds = new Argument<float>("SECONDS");
        var verb = new Command("headless") { folder, seconds };
        verb.Hidden = true;
        verb.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(seconds)));
        return verb;
    }

    private static int Run(string folder, float seconds)
    {
        var report = new Report();
        var world = TorvelloGame.Start(new() { DataFolder = folder });
        using (world)
        {
            world.RunSeconds(seconds);
        }
        report.ExpectNoErrors(world);
        return report.ExitCode;
    }
}
