namespace Torvello.Gameplay.City;

/// <summary>The three lamps of a light that is only there to be looked at.</summary>
public sealed class Semaforo : Component
{
    public required SceneObject Rojo { get; init; }
    public required SceneObject Amarillo { get; init; }
    public required SceneObject Verde { get; init; }
}
