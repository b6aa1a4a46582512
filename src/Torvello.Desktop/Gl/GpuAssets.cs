using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>Sends meshes and pictures to the graphics card when they are first drawn, and drops those no longer in the scene.</summary>
internal sealed class GpuAssets(Gpu gpu)
{
    private const int FewVertices = 1000;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<Picture, uint> _textures = [];
    private readonly HashSet<object> _wanted = [];
    private readonly List<Picture> _unpainted = [];

    public int Count => _meshes.Count + _textures.Count;

    public void Draw(Mesh mesh, in Matrix4x4? toClip) => CopyOf(mesh).Draw(toClip);

    public bool Has(Picture picture) => _textures.ContainsKey(picture);

    /// <summary>Only after its upload.</summary>
    public uint TextureOf(Picture picture) => _textures[picture];

    /// <summary>Paints the pictures that are still missing, side by side.</summary>
    public void Upload(HashSet<Picture> pictures)
    {
        _unpainted.Clear();
        foreach (var picture in pictures)
        {
            if (!Has(picture))
            {
                _unpainted.Add(picture);
            }
        }
        if (_unpainted.Count == 0)
        {
            return;
        }
        foreach (var (picture, levels) in _unpainted.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(picture => (picture, MipChain.Of(picture.Paint()))))
        {
            Upload(picture, levels);
        }
    }

    /// <summary>Takes over the bitmaps of a <see cref="MipChain"/>.</summary>
    public void Upload(Picture picture, List<SKBitmap> levels) => _textures[picture] = gpu.NewTexture(levels, picture.Repeats);

    /// <summary>Frees these pictures' textures; drawn again, they are painted again.</summary>
    public void Drop(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (_textures.Remove(picture, out uint texture))
            {
                gpu.Gl.DeleteTexture(texture);
            }
        }
    }

    /// <summary>
    /// Frees the large meshes that were not drawn since the last call, so that a tour of the island does not collect all
    /// of it twice. A mesh that is only drawn has let go of its corners, so it stays.
    /// </summary>
    public void DropIdleMeshes()
    {
        foreach (var (mesh, copy) in _meshes)
        {
            if (!copy.WasDrawn && !mesh.OnlyDrawn && mesh.Vertices.Length > FewVertices)
            {
                copy.Dispose();
                _meshes.Remove(mesh);
            }
            copy.WasDrawn = false;
        }
    }

    /// <summary>
    /// Frees whatever no object of the world refers to, active or not, but the meshes that are only drawn. Those that the
    /// world has are sent now, all of them, and let go of their corners. Returns whether any did.
    /// </summary>
    public bool Sweep(World world)
    {
        bool letGo = false;
        foreach (var visual in world.Scenes.Roots.SelectMany(root => root.AllBelow<Visual>()))
        {
            if (visual is Model { Mesh: { OnlyDrawn: true, IndexCount: > 0 } mesh } && !_meshes.ContainsKey(mesh))
            {
                CopyOf(mesh);
                letGo = true;
            }
            Want((visual as Model)?.Mesh);
            Want(DrawList.PictureOf(visual));
        }
        foreach (var (mesh, copy) in _meshes.Where(pair => !_wanted.Contains(pair.Key) && !pair.Key.OnlyDrawn))
        {
            copy.Dispose();
            _meshes.Remove(mesh);
        }
        Drop([.. _textures.Keys.Where(picture => !_wanted.Contains(picture))]);
        _wanted.Clear();
        return letGo;
    }

    private GpuMesh CopyOf(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var copy))
        {
            _meshes[mesh] = copy = new GpuMesh(gpu, mesh);
            copy.Refresh();
            mesh.LetGo();
        }
        return copy;
    }

    private void Want(object? asset)
    {
        if (asset is not null)
        {
            _wanted.Add(asset);
        }
    }
}
