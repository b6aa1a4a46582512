using Jitter2.Collision.Shapes;

namespace Torvello.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    private const float ThinnestSide = 0.001f;

    public Vector3 Size { get; } = size;

    private protected override Bounds LocalBounds => Bounds.Around(default, Size);

    /// <summary>A collider that fills a box given in its object's own space.</summary>
    public static BoxCollider Filling(Bounds box) => new(box.Size) { Centre = box.Centre };

    private protected override RigidBodyShape MakeConvex(Vector3 scale) => new BoxShape(Vector3.Max(Size * scale, new(ThinnestSide)));
}
