using System.Runtime.CompilerServices;

namespace Torvello.Engine;

/// <summary>
/// Collects faces in the current <see cref="Colour"/> and <see cref="Placement"/>. Corners are given clockwise as seen
/// from outside. <see cref="Solids"/> adds whole shapes.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Pile<Vertex> _vertices = new();
    private readonly Pile<int> _indices = new();
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _mirrored;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The texture coordinate of faces that are given none: point it at a plain spot of the picture.</summary>
    public Vector2 PlainUv { get; set; }

    public bool IsEmpty => _indices.Count == 0;

    /// <summary>Moves everything added from now on. A mirroring placement keeps the faces outward.</summary>
    public Matrix4x4 Placement
    {
        get => _placement;
        set
        {
            _placement = value;
            _mirrored = value.GetDeterminant() < 0;
            _normalPlacement = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    public MeshBuilder Paint(Colour colour)
    {
        Colour = colour;
        return this;
    }

    /// <summary>Works in a frame within the current one until the result is disposed: <c>using (mesh.Placed(…)) { … }</c>.</summary>
    public Frame Placed(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var frame = new Frame(this, _placement);
        Placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position) * _placement;
        return frame;
    }

    /// <summary>Adds a corner and returns its index for <see cref="Connect"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Corner(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement), Vector3.TransformNormal(normal, _normalPlacement).Unit(), uv ?? PlainUv, Colour.Packed));
        return _vertices.Count - 1;
    }

    /// <summary>Joins corners into a convex face.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Connect(params ReadOnlySpan<int> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            _indices.Add(corners[0]);
            _indices.Add(corners[_mirrored ? i : i - 1]);
            _indices.Add(corners[_mirrored ? i - 1 : i]);
        }
        return this;
    }

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => Face(corners, []);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }
        Span<int> indices = stackalloc int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            indices[i] = Corner(corners[i], normal * 1000, uvs.IsEmpty ? null : uvs[i]);
        }
        return Connect(indices);
    }

    /// <summary>A face that shows the part of the picture between two texture coordinates, upright as the corners are named.</summary>
    public MeshBuilder Panel(Vector3 lowerLeft, Vector3 upperLeft, Vector3 upperRight, Vector3 lowerRight, Vector2 uvUpperLeft, Vector2 uvLowerRight) =>
        Face([lowerLeft, upperLeft, upperRight, lowerRight], [new(uvUpperLeft.X, uvLowerRight.Y), uvUpperLeft, new(uvLowerRight.X, uvUpperLeft.Y), uvLowerRight]);

    /// <summary>Copies a mesh in, tinted by the current colour.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var tint = Colour;
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Colour = tint * Colour.Unpack(vertex.Colour);
            Corner(vertex.Position, vertex.Normal, vertex.Uv);
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Connect(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        return Paint(tint);
    }

    public Mesh Build() => new(_vertices.ToArray(), _indices.ToArray());

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }
}
