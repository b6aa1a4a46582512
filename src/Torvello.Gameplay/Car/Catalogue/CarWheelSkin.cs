namespace Torvello.Gameplay.Car;

/// <summary>A rim design on sale. The garage finds its picture by <paramref name="Name"/>.</summary>
public sealed record CarWheelSkin(string Name, Picture Skin, IReadOnlyList<StorePrice> StorePrices);
