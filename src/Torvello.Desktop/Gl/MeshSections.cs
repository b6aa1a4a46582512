using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>
/// Short runs of a large mesh's triangles, each with its own box. Merged scenery is added thing by thing, so a run lies
/// close together, and most of a mesh that is partly in view can be left out of its draw call.
/// </summary>
internal sealed class MeshSections
{
    private const int IndicesInSection = 3 * 48;
    private const float SmallestMeshMetres = 40;

    private readonly Bounds[] _boxes;
    private readonly int _indexCount;
    private readonly uint[] _counts;
    private readonly nint[] _offsets;

    public MeshSections(Mesh mesh)
    {
        _indexCount = mesh.Indices.Length;
        _boxes = new Bounds[(_indexCount + IndicesInSection - 1) / IndicesInSection];
        Array.Fill(_boxes, Bounds.Empty);
        for (int i = 0; i < _indexCount; i++)
        {
            ref var box = ref _boxes[i / IndicesInSection];
            box = box.Including(mesh.Vertices[mesh.Indices[i]].Position);
        }
        (_counts, _offsets) = (new uint[_boxes.Length], new nint[_boxes.Length]);
    }

    public static bool AreWorthwhile(Mesh mesh) =>
        mesh.Revision == 1 && mesh.IndexCount > 2 * IndicesInSection && mesh.Bounds.Size.Length() > SmallestMeshMetres;

    /// <summary>Draws the sections that a frustum, given in the mesh's own space, touches.</summary>
    public void Draw(Gpu gpu, uint vertexArray, DrawElementsType indexType, in Frustum frustum)
    {
        int indexSize = indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint);
        int runs = 0;
        bool inRun = false;
        for (int section = 0; section < _boxes.Length; section++)
        {
            bool seen = frustum.Touches(_boxes[section]);
            int first = section * IndicesInSection;
            if (seen && !inRun)
            {
                (_offsets[runs], _counts[runs]) = (first * indexSize, 0);
                runs++;
            }
            if (seen)
            {
                _counts[runs - 1] += (uint)Math.Min(IndicesInSection, _indexCount - first);
            }
            inRun = seen;
        }
        if (runs > 0)
        {
            gpu.DrawRuns(vertexArray, indexType, _counts.AsSpan(0, runs), _offsets);
        }
    }
}
