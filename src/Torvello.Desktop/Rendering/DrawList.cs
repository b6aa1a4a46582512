/*
 * Flattens the object tree into the lists that a frame is painted from. The recursive Add visits
 * an object before its children and hands opacity and clip down by value, so a Group affects its
 * own object and what lies below, but no siblings. Opaque and cutout models go to Solid, other
 * visible visuals to SeeThrough, and the pictures of both to Pictures. One list serves many
 * frames: Clear it, then Add each root.
 */
namespace Torvello.Desktop;

/// <summary>Everything that could be drawn in this frame, in the order of the object tree.</summary>
internal sealed class DrawList
{
    private Picture? _lastPicture;

    /// <summary>A visual with what the <see cref="Group"/>s above it make of it. The clip is in world space.</summary>
    public readonly record struct Item(Visual Visual, int Layer, float Opacity, Bounds? Clip);

    public List<(Model Model, int Layer, Bounds Bounds)> Solid { get; } = [];
    public List<Item> SeeThrough { get; } = [];
    public HashSet<Picture> Pictures { get; } = [];

    public static Picture? PictureOf(Visual visual) => visual switch
    {
        Model model => model.Material.Picture,
        Sprite sprite => sprite.Picture,
        _ => null,
    };

    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Pictures.Clear();
        // This must go together with Pictures. Otherwise the first visual of the next frame, if it
        // had the same picture, would leave it out of the emptied set.
        _lastPicture = null;
    }

    public void Add(SceneObject thing, float opacity = 1, Bounds? clip = null)
    {
        if (!thing.Active || !thing.HoldsVisuals)
        {
            return;
        }
        var (components, children) = (thing.Components, thing.Children);
        // Groups are applied in a pass of their own, so they also count for visuals that stand
        // before them among the components. Factors multiply: 0.5 inside 0.5 gives 0.25.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Group { Enabled: true } group)
            {
                opacity *= group.Opacity;
                clip = Narrowed(clip, group);
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true } visual)
            {
                Add(visual, thing.Layer, opacity, clip);
            }
        }
        for (int i = 0; i < children.Count; i++)
        {
            Add(children[i], opacity, clip);
        }
    }

    private static Bounds? Narrowed(Bounds? clip, Group group)
    {
        if (group.Clip is not var (min, max))
        {
            return clip;
        }
        var own = new Bounds(new(min, 0), new(max, 0)).Moved(group.Transform.Matrix);
        // The overlap of both clips: 0 to 10 inside 5 to 20 leaves 5 to 10.
        return clip is { } outer ? new Bounds(Vector3.Max(own.Min, outer.Min), Vector3.Min(own.Max, outer.Max)) : own;
    }

    private void Add(Visual visual, int layer, float opacity, Bounds? clip)
    {
        if (visual is Model { Material.Blend: Blend.Opaque or Blend.Cutout } model)
        {
            Solid.Add((model, layer, model.WorldBounds));
        }
        else if (visual is ParticleEmitter emitter ? !emitter.Particles.IsEmpty : opacity * visual.Colour.A > 0.002f)
        {
            // An emitter needs only a live particle. Others need an alpha above 0.002, about half
            // a step of an 8-bit channel.
            SeeThrough.Add(new Item(visual, layer, opacity, clip));
        }
        else
        {
            // Leaving here keeps the picture of an invisible visual out of Pictures.
            return;
        }
        if (PictureOf(visual) is { } picture && picture != _lastPicture)
        {
            Pictures.Add(_lastPicture = picture);
        }
    }
}
