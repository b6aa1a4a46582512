namespace Torvello.Engine;

/// <summary><paramref name="Colour"/> is a <see cref="Engine.Colour.Packed"/> value.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour);
