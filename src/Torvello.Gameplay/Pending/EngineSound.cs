/*
 * Accepts a listener for the 3D volume and changes no sound.
 */
namespace Torvello.Gameplay.Car;

public sealed class EngineSound : Component
{
    public void Set3DVolume(SceneObject listener) { }
}
