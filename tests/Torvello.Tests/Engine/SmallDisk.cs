using System.Diagnostics;
using System.Globalization;

namespace Torvello.Tests;

/// <summary>
/// A disk of a few kilobytes of memory, mounted over an empty folder in a namespace of its own, so that no user but
/// this process's needs the right to mount. A process holds it while the test reaches it through that process's view of the files.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly Process _holder;

    public SmallDisk(string folder, int kilobytes)
    {
        Directory.CreateDirectory(folder);
        string size = kilobytes.ToString(CultureInfo.InvariantCulture);
        _holder = Process.Start(new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c",
            "mount -t tmpfs -o size=\"$1\"k tmpfs \"$0\" && echo mounted && exec cat", folder, size])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.True(_holder.StandardOutput.ReadLine() == "mounted", "No small disk could be mounted.");
        Folder = $"/proc/{_holder.Id}/root{folder}";
    }

    /// <summary>The disk's folder, for as long as the disk is held.</summary>
    public string Folder { get; }

    /// <summary>The holder ends when its input does, and the disk with it.</summary>
    public void Dispose()
    {
        _holder.StandardInput.Close();
        _holder.WaitForExit();
        _holder.Dispose();
    }
}
