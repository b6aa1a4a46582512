namespace Torvello.Gameplay.Core;

/// <summary>The shopkeeper: everything the player can own, and the two balances. Every purchase and grant is saved at once.</summary>
public sealed partial class MyStore : Store
{
    private static readonly string[] CurrencyIds = Enum.GetNames<eCurrency>();

    private StoragePrefstore? _storage;

    /// <summary>Stocked from its start callback on.</summary>
    public static MyStore Instance => World.Current.Require<MyStore>();

    /// <summary>Products that belong to no car: the packs that can be had only once.</summary>
    public IReadOnlyList<Product> Packs { get; init; } = [];

    public Currency? FindCurrency(eCurrency coin) => (uint)coin < CurrencyIds.Length ? FindCurrency(CurrencyIds[(int)coin]) : null;

    public void BuyCar(eCar car, int price, eCurrency coin, TransactionVirtual.ExcecuteDelegate? callback) => Buy(FindCar(car), price, coin, callback);

    public void BuyAccesory(eCar car, eAccesory kind, int index, StorePrice price, TransactionVirtual.ExcecuteDelegate? callback) =>
        Buy(FindAccesory(car, kind, index), price.Price, price.Currency, callback);

    public void BuyProduct(string id, float price, eCurrency coin, TransactionVirtual.ExcecuteDelegate? callback) =>
        Buy(FindProduct(id), price, coin, callback);

    public void GiveCoins(float amount, eCurrency coin)
    {
        Give(FindCurrency(coin), amount);
        SaveStorage();
        if (amount > 0)
        {
            World.Find<SoundManager>()?.PlayCoins();
        }
    }

    public void GiveCar(eCar car) => Grant(FindCar(car));

    public void GiveAccesory(eCar car, eAccesory kind, int index) => Grant(FindAccesory(car, kind, index));

    /// <summary>Grants an item that the player lacks; nothing when the car has no such item of that kind.</summary>
    public ProductAccesory? GiveRandomAccesory(eCar car, eAccesory kind)
    {
        var items = AccesoriesOf(car, kind).ToList();
        if (!items.Exists(item => item.stock == 0))
        {
            return null;
        }
        // Round and round, with one chance in n at each stop: the early, cheaper items come a little more often.
        for (int i = 0; ; i = (i + 1) % items.Count)
        {
            if (items[i].stock == 0 && World.Random.Range(0, items.Count) == items.Count - 1)
            {
                Grant(items[i]);
                return items[i];
            }
        }
    }

    /// <summary>Takes everything away, the free items too until the next start.</summary>
    public void Reset()
    {
        products.ForEach(product => product.stock = 0);
        currencies.ForEach(currency => currency.stock = 0);
        SaveStorage();
    }

    /// <summary>Does nothing before the stock was loaded, when it would write empty shelves over the save.</summary>
    public void SaveStorage()
    {
        if (_storage is not { } storage)
        {
            return;
        }
        products.ForEach(product => storage.SetProduct(product.id, product.Serialize()));
        currencies.ForEach(currency => storage.SetCurrency(currency.id, currency.Serialize()));
        storage.Save();
    }

    protected override void OnStart()
    {
        AddProduct(Packs);
        AddCarProducts();
        AddCurrency(CurrencyIds.Select(id => new Currency(id, 0, "")));

        var storage = Object.GetBelow<StoragePrefstore>() ?? throw new InvalidOperationException("The store has no storage.");
        products.ForEach(product => product.Deserialize(storage.GetProduct(product.id, product.Serialize())));
        currencies.ForEach(currency => currency.Deserialize(storage.GetCurrency(currency.id, currency.Serialize())));
        _storage = storage;
        CheckInitialStoreStock();
    }

    protected override void OnDestroy() => SaveStorage();

    private void Buy(Product? product, float price, eCurrency coin, TransactionVirtual.ExcecuteDelegate? callback)
    {
        new TransactionVirtual(price, 1, product, FindCurrency(coin), buyOnce: true).Excecute(this, callback);
        SaveStorage();
    }

    private void Grant(Product? product)
    {
        Give(product, 1);
        SaveStorage();
    }
}
