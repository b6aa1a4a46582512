using System.Diagnostics;
using System.Globalization;

namespace Torvello.Tests;

/// <summary>
/// A limit on the size of the files that a process writes, which stands for a disk with no more room than that. Any user may
/// lower that limit for a process of their own and raise it again, where mounting a small disk takes rights that many
/// machines withhold.
/// </summary>
internal static class FileSizeLimit
{
    /// <summary>
    /// The runtime would otherwise map its compiled code through a file as large as the code may grow, which the limit forbids.
    /// </summary>
    public static readonly (string Name, string Value) Runtime = ("DOTNET_EnableWriteXorExecute", "0");

    /// <summary>
    /// A launcher whose command may write files of this size at most. With the signal of an oversized file ignored, the write
    /// fails instead of the process. Only the soft limit is lowered, so that the process's owner may lift it again.
    /// </summary>
    public static string[] Launcher(int kilobytes) =>
        // The shell counts in blocks of 512 bytes.
        ["sh", "-c", "trap '' XFSZ && ulimit -S -f \"$1\" && shift && exec \"$@\"", "sh", (kilobytes * 2).ToString(CultureInfo.InvariantCulture)];

    /// <summary>Gives the running game back as much room as the system allows it.</summary>
    public static void Lift(GameProcess game)
    {
        using var lift = Process.Start("sh", ["-c", "prlimit --pid \"$1\" --fsize=\"$(prlimit --pid \"$1\" --fsize --raw --noheadings --output HARD):\"", "sh",
            game.Id.ToString(CultureInfo.InvariantCulture)]);
        lift.WaitForExit();
        Assert.True(lift.ExitCode == 0, $"The limit on the game's files could not be lifted: {game.ErrorsSoFar}");
    }
}
