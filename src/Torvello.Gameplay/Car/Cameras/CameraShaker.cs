/*
 * Holds the camera's local resting place from creation and, in late frames during a shake, sets
 * its position to that place plus the noise offset.
 */
namespace Torvello.Gameplay.Car;

/// <summary>Shakes a camera that otherwise stands still.</summary>
public sealed class CameraShaker : Component
{
    private readonly NoiseShake _shake = new();
    private Vector3 _originalPosition;

    public bool IsShaking => _shake.IsShaking;

    /// <inheritdoc cref="NoiseShake.Begin"/>
    public void ShakeCamera(float duration, float magnitude, float speed)
    {
        if (Enabled)
        {
            _shake.Begin(duration, magnitude, speed, World.Random);
        }
    }

    protected override void OnCreate() => _originalPosition = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        if (IsShaking)
        {
            _shake.Advance(Clock.Delta);
            // Adding to the resting place, not the current position, keeps offsets from piling up;
            // any other move of the camera is overwritten meanwhile.
            Transform.LocalPosition = _originalPosition + _shake.OffsetOf(Transform);
        }
    }
}
