using System.CommandLine;

var verbs = new RootCommand("Plays Torvello Simulator without a player. Prints JSON lines and exits 1 on a shortfall.");
return verbs.Parse(args).Invoke();
