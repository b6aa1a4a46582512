namespace Torvello.Gameplay.Meta;

/// <summary>Something in the city that keeps its front, the -z side, towards the driving camera. It stays upright.</summary>
public abstract class CameraFacing : Component
{
    private const string CameraTag = "MainCamera";

    private Transform? _camera;

    protected override void OnFrame()
    {
        if (!_camera.IsAlive())
        {
            _camera = World.Tagged(CameraTag) is [var first, ..] ? first.Transform : null;
        }

        if (_camera is not null)
        {
            var away = Transform.Position - _camera.Position;
            Transform.Rotation = Turn.Yaw(MathF.Atan2(away.X, away.Z) / Maths.ToRadians);
        }
    }
}
