namespace Torvello.Gameplay.Core;

/// <summary>What a car or an item costs. Templates carry lists of these, of which the first is in force.</summary>
public sealed record StorePrice(eCurrency Currency, int Price);
