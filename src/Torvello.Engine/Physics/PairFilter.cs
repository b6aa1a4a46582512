using Jitter2.Collision;

namespace Torvello.Engine;

/// <summary>Decides which pairs of colliders the solver may push apart.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    private readonly LayerMask[] _partners = [.. Enumerable.Repeat(LayerMask.All, 32)];

    /// <summary>What holds for as long as two shapes exist, so that the solver need not even track the pair.</summary>
    public static bool MayEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (Collider.Of(first), Collider.Of(second));
        return a.Owner != b.Owner && !a.IsTrigger && !b.IsTrigger;
    }

    public LayerMask PartnersOf(int layer) => _partners[layer];

    public void Set(int layer, int otherLayer, bool interact)
    {
        _partners[layer] = interact ? _partners[layer] | LayerMask.Of(otherLayer) : _partners[layer].Without(otherLayer);
        _partners[otherLayer] = interact ? _partners[otherLayer] | LayerMask.Of(layer) : _partners[otherLayer].Without(layer);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Collider.Of(proxyA), Collider.Of(proxyB));
        return !a.IsTrigger && !b.IsTrigger && _partners[a.Object.Layer].Has(b.Object.Layer) && !Joint.Links(a.Owner, b.Owner);
    }
}
