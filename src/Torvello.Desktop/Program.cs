/*
 * Parses the command line, then either reports a usage error or starts the game, and turns the
 * outcome into an exit code. Main builds the options and binds them to Play as the action of the
 * root command. Errors are checked before Invoke, so a faulty command line never reaches Play.
 * Play turns two kinds of failure into one message on standard error and lets other exceptions
 * pass.
 */
using System.CommandLine;
using System.Globalization;
using Torvello.Content;

namespace Torvello.Desktop;

internal static class Program
{
    private const int CannotRun = 1;
    private const int WrongUsage = 2;

    private static int Main(string[] arguments)
    {
        var language = new Option<string>("--language") { Description = "Stores the language, as the picker in the settings would." }.AcceptOnlyFromAmong("en", "zh");
        var data = new Option<string>("--data")
        {
            Description = "The folder of the save and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
            CustomParser = result =>
            {
                string folder = result.Tokens[0].Value;
                // An empty argument still arrives as a token, so it has to be refused here or it
                // would be used as the folder.
                if (folder.Length == 0)
                {
                    result.AddError($"--data wants a folder such as {DataFolder.Default}, in which the save and the log are kept.");
                }
                return folder;
            },
        };
        var size = WindowSize.NewOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fills the screen. F11 switches while playing." };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeat itself.",
            HelpName = "N",
            CustomParser = result =>
            {
                string given = result.Tokens[0].Value;
                if (int.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
                {
                    return number;
                }
                // Digits that overflow an int still parse as a BigInteger, which separates a wrong
                // range from wrong text: 3000000000 is called too large, while abc falls through
                // to the general message.
                if (BigInteger.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
                {
                    result.AddError(string.Create(CultureInfo.InvariantCulture,
                        $"--seed wants a whole number from {int.MinValue} up to {int.MaxValue}: {given} is too {(whole.Sign < 0 ? "small" : "large")}."));
                    return null;
                }
                result.AddError("--seed wants a whole number such as 7, from which chance is drawn: the same seed and the same play give the same game.");
                return null;
            },
        };
        var developer = new Option<bool>("--dev") { Description = "Adds the developer menu." };
        var command = new RootCommand($"{TorvelloGame.Title}, an open-city driving game.") { language, data, size, fullscreen, seed, developer };
        // Without --seed the value is null, not 0, so a given seed of 0 is kept and only a missing
        // one is drawn at random.
        command.SetAction(given => Play(new LaunchOptions(
            given.GetValue(language), given.GetRequiredValue(data), given.GetValue(size), given.GetValue(fullscreen),
            given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(developer))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            // Only the first error is shown, with its line breaks and tabs taken out so that it
            // stays on one line.
            Console.Error.WriteLine($"{first.Message.ReplaceLineEndings("").Replace('\t', ' ')} See --help.");
            return WrongUsage;
        }
        return parsed.Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            Launcher.Play(options);
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
        }
        catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException missing)
        {
            // The filter looks at the innermost exception, so a missing library is also recognised
            // when a failed type initializer wraps it.
            Console.Error.WriteLine($"A system library is missing: {missing.Message.Split('\n')[0]}");
        }
        return CannotRun;
    }
}
