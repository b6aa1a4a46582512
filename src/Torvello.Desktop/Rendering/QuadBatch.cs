/*
 * Collects up to 2048 quads and sends them with one indexed draw call. Next flushes first if the
 * array is full or the switches or texture differ, so quads are drawn in the order they were asked
 * for. Its span must be filled before the next call to Next or Flush. Whoever uses the batch must
 * flush after the last quad, and before changing a texture that waiting quads refer to.
 */
using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>Gathers flat quadrilaterals and draws them together for as long as their shader and texture stay the same.</summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 2048;

    private readonly Gpu _gpu;
    private readonly FlatVertex[] _corners = new FlatVertex[Capacity * 4];
    private readonly uint _vertexArray;
    private readonly uint _buffer;
    private int _count;
    private string _switches = "";
    private uint _texture;

    public QuadBatch(Gpu gpu)
    {
        _gpu = gpu;
        var gl = gpu.Gl;
        ushort[] pattern = [0, 1, 2, 0, 2, 3];
        // Two triangles share each quad's four corners: the second quad gets 4, 5, 6, 4, 6, 7. The
        // highest index is 8191, well within a ushort.
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]))];
        // The vertex array must be bound first, because it records the index buffer and the
        // attributes set below.
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        // The offsets follow the fields of FlatVertex: 12 bytes of position, 8 of Uv, 4 of colour,
        // then 16 for each vector. They must change with it.
        gpu.Attribute(0, 3, sizeof(FlatVertex), 0);
        gpu.Attribute(1, 2, sizeof(FlatVertex), 12);
        gpu.Attribute(2, 0, sizeof(FlatVertex), 20);
        gpu.Attribute(3, 4, sizeof(FlatVertex), 24);
        gpu.Attribute(4, 4, sizeof(FlatVertex), 40);
    }

    /// <summary>The signs of a quad's corners, in the order that <see cref="Next"/> wants them.</summary>
    public static Vector2 CornerSigns(int corner) => new(corner < 2 ? -1 : 1, corner is 1 or 2 ? 1 : -1);

    public static uint Premultiplied(Colour colour) => colour.Shade(Maths.Clamp01(colour.A)).Packed;

    /// <summary>Four corners for the caller to fill.</summary>
    public Span<FlatVertex> Next(string switches, uint texture = 0)
    {
        if (_count == Capacity || switches != _switches || texture != _texture)
        {
            Flush();
            (_switches, _texture) = (switches, texture);
        }
        return _corners.AsSpan(_count++ * 4, 4);
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }
        var gl = _gpu.Gl;
        _gpu.Use("flat", _switches);
        _gpu.Bind(TextureSlot.Picture, _texture);
        // A flat quad may be seen from behind or be mirrored by its transform.
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<FlatVertex>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count * 4), BufferUsageARB.StreamDraw);
        _gpu.DrawIndexed(_vertexArray, _count * 6, DrawElementsType.UnsignedShort);
        _count = 0;
    }
}
