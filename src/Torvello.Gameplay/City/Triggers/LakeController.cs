/*
 * Remembers the body of the player's car from its entry into the trigger until its exit, and in
 * between damps its velocity each frame while it is faster than a crawl.
 */
namespace Torvello.Gameplay.City;

/// <summary>The lake's water, which brakes the player's car down to a crawl.</summary>
public sealed class LakeController : Component, ITriggerListener
{
    /// <summary>Metres a second.</summary>
    private const float Crawl = 5;

    private const float BrakingPerFrame = 0.95f;

    private Body? _carInWater;

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            _carInWater = Game.Instance.CarController?.CarRigidbody;
        }
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            _carInWater = null;
        }
    }

    protected override void OnFrame()
    {
        if (_carInWater.IsAlive() && _carInWater.Velocity.Length() > Crawl)
        {
            // Scaling keeps the direction of travel; from 20 m/s this alone takes 28 frames to get
            // down to the crawl.
            _carInWater.Velocity *= BrakingPerFrame;
        }
    }
}
