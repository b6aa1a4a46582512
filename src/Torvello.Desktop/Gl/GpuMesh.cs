using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly Mesh _mesh;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly DrawElementsType _indexType;
    private int _revision;
    private MeshSections? _sections;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _mesh) = (gpu, mesh);
        var gl = gpu.Gl;
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        // Most meshes have fewer corners than 16 bits count, and the card holds half as many bytes of their indices.
        if (mesh.Vertices.Length <= ushort.MaxValue + 1)
        {
            _indexType = DrawElementsType.UnsignedShort;
            gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, Array.ConvertAll(mesh.Indices, index => (ushort)index), BufferUsageARB.StaticDraw);
        }
        else
        {
            _indexType = DrawElementsType.UnsignedInt;
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Int2101010Rev, normalized: true, (uint)sizeof(Vertex), null);
        gpu.Attribute(0, 3, sizeof(Vertex), 4);
        gpu.Attribute(2, 2, sizeof(Vertex), 16);
        gpu.Attribute(3, 0, sizeof(Vertex), 24);
    }

    /// <summary>Set by each draw, and cleared by whoever looks for meshes that have left the view.</summary>
    public bool WasDrawn { get; set; }

    /// <param name="toClip">From the mesh's own space to the view, with depth from 0 to 1; lets unseen parts be left out.</param>
    public void Draw(in Matrix4x4? toClip)
    {
        WasDrawn = true;
        Refresh();
        if (_sections is not null && toClip is { } projection)
        {
            _sections.Draw(_gpu, _vertexArray, _indexType, new Frustum(projection));
        }
        else
        {
            _gpu.DrawIndexed(_vertexArray, _mesh.IndexCount, _indexType);
        }
    }

    /// <summary>Sends the corners again if the mesh was rewritten since.</summary>
    public void Refresh()
    {
        if (_revision != _mesh.Revision)
        {
            _gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gpu.Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, _mesh.Vertices, _revision == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
            _revision = _mesh.Revision;
            _sections = MeshSections.AreWorthwhile(_mesh) ? new MeshSections(_mesh) : null;
        }
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_vertexArray);
        _gpu.Gl.DeleteBuffers([_vertices, _indices]);
    }
}
