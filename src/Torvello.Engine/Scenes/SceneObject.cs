namespace Torvello.Engine;

/// <summary>
/// A node of the scene: a transform, components and children. A new object is only a plan, on which no callback runs;
/// it comes to life through <see cref="World.Spawn(SceneObject)"/> or by becoming the child of a living object.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private World? _world;
    private string? _tag;
    private int? _layer;
    private bool _active = true;

    public SceneObject(string name, Vector3 position = default)
    {
        Name = name;
        Transform = new Transform(this) { LocalPosition = position };
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public World World => _world ?? World.Current;

    /// <summary>A root object with this set stays when its scene is replaced.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>From 0 to 31. An object that was given none is on its parent's layer.</summary>
    public int Layer
    {
        get => _layer ?? Parent?.Layer ?? 0;
        set => _layer = value;
    }

    public string? Tag
    {
        get => _tag;
        set
        {
            _world?.Index.Retag(this, _tag, value);
            _tag = value;
        }
    }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>Alive, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether a <see cref="Visual"/> ever was on or below this object. The renderer passes by the thousands without one.</summary>
    public bool HoldsVisuals { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Counts the times the object went inactive, which is how its routines know to stop.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        NoteVisuals(component is Visual);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and children (<see cref="With(SceneObject[])"/>) and returns this object, for nesting.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }
        return this;
    }

    public SceneObject With(params SceneObject[] children)
    {
        foreach (var child in children)
        {
            AddChild(child);
        }
        return this;
    }

    /// <summary>Adopts a child, which keeps its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 position = default) => AddChild(new SceneObject(name, position));

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        parent?.NoteVisuals(HoldsVisuals);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
        }

        if (_world is null && parent?._world is { } world)
        {
            EnterTogether(world, [this]);
            return;
        }
        if (parent is null)
        {
            _world?.Scenes.AddRoot(this);
        }
        else
        {
            _world?.Scenes.RemoveRoot(this);
        }
        RefreshActivity();
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then up through its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Looks on this object, then depth first through its descendants, inactive ones too.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetBelow<T>();
        }
        return found;
    }

    /// <summary>This object and all its descendants, depth first. It allocates: not for a driving frame.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node._components).OfType<T>();

    public SceneObject? FindBelow(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>The object and its descendants go at the end of the frame; until then they can still be found.</summary>
    public void Destroy() => World.Scheduler.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static void EnterTogether(World world, ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            if (tree._world is not null)
            {
                throw new InvalidOperationException($"{tree.Name} is already in a scene.");
            }
            if (tree.Parent is null)
            {
                world.Scenes.AddRoot(tree);
            }
            tree.Join(world);
            tree.MarkActivity();
        }
        foreach (var tree in trees)
        {
            tree.RefreshComponents();
        }
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        Active = false;
        DestroyTree();
        Parent?._children.Remove(this);
    }

    private void DestroyTree()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].DestroyNow();
        }
        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].DestroyTree();
        }
        _world?.Index.Retag(this, _tag, null);
        IsDestroyed = true;
    }

    private void NoteVisuals(bool gained)
    {
        if (gained && !HoldsVisuals)
        {
            HoldsVisuals = true;
            Parent?.NoteVisuals(gained);
        }
    }

    private void Join(World world)
    {
        _world = world;
        world.Index.Retag(this, null, _tag);
        foreach (var child in _children)
        {
            child.Join(world);
        }
    }

    // In two passes, so that a callback anywhere in the tree sees the whole tree in its new state.
    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    private bool MarkActivity()
    {
        bool active = _active && _world is not null && !IsDestroyed && Parent?.IsActiveInScene != false;
        if (active == IsActiveInScene)
        {
            return false;
        }
        IsActiveInScene = active;
        Deactivations += active ? 0 : 1;
        foreach (var component in _components)
        {
            component.Register();
        }
        foreach (var child in _children)
        {
            child.MarkActivity();
        }
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }
        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshComponents();
        }
    }
}
