/*
 * Builds the command that plays a choice of missions in parallel and reports on each. Verb passes
 * the text of --only through Chosen twice, once to reject a choice that matches nothing and once
 * to get the plans for Play. Play runs a MissionTrial for each plan, prints its result and turns
 * its shortfalls into failed expectations, which the report's exit code sums up.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>The verb <c>missions</c>: the autopilot plays every mission and challenge.</summary>
public static class MissionRuns
{
    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the traffic and every other draw.", HelpName = "N" };
        var only = new Option<string>("--only") { Description = "Plays one type, or one mission, numbered from 0.", HelpName = "TYPE[:NUMBER]" };
        only.Validators.Add(given =>
        {
            if (Chosen(given.GetValueOrDefault<string>()).Length == 0)
            {
                given.AddError($"There is no such mission. The types are {string.Join(", ", MissionCatalogue.All.Select(plan => plan.Type).Distinct())}.");
            }
        });
        var verb = new Command("missions", "Lets the autopilot play the missions, side by side on all cores.") { seed, only };
        verb.SetAction(given => Play(Chosen(given.GetValue(only)), given.GetValue(seed)));
        return verb;
    }

    /// <summary>
    /// Null picks every plan, "race" all of that type and "race:0" a single one; the match is
    /// exact, including case.
    /// </summary>
    private static MissionPlan[] Chosen(string? only) =>
        [.. MissionCatalogue.All.Where(plan => only is null || only == $"{plan.Type}" || only == $"{plan.Type}:{plan.Number}")];

    private static int Play(MissionPlan[] plans, int seed)
    {
        var report = new Report();
        // Plans are handed out on demand, since trials differ in length, yet results come back in
        // catalogue order. The query is lazy: trials start when the loop below enumerates it, and
        // only that loop touches the report.
        var trials = Partitioner.Create(plans, loadBalance: true).AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(plan => (plan, new MissionTrial(plan, seed).Run()));
        foreach (var (plan, trial) in trials)
        {
            report.Print(new
            {
                type = plan.Type.ToString(),
                number = plan.Number,
                car = plan.Car.ToString(),
                won = trial.Won,
                prize = trial.Prize.ToString(),
                seconds = Math.Round(trial.Seconds, 2),
                attempts = trial.Attempts,
                coins = trial.Coins,
            });
            report.Expect(trial.Shortfalls.Count == 0, string.Join('\n', trial.Shortfalls));
        }
        return report.ExitCode;
    }
}
