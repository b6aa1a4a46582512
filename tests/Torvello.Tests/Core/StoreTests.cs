/*
 * Checks the shop's stock of coins, cars and accessories: buying, gifts, reading back after a
 * restart, and the JSON storage. Some tests open a shop through the base class, act on the shared
 * Store and compare its records with the strings kept in the preferences. Others build products, a
 * purse or a storage by hand.
 */
using System.Globalization;
using System.Text.Json;

namespace Torvello.Tests;

public sealed class StoreTests : ShopTest
{
    [Theory]
    [InlineData(500, false, true, 0)]
    [InlineData(499.5f, false, false, 499.5f)]
    [InlineData(900, true, false, 900)]
    public void ACarIsBoughtOnceAndOnlyWithEnoughCoins(float coins, bool owned, bool succeeds, float left)
    {
        var world = OpenShop();
        Store.GiveCoins(coins, eCurrency.coin1);
        Store.FindCar(eCar.carTesla)!.stock = owned ? 1 : 0;
        List<bool> answers = [];

        Store.BuyCar(eCar.carTesla, 500, eCurrency.coin1, (_, success) => answers.Add(success));

        // The callback must come exactly once, for a refusal too: 499.5 coins against a price of
        // 500 give a single false and stay in the purse.
        Assert.Equal([succeeds], answers);
        Assert.Equal(StoredNumber.Write(left), world.Preferences.GetString("crrycoin1Stock"));
        Assert.Equal(owned || succeeds ? "1" : "0", world.Preferences.GetString("prdcarTeslaStock"));
    }

    [Fact]
    public void StockSurvivesARestartExactlyWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German has a comma as its decimal mark, so a stock written by the current culture would
        // hold 3,5 for 3.5 and not be read back alike.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        using (var first = OpenShop(Folder))
        {
            Store.GiveCoins(12_345_678, eCurrency.coin1);
            Store.GiveCoins(3.5f, eCurrency.coin2);
            Store.BuyAccesory(eCar.carGolf, eAccesory.upgradeKit, (int)eUpgradeIndex.UpgradeGrip, new StorePrice(eCurrency.coin2, 2), null);
        }
        CultureInfo.CurrentCulture = culture;

        OpenShop(Folder);
        // Eight digits must come back: a form cut to seven, 1.234568E+07, would give 12,345,680.
        // The 1.5 is the 3.5 given less the price of 2.
        Assert.Equal([12_345_678, 1.5f], Store.currencies.Select(currency => currency.stock));
        Assert.True(Store.FindAccesory(eCar.carGolf, eAccesory.upgradeKit, 4)!.IsBought());
        Assert.Null(Store.FindAccesory(eCar.carGolf, eAccesory.upgradeKit, 0));
    }

    [Theory]
    [InlineData("1.234568E+07", 12_345_680)]
    [InlineData("1,5", 7)]
    [InlineData("NaN", 7)]
    [InlineData("1e99", 7)]
    [InlineData("", 7)]
    public void AStockThatCannotBeReadLeavesTheRecordAndItsOtherValueIsStillTaken(string stored, float expected)
    {
        var product = new Product("id", "", "", 7);
        // The record starts at 7 and keeps it where Stock is no finite float in the invariant
        // form; 1e99 is beyond a float's range. Equipped is still read, in capitals too.
        product.Deserialize(new Dictionary<string, string> { ["Stock"] = stored, ["Equipped"] = "TRUE" });
        Assert.Equal((expected, true), (product.stock, product.equipped));
    }

    [Fact]
    public void FreeItemsAreOwnedAndTheFirstCarCanAlwaysBeAfforded()
    {
        var world = OpenShop();
        Assert.Equal(("1", "0"), (world.Preferences.GetString("prdcarGolfPA0Stock"), world.Preferences.GetString("prdcarGolfPA1Stock")));

        Configuration.Instance.CheckInitialCoins();
        // The second call must add nothing, or the purse would hold more than the price of the
        // first car.
        Configuration.Instance.CheckInitialCoins();
        Assert.Equal(PrefabsList.Instance.getCar(eCar.carGolf)!.StorePrices[0].Price, Silver.stock);
    }

    [Fact]
    public void RandomGiftsHandOutEachMissingItemOnceAndSaveIt()
    {
        var world = OpenShop();
        int paints = Store.accesoryesCount(eCar.carGolf, eAccesory.paint);
        // Paint 0 is owned from the start, which leaves paints - 1 gifts. ToList hands them out
        // here and once; the bare query would give anew each time it is read.
        var gifts = Enumerable.Range(1, paints - 1).Select(_ => Store.GiveRandomAccesory(eCar.carGolf, eAccesory.paint)!.Index).ToList();

        Assert.Equal(Enumerable.Range(1, paints - 1), gifts.Order());
        Assert.All(gifts, index => Assert.Equal("1", world.Preferences.GetString($"prdcarGolfPA{index}Stock")));
        Assert.Null(Store.GiveRandomAccesory(eCar.carGolf, eAccesory.paint));
    }

    [Fact]
    public void OneFailedPurchaseOfSeveralStopsNoOtherAndTakingTheLastUnitUnfitsIt()
    {
        var store = new Store();
        var purse = new Currency("coin", 100, "");
        Product[] wares = [new("a", "", "", 0), new("b", "", "", 0), new("c", "", "", 0)];
        float[] prices = [60, 60, 40];
        List<bool> answers = [];

        // Of 100 coins the first ware takes 60, the second cannot be paid with the 40 left, and
        // the third takes exactly those 40. One answer covers all three, and it is false as one
        // failed.
        new TransactionVirtualMultiple(wares.Zip(prices, (ware, price) => new TransactionVirtual(price, 1, ware, purse, buyOnce: true)))
            .Excecute(store, (_, success) => answers.Add(success));
        Assert.Equal([false], answers);
        Assert.Equal([1, 0, 1], wares.Select(ware => ware.stock));

        Assert.Equal([true, false, true], wares.Select(store.Equip));
        // Taking 2 of 1 is refused and must leave the unit there, since the next line takes it.
        Assert.False(store.Take(wares[0], 2));
        Assert.True(store.Take(wares[0], 1));
        Assert.False(wares[0].equipped);
    }

    [Fact]
    public void TheJsonStorageReadsWhatItSavedAndCopesWithAnEmptyFile()
    {
        var world = EmptyWorld(new() { DataFolder = Folder });
        string file = Path.Combine(Folder, "stock.json");
        var storage = world.Spawn(new SceneObject("Storage")).Add(new StorageJtree("stock.json"));
        var coins = new Currency("coin1", 500, "").Serialize();
        Assert.False(storage.Read());

        storage.SetCurrency("coin1", coins);
        storage.Save();
        Assert.Equal("""{"Currencies":{"coin1":{"Stock":"500"}},"Products":{}}""", File.ReadAllText(file));
        storage.Initialize();
        storage.Read();
        Assert.Equal(coins, storage.GetCurrency("coin1", coins));

        // JSON that breaks off throws, whereas an empty file reads as a storage without
        // currencies.
        File.WriteAllText(file, "{\"Currencies\": {");
        Assert.ThrowsAny<JsonException>(() => storage.Read());
        File.WriteAllText(file, "");
        storage.Read();
        Assert.Null(storage.GetCurrency("coin1", coins));
        Assert.False(storage.Save());
    }
}
