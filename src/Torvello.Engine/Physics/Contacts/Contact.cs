namespace Torvello.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Point">Where they press hardest.</param>
/// <param name="Normal">At that point, out of the other collider and into the own.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, from before this step slowed either.</param>
/// <param name="Impulse">How hard they were pushed apart in this step, in newton seconds.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    /// <summary>The speed at which the two closed in along the normal: nothing for a graze, all of it head-on.</summary>
    public float ImpactSpeed => Math.Max(Vector3.Dot(RelativeVelocity, Normal), 0);

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity, Impulse);
}
