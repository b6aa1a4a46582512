namespace Torvello.Gameplay.Ui;

// The purchase of the car on show.
public sealed partial class GuiCarSelection
{
    private const string CarsBoughtKey = "carBoughtCount";
    private const int CarsPerReport = 4;
    private const int LastReportedCount = 20;

    private bool OwnsCar => MyStore.Instance.FindCar(_car.CarType)!.IsBought();

    private StorePrice Price => _car.StorePrices[0];

    public void BuyFromTutorial()
    {
        Configuration.Instance.CheckInitialCoins();
        Pay();
    }

    public void buyCarCallback(TransactionVirtual purchase, bool success)
    {
        BtnBuyCar.Active = _hideButtons = !OwnsCar;
        if (!OwnsCar)
        {
            GuiInsufficientCoins.ShowFor(purchase);
            return;
        }
        Configuration.Instance.Car.setCar(_car.CarType);
        AnalyticsUtils.SendSpendVirtualCurrency(_car.CarType.ToString(), purchase.exchange!.id, purchase.price);
        CountPurchase();
        TopBar.Coins.UpdateCoins();
        refreshPrice();
    }

    /// <summary>The tutorial leaves everyone with a car. Whoever has none after it has a damaged save, and no way to earn one.</summary>
    private static void ReturnLostFirstCar()
    {
        var store = MyStore.Instance;
        bool hasYetToBuy = Configuration.Instance.GetTutorialState() is eTutorialState.cashbuycar or eTutorialState.buycar;
        if (!hasYetToBuy && !PrefabsList.Instance.Cars.Any(car => store.FindCar(car.CarType)!.IsBought()))
        {
            store.GiveCar(eCar.carGolf);
        }
    }

    private void BuyCar()
    {
        if (MyStore.Instance.FindCurrency(Price.Currency)!.stock < Price.Price)
        {
            // There is nothing to confirm: the purchase fails and says why.
            Pay();
            return;
        }
        GuiManager.Instance.AddGui<GuiBuyConfirm>().SetValues(Price.Price, Price.Currency, Pay);
    }

    private void Pay() => MyStore.Instance.BuyCar(_car.CarType, Price.Price, Price.Currency, buyCarCallback);

    private void refreshPrice()
    {
        if (OwnsCar)
        {
            ButtonPrice.SetInactive();
        }
        else
        {
            ButtonPrice.SetPrice(Price.Price, Price.Currency);
        }
    }

    /// <summary>The count starts at -1, so that the tutorial's car is left out.</summary>
    private void CountPurchase()
    {
        int before = World.Preferences.GetInt(CarsBoughtKey, -1);
        World.Preferences.SetInt(CarsBoughtKey, before + 1);
        if (before is >= 0 and <= LastReportedCount && before % CarsPerReport == 0)
        {
            AnalyticsUtils.SendSpendVirtualCurrencyCar($"[{before + 1}-{before + CarsPerReport}]");
        }
    }
}
