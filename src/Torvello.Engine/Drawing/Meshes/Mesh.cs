using System.Runtime.CompilerServices;

namespace Torvello.Engine;

/// <summary>
/// Triangles, each clockwise as seen from outside: <c>cross(b - a, c - a)</c> points outward. Make one with a
/// <see cref="MeshBuilder"/>. A mesh that nobody rewrites can be shared between worlds.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        IndexCount = indices.Length;
        MarkRewritten();
    }

    public Vertex[] Vertices { get; private set; }
    public int[] Indices { get; private set; }

    /// <summary>Three a triangle. It keeps its value when the corners are let go.</summary>
    public int IndexCount { get; }

    public Bounds Bounds { get; private set; }
    public int Revision { get; private set; }

    /// <summary>Read by nothing but the renderer, as merged scenery is, so that its corners may be let go.</summary>
    public bool OnlyDrawn { get; private set; }

    /// <summary>Promises that nothing but the renderer will read this mesh, and that nobody rewrites it.</summary>
    public Mesh ForDrawingOnly()
    {
        OnlyDrawn = true;
        return this;
    }

    /// <summary>Drops the corners of a mesh that is only drawn, once the graphics card holds its own copy.</summary>
    public void LetGo()
    {
        if (OnlyDrawn)
        {
            (Vertices, Indices) = ([], []);
        }
    }

    public static Mesh Join(IReadOnlyList<Mesh> parts)
    {
        if (parts.Count == 1)
        {
            return parts[0];
        }
        var vertices = new Vertex[parts.Sum(part => part.Vertices.Length)];
        int[] indices = new int[parts.Sum(part => part.Indices.Length)];
        int vertexCount = 0, indexCount = 0;
        foreach (var part in parts)
        {
            part.Vertices.CopyTo(vertices, vertexCount);
            foreach (int index in part.Indices)
            {
                indices[indexCount++] = vertexCount + index;
            }
            vertexCount += part.Vertices.Length;
        }
        return new Mesh(vertices, indices);
    }

    /// <summary>Call after writing to <see cref="Vertices"/>, so that the change is drawn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MarkRewritten()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }
        Bounds = Vertices.Length == 0 ? default : bounds;
        Revision++;
    }
}
