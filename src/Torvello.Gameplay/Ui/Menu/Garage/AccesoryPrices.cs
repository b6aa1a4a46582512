namespace Torvello.Gameplay.Ui;

/// <summary>A table of item prices by picture name. What it does not list is free.</summary>
public sealed class AccesoryPrices : Component
{
    public IReadOnlyList<WheelTier> Wheels { get; init; } = [];

    /// <summary>One for each wheel level, level 1 first.</summary>
    public IReadOnlyList<StorePrice> WheelPrices { get; init; } = [];

    public IReadOnlyList<AccesoryPrice> Spoilers { get; init; } = [];
    public IReadOnlyList<AccesoryPrice> Exhausts { get; init; } = [];

    public StorePrice getPrice(eAccesory kind, string name)
    {
        name = name.ToLowerInvariant();
        var listed = kind switch
        {
            eAccesory.wheel => Wheels.Where(tier => tier.Object == name && tier.Level > 0).Select(tier => WheelPrices[tier.Level - 1]),
            eAccesory.spoiler => PricesIn(Spoilers),
            eAccesory.exhaust => PricesIn(Exhausts),
            _ => [],
        };
        return listed.LastOrDefault() ?? new(eCurrency.coin1, 0);

        IEnumerable<StorePrice> PricesIn(IEnumerable<AccesoryPrice> rows) =>
            rows.Where(row => row.Object == name).Select(row => new StorePrice(row.Currency, row.Price));
    }
}
