namespace Torvello.Gameplay.Car;

/// <summary>Marks a camera as one that watches a car. It has no behaviour.</summary>
public sealed class CarCamera : Component;
