namespace Torvello.Gameplay.Car;

/// <summary>A body colour on sale.</summary>
public sealed record CarPaint(Colour Color, IReadOnlyList<StorePrice> StorePrices);
