namespace Torvello.Playtest;

/// <summary>A vehicle as seen from a driving line: X is to the right of the line and Y is along it.</summary>
internal readonly record struct Obstacle(Vector2 Place, Vector2 Velocity, Vector2 HalfSize);
