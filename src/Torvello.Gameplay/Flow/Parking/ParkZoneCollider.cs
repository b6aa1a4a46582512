namespace Torvello.Gameplay.Flow;

/// <summary>A corner of a parking bay, which knows whether a car's body is on it.</summary>
public sealed class ParkZoneCollider : Component, ITriggerListener
{
    public bool Collided { get; set; }

    public void OnTriggerBegin(Collider other) => Collided |= IsCarBody(other);

    public void OnTriggerEnd(Collider other) => Collided &= !IsCarBody(other);

    private static bool IsCarBody(Collider collider) => collider is { IsTrigger: false, Object.Layer: Layers.Car };
}
