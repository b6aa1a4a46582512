/*
 * Stores a box as its lowest and highest corners and derives the rest from them; growing or moving
 * it returns a new box.
 */
namespace Torvello.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; grow it with <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Adding Empty changes nothing, since its corners lose each comparison.
    /// </summary>
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamps the point into the box first, so a point inside gives 0.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Moved(in Matrix4x4 m)
    {
        var size = Size;
        // Absolute values stop the axes' shares from cancelling: a unit cube turned 45 degrees
        // about y becomes about 1.41 wide.
        return Around(Vector3.Transform(Centre, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z);
    }
}
