/*
 * Adds nothing to Component, so only its presence on an object says anything.
 */
namespace Torvello.Gameplay.Car;

public sealed class CameraRetrovisor : Component
{
}
