using System.Diagnostics;
using System.Globalization;

namespace Torvello.Tests;

/// <summary>
/// The game in a process of its own whose files cannot grow past a size, as on a disk with no more room than that. Any user
/// may lower that limit for a process of their own, where mounting a small disk takes rights that many machines withhold.
/// </summary>
internal static class FileSizeLimit
{
    /// <summary>Runs the game on a data folder for some seconds of its own time, and fails if it logged an error.</summary>
    public static void RunGame(string folder, int kilobytes, float seconds)
    {
        string playtest = Path.Combine(AppContext.BaseDirectory, "Torvello.Playtest.dll");
        // With the signal of an oversized file ignored, the write fails instead of the process. The shell counts in 512 bytes.
        var start = new ProcessStartInfo("sh", ["-c", "trap '' XFSZ && ulimit -f \"$1\" && exec dotnet \"$2\" headless \"$3\" \"$4\"", "sh",
            (kilobytes * 2).ToString(CultureInfo.InvariantCulture), playtest, folder, seconds.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardError = true,
        };
        // Otherwise the runtime maps its compiled code through a file as large as the code may grow, which the limit forbids.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        using var game = Process.Start(start)!;
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.True(game.ExitCode == 0, $"The game ended with {game.ExitCode}: {said}");
    }
}
