namespace Torvello.Engine;

/// <summary>Which colliders a query sees. A plain <see cref="LayerMask"/> stands for the solid colliders on its layers.</summary>
public readonly record struct QueryFilter(LayerMask Layers)
{
    public bool Solids { get; init; } = true;

    public bool Triggers { get; init; }

    /// <summary>The colliders of this body are not seen.</summary>
    public Body? Ignoring { get; init; }

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Sees(Collider collider) =>
        (collider.IsTrigger ? Triggers : Solids) && (Ignoring is null || collider.Owner != Ignoring) && Layers.Has(collider.Object.Layer);
}
