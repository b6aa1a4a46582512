/*
 * Checks the byte formats in which progress, shop stock and milestones are exported. Known states
 * are compared byte for byte with a fixed layout, then the store is reset and the blob imported
 * again to show that nothing is lost. CheckDamage feeds broken blobs to both importers, which must
 * reject them with InvalidDataException and leave the store as it was.
 */
using System.Text;
using Torvello.Content;

namespace Torvello.Tests;

public sealed class BlobTests : ShopTest
{
    private static Configuration Settings => Configuration.Instance;

    [Fact]
    public void ProgressIsExportedInItsFixedLayoutAndComesBack()
    {
        EmptyWorld().Spawn(new SceneObject("Missions").With(MissionCatalogue.CreateManager()));
        Assert.Equal([0, 0, 0, 0], Settings.getByteSave());

        Settings.setMissionState(eMission.arrive, 0, eMissionState.completed);
        Settings.Car.setCar(eCar.carAstonMartin);
        // The first four bytes are the number of entries, 2, lowest byte first. Each key and value
        // follows with its length in front, such as 05 before the five letters of M3N0S. Values
        // start with a letter for their kind, as in i5.
        Assert.Equal(Convert.FromHexString("02000000" + "054D334E3053" + "026932" + "03436172" + "026935"), Settings.getByteSave());

        Settings.setMissionTime(eMission.race, 0, 12.345678f);
        Settings.Car.setUpgrades(eCar.carMustang, eUpgradeIndex.UpgradeSpeed | eUpgradeIndex.UpgradeGrip);
        Settings.Car.setWheel(eCar.carPorsche918, 3);
        byte[] blob = Settings.getByteSave();
        Assert.Equal(["M3N0S", "M9N0T", "Car", "CUcarMustang", "CW27"], Settings.keyList.Keys);
        Settings.ResetPrefs();
        Settings.setByteSave(blob);
        Assert.Equal(12.345678f, Settings.getMissionTime(eMission.race, 0));
        // Exporting again must give the same bytes, so the order of the keys has to survive the
        // import too.
        Assert.Equal(blob, Settings.getByteSave());
    }

    /// <summary>
    /// The first character of a value names its kind. An unknown one, as in x9, drops that entry
    /// alone, while i1.5 and fNaN have a known kind with an unusable number and stop the import.
    /// </summary>
    [Theory]
    [InlineData("x9", true)]
    [InlineData("", false)]
    [InlineData("i1.5", false)]
    [InlineData("fNaN", false)]
    public void AnEntryOfAnUnknownKindIsSkippedButABadNumberStopsTheWholeImport(string value, bool imported)
    {
        var world = EmptyWorld();
        byte[] blob = new ConfigurationSerializer { configurationkeys = new() { ["Car"] = "i5", ["odd"] = value } }.SerializeToByteArray();

        Assert.Equal(imported, Record.Exception(() => Settings.setByteSave(blob)) is not InvalidDataException);
        // Car is valid and comes with the bad entry, so its absence after a failure shows that the
        // import checks all entries before it writes any.
        Assert.Equal((imported, false), (world.Preferences.Has("Car"), world.Preferences.Has("odd")));
    }

    [Fact]
    public void StockIsExportedInItsFixedLayoutAndHoldsNothingThatWasSpent()
    {
        OpenShop();
        Store.Reset();
        Store.GiveCoins(9, eCurrency.coin2);
        // This export is made just to be followed by a reset. The next one must not repeat its
        // coins, and its eight zero bytes are two counts of zero, for products and for currencies.
        Store.getByteSave();
        Store.Reset();
        Assert.Equal(new byte[8], Store.getByteSave());

        Store.GiveCar(eCar.carGolf);
        Store.GiveCoins(500, eCurrency.coin1);
        byte[] blob = Store.getByteSave();
        const string Expected = "\u0001\0\0\0\u0007carGolf\u0002\0\0\0\u0005Stock\u00011\u0008Equipped\u0005False"
            + "\u0001\0\0\0\u0005coin1\u0001\0\0\0\u0005Stock\u0003500";
        Assert.Equal(Encoding.ASCII.GetBytes(Expected), blob);

        Store.Reset();
        Store.setByte(blob);
        Assert.Equal((1, 500), (Store.FindCar(eCar.carGolf)!.stock, Silver.stock));
    }

    [Fact]
    public void ADamagedBlobFailsClearlyAndChangesNothing()
    {
        var world = OpenShop();
        Store.Reset();
        Store.GiveCar(eCar.carGolf);
        Store.GiveCoins(500, eCurrency.coin1);
        byte[] stock = Store.getByteSave();
        byte[] progress = new ConfigurationSerializer { configurationkeys = new() { ["Car"] = "i5", ["M3N0T"] = "f12.5" } }.SerializeToByteArray();

        CheckDamage(stock, Store.setByte, Store.Reset, () => Store.products.Exists(product => product.stock != 0) || Silver.stock != 0);
        CheckDamage(progress, Settings.setByteSave, Settings.ResetPrefs, () => world.Preferences.Has("Car"));
    }

    [Fact]
    public void MilestonesReadBackFromTheirQuotedPairs()
    {
        string text = MilestoneSerializer.Serialize("q1", "coins", "500");
        Assert.Equal("\"id\":\"q1\",\"coins\":\"500\"", text);
        Assert.Equal(new() { ["id"] = "q1", ["coins"] = "500" }, MilestoneSerializer.DesSerializeFromString(text));
        // The byte form has a fixed size of 1024, and reading it keeps the zero padding as
        // characters, hence the padded expectation.
        Assert.Equal(text.PadRight(1024, '\0'), MilestoneSerializer.DeserializeFromByteArray(MilestoneSerializer.SerializeToByteArray(text)));
    }

    private static void CheckDamage(byte[] whole, Action<byte[]> import, Action wipe, Func<bool> somethingArrived)
    {
        wipe();
        byte[] hugeCount = [0xFF, 0xFF, 0xFF, 0x7F];
        // Lengths are stored seven bits to a byte, lowest first. Four bytes FF give 28 set bits; a
        // final 07 completes 2147483647, and a final 0F sets all 32 bits, which reads as -1.
        byte[] hugeLength = [1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 65];
        byte[] negativeLength = [1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, 65];
        // Cuts the blob at each length from 0 to one byte short of whole, so the end may fall
        // inside a count, a length or a text.
        foreach (byte[] broken in Enumerable.Range(0, whole.Length).Select(length => whole[..length]).Concat([hugeCount, hugeLength, negativeLength]))
        {
            Assert.Throws<InvalidDataException>(() => import(broken));
        }
        Assert.False(somethingArrived());

        // The fixed seed makes a failing round repeat in the next run.
        var dice = new Dice(7);
        for (int round = 0; round < 300; round++)
        {
            byte[] scrambled = [.. whole];
            scrambled[dice.Range(0, whole.Length)] = (byte)dice.Range(0, 256);
            if (Record.Exception(() => import(scrambled)) is { } failure)
            {
                Assert.IsType<InvalidDataException>(failure);
                Assert.False(somethingArrived());
            }
            else
            {
                // One changed byte can still give a valid blob, such as another digit in a number.
                // What it brought in is wiped, or the next failed import would seem to have
                // written it.
                wipe();
            }
        }
    }
}
