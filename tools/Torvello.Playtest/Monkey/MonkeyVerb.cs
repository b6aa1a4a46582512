/*
 * Defines the command and its options, and runs two sittings in turn, each for half of the
 * minutes. Both write to the same findings, which are printed as a summary and then decide the
 * exit code.
 */
using System.CommandLine;

namespace Torvello.Playtest;

/// <summary>The verb <c>monkey</c>: random play, half of the time as a new player and half as a rich one.</summary>
public static class MonkeyVerb
{
    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", HelpName = "N" };
        var minutes = new Option<float>("--minutes") { Description = "Of the game's own time.", HelpName = "M", DefaultValueFactory = _ => 10 };
        var verb = new Command("monkey", "Taps, drags, types, looks away and restarts at random, and counts errors and dead ends.") { seed, minutes };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return verb;
    }

    private static int Run(int seed, float minutes)
    {
        // One set of dice serves both sittings, so the second depends on how many draws the first
        // made.
        var (dice, findings, report) = (new Dice(seed), new MonkeyFindings(), new Report());
        foreach (bool rich in (ReadOnlySpan<bool>)[false, true])
        {
            // Disposed at the end of each round, so the first game and its folder are gone before
            // the second starts.
            using var sitting = new MonkeySitting(dice, findings, rich);
            new Monkey(sitting, dice).Play(TimeSpan.FromMinutes(minutes / 2));
        }
        report.Print(new
        {
            errors = findings.Errors.Count,
            dead_ends = findings.DeadEnds.Count,
            screens_seen = findings.ScreensSeen,
            actions = findings.Actions,
            launches = findings.Launches,
            ways_out_tried = findings.WaysOutTried,
        });
        // Each error and dead end becomes a failed expectation, which must happen before the exit
        // code is read.
        foreach (string fault in findings.Errors.Concat(findings.DeadEnds))
        {
            report.Expect(false, fault);
        }
        return report.ExitCode;
    }
}
