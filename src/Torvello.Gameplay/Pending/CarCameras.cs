/*
 * Accepts a shake request and leaves the camera still, whatever the figures.
 */
namespace Torvello.Gameplay.Car;

public sealed class CarCameras : Component
{
    public void ShakeCamera(float seconds, float magnitude, float speed) { }
}
