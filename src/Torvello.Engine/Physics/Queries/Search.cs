/*
 * Answers ray, sphere sweep and overlap queries against the physics tree, turning the solver's
 * proxies into colliders and hits. The caller sets Filter first, and it stays in force for later
 * queries until it is set again. Nearest and Sweep give one hit, while All and Overlapping fill
 * the caller's span and return how many places they used, refilling the shared lists each time.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Torvello.Engine;

/// <summary>Walks the solver's tree for one query at a time, keeping its buffers and delegates between queries.</summary>
internal sealed class Search
{
    private readonly DynamicTree _tree;
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly List<Hit> _hits = [];
    private readonly DynamicTree.RayCastFilterPre _raySees;
    private readonly DynamicTree.SweepCastFilterPre _sweepSees;
    private readonly DynamicTree.RayCastFilterPost _collect;
    /// <summary>
    /// Set by All before it casts, because Collect is handed only the solver's result and needs the
    /// ray to work out the point.
    /// </summary>
    private Ray _ray;

    public Search(DynamicTree tree)
    {
        _tree = tree;
        _raySees = Sees;
        _sweepSees = Sees;
        _collect = Collect;
    }

    public QueryFilter Filter { get; set; }

    public bool Nearest(Ray ray, float distance, out Hit hit)
    {
        // A result at distance 0 is refused, so the cast goes on to what lies further along.
        bool found = _tree.RayCast(ray.Origin, ray.Direction, distance, _raySees, static result => result.Lambda > 0,
            out var proxy, out var normal, out float along);
        hit = found ? new(Collider.Of(proxy!), ray.At(along), normal, along) : default;
        return found;
    }

    public int All(Ray ray, float distance, Span<Hit> hits)
    {
        _ray = ray;
        _hits.Clear();
        _tree.RayCast(ray.Origin, ray.Direction, distance, _raySees, _collect, out _, out _, out _);
        // Sorting comes before the cut, so a short span keeps the nearest hits and a collider met
        // twice keeps its nearer one. Hits A at 5, B at 2 and A at 3 give B at 2, A at 3 and a
        // count of 2.
        _hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        int count = 0;
        foreach (var hit in _hits)
        {
            if (count < hits.Length && hit.Distance <= distance && !Includes(hits[..count], hit.Collider))
            {
                hits[count++] = hit;
            }
        }
        return count;
    }

    public bool Sweep(Ray ray, float radius, float distance, out Hit hit)
    {
        bool found = _tree.SweepCastSphere(radius, ray.Origin, ray.Direction, distance, _sweepSees, static result => result.Lambda > 0,
            out var proxy, out _, out var point, out var inward, out float along);
        // The solver's normal is turned round here, so that Hit carries the opposite direction.
        hit = found ? new(Collider.Of(proxy!), point, -inward, along) : default;
        return found;
    }

    public int Overlapping<T>(in T shape, Vector3 position, Quaternion rotation, Bounds bounds, Span<Collider> found) where T : ISupportMappable
    {
        _candidates.Clear();
        // The tree compares boxes only, so bounds must enclose the shape as placed, or colliders
        // outside them are missed.
        _tree.Query(_candidates, new JBoundingBox(bounds.Min, bounds.Max));
        int count = 0;
        foreach (var candidate in _candidates)
        {
            var (other, collider) = ((RigidBodyShape)candidate, Collider.Of(candidate));
            // The cheap tests run first, and the exact shape test only for a collider not yet
            // found.
            if (count < found.Length && Filter.Sees(collider) && !Includes(found[..count], collider)
                && NarrowPhase.Overlap(shape, other, rotation, other.RigidBody.Orientation, position, other.RigidBody.Position))
            {
                found[count++] = collider;
            }
        }
        return count;
    }

    private static bool Includes(ReadOnlySpan<Hit> hits, Collider collider)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider == collider)
            {
                return true;
            }
        }
        return false;
    }

    private static bool Includes(ReadOnlySpan<Collider> colliders, Collider collider) => colliders.Contains(collider);

    /// <summary>
    /// Filter is read at each call, so the delegates made once in the constructor follow its
    /// changes.
    /// </summary>
    private bool Sees(IDynamicTreeProxy proxy) => Filter.Sees(Collider.Of(proxy));

    // Refusing every hit keeps the ray going to its end.
    private bool Collect(DynamicTree.RayCastResult result)
    {
        if (result.Lambda > 0)
        {
            _hits.Add(new(Collider.Of(result.Entity!), _ray.At(result.Lambda), result.Normal, result.Lambda));
        }
        return false;
    }
}
