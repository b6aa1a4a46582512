/*
 * Holds the queues and lists that drive components and routines. Add signs a component up,
 * StartNewComponents gives it its start, and from then on Call reaches it while it runs.
 * Destruction is only queued until RemoveDestroyed, which also sweeps the index and the scene
 * roots.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Torvello.Engine;

/// <summary>Decides whose turn it is: callbacks in order of creation, routines in order of their start.</summary>
internal sealed class Scheduler(World world)
{
    /// <summary>
    /// The position is the value of the Callback, so both must keep the same order. Pause and
    /// resume share one method, hence the repeated name.
    /// </summary>
    private static readonly string[] MethodNames = ["OnPhysicsStep", "OnFrame", "OnLateFrame", "OnAppPause", "OnAppPause", "OnAppQuit"];
    private static readonly ConcurrentDictionary<Type, bool[]> OverridesByType = new();

    private readonly List<Component>[] _listeners = [.. MethodNames.Select(_ => new List<Component>())];
    private readonly Queue<Component> _unstarted = [];
    private readonly List<Routine> _routines = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];

    /// <summary>Signs a component up for the callbacks it overrides, so that thousands of idle ones cost nothing.</summary>
    public void Add(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), static type => Array.ConvertAll(MethodNames, name => Overrides(type, name)));
        for (int i = 0; i < overrides.Length; i++)
        {
            if (overrides[i])
            {
                _listeners[i].Add(component);
            }
        }
    }

    public void StartLater(Component component) => _unstarted.Enqueue(component);

    public void DestroyLater(SceneObject thing) => _doomedObjects.Enqueue(thing);

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // One that stopped running before its turn is dropped here; Refresh queues it again
            // when it next runs.
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.IsStarted = true;
                component.Call(Callback.Start);
            }
        }
    }

    public void Call(Callback callback)
    {
        var listeners = _listeners[(int)callback];
        // Callbacks may add listeners, which an index loop allows and a foreach would not.
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsRunning: true, IsStarted: true } component)
            {
                component.Call(callback);
            }
        }
    }

    public Routine Begin(Routine routine)
    {
        // The first step runs before the routine is listed, so one that ends there is never
        // stored.
        routine.Advance(world);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken once: a routine begun during this pass waits for the next. Finished
        // ones go after the loop, so the indexes hold.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(world.Clock, endOfFrame))
            {
                _routines[i].Advance(world);
            }
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RemoveDestroyed()
    {
        if (_doomedObjects.Count + _doomedComponents.Count == 0)
        {
            return;
        }
        // A destroy callback may doom more, so this runs until both queues are empty.
        while (_doomedObjects.Count + _doomedComponents.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
            {
                component.DestroyNow();
                component.Object.Detach(component);
            }
            else
            {
                _doomedObjects.Dequeue().DestroyNow();
            }
        }
        foreach (var listeners in _listeners)
        {
            listeners.RemoveAll(static component => component.IsDestroyed);
        }
        world.Index.Sweep();
        world.Scenes.Sweep();
    }

    /// <summary>
    /// An override in a base class between the type and Component counts too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
