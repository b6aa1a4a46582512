using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Torvello.Tests;

public sealed class LogTests : WorldTest
{
    [Fact]
    public void WhatAFullDiskRefusedIsWrittenLaterWithinABound()
    {
        string file = Path.Combine(Folder, "log.txt");
        var disk = new FullDisk();
        var world = EmptyWorld(new() { DataFolder = Folder, Disk = disk });
        string filler = new('x', 1000);
        for (int line = 0; line < 2000; line++)
        {
            world.Log.Info($"line {line} {filler}");
        }

        disk.IsFull = false;
        world.Log.Warning("The disk has room again.");
        string[] written = File.ReadAllLines(file);
        Assert.EndsWith("line 0 " + filler, written[0]);
        Assert.InRange(written.Length, 50, 200);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} Warning: \d+ more lines were lost while the disk took none\.$", written[^2]);
        Assert.EndsWith("Warning: The disk has room again.", written[^1]);
    }

    [Fact]
    public void ALogOpenedAgainInTheRunKeepsItsLinesThoughItHasANameElsewhereToo()
    {
        string log = Path.Combine(Folder, "log.txt"), copy = Path.Combine(Folder, "copy.txt");
        var disk = new FillingDisk();
        var world = EmptyWorld(new() { DataFolder = Folder, Disk = disk });
        world.Log.Info("Before.");
        Process.Start("ln", [log, copy])!.WaitForExit();

        disk.IsFull = true;
        world.Log.Info("Refused.");
        disk.IsFull = false;
        world.Log.Info("After.");
        string[] lines = File.ReadAllLines(log);
        Assert.Equal(["Info: Before.", "Info: Refused.", "Info: After."], lines.Select(line => line[13..]));
        // The same file, not a copy of it.
        Assert.Equal(lines, File.ReadAllLines(copy));
    }

    [Fact]
    public void AFileElsewhereThatTakesTheLogsNameInTheRunIsLeftAsItIsAndTheLogGoesOnInAFileOfItsOwn()
    {
        string log = Path.Combine(Folder, "log.txt"), elsewhere = Path.Combine(Folder, "notes.txt");
        string notes = new('n', 10_000);
        File.WriteAllText(elsewhere, notes);
        var disk = new FillingDisk();
        var world = EmptyWorld(new() { DataFolder = Folder, Disk = disk });
        world.Log.Info("Before.");

        disk.IsFull = true;
        world.Log.Info("Refused.");
        File.Delete(log);
        Assert.True(DiskEntry.TryLink(elsewhere, log), "No further name of a file can be made here, so this cannot be shown.");
        disk.IsFull = false;
        world.Log.Info("After.");
        Assert.Equal(notes, File.ReadAllText(elsewhere));
        Assert.Equal(["Info: Refused.", "Info: After."], File.ReadAllLines(log).Select(line => line[13..]));
    }

    [Fact]
    public void APipeWithAReaderThatTakesTheLogsNameJustBeforeItIsOpenedAgainIsKeptAsideUnwritten()
    {
        string log = Path.Combine(Folder, "log.txt"), pipe = Path.Combine(Folder, "pipe");
        Process.Start("mkfifo", [pipe])!.WaitForExit();
        // Opened to read and write, so that neither this open nor the log's waits for the other end.
        using var reader = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        var disk = new FillingDisk();
        var world = EmptyWorld(new() { DataFolder = Folder, Disk = disk });

        disk.IsFull = true;
        world.Log.Info("Refused.");
        disk.IsFull = false;
        disk.BeforeOpeningAgain = () => File.Move(pipe, log, overwrite: true);
        world.Log.Info("After.");
        // The open that meets the pipe may be refused, and then the next line is the one that clears the name.
        world.Log.Info("Later.");
        // What the log wrote to the pipe comes out before this.
        reader.Write("."u8);
        byte[] held = new byte[4096];
        Assert.Equal(".", Encoding.UTF8.GetString(held, 0, reader.Read(held)));
        Assert.Equal("fifo", KindOf(log + ".unreadable-1"));
        Assert.Equal("regular file", KindOf(log));
        Assert.Superset(new HashSet<string> { "Info: Refused.", "Info: After.", "Info: Later." }, File.ReadAllLines(log).Select(line => line[13..]).ToHashSet());
    }

    // Each can keep the log from being begun, and a pipe kept the start waiting for a reader.
    [Theory]
    [InlineData("pipe", "fifo")]
    [InlineData("socket", "socket")]
    [InlineData("folder", "directory")]
    [InlineData("link to a full disk", "symbolic link")]
    public void WhatStandsAtTheLogsNameIsClearedAndTheGameStartsAndLogs(string thing, string kind)
    {
        string log = Path.Combine(Folder, "log.txt");
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (thing)
        {
            case "pipe":
                Process.Start("mkfifo", [log])!.WaitForExit();
                break;
            case "socket":
                socket.Bind(new UnixDomainSocketEndPoint(log));
                break;
            case "folder":
                Directory.CreateDirectory(log);
                break;
            default:
                File.CreateSymbolicLink(log, "/dev/full");
                break;
        }
        Assert.Equal(kind, KindOf(log));

        using var game = GameProcess.Playtest(display: null, ["headless", Folder, "1"]);
        var (code, lines) = game.Outcome();
        Assert.True(code == 0, string.Join('\n', lines));
        Assert.Equal("regular file", KindOf(log));
        bool keptAside = thing != "link to a full disk";
        Assert.Contains(
            keptAside ? "Warning: log.txt was not a file and is kept aside as log.txt.unreadable-1: the log is begun anew." : "Warning: log.txt was a link, which is taken away",
            File.ReadAllLines(log)[0]);
        Assert.Equal(keptAside ? kind : "", KindOf(log + ".unreadable-1"));
    }

    // As a pipe or a link put there between the look at the name and the open. A pipe with a reader opens at once, so it is
    // the type of what was opened that refuses it.
    [Theory]
    [InlineData("pipe")]
    [InlineData("pipe with a reader")]
    [InlineData("link")]
    public async Task WhatTakesTheLogsPlaceJustBeforeItIsOpenedAgainIsRefusedAtOnce(string thing)
    {
        string log = Path.Combine(Folder, "log.txt"), elsewhere = Path.Combine(Folder, "notes.txt");
        File.WriteAllText(elsewhere, "kept");
        if (thing.StartsWith("pipe", StringComparison.Ordinal))
        {
            Process.Start("mkfifo", [log])!.WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(log, elsewhere);
        }

        using var reader = thing == "pipe with a reader" ? new FileStream(log, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0) : null;

        var opening = Task.Run(() => new Disk().OpenToAddTo(log).Dispose());
        await Assert.ThrowsAsync<IOException>(() => opening.WaitAsync(TimeSpan.FromMinutes(1)));
        Assert.Equal("kept", File.ReadAllText(elsewhere));
    }

    /// <summary>What the system says stands at the name, a link not followed; empty where nothing does.</summary>
    private static string KindOf(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind;
    }

    /// <summary>A disk that fills up under the files already open on it, as a real one does. It opens them as the game's own does.</summary>
    private sealed class FillingDisk : Disk
    {
        public bool IsFull { get; set; }

        /// <summary>Done once, just before the log is opened again, after what stands at its name was looked at.</summary>
        public Action? BeforeOpeningAgain { get; set; }

        public override FileStream OpenForWriting(string path, FileMode mode, FileShare share) => new Refusing(this, File.OpenHandle(path, mode, FileAccess.Write, share));

        public override FileStream OpenToAddTo(string path)
        {
            BeforeOpeningAgain?.Invoke();
            BeforeOpeningAgain = null;
            return new Refusing(this, DiskEntry.OpenToAddTo(path)!);
        }

        private sealed class Refusing(FillingDisk disk, SafeFileHandle file) : FileStream(file, FileAccess.Write, bufferSize: 0)
        {
            // Whatever writes to it, the framework's writes to a stream of a class of its own end here.
            public override void Write(byte[] buffer, int offset, int count)
            {
                if (disk.IsFull)
                {
                    throw new IOException("No space left on device");
                }
                base.Write(buffer, offset, count);
            }
        }
    }
}
