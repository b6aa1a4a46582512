/*
 * Keeps products and currencies in two lists and changes the stock on the records themselves, so
 * other holders of a record see the change too. Records come in through AddCurrency and
 * AddProduct, are found by id, and go to Give, Take or Equip. Those methods work on the record
 * they are handed and do not check that it is in the lists. Payment runs through Enough and then
 * Give with a negative amount.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvello.Gameplay.Core;

/// <summary>Holds products and currencies and moves their stock. An operation that is refused returns false and changes nothing.</summary>
public class Store : Component
{
    public List<Product> products { get; } = [];
    public List<Currency> currencies { get; } = [];
    public bool initialized { get; private set; }

    public bool AddCurrency(Currency? currency) => Append(currencies, currency);

    public bool AddCurrency(IEnumerable<Currency?>? several) => AppendAll(currencies, several);

    public bool AddProduct(Product? product) => Append(products, product);

    public bool AddProduct(IEnumerable<Product?>? several) => AppendAll(products, several);

    public bool RemoveProduct(Product? product) => product is not null && products.Remove(product);

    /// <summary>
    /// The first match in order of adding wins, because adding does not check for an id that is
    /// already present.
    /// </summary>
    public Product? FindProduct(string id) => products.Find(product => product.id == id);

    public T? FindProduct<T>(string id) where T : Product => FindProduct(id) as T;

    // Without a closure: the money box asks for its balance in every driving frame.
    public Currency? FindCurrency(string id)
    {
        foreach (var currency in currencies)
        {
            if (currency.id == id)
            {
                return currency;
            }
        }
        return null;
    }

    /// <summary>
    /// Products are searched first. A currency that shares its id with a product cannot be reached
    /// here, and a quantity of 0 for a found product returns false without trying the currencies.
    /// </summary>
    public bool Give(string id, float quantity) => FindProduct(id) is { } product ? Give(product, quantity) : Give(FindCurrency(id), quantity);

    /// <summary>Any quantity goes, a negative one too.</summary>
    public bool Give(Currency? currency, float quantity)
    {
        currency?.stock += quantity;
        return currency is not null;
    }

    public bool Give(Product? product, float quantity)
    {
        if (product is null || quantity == 0)
        {
            return false;
        }
        product.stock += quantity;
        return true;
    }

    /// <summary>
    /// With a stock of 100, taking 30 passes Enough and becomes Give of -30, which leaves 70.
    /// </summary>
    public bool Take(Currency? currency, float quantity) => Enough(currency, quantity) && Give(currency, -quantity);

    /// <summary>Taking the last of a fitted product also unfits it.</summary>
    public bool Take(Product? product, float quantity)
    {
        if (product is null || quantity == 0 || quantity > product.stock)
        {
            return false;
        }
        // Must be read before the stock falls, since IsEquipped needs stock above zero. Taking 1
        // from a fitted product with stock 1 would otherwise find it unfitted at 0 and leave its
        // flag set.
        bool wasEquipped = IsEquipped(product);
        product.stock -= quantity;
        if (wasEquipped && product.stock <= 0)
        {
            Unequip(product);
        }
        return true;
    }

    public bool Enough([NotNullWhen(true)] Currency? currency, float quantity) => currency is not null && quantity <= currency.stock;

    public bool IsEquipped(Product? product) => product is { stock: > 0, equipped: true };

    public bool Equip(Product? product)
    {
        if (product is not { stock: > 0 })
        {
            return false;
        }
        product.equipped = true;
        return true;
    }

    public bool Unequip(Product? product)
    {
        if (product is not { equipped: true })
        {
            return false;
        }
        product.equipped = false;
        return true;
    }

    protected override void OnCreate() => initialized = true;

    private static bool Append<T>(List<T> list, T? record) where T : StockRecord
    {
        if (record is not null)
        {
            list.Add(record);
        }
        return record is not null;
    }

    private static bool AppendAll<T>(List<T> list, IEnumerable<T?>? records) where T : StockRecord
    {
        // OfType drops null entries, so a sequence of nulls adds nothing and still returns true;
        // only a null sequence returns false.
        list.AddRange(records?.OfType<T>() ?? []);
        return records is not null;
    }
}
