namespace Torvello.Engine;

/// <summary>Draws a mesh where its object is. Each model in view is one draw call, so merge what never moves (<see cref="Scenery"/>).</summary>
public sealed class Model(Mesh mesh, Material material) : Visual
{
    private Mesh _mesh = mesh;
    private (int Transform, int Mesh) _boundsRevision;
    private Bounds _bounds;

    public Mesh Mesh
    {
        get => _mesh;
        set => (_mesh, _boundsRevision) = (value, default);
    }

    public Material Material { get; set; } = material;

    public bool CastsShadow { get; set; } = true;

    public DistanceRange Range { get; set; } = DistanceRange.Always;

    /// <summary>
    /// The local box from which <see cref="Range"/> is measured, when not the mesh's own. The near and the far form of
    /// one thing need the same, or both or neither would show at the boundary.
    /// </summary>
    public Bounds? RangeBox { get; init; }

    /// <summary>Whether it was ever seen in more than one place or shape.</summary>
    public bool HasMoved { get; private set; }

    public Bounds WorldBounds
    {
        get
        {
            var revision = (Transform.Revision, _mesh.Revision);
            if (revision != _boundsRevision)
            {
                var bounds = _mesh.Bounds.Moved(Transform.Matrix);
                HasMoved |= _boundsRevision != default && bounds != _bounds;
                (_bounds, _boundsRevision) = (bounds, revision);
            }
            return _bounds;
        }
    }
}
