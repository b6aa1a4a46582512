/*
 * Starts the game on data folders whose save, backup, draft or log is damaged or replaced, and
 * checks which progress survives and what is kept aside. Most tests derive their files from
 * SoundSave, write them into the folder and only then start the game, because the save is read at
 * the start. Progress is then read through the game's own instances and screens, once the car
 * selection is open. What the game left on disk, such as the log and the files ending in
 * .unreadable-1, is read after the game has ended.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Torvello.Content;

namespace Torvello.Tests;

/// <summary>Saves that hold values out of range, or values that cannot be read.</summary>
public sealed class DamagedSaveTests : WorldTest
{
    /// <summary>A player past the tutorial, with two cars, some gold, one mission won and the next open.</summary>
    private const string SoundSave = """
        {
          "int": { "tutorialState": 10, "controlsSelectionShowed": 1, "M1N0S": 2, "M1N0P": 2, "M1N1S": 1 },
          "float": {},
          "string": { "prdcarGolfStock": "1", "prdcarTeslaStock": "1", "crrycoin2Stock": "35" }
        }
        """;

    /// <summary>
    /// Asks for the instance at each use, so after a start it gives the configuration of the game
    /// now running.
    /// </summary>
    private static Configuration Saved => Configuration.Instance;

    /// <summary>
    /// A row names a place for PointIn, then entries for the save's "int" section and for its
    /// "string" section, which Launch lays over SoundSave. The last three rows damage no entry and
    /// test the spawn point alone.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        {
            "sea",
            """ "Car": 99, "CP0": 500, "CW0": 500, "CS0": 500, "CE0": 500, "CUcarGolf": -1, "Camera": 7, "tutorialState": -3, "Controls": 9, "Languague": 55 """,
            """ "R00": "999#3xx#399##-1-#7", "Sound": "yes", "FinishStarterPackTime": "999999999999" """
        },
        {
            "lake",
            """ "Car": -1, "CP0": -4, "CW0": -4, "CUcarGolf": 123456, "Camera": -2, "tutorialState": 400, "ControlSide": 5, "crrycoin1Stock": 5 """,
            """ "prdcarGolfStock": "one", "prdcarTeslaStock": "NaN", "prdcarGolfEquipped": "?" """
        },
        { "house", """ "M1N0S": 77, "M1N1S": -5, "M1N1P": -9, "M1N2S": 3, "M1N2P": 44 """, """ "crrycoin1Stock": "lots" """ },
        { "ramp", "", "" },
        { "far away", "", "" },
        { "nowhere", "", "" },
    };

    /// <summary>
    /// Walks from the menu through the garage and the chooser into the city, so that damaged values
    /// are met by the screens that use them. No row touches crrycoin2Stock, which is why the 35
    /// gold must be there in all of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameIsPlayableAndTheRestOfTheProgressKept(string spawnPlace, string numbers, string texts)
    {
        var world = Launch(numbers, texts);
        world.WaitForScreen(nameof(GuiCarSelection));
        Assert.False(GiftManager.Instance.isGift(eCar.carGolf));
        Assert.False(Saved.IsInTutorial);
        Assert.Equal(35, MyStore.Instance.FindCurrency(eCurrency.coin2)!.stock);
        // Only the lake row writes to the Tesla's stock, as "NaN", and there the car counts as not
        // bought. In the other rows the sound "1" holds.
        Assert.Equal(!texts.Contains("carTesla"), MyStore.Instance.FindCar(eCar.carTesla)!.IsBought());

        world.EnterGarage();
        foreach (var category in world.Require<GuiGarage>().Categories.Where(category => category.IsRunning))
        {
            world.Press(category.Object.Name);
        }
        Saved.CanShowPush = false;
        world.Press("btnHome");
        world.WaitForScreen(nameof(GuiCarSelection));
        world.EnterChooser();
        world.Press("btnPark");
        // The house row stores 77, -5 and 3 for these three missions, and they must still come out
        // as completed, available and bloqued, just as with the sound save.
        Assert.Equal(
            [eMissionState.completed, eMissionState.available, eMissionState.bloqued],
            world.All<ButtonMission>().OrderBy(tile => tile.Number).Take(3).Select(tile => tile.State));
        // A prize must still be storable and read back where the damage left a number such as -9
        // in the save.
        Saved.setMissionPrize(eMission.park, 1, ePrize.bronze);
        Assert.Equal(ePrize.bronze, Saved.getMissionPrize(eMission.park, 1));

        // Picking free ride forgets the stored point, which only the way back from a mission uses.
        world.Press("btnFreeRide");
        var stored = PointIn(spawnPlace);
        PlayerSpawnPoint.Remember(stored.AtHeight());
        world.Press("btnPlay");
        world.Await(() => world.Find<Game>()?.CarController?.GetCanShift() == true, "No car was spawned");
        world.RunSeconds(1);

        var car = Game.Instance.CarController!.Transform;
        var start = car.Position;
        // Only the point on the ramp is good enough to start from. Sea, lake, house, the point at
        // 1e15 and NaN must all put the car within 8 of Home instead.
        Assert.InRange(Vector2.Distance(start.OnMap(), spawnPlace == "ramp" ? stored : PlayerSpawnPoint.Home.OnMap()), 0, 8);
        Assert.InRange(start.Y, -0.5f, 1);
        Assert.InRange(Vector3.Distance(Game.Instance.MainCamera.Transform.Position, start), 3, 12);
        Assert.Equal(CarCamerasController.NearView, Game.Instance.CarCamerasController.Index);
        // A car that is stuck, or thrown away by a bad position, would fall outside 5 to 50 after
        // two seconds of throttle.
        world.Hold(Key.Up, 2);
        Assert.InRange(Vector3.Distance(car.Position, start), 5, 50);
    }

    /// <summary>A section and one entry put first in it. In a save of ASCII, "ÿ" stands for the byte 0xFF, which UTF-8 never has.</summary>
    public static TheoryData<string, string> BadEntries => new()
    {
        { "int", """ "Camera": "near" """ },
        { "int", """ "Camera": 1.5 """ },
        { "int", """ "Camera": 4294967296 """ },
        { "string", """ "R00": { "wheel": "302#" } """ },
        { "bool", """ "Sound": true """ },
        { "string", """ "R00": "302#ÿ" """ },
        { "int", """ "Cÿ": 1 """ },
    };

    /// <summary>
    /// Adds one unreadable entry to the sound save, then expects all of that save's progress, a
    /// count in the log and an exact copy of the damaged file.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadEntries))]
    public void OneEntryThatCannotBeReadCostsThatEntryAlone(string section, string entry)
    {
        // SoundSave has no "bool" section, so that row gets a new section in front of "int". For
        // the others the entry goes first in the section that exists, followed by a comma.
        string text = SoundSave.Contains($"\"{section}\":")
            ? SoundSave.Replace($"\"{section}\": {{", $"\"{section}\": {{ {entry},")
            : SoundSave.Replace("\"int\":", $"\"{section}\": {{ {entry} }}, \"int\":");
        // Latin-1 writes "ÿ" as the single byte 0xFF. UTF-8 would write two valid bytes, and the
        // row would damage nothing.
        byte[] damaged = Encoding.Latin1.GetBytes(text);
        File.WriteAllBytes(Path.Combine(Folder, Preferences.FileName), damaged);

        AssertTheProgressOfTheSoundSave(gold: 35);

        // The 8 are the five numbers and three texts of SoundSave, and the 1 is the added entry.
        Assert.Contains("8 are loaded and 1 left out", File.ReadAllText(Path.Combine(Folder, "log.txt")));
        // Bytes are compared rather than text, since decoding would replace the 0xFF and hide a
        // changed copy.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Folder, Preferences.FileName + ".unreadable-1")));
    }

    /// <summary>A save and its backup, neither whole, the gold that the player keeps, and what the log says of the save.</summary>
    public static TheoryData<string, string, int, string> DamagedPairs => new()
    {
        {
            """{ "int": { "tutorialState": 10 }, "string": { "crrycoin2Stock": 35 } }""",
            """{ "int": { "tutorialState": 0, "controlsSelectionShowed": 1, "M1N0S": 2, "M1N1S": 1 }, "string": { "crrycoin2Stock": "500", "prdcarGolfStock": "1", "prdcarTeslaStock": "1", "name": 7 } }""",
            500,
            "Of the entries in preferences.json, 1 is loaded and 1 left out, as it cannot be read."
        },
        { "{}", SoundSave, 35, """preferences.json cannot be read whole and is kept aside: A save has no "int".""" },
    };

    /// <summary>
    /// In the first row the save's tutorialState of 10 wins over the backup's 0, but its gold is a
    /// number where a text belongs, so the backup's "500" shows through, as do the missions and
    /// cars that only the backup has. In the second row the save offers nothing, and everything
    /// comes from the backup.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedPairs))]
    public void WhereTheSaveIsDamagedWhatTheBackupStillHoldsIsKeptBeneathIt(string save, string backup, int gold, string said)
    {
        string file = Path.Combine(Folder, Preferences.FileName);
        File.WriteAllText(file, save);
        File.WriteAllText(file + ".bak", backup);

        AssertTheProgressOfTheSoundSave(gold);

        Assert.Contains(said, File.ReadAllText(Path.Combine(Folder, "log.txt")));
        Assert.Equal(save, File.ReadAllText(file + ".unreadable-1"));
    }

    /// <summary>
    /// A section's name of half a character, which no text holds, in one file, and the sound save without its floats in the
    /// other. The game in a process of its own, for a start that throws ends that process.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName, Preferences.FileName + ".bak")]
    [InlineData(Preferences.FileName + ".bak", Preferences.FileName)]
    public void AFileWhoseSectionsNameIsNoTextIsKeptAsideAndTheGameStartsOnWhatTheOtherHolds(string broken, string damaged)
    {
        byte[] halfACharacter = """{"\uDFAA":0}"""u8.ToArray();
        File.WriteAllBytes(Path.Combine(Folder, broken), halfACharacter);
        File.WriteAllText(Path.Combine(Folder, damaged), SoundSave.Replace("\"float\": {},", ""));

        using var game = GameProcess.Playtest(display: null, ["headless", Folder, "1"]);
        var (code, lines) = game.Outcome();

        // The process's output serves as the failure message, since an exception there cannot
        // reach this test by itself.
        Assert.True(code == 0, string.Join('\n', lines));
        Assert.Equal(halfACharacter, File.ReadAllBytes(Path.Combine(Folder, broken + ".unreadable-1")));
        // Without its "float" section the file is not whole, yet all 8 of its entries must be
        // loaded, whether it is the save or the backup.
        Assert.Contains($"Of the entries in {damaged}, 8 are loaded.", File.ReadAllText(Path.Combine(Folder, "log.txt")));
    }

    [Theory]
    [InlineData("ring of links")]
    [InlineData("link to nowhere")]
    public void ALinkAtTheDraftThatLeadsNowhereIsKeptAsideAndTheNextSaveLands(string link)
    {
        string file = Path.Combine(Folder, Preferences.FileName), draft = file + ".tmp";
        File.WriteAllText(file, SoundSave);
        // The ring's first link points to draft.link, which points back to the draft. The other
        // link's target lies in a folder "gone" that is never made, so neither path leads to a
        // file.
        File.CreateSymbolicLink(draft, link == "ring of links" ? draft + ".link" : Path.Combine(Folder, "gone", "draft"));
        if (link == "ring of links")
        {
            File.CreateSymbolicLink(draft + ".link", draft);
        }

        var world = Watch(TorvelloGame.Start(new() { DataFolder = Folder }));
        world.WaitForScreen(nameof(GuiCarSelection));
        MyStore.Instance.GiveCoins(5, eCurrency.coin2);
        world.RunSeconds(2);
        world.Dispose();

        // The sound save's 35 and the 5 given make 40. The file is read after Dispose, so that
        // what quitting writes counts too.
        Assert.Equal("40", (string?)JsonNode.Parse(File.ReadAllText(file))!["string"]!["crrycoin2Stock"]);
        Assert.True(File.Exists(draft + ".unreadable-1"), "The link was not kept aside.");
    }

    /// <summary>
    /// A link to a file outside the data folder or to a device that keeps nothing, or a further name of that file. The log's
    /// is there at the start, the draft's comes while the game plays, just before a change, so that this change meets it.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName + ".tmp", "link")]
    [InlineData(Preferences.FileName + ".tmp", "link to a sink")]
    [InlineData(Preferences.FileName + ".tmp", "further name")]
    [InlineData("log.txt", "link")]
    [InlineData("log.txt", "further name")]
    public void WhatStandsAtANameTheGameWritesLeavesTheFileElsewhereAsItWasAndTheSaveAFileOfItsOwn(string name, string thing)
    {
        const string Elsewhere = "notes the player keeps elsewhere";
        // The game is given the subfolder "data", so notes.txt beside it lies outside everything
        // the game was told to use.
        string data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName, elsewhere = Path.Combine(Folder, "notes.txt");
        string file = Path.Combine(data, Preferences.FileName), odd = Path.Combine(data, name);
        File.WriteAllText(file, SoundSave);
        File.WriteAllText(elsewhere, Elsewhere);
        bool atTheStart = name == "log.txt";
        if (atTheStart)
        {
            PutInPlace();
        }

        // Two starts on the same folder: the first finds 35 gold and leaves 40, the second must
        // find those 40 and leave 45. So a save made past the odd file has to be readable as well.
        for (int gold = 35; gold <= 40; gold += 5)
        {
            var world = Watch(TorvelloGame.Start(new() { DataFolder = data }));
            world.WaitForScreen(nameof(GuiCarSelection));
            Assert.Equal(gold, MyStore.Instance.FindCurrency(eCurrency.coin2)!.stock);
            if (!atTheStart && gold == 35)
            {
                // While no draft is being written: a look away waits for the disk.
                world.SetFocus(false);
                PutInPlace();
                world.SetFocus(true);
            }
            MyStore.Instance.GiveCoins(5, eCurrency.coin2);
            world.RunSeconds(2);
            world.Dispose();

            Assert.Equal(Elsewhere, File.ReadAllText(elsewhere));
            // LinkTarget is null for a plain file, so this shows that the game ended up with a
            // save and a log of its own. A further name also gives null, and there the unchanged
            // notes are the proof.
            Assert.All([file, Path.Combine(data, "log.txt")], written => Assert.Null(new FileInfo(written).LinkTarget));
            Assert.Equal($"{gold + 5}", (string?)JsonNode.Parse(File.ReadAllText(file))!["string"]!["crrycoin2Stock"]);
        }
        // Only a link at the draft is expected to be kept aside. A link at the log and a further
        // name at either place leave no such copy.
        Assert.Equal(!atTheStart && thing != "further name", File.Exists(odd + ".unreadable-1"));

        void PutInPlace()
        {
            if (thing == "further name")
            {
                using var ln = Process.Start(new ProcessStartInfo("ln", [elsewhere, odd]) { RedirectStandardError = true })!;
                // The error text is read to its end before the wait, so ln cannot block on a full
                // pipe.
                string said = ln.StandardError.ReadToEnd();
                ln.WaitForExit();
                // Without the further name the row would hold nothing, whatever the game does.
                Assert.True(ln.ExitCode == 0 && File.Exists(odd), $"No further name of a file can be made at {name} here, so this row cannot be shown: {said.Trim()}");
            }
            else
            {
                // Whatever is written to /dev/null vanishes, so a save sent through this link
                // would be lost without an error.
                File.CreateSymbolicLink(odd, thing == "link" ? elsewhere : "/dev/null");
            }
        }
    }

    /// <summary>Starts the game on the folder and finds the sound save's progress, with this much gold. Then quits.</summary>
    private void AssertTheProgressOfTheSoundSave(int gold)
    {
        // The world is disposed before this returns, so callers can read the log and the files
        // kept aside after the game has ended. A failed assertion leaves that to the test's own
        // clean-up.
        var world = Watch(TorvelloGame.Start(new() { DataFolder = Folder }));
        world.WaitForScreen(nameof(GuiCarSelection));
        Assert.False(Saved.IsInTutorial);
        Assert.Equal(gold, MyStore.Instance.FindCurrency(eCurrency.coin2)!.stock);
        Assert.True(MyStore.Instance.FindCar(eCar.carTesla)!.IsBought());
        world.EnterChooser();
        world.Press("btnPark");
        Assert.Equal(
            [eMissionState.completed, eMissionState.available, eMissionState.bloqued],
            world.All<ButtonMission>().OrderBy(tile => tile.Number).Take(3).Select(tile => tile.State));
        world.Dispose();
    }

    /// <summary>
    /// The lake's point is the mean of its outline, the house's is the middle of the largest
    /// footprint, and the ramp's lies 3 from its foot in the ramp's direction. Anything else, such
    /// as "nowhere", gives NaN for both coordinates.
    /// </summary>
    private static Vector2 PointIn(string place) => place switch
    {
        "sea" => new(2500, 0),
        "lake" => Island.Lake.Points.Aggregate(Vector2.Add) / Island.Lake.Points.Count,
        "house" => CityScenery.Obstacles.MaxBy(solid => solid.Footprint.Width * solid.Footprint.Depth).Footprint.Centre,
        "ramp" => CityRamps.PlainSites[0].Foot + CityRamps.PlainSites[0].Direction * 3,
        "far away" => new(1e15f, -1e15f),
        _ => new(float.NaN),
    };

    private World Launch(string numbers, string texts)
    {
        var save = JsonNode.Parse(SoundSave)!;
        foreach (var (section, entries) in new[] { ("int", numbers), ("string", texts) })
        {
            // The tripled braces give one literal brace around the entries, so a row's text
            // becomes a JSON object. An empty text becomes {} and changes nothing.
            foreach (var (key, value) in JsonNode.Parse($"{{{entries}}}")!.AsObject())
            {
                // A JsonNode can have only one parent, and assigning it without the clone would
                // throw. A key already in the section, such as tutorialState, is replaced, and
                // others are added.
                save[section]![key] = value!.DeepClone();
            }
        }
        File.WriteAllText(Path.Combine(Folder, Preferences.FileName), save.ToJsonString());
        return Watch(TorvelloGame.Start(new() { DataFolder = Folder }));
    }
}
