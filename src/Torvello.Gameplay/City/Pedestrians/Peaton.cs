namespace Torvello.Gameplay.City;

/// <summary>A pedestrian's body: it drops as a ragdoll when the player's car runs into its capsule.</summary>
public sealed class Peaton : Component, ITriggerListener
{
    public required Stride Animator { get; init; }
    public required CapsuleCollider Capsule { get; init; }
    public required AnimatorToRagdoll Ragdoll { get; init; }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag != Tags.Car)
        {
            return;
        }

        Animator.Enabled = false;
        Capsule.Enabled = false;
        Object.GetAbove<People>()?.SetCollision();
        Ragdoll.SetChildRigidBodiesKinimatic(false);
        Ragdoll.Trip(other.Body?.Velocity ?? Vector3.Zero);
        GameMessenger.Broadcast(GameMessageType.pedestrian, 1);
    }
}
