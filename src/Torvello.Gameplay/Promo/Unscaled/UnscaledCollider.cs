namespace Torvello.Gameplay.Promo;

/// <summary>The shape of an <see cref="UnscaledPhysicsObject"/>: a ball, or with a <see cref="Size"/> a box along the axes.</summary>
public sealed class UnscaledCollider : Component
{
    public float Radius { get; set; } = 0.5f;
    public Vector3? Size { get; init; }

    public bool IsRound => Size is null;

    public float WorldRadius => Radius * Transform.Matrix.X.Length();

    public Bounds Bounds => Size is { } size ? Bounds.Around(default, size).Moved(Transform.Matrix) : Bounds.Around(Transform.Position, new(WorldRadius * 2));

    /// <summary>Whether a point lies in the shape as seen from the front.</summary>
    public bool Covers(Vector3 point)
    {
        point.Z = Transform.Position.Z;
        return IsRound ? Vector3.Distance(point, Transform.Position) <= WorldRadius : Bounds.DistanceTo(point) == 0;
    }

    /// <summary>Where a ray from outside enters the shape, with the normal there.</summary>
    public (Vector3 Point, Vector3 Normal)? Cast(Ray ray, float reach)
    {
        var (distance, normal) = IsRound ? EnterBall(ray) : EnterBox(ray);
        return distance >= 0 && distance <= reach ? (ray.At(distance), normal) : null;
    }

    /// <summary>The same as seen from the front. A ray that starts in the shape hits at once, against its own direction.</summary>
    public (Vector3 Point, Vector3 Normal)? CastFlat(Ray ray, float reach) =>
        (Covers(ray.Origin) ? (ray.Origin, -ray.Direction) : Cast(ray with { Origin = ray.Origin with { Z = Transform.Position.Z } }, reach)) is var (point, normal)
            ? (point with { Z = 0 }, normal)
            : null;

    private (float Distance, Vector3 Normal) EnterBall(Ray ray)
    {
        var toCentre = Transform.Position - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction), halfChordSquared = WorldRadius * WorldRadius - toCentre.LengthSquared() + along * along;
        float distance = halfChordSquared < 0 ? -1 : along - MathF.Sqrt(halfChordSquared);
        return (distance, (ray.At(distance) - Transform.Position).Unit());
    }

    private (float Distance, Vector3 Normal) EnterBox(Ray ray)
    {
        var (box, entry, exit, normal) = (Bounds, float.MinValue, float.MaxValue, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            float toMin = (box.Min[axis] - ray.Origin[axis]) / ray.Direction[axis], toMax = (box.Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            if (Math.Min(toMin, toMax) > entry)
            {
                (entry, normal) = (Math.Min(toMin, toMax), Vector3.Zero.WithElement(axis, -Maths.Sign(ray.Direction[axis])));
            }
            exit = float.MinNumber(exit, Math.Max(toMin, toMax));
        }
        return (entry <= exit ? entry : -1, normal);
    }
}
