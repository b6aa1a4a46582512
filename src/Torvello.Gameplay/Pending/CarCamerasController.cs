/*
 * Keeps the FixedCameras flag; the calls for position, target and parking view change nothing and
 * do not read their arguments.
 */
namespace Torvello.Gameplay.Car;

public sealed class CarCamerasController : Component
{
    public bool FixedCameras { get; set; }
    public void SetNotParking() { }
    public void SetInitialPosition(CarController car) { }
    public void SetCamera(int index, Transform target, bool newTarget) { }
    public void SetParkCamera(Transform target, float height, float distance, float yaw, float pitch) { }
}
