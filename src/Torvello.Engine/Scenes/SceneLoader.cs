namespace Torvello.Engine;

/// <summary>Knows the scenes by name and replaces one by the next between two frames.</summary>
public sealed class SceneLoader
{
    // One whole frame is drawn between the request and the work, so that a loading screen is seen.
    private const int FramesBeforeLoad = 2;

    private readonly World _world;
    private readonly Dictionary<string, Func<Scene, IEnumerable<SceneObject>>> _builders = [];
    private readonly Queue<SceneLoad> _pending = [];
    private readonly List<SceneObject> _roots = [];

    internal SceneLoader(World world) => _world = world;

    /// <summary>Raised after a new scene's objects were created, before they start.</summary>
    public event Action<Scene>? Loaded;

    public Scene Current { get; private set; } = new("");

    public bool IsLoading => _pending.Count > 0;

    /// <summary>Every living object without a parent, the kept ones of earlier scenes included.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal bool IsClosed { get; private set; }

    /// <summary>The builder returns the scene's root objects. All of them come to life together, in the order given.</summary>
    public void Register(string name, Func<Scene, IEnumerable<SceneObject>> build) => _builders[name] = build;

    /// <summary>Starts loading; nothing, and a logged error, when no scene has that name.</summary>
    public SceneLoad? Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            _world.Log.Error($"There is no scene named \"{name}\".");
            return null;
        }
        var load = new SceneLoad(name);
        _pending.Enqueue(load);
        return load;
    }

    internal void AddRoot(SceneObject root)
    {
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Sweep() => _roots.RemoveAll(static root => root.IsDestroyed);

    internal void Advance()
    {
        if (!_pending.TryPeek(out var load) || ++load.FramesWaited < FramesBeforeLoad)
        {
            return;
        }
        _pending.Dequeue();
        DestroyRoots(keptOnesToo: false);
        Current = new Scene(load.Name);
        try
        {
            SceneObject.EnterTogether(_world, [.. _builders[load.Name](Current)]);
            Loaded?.Invoke(Current);
        }
        catch (Exception failure)
        {
            _world.Log.Error($"Loading {load.Name} failed: {failure}");
        }
        load.IsDone = true;
    }

    internal void Close()
    {
        IsClosed = true;
        DestroyRoots(keptOnesToo: false);
        DestroyRoots(keptOnesToo: true);
    }

    private void DestroyRoots(bool keptOnesToo)
    {
        foreach (var root in Roots.Where(root => keptOnesToo || !root.SurvivesSceneLoads))
        {
            root.Destroy();
        }
        _world.Scheduler.RemoveDestroyed();
    }
}
