namespace Torvello.Gameplay.Flow;

/// <summary>Stands at a bay and puts the car and the camera into parking mode while the car is near.</summary>
public sealed class ParkCameraCollider : Component
{
    private const float SameLevel = 2;

    private bool _parking;

    public float Height { get; init; } = 3;
    public float PitchAngle { get; init; } = 15;
    public float YawAngle { get; init; } = 45;
    public float Distance { get; init; } = 10;

    /// <summary>Metres within which parking mode is on; when 0, the camera's <see cref="Distance"/>.</summary>
    public float DistanceDetection { get; init; }

    protected override void OnFrame()
    {
        var game = Game.Instance;
        if (game.CarController is not { } car)
        {
            return;
        }
        var offset = car.Transform.Position - Transform.Position;
        bool near = offset.OnMap().Length() < (DistanceDetection == 0 ? Distance : DistanceDetection) && Math.Abs(offset.Y) < SameLevel;
        if (near == _parking)
        {
            return;
        }
        _parking = near;
        car.setParking(near);
        if (near)
        {
            game.CarCamerasController.SetParkCamera((Object.Parent ?? Object).Transform, Height, Distance, YawAngle, PitchAngle);
        }
        else
        {
            game.CarCamerasController.SetNotParking();
            game.CarCamerasController.SetCamera(Configuration.Instance.Car.SelectedView, car.Transform, true);
        }
        World.Find<GuiGameInfo>()?.SetParking(near);
    }
}
