using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Torvello.Engine;

/// <summary>
/// Keeps a fast box that scrapes along a row of flush walls from catching on the hidden end of the next one: a contact
/// that opposes its way counts only if a slightly smaller box would meet the same face.
/// </summary>
internal sealed class SeamFilter(INarrowPhaseFilter? triangleEdges) : INarrowPhaseFilter
{
    private const float Margin = 0.08f, SlowestSpeed = 2;

    // Cosines: how squarely a contact must oppose the way to be doubted, and how alike the two faces must be.
    private const float Opposing = 0.25f, SameFace = 0.9f;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
        triangleEdges?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) != false
        && !IsSeam(shapeA, shapeB, normal) && !IsSeam(shapeB, shapeA, -normal);

    private static bool IsSeam(RigidBodyShape mover, RigidBodyShape wall, Vector3 intoWall)
    {
        if (mover is not TransformedShape { OriginalShape: BoxShape, RigidBody: { EnableCcd: true } body }
            || wall is TriangleShape || wall.RigidBody.MotionType != MotionType.Static)
        {
            return false;
        }
        Vector3 velocity = body.Velocity;
        if (velocity.Length() < SlowestSpeed || Vector3.Dot(velocity.Unit(), intoWall) < Opposing)
        {
            return false;
        }
        bool meets = NarrowPhase.Sweep(new Shrunk(mover), wall, body.Orientation, wall.RigidBody.Orientation, body.Position, wall.RigidBody.Position,
            velocity, JVector.Zero, out _, out _, out var face, out float seconds);
        return !meets || (seconds > 0 && Vector3.Dot(face, intoWall) < SameFace);
    }

    /// <summary>A box along its body's axes, less the margin on every side.</summary>
    private readonly struct Shrunk(RigidBodyShape box) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            box.SupportMap(direction, out result);
            result -= new JVector(Math.Sign(direction.X), Math.Sign(direction.Y), Math.Sign(direction.Z)) * Margin;
        }

        public void GetCenter(out JVector point) => box.GetCenter(out point);
    }
}
