using Jitter2.Collision.Shapes;

namespace Torvello.Engine;

/// <summary>A rod with round ends along its object's y axis. The height includes the ends.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override Bounds LocalBounds => Bounds.Around(default, new(2 * radius, height, 2 * radius));

    private protected override RigidBodyShape MakeConvex(Vector3 scale)
    {
        float scaledRadius = Math.Max(radius * Math.Max(scale.X, scale.Z), 0.001f);
        return new CapsuleShape(scaledRadius, Math.Max(height * scale.Y - 2 * scaledRadius, 0));
    }
}
