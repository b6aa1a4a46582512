using System.Runtime.CompilerServices;

namespace Torvello.Content;

/// <summary>A rectangle on the map. Its depth runs along <paramref name="Back"/>, the direction from its front to its rear.</summary>
public readonly record struct Footprint(Vector2 Centre, Vector2 Back, float Width, float Depth)
{
    public Footprint(float east, float north, float width, float depth, float heading = 0)
        : this(new Vector2(east, north), MapGeometry.Towards(heading), width, depth)
    {
    }

    public float Heading => Back.Heading();

    /// <summary>Clockwise from the front left.</summary>
    public Vector2[] Corners => [At(-Width / 2, -Depth / 2), At(-Width / 2, Depth / 2), At(Width / 2, Depth / 2), At(Width / 2, -Depth / 2)];

    public static Footprint Of(Lot lot) => new(lot.Centre, lot.Inward, lot.Width, lot.Depth);

    public static Footprint DriveOf(Lot lot) =>
        new((lot.Gate + lot.Entrance) / 2, lot.Inward, Lot.DriveWidth, Vector2.Distance(lot.Gate, lot.Entrance));

    /// <summary>A point by its metres from the centre, as seen from the front.</summary>
    public Vector2 At(float right, float back) => Centre + Back.Right() * right + Back * back;

    public Footprint Grown(float margin) => this with { Width = Width + 2 * margin, Depth = Depth + 2 * margin };

    /// <summary>Rectangles that only touch do not overlap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Overlaps(in Footprint other)
    {
        var apart = other.Centre - Centre;
        float furthest = (Width + Depth + other.Width + other.Depth) / 2;
        if (apart.LengthSquared() > furthest * furthest)
        {
            return false;
        }
        foreach (var axis in (ReadOnlySpan<Vector2>)[Back, Back.Right(), other.Back, other.Back.Right()])
        {
            if (Math.Abs(Vector2.Dot(apart, axis)) > ReachAlong(axis) + other.ReachAlong(axis) - 0.05f)
            {
                return false;
            }
        }
        return true;
    }

    private float ReachAlong(Vector2 axis) => (Math.Abs(Vector2.Dot(axis, Back.Right())) * Width + Math.Abs(Vector2.Dot(axis, Back)) * Depth) / 2;
}
