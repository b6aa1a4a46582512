/*
 * Turns ray casts from a car into one SensorReading: whether the crossing is green, whether the
 * road is blocked, and by what. Scan casts the right ray first, the left one only if the right
 * hits nothing, and falls back on ScanAhead when neither settles it. ScanAhead and SeesWall fill
 * the same hit buffer, so the hits of one must be used up before the other is called.
 */
namespace Torvello.Gameplay.City;

/// <summary>The rays with which a computer-driven car looks for the car ahead, crossings and walls. Reaches are metres.</summary>
public sealed class CarSensors(SceneObject car, LayerMask layers, float rightReach, float leftReach, float forwardReach)
{
    public const float EyeHeight = 0.5f;

    /// <summary>How far ahead of the pivot the forward ray starts.</summary>
    public const float ForwardStart = 2;

    /// <summary>
    /// Added to a forward vector of length 1, this turns a side ray about 17 degrees off the car's
    /// heading.
    /// </summary>
    private const float Slant = 0.3f;
    private const float TouchingDistance = 2;

    private readonly Hit[] _hits = new Hit[16];
    private readonly QueryFilter _filter = new(layers) { Triggers = true };

    private Transform Transform => car.Transform;
    private Vector3 Eye => Transform.Position + Vector3.UnitY * EyeHeight;

    public Hit? LookRight() => LookAside(Slant, rightReach);

    /// <summary>The right ray, then the left one, then the forward check, until one of them settles the matter.</summary>
    public SensorReading Scan()
    {
        if (LookRight() is { } right)
        {
            var thing = right.Object;
            if (thing.Tag != Tags.AI)
            {
                return ReadCrossing(right);
            }

            // Only a car ahead and to the right counts: one 3 m ahead and 1 m aside blocks, while
            // one just 1 m ahead does not and leaves the decision to the forward check.
            if (Transform.ToLocal(thing.Transform.Position) is { Z: > 1.5f, X: > 0.75f and < 5.5f })
            {
                return BlockedBy(thing);
            }
        }
        else if (LookAside(-Slant, leftReach)?.Object is { } left)
        {
            if (left.Tag != Tags.AI)
            {
                // Anything but a traffic car on the left ends the scan with both parts absent,
                // without a look ahead.
                return default;
            }

            if (Transform.ToLocal(left.Transform.Position) is { Z: > 4.2f, X: > -1 and < -0.5f })
            {
                return BlockedBy(left);
            }
        }

        return ScanAhead();
    }

    /// <summary>The first hit is expected to be the car itself, so a single hit means a free road.</summary>
    public SensorReading ScanAhead()
    {
        var hits = LookAhead(_filter);
        if (hits.Length < 2)
        {
            return SensorReading.Free;
        }

        SensorReading reading = default;
        foreach (var hit in hits)
        {
            var thing = hit.Object;
            if (thing == car)
            {
                reading = SensorReading.Free;
            }
            else if (thing.IsVehicle() || thing.Tag == Tags.ParkCollider)
            {
                // Distances are measured to the parent's pivot if there is a parent, since the ray
                // may hit a child of the vehicle.
                var pivot = (thing.Parent ?? thing).Transform.Position;
                if (Transform.ToLocal(pivot).Z > -TouchingDistance)
                {
                    bool touching = Vector3.Distance(pivot, Transform.Position) < TouchingDistance;
                    // IsGreen is true here only if the car's own hit came earlier in the buffer;
                    // otherwise it stays absent.
                    return reading with { IsBlocked = true, Obstacle = thing, IsTouching = touching };
                }
            }
        }

        return reading;
    }

    public bool SeesWall()
    {
        foreach (var hit in LookAhead(LayerMask.All))
        {
            if (hit.Object is { Tag: Tags.City } wall && wall != car)
            {
                return true;
            }
        }

        return false;
    }

    private static SensorReading BlockedBy(SceneObject thing) => new(IsGreen: null, IsBlocked: true) { Obstacle = thing };

    private SensorReading ReadCrossing(Hit hit)
    {
        // Only an explicit false means red: null, from an object without a handler, counts as a
        // free road.
        if (hit.Object.Get<TrafficLightsHandler>()?.GetSemaphoreState(Transform) != false)
        {
            return SensorReading.Free;
        }

        return new SensorReading(IsGreen: false, IsBlocked: null) { RedLineDistance = Transform.ToLocal(hit.Point).Z };
    }

    private Hit? LookAside(float slant, float reach) =>
        car.World.Physics.Cast(new Ray(Eye, (Transform.Forward + Transform.Right * slant).Unit()), reach, _filter, out var hit) ? hit : null;

    private ReadOnlySpan<Hit> LookAhead(QueryFilter filter)
    {
        var ray = new Ray(Eye + Transform.Forward * ForwardStart, Transform.Forward);
        return _hits.AsSpan(0, car.World.Physics.CastAll(ray, forwardReach, filter, _hits));
    }
}
