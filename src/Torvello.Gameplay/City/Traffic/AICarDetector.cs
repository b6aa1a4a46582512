namespace Torvello.Gameplay.City;

/// <summary>
/// A trigger box around the player's car. It turns a traffic car into a body before the player can hit it, and counts
/// an overtake when one leaves the box untouched.
/// </summary>
public sealed class AICarDetector : Component, ITriggerListener
{
    /// <summary>Where the rays start, in widths of the box from its middle.</summary>
    private static readonly float[] RayOffsets = [0, 0.55f, -0.55f];

    private Body? _body;
    private BoxCollider _box = null!;

    public required LayerMask AiCarsLayer { get; init; }

    public static void AddAIRigidbody(Collider collider) => TrafficCarOf(collider)?.addRigidbody();

    void ITriggerListener.OnTriggerBegin(Collider other) => AddAIRigidbody(other);

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (TrafficCarOf(other) is { } car && car.IsAlive() && !car.hasCollided())
        {
            Game.Instance.AddOvertake();
        }
    }

    protected override void OnCreate()
    {
        _body = Object.GetAbove<Body>();
        _box = Object.Require<BoxCollider>();
    }

    protected override void OnFrame()
    {
        float reach = (_body?.Velocity.Length() ?? 0) * Clock.Delta;
        var front = Transform.Position + Vector3.UnitY * CarSensors.EyeHeight + Transform.Forward * _box.Size.Z / 2;
        foreach (float offset in RayOffsets)
        {
            if (World.Physics.Cast(new Ray(front + Transform.Right * _box.Size.X * offset, Transform.Forward), reach, AiCarsLayer, out var hit))
            {
                AddAIRigidbody(hit.Collider);
                return;
            }
        }
    }

    private static AICarScript? TrafficCarOf(Collider collider) => collider.IsTrigger ? null : collider.Object.GetAbove<AICarScript>();
}
