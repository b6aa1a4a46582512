/*
 * Moves a body by its own velocity on the real clock and works out which other bodies it touches.
 * It puts itself on the controller's list; the controller then calls CheckCollision and hands the
 * results back through the three Send methods, which reach the listeners on the same object.
 * CheckCollision first compares bounds, then casts rays for the point and normal, in 3D or flat as
 * Is3D says.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>A body that moves in real time, also while the game stands still. Only a round one looks for contacts; others are only met.</summary>
public sealed class UnscaledPhysicsObject : Component
{
    private static readonly Vector3[] ProbesForBoxes = [Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitY];

    /// <summary>Otherwise depth plays no part in its contacts.</summary>
    public bool Is3D { get; init; } = true;

    public Vector3 velocity { get; set; }
    public Vector3 acceleration { get; set; }
    public Vector3 localVelocity { get; set; }

    /// <summary>The share of its velocity that it loses each second.</summary>
    public float drag { get; set; }

    /// <summary>It finds no contacts, though others may find it.</summary>
    public bool isKinematic { get; private set; }

    public UnscaledCollider? collider => Object.Get<UnscaledCollider>();

    /// <summary>
    /// Copied to an array, so a listener may add or remove components while the news is going
    /// round.
    /// </summary>
    private IEnumerable<IUnscaledCollisionListener> Listeners => Object.Components.OfType<IUnscaledCollisionListener>().ToArray();

    public void SetCollisionDisabled(bool disabled)
    {
        isKinematic = disabled;
        if (disabled || !this.IsAlive())
        {
            // Off the list, the body is missing from the next test's result, so its running
            // contacts are then reported as ended.
            UnscaledPhysicsController.instance?.RemovePhysicsObject(this);
        }
        else
        {
            UnscaledPhysicsController.instance?.AddPhysicsObject(this);
        }
    }

    public IEnumerable<UnscaledCollision> CheckCollision(IEnumerable<UnscaledPhysicsObject> bodies)
    {
        if (isKinematic || collider is not { IsRound: true } own)
        {
            yield break;
        }
        foreach (var other in bodies)
        {
            // The bounds test comes first to spare the ray casts. The pattern matches only a
            // non-null result, so a ray that misses yields no contact.
            if (other != this && other.collider is { } shape && AreNear(own.Bounds, shape.Bounds)
                && (Is3D ? CheckCollision3D(own, shape) : CheckCollision2D(own, shape)) is var (point, normal))
            {
                yield return new UnscaledCollision(this, other, point, normal);
            }
        }
    }

    public void SendUnscaledCollisionEnter(UnscaledCollision contact) => Tell(listener => listener.OnUnscaledCollisionEnter(contact));

    public void SendUnscaledCollisionStay(UnscaledCollision contact) => Tell(listener => listener.OnUnscaledCollisionStay(contact));

    public void SendUnscaledCollisionExit(UnscaledCollision contact) => Tell(listener => listener.OnUnscaledCollisionExit(contact));

    protected override void OnStart()
    {
        velocity = Vector3.Zero;
        UnscaledPhysicsController.instance?.AddPhysicsObject(this);
    }

    protected override void OnFrame()
    {
        float seconds = Clock.RealDelta;
        velocity += acceleration * seconds;
        // Drag works on the velocity just accelerated: at 10 with drag 0.5, a frame of 0.1 s takes
        // off 0.5.
        velocity -= velocity * drag * seconds;
        Transform.Position += velocity * seconds;
    }

    protected override void OnDestroy() => UnscaledPhysicsController.instance?.RemovePhysicsObject(this);

    /// <summary>A ray across the whole ball, towards the other shape.</summary>
    private static (Vector3, Vector3)? CheckCollision3D(UnscaledCollider own, UnscaledCollider other)
    {
        Vector3 centre = own.Transform.Position, there = other.Transform.Position;
        // For a box, the ray aims at the point of its bounds nearest to the ball's centre.
        var aim = other.IsRound ? there : Vector3.Clamp(centre, other.Bounds.Min, other.Bounds.Max);
        var direction = (aim - centre).Unit();
        if (direction == Vector3.Zero)
        {
            // No direction means the centre lies within the box's bounds, where clamping returns
            // it unchanged. That counts as contact, with a normal from the box's centre to the
            // ball's. Two balls with one centre give none.
            return other.IsRound ? null : (aim, aim - there);
        }
        return other.Cast(new Ray(centre - direction * own.WorldRadius, direction), own.WorldRadius * 2);
    }

    private static (Vector3, Vector3)? CheckCollision2D(UnscaledCollider own, UnscaledCollider other)
    {
        var (centre, radius) = (own.Transform.Position, own.WorldRadius);
        var direction = ((other.Transform.Position - centre) with { Z = 0 }).Unit();
        if (other.IsRound && direction != Vector3.Zero)
        {
            return other.CastFlat(new Ray(centre - direction * radius, direction), radius * 2);
        }
        // The probes are tried in the order of the array, and the first hit wins.
        var hit = other.IsRound
            ? null
            : ProbesForBoxes.Select(probe => other.CastFlat(new Ray(centre - Vector3.UnitX * radius, probe), radius * 2)).FirstOrDefault(found => found is not null);
        // A box that passed AreNear is a contact even when each probe misses; the probes only
        // supply a better point and normal. Balls with the same flat centre also end here.
        return hit ?? (centre, other.Transform.Forward);
    }

    private bool AreNear(Bounds a, Bounds b)
    {
        // The gap on each axis, zero or less where the bounds touch or overlap. For 0 to 2 against
        // 3 to 5 it is max(0 - 5, 3 - 2) = 1, so they are apart.
        var gap = Vector3.Max(a.Min - b.Max, b.Min - a.Max);
        return gap is { X: <= 0, Y: <= 0 } && (gap.Z <= 0 || !Is3D);
    }

    private void Tell(Action<IUnscaledCollisionListener> news)
    {
        // A body already destroyed tells nobody, so its listeners do not hear of contacts that end
        // with it.
        foreach (var listener in this.IsAlive() ? Listeners : [])
        {
            news(listener);
        }
    }
}
