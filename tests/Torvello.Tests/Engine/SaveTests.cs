using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Torvello.Tests;

public sealed class SaveTests : WorldTest
{
    private string SavePath => Path.Combine(Folder, Preferences.FileName);

    [Fact]
    public void EveryKindOfValueSurvivesARestart()
    {
        float[] floats = [0.1f, -1e-40f, float.MaxValue, float.NaN, float.NegativeInfinity];
        const string Awkward = "\"引号\" \\ \n \0 🚗";
        using (var first = Open())
        {
            first.Preferences.SetInt("least", int.MinValue);
            first.Preferences.SetString(Awkward, Awkward);
            first.Preferences.SetString("half a character", "a\ud800");
            first.Preferences.SetInt("changes kind", 1);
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

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromMinutes(1)));
        Assert.Contains("\"coins\": 5", File.ReadAllText(SavePath));
    }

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
    public void AnUnreadableSaveIsKeptAsideAndItsBackupLoaded(string damaged)
    {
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
    [InlineData("not a save", 2)]
    public void WhereNeitherReadsWholeTheReadableEntriesOfTheSaveOrElseOfTheBackupAreLoaded(string save, int coins)
    {
        const string Backup = "{\"int\": {\"coins\": 2, \"level\": \"two\"}}";
        File.WriteAllText(SavePath, save);
        File.WriteAllText(SavePath + ".bak", Backup);

        Assert.Equal(coins, SaveCoins(4));
        Assert.Equal(4, SaveCoins(5));
        Assert.Equal(save, File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(Backup, File.ReadAllText(SavePath + ".bak.unreadable-1"));
    }

    [Fact]
    public void AFullDiskLeavesTheLastGoodSaveAndTheGameCatchesUpLater()
    {
        SaveCoins(1);
        string good = File.ReadAllText(SavePath);
        var fullDisk = File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        var world = Open();
        int warnings = 0;
        world.Log.Written += (level, _) => warnings += level == LogLevel.Warning ? 1 : 0;

        world.Preferences.SetInt("coins", 2);
        world.RunSeconds(2);
        world.SetFocus(false);
        Assert.Equal(good, File.ReadAllText(SavePath));
        Assert.Equal(1, warnings);

        fullDisk.Delete();
        world.Dispose();
        Assert.Equal(2, Open().Preferences.GetInt("coins"));
    }

    [Fact]
    public void ChangingAndSavingValuesAllocatesNothingInTheFrame()
    {
        var world = Open();
        BytesOfADrive(0);
        world.SetFocus(false);

        // The least of several, because a collection set off by another test can disturb the count.
        Assert.Equal(0, Enumerable.Range(1, 4).Min(BytesOfADrive));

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
            int saved = (int)JsonNode.Parse(saver.StandardOutput.ReadLine()!)!["saved"]!;
            Thread.Sleep(dice.Range(0, 80));
            saver.Kill();
            saver.WaitForExit();

            Assert.True(File.Exists(SavePath));
            using var world = Open();
            var counts = Enumerable.Range(0, SaveChurn.Counters).Select(counter => world.Preferences.GetInt(SaveChurn.Key(counter)));
            Assert.InRange(Assert.Single(counts.Distinct()), saved, int.MaxValue);
            Assert.Empty(Directory.GetFiles(Folder, "*unreadable*"));
        }
    }

    private World Open() => EmptyWorld(new() { DataFolder = Folder });

    /// <summary>One run of the game. Returns the coins that it found.</summary>
    private int SaveCoins(int coins)
    {
        using var world = Open();
        int found = world.Preferences.GetInt("coins");
        world.Preferences.SetInt("coins", coins);
        return found;
    }
}
