/*
 * Starts the real game as a process and checks from outside how it launches, refuses, warns and
 * ends. A refusal goes through AssertRefuses, which waits for the end and wants one line on
 * standard error. For a game that plays, a test waits for the first save or a warning, then calls
 * Close and reads the exit code and the lines. Screens and disks are declared before the game that
 * uses them, so that the game is disposed of first.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Torvello.Desktop;

namespace Torvello.Tests;

public class LaunchTests : WorldTest
{
    // A quarter of a name that is longer than the system allows.
    private const string LongName = "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa";

    /// <summary>
    /// No row has a display, yet a bad option ends with 2 and not with the 1 of a missing display,
    /// so options must be judged first. 99999999999 is a whole number beyond 32 bits and is told
    /// apart from "many", which is no number.
    /// </summary>
    [Theory]
    [InlineData("", 1, "display")]
    [InlineData("--fly", 2, "--fly")]
    [InlineData("--language fr", 2, "fr")]
    [InlineData("--size 12by7", 2, "--size")]
    [InlineData("--seed many", 2, "--seed wants a whole number")]
    [InlineData("--seed 99999999999", 2, "--seed wants a whole number from -2147483648 up to 2147483647: 99999999999 is too large.")]
    [InlineData("--seed -99999999999", 2, "-99999999999 is too small.")]
    [InlineData("--data \"\"", 2, "--data wants a folder such as ")]
    public void WithoutADisplayOrWithAWrongOptionItSaysSoInOneLine(string options, int code, string word)
    {
        // "" stands for an empty argument; a row that names its own --data gets no folder of the test's.
        string[] words = [.. options.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(token => token == "\"\"" ? "" : token)];
        using var game = new GameProcess(display: null, words.Contains("--data") ? words : ["--data", Folder, .. words]);

        AssertRefuses(game, code, word);
    }

    [Theory]
    [InlineData("XDG_RUNTIME_DIR=.")]
    [InlineData("XDG_RUNTIME_DIR=. WAYLAND_DISPLAY=wayland-0")]
    [InlineData("WAYLAND_DISPLAY=./wayland-0")]
    [InlineData("XDG_RUNTIME_DIR=. SDL_VIDEO_DRIVER=wayland")]
    public async Task AWaylandDisplayIsTriedWhereItCanBeReachedOrIsAskedFor(string variables)
    {
        // A bare socket plays the compositor. It never answers, since the connection alone is the
        // proof, and it must listen before the game starts. Its name is the one Wayland clients
        // try when WAYLAND_DISPLAY is not set, as in the first row.
        using var compositor = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        compositor.Bind(new UnixDomainSocketEndPoint(Path.Combine(Folder, "wayland-0")));
        compositor.Listen();
        var call = compositor.AcceptAsync();
        using var game = new GameProcess(display: null, ["--data", Path.Combine(Folder, "save")], Variables(variables));

        game.WaitFor("a call on the Wayland display", () => call.IsCompleted);
        (await call).Dispose();
    }

    [Fact]
    public void AskedForWaylandWhereItCannotBeReachedItStillLooksThere()
    {
        // The Wayland library's own complaint is the sign that it was asked; X11 alone would not say it.
        using var game = new GameProcess(display: null, ["--data", Folder], ("SDL_VIDEO_DRIVER", "wayland"));

        // GameProcess takes XDG_RUNTIME_DIR out of the environment, which is what the library
        // complains of.
        Assert.Contains(game.Outcome().ErrorLines, line => line.Contains("XDG_RUNTIME_DIR", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("WAYLAND_DISPLAY=nosuch-0")]
    [InlineData("WAYLAND_DISPLAY=nosuch-0 XDG_RUNTIME_DIR=run")]
    public void AWaylandDisplayThatCannotBeReachedLeavesX11WithoutAWord(string variables)
    {
        using var screen = new VirtualScreen(WindowSize.Smallest);
        string save = Path.Combine(Folder, "save");
        using var game = new GameProcess(screen.Display, ["--data", save, "--size", $"{WindowSize.Smallest}"], Variables(variables));
        // A save shows that the game got as far as playing, which it can only do here on the X11
        // screen.
        game.WaitFor("the first save", () => File.Exists(Path.Combine(save, "preferences.json")));

        var (code, lines) = game.Close();
        Assert.Equal(0, code);
        // Only lines that begin with "error:" are ruled out; other output does not fail the test.
        Assert.DoesNotContain(lines, line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("file/save", "cannot be written: A part of its path is not a folder.")]
    [InlineData("/sys", "cannot be written: Permission denied.")]
    [InlineData("/proc", "cannot be written: No file can be made in it.")]
    [InlineData(LongName + LongName + LongName + LongName, "cannot be written: Its name is too long.")]
    public void ADataFolderThatCannotBeMadeOrWrittenIsNamedWithTheReasonAlone(string folder, string reason)
    {
        // No user, root included, may make a file among the system's own devices; the game tries one to find that out.
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        // Path.Combine drops the first part when the second is rooted, so /sys and /proc are tried
        // themselves, while file/save lies below a plain file.
        string data = Path.Combine(Folder, folder);
        // There is no display either, but the single line must be about the folder, so the folder
        // has to be tried before the display.
        using var game = new GameProcess(display: null, ["--data", data]);

        var outcome = game.Outcome();
        string line = Assert.Single(outcome.ErrorLines);
        Assert.Equal(1, outcome.Code);
        Assert.Equal($"The data folder {data} {reason}", line);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a link to a file elsewhere")]
    public void WhatStandsAtTheLocksNameIsKeptAsideAndTheGameStarts(string entry)
    {
        string save = Path.Combine(Folder, "save"), elsewhere = Path.Combine(Folder, "elsewhere"), lockFile = Path.Combine(save, "game.lock");
        string theirs = Path.Combine(elsewhere, "game.lock");
        // A time long past, so that any write by the game would show as a newer one.
        var written = new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Directory.CreateDirectory(elsewhere);
        Directory.CreateDirectory(save);
        if (entry == "a folder")
        {
            // The folder inside shows later that the whole entry was moved aside with its content.
            Directory.CreateDirectory(Path.Combine(lockFile, "kept"));
        }
        else if (entry == "a pipe")
        {
            Process.Start("mkfifo", [lockFile]).WaitForExit();
        }
        else
        {
            // Both link rows make the same link; it leads nowhere until the next step writes its
            // target.
            File.CreateSymbolicLink(lockFile, theirs);
        }
        if (entry == "a link to a file elsewhere")
        {
            File.WriteAllText(theirs, "Not the game's.");
            File.SetLastWriteTimeUtc(theirs, written);
        }
        using var screen = new VirtualScreen(WindowSize.Smallest);
        using var game = new GameProcess(screen.Display, ["--data", save, "--size", $"{WindowSize.Smallest}"]);
        game.WaitFor("the first save", () => File.Exists(Path.Combine(save, Preferences.FileName)));

        // The system lists an open file by its real path, so a lock opened through the link would
        // show up as the file elsewhere.
        Assert.DoesNotContain(game.OpenFiles(), open => open.File == theirs);
        var (code, lines) = game.Close();
        Assert.Equal(0, code);
        // Creating the lock through a dangling link would make a file in this folder, so it must
        // stay empty unless the test put one there.
        Assert.Equal(entry == "a link to a file elsewhere" ? [theirs] : [], Directory.EnumerateFileSystemEntries(elsewhere));
        Assert.True(DiskEntry.Of(lockFile) == DiskEntry.Kind.File && !DiskEntry.IsLink(lockFile));
        Assert.Equal("game.lock is not a file of the game's own and is kept aside as game.lock.unreadable-1.", Assert.Single(lines));
        Assert.Equal(entry == "a folder", Directory.Exists(Path.Combine(lockFile + ".unreadable-1", "kept")));
        if (File.Exists(theirs))
        {
            Assert.Equal(("Not the game's.", written), (File.ReadAllText(theirs), File.GetLastWriteTimeUtc(theirs)));
        }
    }

    [RefusedLocksFact]
    public void ALockThatTheSystemRefusesIsSaidOnceAndTheGamePlaysOn()
    {
        using var screen = new VirtualScreen(WindowSize.Smallest);
        using var game = new GameProcess(RefusedLocks.Launcher, "Torvello.Desktop", screen.Display, ["--data", Folder, "--size", $"{WindowSize.Smallest}"]);
        game.WaitFor("the first save", () => File.Exists(Path.Combine(Folder, Preferences.FileName)));

        var (code, lines) = game.Close();
        Assert.Equal(0, code);
        string unlocked = $"A second game on the data folder {Folder} would not be refused, for game.lock cannot be locked: No locks available.";
        // A single line also means that the notice is not repeated up to the end of the game.
        Assert.Equal(unlocked, Assert.Single(lines));
    }

    [NamespaceTheory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead)]
    [InlineData(UnixFileMode.None)]
    [UnsupportedOSPlatform("windows")]
    public void ALockThatItsOwnerMayNotWriteOrReadKeepsNoGameOut(UnixFileMode mode)
    {
        string lockFile = Path.Combine(Folder, "game.lock");
        File.WriteAllText(lockFile, "");
        File.SetUnixFileMode(lockFile, mode);
        // File modes do not hold root back, so a plain start by root would open the lock in both
        // rows and prove nothing.
        using var game = GameProcess.AsOwnerOnly(display: null, ["--data", Folder]);

        // Past the data folder, it finds no display. Only a file that may not even be read is kept aside.
        AssertRefuses(game, 1, "display");
        Assert.Equal(mode == UnixFileMode.None, File.Exists(lockFile + ".unreadable-1"));
    }

    [NamespaceTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnADiskWithoutAFreeInodeItPlaysOnAndSaysOnceThatItCannotSave(bool lockedBefore)
    {
        const string Warning = "The game cannot be saved; the last good save stays: No space left on device";
        // A lock file that is there from the start can still be locked, as that takes no new
        // inode. Without it none can be made, so the game runs unlocked and has to say so.
        using var disk = new DiskWithoutInodes(Path.Combine(Folder, "disk"), lockedBefore ? ["game.lock"] : []);
        using var screen = new VirtualScreen(WindowSize.Smallest);
        string[] options = ["--data", disk.Folder, "--size", $"{WindowSize.Smallest}"];
        using var game = new GameProcess(screen.Display, options);
        game.WaitFor("the warning on standard error", () => game.ErrorsSoFar.Contains(Warning, StringComparison.Ordinal));

        if (lockedBefore)
        {
            // Tried only where the lock could be taken; in the other row a second game would not
            // be refused.
            using var second = new GameProcess(screen.Display, options);
            AssertRefuses(second, 1, "already running");
        }
        var (code, lines) = game.Close();
        Assert.Equal(0, code);
        Assert.Single(lines, line => line.StartsWith(Warning, StringComparison.Ordinal));
        string unlocked = $"A second game on the data folder {disk.Folder} would not be refused, for game.lock cannot be made: No space left on device.";
        // With the save warning set aside, what remains must be exactly the notice about the lock,
        // or nothing where the lock was held.
        Assert.Equal(lockedBefore ? [] : [unlocked], lines.Where(line => !line.StartsWith(Warning, StringComparison.Ordinal)));
    }

    /// <summary>The empty device that a container may mount over a file to hide it.</summary>
    [NamespaceTheory]
    [InlineData("log.txt", "The log cannot be written; the game plays on without it: log.txt cannot be moved aside: Device or resource busy")]
    [InlineData("game.lock", "A second game on the data folder DIR would not be refused, for game.lock cannot be moved aside: Device or resource busy.")]
    public void ADeviceMountedOverTheLogOrTheLockStaysWhereItIsWithoutACopyAndIsToldOfOnce(string name, string said)
    {
        // A mount needs something to lie over, so the file has to exist before the launcher runs.
        File.WriteAllText(Path.Combine(Folder, name), "");
        using var screen = new VirtualScreen(WindowSize.Smallest);
        using var game = new GameProcess(OwnNamespace.MountingOver("/dev/null", Path.Combine(Folder, name)), "Torvello.Desktop", screen.Display,
            ["--data", Folder, "--size", $"{WindowSize.Smallest}"]);
        game.WaitFor("the first save", () => File.Exists(Path.Combine(Folder, Preferences.FileName)));

        var (code, lines) = game.Close();
        Assert.Equal(0, code);
        // A mount point cannot be renamed, hence the "busy" in the messages, and no copy may be
        // left in its place.
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.unreadable-*"));
        // The row holds DIR because an attribute takes constants only, while the folder is known
        // when the test runs.
        Assert.Equal(said.Replace("DIR", Folder, StringComparison.Ordinal), Assert.Single(lines));
    }

    [Fact]
    public void AnOldOpenGlIsNamed()
    {
        using var screen = new VirtualScreen(WindowSize.Smallest);
        // Mesa reports the version named in this variable, so the game meets a driver that seems
        // to offer only 2.1.
        using var game = new GameProcess(screen.Display, ["--data", Folder], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefuses(game, 1, "OpenGL 3.3");
    }

    [Fact]
    public void ItPlaysWithoutAnAudioDeviceAndKeepsASecondGameOffItsSave()
    {
        using var screen = new VirtualScreen(WindowSize.Smallest);
        string[] options = ["--data", Folder, "--size", $"{WindowSize.Smallest}"];
        // These variables are set after GameProcess's own, so alsa replaces the dummy driver and
        // the game meets a sound device that cannot be opened.
        using var first = new GameProcess(screen.Display, options, ("SDL_AUDIO_DRIVER", "alsa"), ("SDL_AUDIO_ALSA_DEFAULT_DEVICE", "absent"));
        first.WaitFor("the first save", () => File.Exists(Path.Combine(Folder, "preferences.json")));

        // Started only after the first game has saved, or the two would race for the lock and
        // either might be refused.
        using var second = new GameProcess(screen.Display, options);
        AssertRefuses(second, 1, "already running");

        // A disk on the network locks a file only where it is opened to write too.
        const int AccessBits = 0x3, ReadAndWrite = 0x2;
        // The low two bits of the flags are the access mode: 0 reads, 1 writes and 2 does both.
        // Single also shows that the lock is held open just once.
        var (_, flags) = Assert.Single(first.OpenFiles(), open => open.File == Path.Combine(Folder, "game.lock"));
        Assert.Equal(ReadAndWrite, flags & AccessBits);
        var (code, lines) = first.Close();
        Assert.Equal(0, code);
        Assert.Contains("silence", Assert.Single(lines));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("--language en", false)]
    public void WithoutAChineseFontItSaysSoAndOffersEnglishUnlessTaken(string options, bool offered)
    {
        string fonts = Path.Combine(Folder, "fonts.conf");
        // A configuration that names no font folder leaves fontconfig nothing to find, whatever
        // fonts the machine has.
        File.WriteAllText(fonts, "<fontconfig/>");
        using var screen = new VirtualScreen(WindowSize.Smallest);
        string save = Path.Combine(Folder, "save");
        using var game = new GameProcess(screen.Display, ["--data", save, "--size", $"{WindowSize.Smallest}", .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)], ("FONTCONFIG_FILE", fonts));
        game.WaitFor("the first save", () => File.Exists(Path.Combine(save, "preferences.json")));

        var (code, lines) = game.Close();
        Assert.Equal(0, code);
        var note = Assert.Single(lines);
        Assert.Contains("No Chinese font", note);
        // The hint to switch to English is of use only to a player who has not done so, so it must
        // be missing when the option was given.
        Assert.Equal(offered, note.Contains("--language en", StringComparison.Ordinal));
    }

    [Fact]
    public void AFullDiskIsSaidOnStandardErrorAndInTheLogOnceSpaceReturns()
    {
        const string Warning = "The game cannot be saved; the last good save stays";
        string log = Path.Combine(Folder, "log.txt");
        using var screen = new VirtualScreen(WindowSize.Smallest);
        // No file of the game's may hold a byte, as on a disk that is full from the start.
        using var game = new GameProcess(FileSizeLimit.Launcher(kilobytes: 0), "Torvello.Desktop", screen.Display,
            ["--data", Folder, "--size", $"{WindowSize.Smallest}"], FileSizeLimit.Runtime);
        game.WaitFor("the warning on standard error", () => game.ErrorsSoFar.Contains(Warning, StringComparison.Ordinal));

        // The log has been made but could not take a byte, so at this point standard error alone
        // carries the warning.
        Assert.Equal(0, new FileInfo(log).Length);
        // The limit must go before the game is closed, or neither the log nor the save checked
        // below could be written.
        FileSizeLimit.Lift(game);
        var (code, lines) = game.Close();
        Assert.Equal(0, code);
        Assert.StartsWith(Warning, Assert.Single(lines), StringComparison.Ordinal);
        Assert.Contains(Warning, File.ReadAllText(log));
        Assert.True(File.Exists(Path.Combine(Folder, Preferences.FileName)));
    }

    /// <summary>Variables written as NAME=value, apart by spaces; a leading "." stands for the test's folder.</summary>
    private (string, string)[] Variables(string variables) =>
        [.. variables.Split(' ').Select(pair => pair.Split('=')).Select(pair => (pair[0], pair[1].StartsWith('.') ? Folder + pair[1][1..] : pair[1]))];

    /// <summary>
    /// Waits for the game to end by itself, so it suits only a game that should refuse; one that
    /// plays on fails after GameProcess's two minutes. More than one line on standard error fails
    /// as well, even if one of them holds the word.
    /// </summary>
    private static void AssertRefuses(GameProcess game, int code, string word)
    {
        var outcome = game.Outcome();
        Assert.Contains(word, Assert.Single(outcome.ErrorLines));
        Assert.Equal(code, outcome.Code);
    }
}
