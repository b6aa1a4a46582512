using SkiaSharp;

namespace Torvello.Content;

/// <summary>A flat shape to paint on a car: a polygon whose corners are rounded by up to <paramref name="Rounding"/>.</summary>
internal sealed record Decal(float Rounding, Vector2[] Points)
{
    private const int DiscCorners = 12;

    public Vector2 Min => Points.Aggregate(Vector2.Min);
    public Vector2 Max => Points.Aggregate(Vector2.Max);
    public Vector2 Centre => (Min + Max) / 2;

    public static Decal Of(float rounding, params (float X, float Y)[] points) =>
        new(rounding, [.. points.Select(point => new Vector2(point.X, point.Y))]);

    /// <summary>A shape across the centre line, from the points of its right half.</summary>
    public static Decal Across(float rounding, params (float X, float Y)[] half) =>
        Of(rounding, [.. half, .. half.Reverse().Select(point => (-point.X, point.Y))]);

    public static Decal Box(float left, float bottom, float right, float top, float rounding = 0) =>
        Of(rounding, (left, bottom), (left, top), (right, top), (right, bottom));

    public static Decal Disc(float x, float y, float radius, float? height = null) =>
        Star(x, y, DiscCorners, radius, 1, height) with { Rounding = float.MaxValue };

    /// <summary>A regular polygon with a corner at the top; every second corner is drawn in to the share <paramref name="notch"/>.</summary>
    public static Decal Star(float x, float y, int corners, float radius, float notch = 1, float? height = null) =>
        new(0, [.. Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            return new Vector2(x, y) + new Vector2(sin * radius, cos * (height ?? radius)) * (corner % 2 == 0 ? 1 : notch);
        })]);

    /// <summary>Scaled so that its bounds move in by a margin on every side.</summary>
    public Decal Shrunk(float margin)
    {
        Vector2 centre = Centre, scale = Vector2.Max(Vector2.One - new Vector2(2 * margin) / (Max - Min), new(0.1f));
        return this with { Points = [.. Points.Select(point => centre + (point - centre) * scale)] };
    }

    /// <summary>Scaled, and with the middle of its width on a new place.</summary>
    public Decal Moved(Vector2 place, float scale)
    {
        var middle = Centre with { Y = 0 };
        return new(Rounding * scale, [.. Points.Select(point => place + (point - middle) * scale)]);
    }

    public SKPath ToPath(bool closed = true)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < Points.Length; i++)
        {
            Vector2 corner = Points[i], before = Towards(i, -1, closed), after = Towards(i, 1, closed);
            if (i == 0)
            {
                path.MoveTo(before.X, before.Y);
            }
            path.LineTo(before.X, before.Y);
            path.QuadTo(corner.X, corner.Y, after.X, after.Y);
        }
        if (closed)
        {
            path.Close();
        }
        return path.Detach();
    }

    private Vector2 Towards(int corner, int step, bool closed)
    {
        int other = closed ? (corner + step + Points.Length) % Points.Length : Math.Clamp(corner + step, 0, Points.Length - 1);
        var edge = Points[other] - Points[corner];
        return Points[corner] + edge.Unit() * Math.Min(Rounding, edge.Length() / 2);
    }
}
