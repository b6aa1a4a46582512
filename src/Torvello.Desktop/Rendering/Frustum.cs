/*
 * Rejects boxes that a view-projection matrix cannot show. The constructor derives six
 * inward-facing planes, and Touches returns false once a box lies wholly behind one. A box near a
 * corner of the volume may pass although it is outside.
 */
using System.Runtime.CompilerServices;

namespace Torvello.Desktop;

/// <summary>The six planes around what a projection with depth from 0 to 1 can see.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [rows.W + rows.X, rows.W - rows.X, rows.Z, rows.W - rows.Z, rows.W + rows.Y, rows.W - rows.Y];
        planes.CopyTo(_planes);
    }

    public bool Touches(in Bounds box)
    {
        Vector3 centre = box.Centre, half = box.Size / 2;
        foreach (var plane in _planes)
        {
            // The last term is the box's reach along the normal: half sizes (1, 2, 3) against (0,
            // -1, 0) give 2. Only the sign matters, so the planes need no normalising.
            if (Vector3.Dot(plane.AsVector3(), centre) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) < 0)
            {
                return false;
            }
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
