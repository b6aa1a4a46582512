namespace Torvello.Content;

/// <summary>A place where the GPS decides. It notices a car within <paramref name="Area"/>.</summary>
public sealed record GpsCorner(Vector2 Position, Bounds Area);
