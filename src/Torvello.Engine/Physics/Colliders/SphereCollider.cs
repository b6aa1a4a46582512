using Jitter2.Collision.Shapes;

namespace Torvello.Engine;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; } = radius;

    private protected override bool IsRound => true;

    private protected override Bounds LocalBounds => Bounds.Around(default, new(2 * Radius));

    private protected override RigidBodyShape MakeConvex(Vector3 scale) =>
        new SphereShape(Math.Max(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)), 0.001f));
}
