using System.ComponentModel;
using System.Diagnostics;

namespace Torvello.Tests;

/// <summary>
/// User and mount namespaces of a test's own, which take no right that a user lacks: in them root is no more than the owner
/// of its files, and any user may mount a disk in memory. Some machines refuse them, and a test that needs them then says why
/// it does not run.
/// </summary>
internal static class OwnNamespace
{
    /// <summary>Why this machine gives no namespace of one's own, or null where it gives one.</summary>
    public static string? Refusal { get; } = Ask();

    /// <summary>
    /// A launcher whose command sees <paramref name="source"/>, a file, a folder or a device, mounted over <paramref name="target"/>,
    /// as a container may mount a single file. No rename takes the target away while it is mounted. In there the user goes by
    /// root's number, so a library that looks up the home of that number for its cache, as the system's OpenGL does, is sent
    /// to the user's own cache instead of root's, which it may not write.
    /// </summary>
    public static string[] MountingOver(string source, string target) =>
        ["unshare", "--user", "--map-root-user", "--mount", "sh", "-c",
            "mount --bind \"$0\" \"$1\" && shift && XDG_CACHE_HOME=\"${XDG_CACHE_HOME:-$HOME/.cache}\" exec \"$@\"", source, target];

    private static string? Ask()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "mount", "-t", "tmpfs", "tmpfs", Path.GetTempPath()])
            {
                RedirectStandardError = true,
            })!;
            string said = probe.StandardError.ReadToEnd().Trim();
            probe.WaitForExit();
            return probe.ExitCode == 0 ? null : $"This machine gives no namespace of one's own: {said}";
        }
        catch (Win32Exception)
        {
            return "This machine has no unshare command, with which a namespace of one's own is made.";
        }
    }
}
