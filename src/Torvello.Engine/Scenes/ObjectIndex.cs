/*
 * Files a component under its own type and its base types below Component, and an object under its
 * tag. Tags change at once, but destroyed components are only noted by Forget and stay listed
 * until Sweep.
 */
using System.Runtime.InteropServices;

namespace Torvello.Engine;

/// <summary>Finds components by type, base types included, and objects by tag, without walking the scene.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<Type, List<Component>> _byType = [];
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];
    private readonly HashSet<List<Component>> _withDead = [];

    /// <summary>
    /// The reference points into the dictionary's own slot, so a new list is stored there by the
    /// assignment.
    /// </summary>
    public List<Component> OfType(Type type) => CollectionsMarshal.GetValueRefOrAddDefault(_byType, type, out _) ??= [];

    public List<SceneObject> Tagged(string tag) => CollectionsMarshal.GetValueRefOrAddDefault(_byTag, tag, out _) ??= [];

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            OfType(type).Add(component);
        }
    }

    public void Forget(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            _withDead.Add(OfType(type));
        }
    }

    /// <summary>
    /// A null old tag only adds and a null new tag only removes, as when an object joins the world
    /// or is destroyed.
    /// </summary>
    public void Retag(SceneObject thing, string? oldTag, string? newTag)
    {
        if (oldTag is not null)
        {
            Tagged(oldTag).Remove(thing);
        }
        if (newTag is not null)
        {
            Tagged(newTag).Add(thing);
        }
    }

    public void Sweep()
    {
        foreach (var list in _withDead)
        {
            list.RemoveAll(static component => component.IsDestroyed);
        }
        _withDead.Clear();
    }
}
