namespace Torvello.Gameplay.Flow;

/// <summary>Counts the player's crashes. Each shakes the camera and suspends the scoring for a while.</summary>
internal sealed class CrashTally
{
    private const float SuspensionSeconds = 2;

    private bool _contactCounted;

    /// <summary>The crashes' strengths added up: the share of the bonus that they cost.</summary>
    public float Severity { get; private set; }

    public float SuspendedFor { get; private set; }

    public void Measure(CarCollision car, CarCameras camera, float seconds)
    {
        if (!car.InCollision)
        {
            SuspendedFor = Math.Max(0, SuspendedFor - seconds);
        }
        else if (!_contactCounted)
        {
            float strength = car.LastCollisionFactor;
            Severity += strength;
            SuspendedFor = SuspensionSeconds;
            camera.ShakeCamera(strength, strength, strength);
        }
        _contactCounted = car.InCollision;
    }
}
