namespace Torvello.Gameplay.Promo;

/// <summary>A contact as one body sees it, frozen at the moment it began. Two are the same contact when their bodies are.</summary>
public sealed record UnscaledCollision(UnscaledPhysicsObject thisObject, UnscaledPhysicsObject otherObject, Vector3 point, Vector3 normal)
{
    public Vector3 relativeVelocity { get; } = otherObject.velocity - thisObject.velocity;

    public double initialCollitionTime { get; } = thisObject.World.Clock.RealTime;

    /// <summary>In real seconds.</summary>
    public float collisionTime => (float)(thisObject.World.Clock.RealTime - initialCollitionTime);

    public bool Equals(UnscaledCollision? other) => other is not null && other.thisObject == thisObject && other.otherObject == otherObject;

    public override int GetHashCode() => unchecked(thisObject.GetHashCode() * 31 + otherObject.GetHashCode() * 37);
}
