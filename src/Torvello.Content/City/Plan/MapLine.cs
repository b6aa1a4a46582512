using System.Runtime.CompilerServices;

namespace Torvello.Content;

/// <summary>A line on the map (x east, y north), measured in metres from its first point. A loop repeats that point at its end.</summary>
public sealed class MapLine
{
    private const float SamePoint = 0.01f;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public MapLine(IEnumerable<Vector2> points)
    {
        List<Vector2> distinct = [];
        foreach (var point in points)
        {
            if (distinct.Count == 0 || Vector2.Distance(distinct[^1], point) > SamePoint)
            {
                distinct.Add(point);
            }
        }
        _points = [.. distinct];
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
        Extent = (_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));
        IsLoop = _points.Length > 2 && Vector2.Distance(_points[0], _points[^1]) <= SamePoint;
    }

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>How far along the line each point lies.</summary>
    public IReadOnlyList<float> Distances => _distances;

    public float Length => _distances[^1];

    public bool IsLoop { get; }

    /// <summary>The south-west and north-east corners of the rectangle around it.</summary>
    public (Vector2 Min, Vector2 Max) Extent { get; }

    public static MapLine Loop(IReadOnlyList<Vector2> points) => new([.. points, points[0]]);

    /// <summary>A loop wraps the distance; an open line carries straight on past its ends.</summary>
    public Vector2 PointAt(float distance)
    {
        int segment = SegmentAt(ref distance);
        return _points[segment] + DirectionOf(segment) * (distance - _distances[segment]);
    }

    public Vector2 PointAt(float distance, float toTheRight) => PointAt(distance) + DirectionAt(distance).Right() * toTheRight;

    public Vector2 DirectionAt(float distance) => DirectionOf(SegmentAt(ref distance));

    public MapLine Reversed() => new(Enumerable.Reverse(_points));

    /// <summary>The parallel line, point for point; a negative distance is to the left.</summary>
    public MapLine Offset(float toTheRight) => new(_points.Select((point, i) => point + RightAt(i) * toTheRight));

    /// <summary>Leads from a point to the parallel line one metre to the right, so it is longer than 1 at a corner.</summary>
    public Vector2 RightAt(int index)
    {
        int last = _points.Length - 2;
        var before = DirectionOf(index > 0 ? index - 1 : IsLoop ? last : 0).Right();
        var after = DirectionOf(index <= last ? index : IsLoop ? 0 : last).Right();
        return (before + after) / (1 + Vector2.Dot(before, after));
    }

    public MapLine Slice(float from, float to) =>
        new([PointAt(from), .. _points.Where((_, i) => _distances[i] > from && _distances[i] < to), PointAt(to)]);

    /// <summary>The same line with points added, so that no two neighbours are further apart than given.</summary>
    public MapLine Divided(float longestStep) => new([.. _points.Zip(_points.Skip(1)).SelectMany(leg =>
    {
        int steps = (int)MathF.Ceiling(Vector2.Distance(leg.First, leg.Second) / longestStep);
        return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(leg.First, leg.Second, (float)step / steps));
    }), _points[^1]]);

    /// <summary>The same line with each corner cut off, which makes a bend twice as fine for the eye.</summary>
    public MapLine Smoothed()
    {
        List<Vector2> points = [];
        for (int i = IsLoop ? 0 : 1; i < _points.Length - 1; i++)
        {
            Vector2 back = _points[i > 0 ? i - 1 : ^2] - _points[i], ahead = _points[i + 1] - _points[i];
            float cut = Math.Min(back.Length(), ahead.Length()) / 4;
            points.AddRange([_points[i] + back.Unit() * cut, _points[i] + ahead.Unit() * cut]);
        }
        return IsLoop ? Loop(points) : new MapLine([_points[0], .. points, _points[^1]]);
    }

    /// <summary>Evenly spread points about <paramref name="spacing"/> apart, half of that from the ends, with the way the line runs there.</summary>
    public IEnumerable<(Vector2 Point, Vector2 Direction)> Every(float spacing)
    {
        int count = (int)MathF.Round(Length / spacing);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) / count * Length).Select(along => (PointAt(along), DirectionAt(along)));
    }

    /// <summary>How far along the line its nearest point to a place is, and how far the place is from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (float Along, float Away) Nearest(Vector2 place)
    {
        float bestAlong = 0, bestSquared = float.MaxValue;
        for (int i = 0; i < _points.Length - 1; i++)
        {
            Vector2 step = _points[i + 1] - _points[i], toPlace = place - _points[i];
            float fraction = Maths.Clamp01(Vector2.Dot(toPlace, step) / step.LengthSquared());
            float squared = (toPlace - step * fraction).LengthSquared();
            if (squared < bestSquared)
            {
                (bestAlong, bestSquared) = (float.Lerp(_distances[i], _distances[i + 1], fraction), squared);
            }
        }
        return (bestAlong, MathF.Sqrt(bestSquared));
    }

    /// <summary>Whether a loop goes round a place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Encloses(Vector2 place)
    {
        if (Vector2.Clamp(place, Extent.Min, Extent.Max) != place)
        {
            return false;
        }
        bool inside = false;
        for (int i = 1; i < _points.Length; i++)
        {
            Vector2 a = _points[i - 1], b = _points[i];
            if (a.Y > place.Y != b.Y > place.Y && place.X < a.X + (place.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }
        return inside;
    }

    private Vector2 DirectionOf(int segment) => (_points[segment + 1] - _points[segment]).Unit();

    private int SegmentAt(ref float distance)
    {
        distance = IsLoop ? Maths.Wrap(distance, Length) : distance;
        int found = Array.BinarySearch(_distances, distance);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, _points.Length - 2);
    }
}
