namespace Torvello.Gameplay.Meta;

/// <summary>Hands packs to the player, whichever screen offered them. No pack costs coins, and all but the coin packs are had once.</summary>
public static class PackGrants
{
    public static IReadOnlyList<eCar> DefaultBundle { get; } = [eCar.carCamaro, eCar.carMustang, eCar.carPontiac, eCar.carDodgeCharger];

    public static bool OwnsBundle => MyStore.Instance.FindProduct(Common.BundleVehicles)?.IsBought() == true;

    /// <summary>What the four small coin packs hold. The larger ones hold whatever their label says.</summary>
    public static (int Amount, eCurrency Currency)? CoinsOf(eStorePack pack) => pack switch
    {
        eStorePack.SilverPack1 => (1000, eCurrency.coin1),
        eStorePack.SilverPack2 => (10_000, eCurrency.coin1),
        eStorePack.GoldPack1 => (Common.PackOneIngots, eCurrency.coin2),
        eStorePack.GoldPack2 => (Common.PackTwoIngots, eCurrency.coin2),
        _ => null,
    };

    /// <summary>The step that every pack goes through. With no payment to fail, the continuation always hears of success.</summary>
    public static void Acquire(Action<bool> continuation)
    {
        new StarterPackShow().buyInapProduct();
        continuation(true);
        MyStore.Instance.SaveStorage();
    }

    /// <summary>The pack's car also becomes the selected one, and takes the showroom's spot.</summary>
    public static void Give(StarterPackContents pack)
    {
        var choices = Configuration.Instance.Car;
        MyStore.Instance.GiveCar(pack.Car);
        foreach (var (kind, index) in pack.Parts)
        {
            MyStore.Instance.GiveAccesory(pack.Car, kind, index);
            choices.SaveFitted(pack.Car, kind, index);
        }
        GiveCoins(pack.Silver, pack.Gold);
        choices.setCar(pack.Car);
        MarkOwned(pack.Id);
        PutOnShow(pack.Car);
    }

    public static void Give(WeekendPack pack)
    {
        var choices = Configuration.Instance.Car;
        GiveCars(pack.CarList);
        GiveCoins(pack.SilverCoins, pack.GoldCoins);
        foreach (var kit in pack.UpgradeList)
        {
            var car = pack.CarList[0];
            MyStore.Instance.BuyAccesory(car, eAccesory.upgradeKit, (int)kit, new StorePrice(eCurrency.coin1, 0), null);
            choices.setUpgrades(car, choices.getUpgrades(car) | kit);
        }
        WeekendPackManager.Instance.MarkBought(pack);
    }

    public static void GiveBundle(IReadOnlyList<eCar> cars)
    {
        GiveCars(cars);
        MarkOwned(eStorePack.BundleVehicles);
    }

    private static void GiveCars(IReadOnlyList<eCar> cars)
    {
        foreach (var car in cars)
        {
            MyStore.Instance.GiveCar(car);
        }
        World.Current.Find<GuiCarSelection>()?.RefreshIfShowing(cars);
    }

    private static void PutOnShow(eCar car)
    {
        if (World.Current.Find<GuiCarSelection>() is { } dealer)
        {
            dealer.setCar(car);
        }
        else
        {
            World.Current.Find<GuiCarPosition>()?.InstantiateCar(car);
        }
    }

    private static void GiveCoins(int silver, int gold)
    {
        MyStore.Instance.GiveCoins(silver, eCurrency.coin1);
        MyStore.Instance.GiveCoins(gold, eCurrency.coin2);
    }

    private static void MarkOwned(eStorePack pack)
    {
        MyStore.Instance.Give(pack.ToString(), 1);
        MyStore.Instance.SaveStorage();
    }
}
