namespace Torvello.Engine;

/// <summary>The rubber that one car's tyres leave on the road. The newest marks replace the oldest. Its object stays at the origin.</summary>
public sealed class SkidMarks : Component
{
    private const int Segments = 600;
    private const float HalfWidth = 0.12f, Height = 0.015f, Darkest = 0.55f;

    // A longer stretch than any step can cover was a teleport.
    private const float ShortestSegment = 0.5f, LongestSegment = 3;

    private static readonly Material Rubber = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true, Lift = 8 };
    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];
    private static readonly int[] Indices = [.. Enumerable.Range(0, Segments).SelectMany(_ => Quad, (segment, corner) => segment * 4 + corner)];

    private readonly Mesh _mesh = new(new Vertex[Segments * 4], Indices);
    private readonly End?[] _ends = new End?[4];
    private Model _model = null!;
    private int _laid, _shown;

    /// <summary>How many stretches of mark have been laid so far.</summary>
    public int Count => _laid;

    internal void Trace(int index, Wheel wheel)
    {
        var point = wheel.GroundPoint + wheel.GroundNormal * Height;
        if (!wheel.OnGround || _ends[index] is not { } last || Vector3.Distance(point, last.Point) > LongestSegment)
        {
            _ends[index] = wheel.Skid > 0 ? new End(point, null, 0) : null;
        }
        else if (Vector3.Distance(point, last.Point) >= ShortestSegment)
        {
            var side = Vector3.Cross(wheel.GroundNormal, point - last.Point).Unit() * HalfWidth;
            var next = new End(point, side, wheel.Skid);
            Lay(last with { Side = last.Side ?? side }, next, wheel.GroundNormal);
            _ends[index] = wheel.Skid > 0 ? next : null;
        }
    }

    protected override void OnCreate() => _model = Object.Add(new Model(_mesh, Rubber) { CastsShadow = false, Enabled = false });

    protected override void OnLateFrame()
    {
        if (_shown != _laid)
        {
            (_shown, _model.Enabled) = (_laid, true);
            _mesh.MarkRewritten();
        }
    }

    private void Lay(End from, End to, Vector3 normal)
    {
        var corners = _mesh.Vertices.AsSpan(_laid++ % Segments * 4, 4);
        corners[0] = Corner(from, -1);
        corners[1] = Corner(to, -1);
        corners[2] = Corner(to, 1);
        corners[3] = Corner(from, 1);

        Vertex Corner(End end, float side) =>
            new(end.Point + end.Side!.Value * side, normal, default, new Colour(0.03f, 0.03f, 0.04f, Darkest * end.Strength).Packed);
    }

    /// <summary>Where a mark ends for now. One that has only just begun has no direction yet, and so no side.</summary>
    private readonly record struct End(Vector3 Point, Vector3? Side, float Strength);
}
