namespace Torvello.Engine;

/// <summary>Merges things that never move into one mesh for each square of the map, material and distance range.</summary>
public sealed class Scenery(float cellSize)
{
    private readonly record struct Batch(int East, int North, Material Material, DistanceRange Range, bool CastsShadow);

    private readonly Dictionary<Batch, MeshBuilder> _builders = [];
    private readonly List<(Batch Batch, Mesh Mesh)> _merged = [];

    public float CellSize => cellSize;

    /// <summary>The builder, in world space, for a thing that stands at <paramref name="place"/>.</summary>
    public MeshBuilder At(Vector3 place, Material material, DistanceRange? range = null, bool castsShadow = true)
    {
        var batch = new Batch((int)MathF.Floor(place.X / cellSize), (int)MathF.Floor(place.Z / cellSize), material, range ?? DistanceRange.Always, castsShadow);
        if (!_builders.TryGetValue(batch, out var builder))
        {
            _builders[batch] = builder = new MeshBuilder();
        }
        return builder;
    }

    /// <summary>Turns the builders into meshes. Afterwards the scenery can be shared, and built by any number of worlds.</summary>
    public Scenery Merge()
    {
        _merged.AddRange(_builders.Where(pair => !pair.Value.IsEmpty).Select(pair => (pair.Key, pair.Value.Build())));
        _builders.Clear();
        return this;
    }

    /// <summary>
    /// Joins merged sceneries of one cell size, such as parts that were built side by side on threads. The joined meshes
    /// are only drawn, so a window keeps them on the graphics card alone.
    /// </summary>
    public static Scenery Join(IReadOnlyList<Scenery> parts)
    {
        var whole = new Scenery(parts[0].CellSize);
        var batches = parts.SelectMany(part => part._merged).GroupBy(piece => piece.Batch, piece => piece.Mesh).ToList();
        whole._merged.AddRange(batches.AsParallel().AsOrdered().Select(batch => (batch.Key, Mesh.Join([.. batch]).ForDrawingOnly())));
        return whole;
    }

    /// <summary>An object with a model for each merged mesh.</summary>
    public SceneObject Build(string name)
    {
        var scenery = new SceneObject(name);
        foreach (var (batch, mesh) in _merged)
        {
            var corner = new Vector3(batch.East, 0, batch.North) * cellSize;
            scenery.Add(new Model(mesh, batch.Material)
            {
                Range = batch.Range,
                RangeBox = new Bounds(corner, corner + new Vector3(cellSize)),
                CastsShadow = batch.CastsShadow,
            });
        }
        return scenery;
    }
}
