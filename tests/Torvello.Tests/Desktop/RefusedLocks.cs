using System.ComponentModel;
using System.Diagnostics;

namespace Torvello.Tests;

/// <summary>
/// A launcher under which the system refuses every lock of a whole file, built with the machine's C compiler from the source
/// beside the tests. Only where a compiler is found, and where the system lets a process filter its own calls.
/// </summary>
internal static class RefusedLocks
{
    private static readonly Lazy<(string Launcher, string? Refusal)> Built = new(Build);

    /// <summary>Why no such launcher can be had here, or null where one can.</summary>
    public static string? WhyNot => Built.Value.Refusal;

    /// <summary>The launcher, which then becomes the command that follows it.</summary>
    public static string[] Launcher => [Built.Value.Launcher];

    private static (string, string?) Build()
    {
        string source = Path.Combine(AppContext.BaseDirectory, "Desktop", "RefusedLocks.c"), launcher = Path.ChangeExtension(source, null);
        try
        {
            var (built, compiler) = Run("cc", "-o", launcher, source);
            var (works, said) = built ? Run(launcher, "true") : (false, $"the C compiler did not build it: {compiler}");
            return (launcher, works ? null : said);
        }
        catch (Win32Exception)
        {
            return (launcher, "no C compiler is found, for there is no cc command.");
        }
    }

    private static (bool Done, string Said) Run(string command, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string said = run.StandardError.ReadToEnd().Trim();
        run.WaitForExit();
        return (run.ExitCode == 0, said);
    }
}
