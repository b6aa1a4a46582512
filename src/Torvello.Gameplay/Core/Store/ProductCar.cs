namespace Torvello.Gameplay.Core;

/// <summary>A car model as the store sells it.</summary>
public sealed class ProductCar(string id, string name, string description, float quantity, eCar car) : Product(id, name, description, quantity)
{
    public eCar CarType { get; } = car;
}
