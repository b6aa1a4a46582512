namespace Torvello.Gameplay.Car;

/// <summary>Keeps the rear-view mirror's camera on the mirror point of the player's car.</summary>
public sealed class CameraRetrovisor : Component
{
    private const string AnchorName = "Retrovisor_Camera";

    private Transform? _carCameraAnchor;

    protected override void OnLateFrame()
    {
        if (!_carCameraAnchor.IsAlive())
        {
            var car = World.Find<Game>()?.CarObject;
            _carCameraAnchor = car.IsAlive() ? CarMarkers.Find(car, AnchorName) : null;
        }
        if (_carCameraAnchor is not null)
        {
            Transform.SetPose(_carCameraAnchor.Position, _carCameraAnchor.Rotation);
        }
    }
}
