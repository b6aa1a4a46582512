namespace Torvello.Gameplay.Car;

/// <summary>A spoiler or an exhaust on sale. The garage finds its picture by <paramref name="Name"/>.</summary>
public sealed record CarAccesory(string Name, IReadOnlyList<StorePrice> StorePrices)
{
    /// <summary>The part on a built car; unset in a <see cref="CarTemplate"/>.</summary>
    public SceneObject? Accesory { get; init; }
}
