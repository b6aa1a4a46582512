using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Torvello.Engine;

/// <summary>
/// The triangles of a mesh, solid from their outer side only. On a body, as a trigger or when <see cref="IsConvex"/>
/// is set, it is the mesh's convex hull instead, which is one cheap shape and solid throughout.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh => mesh;

    public bool IsConvex { get; init; }

    private protected override Bounds LocalBounds => mesh.Bounds;

    private protected override RigidBodyShape MakeConvex(Vector3 scale) => new PointCloudShape(Corners(scale).Distinct());

    private protected override void AddStaticShapes(RigidBody anchor, Vector3 scale)
    {
        if (IsConvex || IsTrigger)
        {
            base.AddStaticShapes(anchor, scale);
            return;
        }
        var triangles = new TriangleMesh(Corners(scale), mesh.Indices, ignoreDegenerated: true);
        anchor.AddShapes(TriangleShape.CreateAllShapes(triangles), MassInertiaUpdateMode.Preserve);
    }

    private JVector[] Corners(Vector3 scale) => Array.ConvertAll(mesh.Vertices, vertex => (JVector)(vertex.Position * scale));
}
