namespace Torvello.Gameplay.Core;

/// <summary>Several purchases with one report. One that fails neither undoes nor stops the others.</summary>
public sealed class TransactionVirtualMultiple(IEnumerable<TransactionVirtual> purchases)
{
    public delegate void ExcecuteDelegate(TransactionVirtualMultiple transaction, bool success);

    public TransactionVirtual[] transactions { get; set => field = [.. value]; } = [.. purchases];

    public void SetTransactions(IEnumerable<TransactionVirtual> replacement) => transactions = [.. replacement];

    /// <summary>Reports after the last purchase; with no purchases there is no report.</summary>
    public void Excecute(Store store, ExcecuteDelegate? callback)
    {
        bool allSucceeded = true;
        foreach (var transaction in transactions)
        {
            transaction.Excecute(store, (_, success) => allSucceeded &= success);
        }
        if (transactions.Length > 0)
        {
            callback?.Invoke(this, allSucceeded);
        }
    }
}
