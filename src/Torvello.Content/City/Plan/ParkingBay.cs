namespace Torvello.Content;

/// <summary>A place to park nose to tail between two vehicles, with the aisle on its left. The heading is in degrees.</summary>
public readonly record struct ParkingBay(Vector2 Position, float Heading);
