/*
 * Gathers the commands of the playtest verbs under one root, then parses the arguments, runs the
 * verb they name and returns its exit code to the shell.
 */
using System.CommandLine;
using Torvello.Playtest;

var verbs = new RootCommand("Plays Torvello Simulator without a player. Prints JSON lines and exits 1 on a shortfall.");
verbs.Add(SaveChurn.Verb());
verbs.Add(HeadlessRun.Verb());
verbs.Add(Gallery.Verb());
verbs.Add(MissionRuns.Verb());
verbs.Add(CarsVerb.Verb());
verbs.Add(CityVerb.Verb());
verbs.Add(SoundVerb.Verb());
verbs.Add(Benchmark.Verb());
verbs.Add(Rounds.Verb());
verbs.Add(MonkeyVerb.Verb());
verbs.Add(WonInWindow.Verb());
return verbs.Parse(args).Invoke();
