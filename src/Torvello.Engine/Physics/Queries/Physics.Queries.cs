using Jitter2.Collision;

namespace Torvello.Engine;

// Queries see bodies where the last step left them. None allocates; those that fill a span return how much of it they used.
public sealed partial class Physics
{
    private readonly Search _search;

    /// <summary>The nearest hit of a ray. A collider in which the ray starts is not hit.</summary>
    public bool Cast(Ray ray, float distance, QueryFilter filter, out Hit hit) => Begin(filter).Nearest(ray, distance, out hit);

    /// <summary>The hits of a ray, nearest first, one for each collider.</summary>
    public int CastAll(Ray ray, float distance, QueryFilter filter, Span<Hit> hits) => Begin(filter).All(ray, distance, hits);

    /// <summary>The first thing a sphere meets on its way along a ray. What it overlaps at the start is not hit.</summary>
    public bool SweepSphere(Ray ray, float radius, float distance, QueryFilter filter, out Hit hit) =>
        Begin(filter).Sweep(ray, radius, distance, out hit);

    public int OverlapSphere(Vector3 centre, float radius, QueryFilter filter, Span<Collider> found) =>
        Begin(filter).Overlapping(SupportPrimitives.CreateSphere(radius), centre, Quaternion.Identity, Bounds.Around(centre, new(2 * radius)), found);

    public int OverlapBox(Vector3 centre, Vector3 size, Quaternion rotation, QueryFilter filter, Span<Collider> found)
    {
        var bounds = Bounds.Around(default, size).Moved(Matrix4x4.CreateFromQuaternion(rotation) with { Translation = centre });
        return Begin(filter).Overlapping(SupportPrimitives.CreateBox(size / 2), centre, rotation, bounds, found);
    }

    private Search Begin(QueryFilter filter)
    {
        CatchUp();
        _search.Filter = filter;
        return _search;
    }
}
