/*
 * Checks that the player's preferences survive restarts, damage, full disks, kills and odd things
 * standing at the names the save uses. One run of the game is a world opened on the test's folder,
 * and disposing it writes what has changed. A save is drafted under .tmp and then takes the save's
 * name, while the save before it becomes .bak; what cannot be used is moved to a numbered
 * .unreadable name. Most tests prepare these files by hand or by earlier runs, start another run,
 * and then look at both the values it found and the files it left.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Torvello.Tests;

public sealed class SaveTests : WorldTest
{
    private string SavePath => Path.Combine(Folder, Preferences.FileName);

    [Fact]
    public void EveryKindOfValueSurvivesARestart()
    {
        // A number too small for the normal range, the largest float, and NaN and an infinity, for
        // which JSON has no literal. The comparison at the end works because Equals, unlike ==,
        // holds NaN equal to NaN.
        float[] floats = [0.1f, -1e-40f, float.MaxValue, float.NaN, float.NegativeInfinity];
        const string Awkward = "\"引号\" \\ \n \0 🚗";
        using (var first = Open())
        {
            first.Preferences.SetInt("least", int.MinValue);
            first.Preferences.SetString(Awkward, Awkward);
            // Half of a surrogate pair has no valid UTF-8 form. The value is not read back:
            // storing it must merely not cost the other entries.
            first.Preferences.SetString("half a character", "a\ud800");
            first.Preferences.SetInt("changes kind", 1);
            // A key has one kind at a time, so the string drives out the number, and GetInt later
            // falls back to the 7 it is given.
            first.Preferences.SetString("changes kind", "one");
            first.Preferences.SetInt("removed", 1);
            first.Preferences.Remove("removed");
            Array.ForEach(floats, number => first.Preferences.SetFloat($"float {number}", number));
        }

        var save = Open().Preferences;
        Assert.Equal(int.MinValue, (int)JsonNode.Parse(File.ReadAllText(SavePath))!["int"]!["least"]!);
        Assert.Equal(Awkward, save.GetString(Awkward));
        Assert.Equal((7, "one"), (save.GetInt("changes kind", 7), save.GetString("changes kind")));
        Assert.False(save.Has("removed"));
        Assert.Equal(floats, floats.Select(number => save.GetFloat($"float {number}")));
    }

    /// <summary>
    /// With a flush, one frame has to be enough; without one, the change must go out by itself
    /// within 60 frames, which is one second. The world stays open during the check, so it is not
    /// its disposal that writes the file.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 60)]
    public void AChangeIsWrittenAfterAFlushOrWithinASecond(bool flush, int frames)
    {
        var world = Open();
        world.RunFrames(1);
        world.Preferences.SetInt("coins", 5);
        if (flush)
        {
            world.Preferences.Flush();
        }
        world.RunFrames(frames);

        // The file may appear only after the frames have run, so the test waits for it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromMinutes(1)));
        Assert.Contains("\"coins\": 5", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The last cases are sound JSON but still no whole save: kinds are mixed up or sections are
    /// missing. The two with coins at 9 would give 9 if single entries were taken from them, yet
    /// the backup's 1 must win because the backup reads whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"int\": {\"coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"int\": {\"coins\": 2.5}}")]
    [InlineData("{\"int\": null}")]
    [InlineData("{\"string\": {\"name\": \"\\ud800\"}}")]
    [InlineData("{\"some other file\": true}")]
    [InlineData("{\"int\": {\"coins\": 9, \"name\": \"one\"}}")]
    [InlineData("{}")]
    [InlineData("{\"int\": {\"coins\": 9}}")]
    public void AnUnreadableSaveIsKeptAsideAndItsBackupLoaded(string damaged)
    {
        // Two runs leave 2 in the save and 1 in the backup. The save is then overwritten, so
        // finding 1 proves that the backup was read.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(SavePath + ".unreadable-1", "from an earlier accident");
        File.WriteAllText(SavePath, damaged);

        Assert.Equal(1, SaveCoins(3));
        Assert.Equal(3, SaveCoins(4));
        Assert.Equal("from an earlier accident", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-2"));
    }

    [Theory]
    [InlineData("{\"int\": {\"coins\": 3, \"level\": 2.5}}", 3)]
    [InlineData("{\"int\": {\"level\": 2.5}}", 2)]
    [InlineData("{\"int\": {\"coins\": 3}, \"\\uDFAA\": {\"level\": 1}}", 3)]
    [InlineData("not a save", 2)]
    public void WhereNeitherReadsWholeTheReadableEntriesOfBothAreLoadedTheSavesOverTheBackups(string save, int coins)
    {
        // The word under level spoils the backup too, so neither file can be taken whole. Coins
        // come from the save if it has a readable number and otherwise from here as 2, and gold
        // comes from here in all four cases.
        const string Backup = "{\"int\": {\"coins\": 2, \"gold\": 7, \"level\": \"two\"}}";
        File.WriteAllText(SavePath, save);
        File.WriteAllText(SavePath + ".bak", Backup);

        using (var world = Open())
        {
            Assert.Equal((coins, 7), (world.Preferences.GetInt("coins"), world.Preferences.GetInt("gold")));
            world.Preferences.SetInt("coins", 4);
        }
        Assert.Equal(4, SaveCoins(5));
        Assert.Equal(save, File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(Backup, File.ReadAllText(SavePath + ".bak.unreadable-1"));
    }

    [Fact]
    public void AFullDiskLeavesTheLastGoodSaveAndTheGameCatchesUpLater()
    {
        SaveCoins(1);
        string good = File.ReadAllText(SavePath);
        var disk = new FullDisk();
        var world = Open(disk);
        int warnings = 0;
        // Counts from after the opening. Two seconds and the loss of focus may together bring only
        // one warning, so a failure that repeats must not be reported again.
        world.Log.Written += (level, _) => warnings += level == LogLevel.Warning ? 1 : 0;

        world.Preferences.SetInt("coins", 2);
        world.RunSeconds(2);
        world.SetFocus(false);
        Assert.Equal(good, File.ReadAllText(SavePath));
        Assert.Equal(1, warnings);

        disk.IsFull = false;
        world.Dispose();
        Assert.Equal(2, Open().Preferences.GetInt("coins"));
    }

    [Fact]
    public void WhereTheBackupsCopyFindsNoRoomNeitherDraftStaysAndTheSaveCatchesUpLater()
    {
        SaveCoins(1);
        SaveCoins(2);
        string good = File.ReadAllText(SavePath);
        // A disk on which a file has one name only, so that the backup is a copy, and that has room for the draft alone.
        var disk = new FullDisk { FullFor = new HashSet<string> { Preferences.FileName + ".bak.tmp" }, TakesLinks = false };
        var world = Open(disk);

        // The save holds 2 and the backup 1 at this point. The draft with 3 fits, but the copy of
        // 2 for the backup does not, so both drafts must go and both files stay. Once there is
        // room, the backup becomes 2 and the save 3.
        world.Preferences.SetInt("coins", 3);
        world.RunSeconds(2);
        world.SetFocus(false);
        Assert.Equal(["log.txt", Preferences.FileName, Preferences.FileName + ".bak"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        Assert.Equal(good, File.ReadAllText(SavePath));

        disk.IsFull = false;
        world.Dispose();
        Assert.Equal(good, File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(3, Open().Preferences.GetInt("coins"));
    }

    /// <summary>A device that keeps what it is given: the disk that a small file of the test's is made into, which the save must leave alone.</summary>
    [LoopDeviceFact]
    public void ALinkAtTheDraftToADiskLeavesThatDiskAsItWasAndTheSaveAFileOfItsOwn()
    {
        string backing = Path.Combine(Folder, "disk");
        // One mebibyte of changing bytes, so that a write to the disk shows even if it consists of
        // zeros.
        byte[] before = [.. Enumerable.Range(0, 1 << 20).Select(at => (byte)(at * 7))];
        File.WriteAllBytes(backing, before);
        string device = LoopDevice.Attach(backing);
        try
        {
            File.CreateSymbolicLink(SavePath + ".tmp", device);
            SaveCoins(5);
        }
        finally
        {
            // In a finally, so that a failed save does not leave the device attached, and before
            // the backing file is read.
            LoopDevice.Detach(device);
        }

        Assert.Equal(before, File.ReadAllBytes(backing));
        // No link target means that the save is a file of its own and not the link renamed into
        // place.
        Assert.Null(new FileInfo(SavePath).LinkTarget);
        Assert.Equal(device, new FileInfo(SavePath + ".tmp.unreadable-1").LinkTarget);
        Assert.Equal(5, SaveCoins(6));
    }

    /// <summary>A link that comes to stand at the draft between the game's look at the name and its open, to a file elsewhere or to none.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkPutAtTheDraftJustBeforeItsOpenIsNotWrittenThroughAndTheSaveLandsLater(bool leadsToAFile)
    {
        string elsewhere = Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "elsewhere")).FullName, "keepsake");
        if (leadsToAFile)
        {
            File.WriteAllText(elsewhere, "kept");
        }
        using (var world = Open(new LinkInTheWayDisk(Preferences.FileName + ".tmp", elsewhere)))
        {
            world.Preferences.SetInt("coins", 5);
            world.RunSeconds(2);
        }

        // Where the link leads to no file, writing through it would create one, so null stands for
        // still missing.
        Assert.Equal(leadsToAFile ? "kept" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        Assert.Null(new FileInfo(SavePath).LinkTarget);
        Assert.Equal(elsewhere, new FileInfo(SavePath + ".tmp.unreadable-1").LinkTarget);
        Assert.Equal(5, SaveCoins(6));
    }

    /// <summary>
    /// A device that takes the draft until it is full and then waits for a reader that never comes, and one that cannot be
    /// opened by a game that has no terminal. The game, in a process of its own, must quit in its own time with its save made.
    /// </summary>
    [Theory]
    [InlineData("/dev/ptmx")]
    [InlineData("/dev/tty")]
    public void ADeviceAtTheDraftIsKeptAsideAndTheGameSavesAndQuits(string device)
    {
        File.CreateSymbolicLink(SavePath + ".tmp", device);
        using var game = GameProcess.Headless(Folder, seconds: 2);

        var (code, lines) = game.Outcome();
        Assert.True(code == 0, string.Join('\n', lines));
        Assert.Null(new FileInfo(SavePath).LinkTarget);
        // Which the game stores at its first start.
        Assert.Equal(1, Open().Preferences.GetInt("First"));
        Assert.Equal(device, new FileInfo(SavePath + ".tmp.unreadable-1").LinkTarget);
    }

    [Fact]
    public void ChangingAndSavingValuesAllocatesNothingInTheFrame()
    {
        var world = Open();
        // A lap to warm up, whose count is thrown away, so that what is allocated only once is not
        // held against the later laps.
        BytesOfADrive(0);
        world.SetFocus(false);

        // The least of several, because a collection set off by another test can disturb the count.
        Assert.Equal(0, Enumerable.Range(1, 4).Min(BytesOfADrive));

        // Counts this thread alone, so work done on other threads does not show. The 120 frames
        // are two seconds, long enough for a timed save to fall within the lap, and the score
        // changes in each frame so that there is something to save.
        long BytesOfADrive(int lap)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 120; frame++)
            {
                world.Preferences.SetInt("score", lap + frame);
                world.Preferences.SetFloat("distance", frame * 0.5f);
                world.RunFrames(1);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesAWholeSave()
    {
        var dice = new Dice(1);
        for (int kill = 0; kill < 8; kill++)
        {
            string playtest = Path.Combine(AppContext.BaseDirectory, "Torvello.Playtest.dll");
            using var saver = Process.Start(new ProcessStartInfo("dotnet", [playtest, "save-churn", Folder]) { RedirectStandardOutput = true })!;
            // Waits for the child's first line, which tells of a count already saved. Without it
            // the kill could come before there was a save. The random pause then moves the kill to
            // different moments of the saving.
            int saved = (int)JsonNode.Parse(saver.StandardOutput.ReadLine()!)!["saved"]!;
            Thread.Sleep(dice.Range(0, 80));
            saver.Kill();
            saver.WaitForExit();

            Assert.True(File.Exists(SavePath));
            using var world = Open();
            var counts = Enumerable.Range(0, SaveChurn.Counters).Select(counter => world.Preferences.GetInt(SaveChurn.Key(counter)));
            // The counters are equal in a whole save, so two different values would mean a mixture
            // of two saves. The common value may be higher than the one reported, but not lower.
            Assert.InRange(Assert.Single(counts.Distinct()), saved, int.MaxValue);
            Assert.Empty(Directory.GetFiles(Folder, "*unreadable*"));
            // After the first kill there may have been only one save and so no backup yet.
            if (kill > 0)
            {
                var backup = JsonNode.Parse(File.ReadAllText(SavePath + ".bak"))!["int"]!.AsObject();
                Assert.Single(backup.Select(counter => (int)counter.Value!).Distinct());
            }
        }
    }

    [Fact]
    public void NoMomentOfASaveIsWithoutTheSaveAndAWholeBackup()
    {
        SaveCoins(1);
        using var watcher = new FileSystemWatcher(Folder) { EnableRaisingEvents = true };
        // The events arrive on other threads, hence the concurrent queue. A rename is entered
        // twice, as the loss of the old name and the gain of the new, so that moving the save
        // away, even for a moment, shows as gone.
        var seen = new ConcurrentQueue<string>();
        watcher.Changed += (_, change) => seen.Enqueue($"written {change.Name}");
        watcher.Deleted += (_, change) => seen.Enqueue($"gone {change.Name}");
        watcher.Renamed += (_, change) => seen.Enqueue($"gone {change.OldName}");
        watcher.Renamed += (_, change) => seen.Enqueue($"renamed to {change.Name}");
        watcher.Created += (_, change) => seen.Enqueue($"made {change.Name}");
        // Lost events would let the check for missing entries pass without proof, so they are
        // entered and fail the test.
        watcher.Error += (_, trouble) => seen.Enqueue($"lost track: {trouble.GetException().Message}");

        for (int coins = 2; coins <= 5; coins++)
        {
            SaveCoins(coins);
        }
        // The watcher reports in order, so once it has seen this, it has seen all that the saves did.
        File.WriteAllText(Path.Combine(Folder, "end"), "");
        Assert.True(SpinWait.SpinUntil(() => seen.Contains("made end"), TimeSpan.FromMinutes(1)));

        string[] whole = [Preferences.FileName, Preferences.FileName + ".bak"];
        Assert.DoesNotContain(seen, what => what.StartsWith("lost track") || whole.Any(file => what == $"gone {file}" || what == $"written {file}"));
        // One for each of the four runs, from 2 to 5, since each puts the save it found into the
        // backup.
        Assert.Equal(4, seen.Count(what => what == $"renamed to {Preferences.FileName}.bak"));
    }

    /// <summary>
    /// The number found tells which file was used. With the save replaced, the backup gives 1; with
    /// only the draft's name taken, the save still gives 2; with the save damaged and the backup
    /// replaced, nothing is left and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData("", "pipe", 1)]
    [InlineData("", "directory", 1)]
    [InlineData(".tmp", "pipe", 2)]
    [InlineData(".tmp", "directory", 2)]
    [InlineData(".tmp", "ring of links", 2)]
    [InlineData(".tmp", "link to nowhere", 2)]
    [InlineData(".bak", "pipe", 0)]
    [InlineData(".bak", "directory", 0)]
    public void WhatIsNoFileIsKeptAsideFromTheSaveItsDraftAndItsBackup(string name, string thing, int coinsFound)
    {
        SaveCoins(1);
        SaveCoins(2);
        if (name == ".bak")
        {
            // Only when the save cannot be read does the game turn to the backup.
            File.WriteAllText(SavePath, "{");
        }
        string odd = SavePath + name;
        File.Delete(odd);
        switch (thing)
        {
            case "pipe":
                MakePipe(odd);
                break;
            case "directory":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(odd).FullName, "keepsake"), "kept");
                break;
            case "ring of links":
                // Two links that lead to each other, so that following them never ends at a file.
                File.CreateSymbolicLink(odd, odd + ".link");
                File.CreateSymbolicLink(odd + ".link", odd);
                break;
            default:
                File.CreateSymbolicLink(odd, Path.Combine(Folder, "gone", "draft"));
                break;
        }

        Assert.Equal(coinsFound, SaveCoinsBeside(odd, 3));
        Assert.Equal(3, SaveCoins(4));
        Assert.Equal(3, (int)JsonNode.Parse(File.ReadAllText(SavePath + ".bak"))!["int"]!["coins"]!);
        Assert.True(thing == "directory" ? File.Exists(Path.Combine(odd + ".unreadable-1", "keepsake")) : File.Exists(odd + ".unreadable-1"));
    }

    [Fact]
    public void ADraftThatTheDiskTookOnlyInPartIsRemoved()
    {
        // The game's first save is larger than this.
        using var game = GameProcess.Headless(Folder, seconds: 3, FileSizeLimit.Launcher(kilobytes: 64), FileSizeLimit.Runtime);

        var (code, lines) = game.Outcome();
        Assert.True(code == 0, string.Join('\n', lines));
        // With the log alone left, neither the broken draft nor a partial save has stayed behind.
        Assert.Equal(["log.txt"], Directory.GetFiles(Folder).Select(Path.GetFileName));
        Assert.Contains("The game cannot be saved", File.ReadAllText(Path.Combine(Folder, "log.txt")));
    }

    [Fact]
    public void APipeThatCannotBeMovedIsToldOfOnceAndTheGamePlaysOn()
    {
        // So deep a folder that the save's names fit in it, but not the longer name that the pipe would be moved to.
        string folder = Folder;
        while (folder.Length < 3900)
        {
            folder = Path.Combine(folder, new string('d', 150));
        }
        // This brings the folder to 4066 characters, and the save's path to 4083. Linux takes
        // paths of up to 4095: the longest draft, .bak.tmp, makes 4091 and fits, but .unreadable-1
        // makes 4096 and does not. The loop leaves between 15 and 165 characters to add, within
        // the limit of 255 for one name.
        folder = Directory.CreateDirectory(Path.Combine(folder, new string('d', 4065 - folder.Length))).FullName;
        string save = Path.Combine(folder, Preferences.FileName);
        File.WriteAllText(save + ".bak", "{\"int\": {\"coins\": 7}, \"float\": {}, \"string\": {}}");
        MakePipe(save);

        var run = Task.Run(() =>
        {
            using var world = EmptyWorld(new() { DataFolder = folder });
            int found = world.Preferences.GetInt("coins");
            // Three changes, each flushed, give the save three chances to fail, though the log may
            // hold only one warning about it.
            for (int coins = 8; coins <= 10; coins++)
            {
                world.Preferences.SetInt("coins", coins);
                world.Preferences.Flush();
                world.RunSeconds(1);
            }
            return found;
        });
        Assert.Equal(7, LetGoOf(save, run));
        var warnings = File.ReadLines(Path.Combine(folder, "log.txt")).Where(line => line.Contains("Warning:")).ToList();
        Assert.Single(warnings, warning => warning.Contains($"{Preferences.FileName} cannot be read"));
        Assert.Single(warnings, warning => warning.Contains("The game cannot be saved"));
        Assert.Equal(2, warnings.Count);
    }

    [NamespaceFact]
    public void ADamagedSaveMountedOverItsNameStaysWhereItIsWithoutACopyAndTheGamePlaysOn()
    {
        string save = Directory.CreateDirectory(Path.Combine(Folder, "save")).FullName, damaged = Path.Combine(Folder, "damaged");
        File.WriteAllText(damaged, "{\"int\": {\"coins\": ");
        // A mount needs something to cover, so an empty file takes the name first.
        File.WriteAllText(Path.Combine(save, Preferences.FileName), "");
        // Some seconds of the game's own time, in which it tries to save at every change and again after every failure.
        using var game = GameProcess.Headless(save, seconds: 3, OwnNamespace.MountingOver(damaged, Path.Combine(save, Preferences.FileName)));

        var (code, lines) = game.Outcome();
        Assert.True(code == 0, string.Join('\n', lines));
        Assert.Equal(["log.txt", Preferences.FileName], Directory.GetFileSystemEntries(save).Select(Path.GetFileName).Order());
        // A file with a mount on it cannot be renamed, which is the busy error here. One line in
        // all, however often the game tried.
        Assert.Equal(["The game cannot be saved; the last good save stays: preferences.json cannot be moved aside: Device or resource busy"], lines);
    }

    private static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    /// <summary>One run of the game beside something that may be a pipe, on which the run must not wait.</summary>
    private int SaveCoinsBeside(string pipe, int coins) => LetGoOf(pipe, Task.Run(() => SaveCoins(coins)));

    // A run that waits on the pipe is let go of by this end of the pipe, so that the test fails rather than hangs.
    private static int LetGoOf(string pipe, Task<int> run)
    {
        if (!run.Wait(TimeSpan.FromMinutes(1)))
        {
            // On Linux, opening a pipe for both reading and writing does not wait, and it gives
            // the stuck run the other end it was waiting for. Wait throws by itself if the run
            // failed, so this branch is for a timeout only.
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            Assert.Fail($"The game waited on a pipe at {Path.GetFileName(pipe)}.");
        }
        return run.Result;
    }

    private World Open(Disk? disk = null) => EmptyWorld(new() { DataFolder = Folder, Disk = disk ?? new() });

    /// <summary>One run of the game. Returns the coins that it found.</summary>
    private int SaveCoins(int coins)
    {
        // The disposal at the end of the method does the writing, so the save is on disk once the
        // caller has the result. Called twice, with 1 and then 2, it leaves 2 in the save and 1 in
        // the backup.
        using var world = Open();
        int found = world.Preferences.GetInt("coins");
        world.Preferences.SetInt("coins", coins);
        return found;
    }
}
