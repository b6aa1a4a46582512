namespace Torvello.Engine;

/// <summary>A <see cref="PressBox"/> under a finger, and the world point where the ray met it.</summary>
public readonly record struct PressHit(PressBox Box, Vector3 Point)
{
    public SceneObject Object => Box.Object;
}
