using Jitter2.Collision;

namespace Torvello.Engine;

/// <summary>Decides which pairs of colliders the solver may push apart.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    /// <summary>What holds for as long as two shapes exist, so that the solver need not even track the pair.</summary>
    public static bool MayEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (Collider.Of(first), Collider.Of(second));
        return a.Owner != b.Owner && !a.IsTrigger && !b.IsTrigger;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Collider.Of(proxyA), Collider.Of(proxyB));
        return !a.IsTrigger && !b.IsTrigger && !Joint.Links(a.Owner, b.Owner);
    }
}
