/*
 * Sets both counters to the store's stock at the start and rolls them towards it on each frame; a
 * call to UpdateCoins from elsewhere adds one more step.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The two balances, which roll to their new values.</summary>
public sealed class ShowCoins : Component
{
    public required CoinCounter Silver { get; init; }
    public required CoinCounter Gold { get; init; }

    public void UpdateCoins()
    {
        Silver.RollTo(StockOf(eCurrency.coin1), Clock.Delta);
        Gold.RollTo(StockOf(eCurrency.coin2), Clock.Delta);
    }

    protected override void OnStart()
    {
        Silver.Show(StockOf(eCurrency.coin1));
        Gold.Show(StockOf(eCurrency.coin2));
    }

    protected override void OnFrame() => UpdateCoins();

    /// <summary>
    /// A currency that the store does not find counts as 0.
    /// </summary>
    private static float StockOf(eCurrency coin) => MyStore.Instance.FindCurrency(coin)?.stock ?? 0;
}
