/*
 * Gives the product's stock through Store.Give unless buyOnce meets a product already bought, and
 * reports the result to the callback before returning. A null product or a stock of 0 reports
 * failure, because Give refuses both.
 */
namespace Torvello.Gameplay.Core;

/// <summary>A grant of a product without payment.</summary>
public sealed class TransactionFree(float stock, Product? product, bool buyOnce)
{
    public delegate void ExcecuteDelegate(TransactionFree transaction, bool success);

    public float stock { get; set; } = stock;
    public Product? product { get; set; } = product;
    public bool buyOnce { get; set; } = buyOnce;

    public void Excecute(Store store, ExcecuteDelegate? callback)
    {
        bool alreadyOwned = buyOnce && product?.IsBought() == true;
        bool success = !alreadyOwned && store.Give(product, stock);
        callback?.Invoke(this, success);
    }
}
