namespace Torvello.Gameplay.City;

/// <summary>One of the police car's wheels: what carries the car, and what is seen of it.</summary>
public sealed record PoliceWheel(WheelCollider Collider, Transform Mesh);
