using System.Diagnostics;

namespace Torvello.Tests;

/// <summary>
/// A disk in memory that has no inode left once it holds the empty files it is made with, mounted over a folder in a namespace
/// of its own. A holder process keeps it while the test reaches it through that process's view of the files.
/// </summary>
internal sealed class DiskWithoutInodes : IDisposable
{
    private readonly Process _holder;

    public DiskWithoutInodes(string folder, params string[] files)
    {
        Directory.CreateDirectory(folder);
        // The disk's own folder takes an inode too.
        _holder = Process.Start(new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c",
            "mount -t tmpfs -o size=1m,nr_inodes=$(($# + 1)) tmpfs \"$0\" && cd \"$0\" && for name in \"$@\"; do : >\"$name\" || exit; done && echo mounted && exec cat",
            folder, .. files])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.True(_holder.StandardOutput.ReadLine() == "mounted", "No disk could be mounted.");
        Folder = $"/proc/{_holder.Id}/root{folder}";
        // No further name fits, for the system finds no space left on the device.
        var spare = Assert.ThrowsAny<IOException>(() => File.Create(Path.Combine(Folder, "spare")).Dispose());
        Assert.Equal(28, spare.HResult);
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
