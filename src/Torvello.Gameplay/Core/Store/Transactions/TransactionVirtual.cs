namespace Torvello.Gameplay.Core;

/// <summary>A purchase of <see cref="stock"/> units of a product at <see cref="price"/> each.</summary>
public sealed class TransactionVirtual(float price, float stock, Product? product, Currency? currency, bool buyOnce)
{
    public delegate void ExcecuteDelegate(TransactionVirtual transaction, bool success);

    public float price { get; set; } = price;
    public float stock { get; set; } = stock;
    public Product? product { get; set; } = product;

    /// <summary>What is paid with.</summary>
    public Currency? exchange { get; set; } = currency;

    /// <summary>Refuses a product that is owned already.</summary>
    public bool buyOnce { get; set; } = buyOnce;

    /// <summary>The callback runs once, before this returns.</summary>
    public void Excecute(Store store, ExcecuteDelegate? callback)
    {
        bool alreadyOwned = buyOnce && product?.IsBought() == true;
        float cost = price * stock;
        bool success = !alreadyOwned && store.Enough(exchange, cost) && store.Give(product, stock) && store.Take(exchange, cost);
        callback?.Invoke(this, success);
    }
}
