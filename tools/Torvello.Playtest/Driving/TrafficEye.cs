/*
 * Turns the boxes that physics finds around the car into obstacles measured against a driving
 * line, the form GapFinder.Choose takes. Look does the work and keeps each box's position and the
 * time for its next call, so speeds come only from repeated calls on one instance. Seen turns map
 * vectors into the line's own axes.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Watches the vehicles around the car, and tells their speeds from how they moved since the last look.</summary>
internal sealed class TrafficEye(World world, CarController car)
{
    private const float Sight = 110;
    private const float SightBehind = 12;
    private const float SightAside = 28;

    /// <summary>Anything faster has been put somewhere else by the traffic pool.</summary>
    private const float FastestVehicle = 90;

    /// <summary>Metres a second across the line that are only the wobble of following a lane.</summary>
    private const float Wobble = 0.8f;

    private readonly Collider[] _found = new Collider[64];
    private Dictionary<Collider, Vector2> _lastSeen = [];
    private double _lastLook;

    public List<Obstacle> Look(MapLine path, float along)
    {
        var filter = new QueryFilter(LayerMask.Of(Layers.Traffic, Layers.Car)) { Ignoring = car.CarRigidbody };
        int count = world.Physics.OverlapSphere(car.Transform.Position, Sight, filter, _found);
        var window = path.Slice(along - SightBehind, along + Sight);
        // The floor of one physics step keeps two looks at the same moment from dividing by zero.
        float seconds = Math.Max((float)(world.Clock.Time - _lastLook), Clock.PhysicsStep);
        Dictionary<Collider, Vector2> seen = [];
        List<Obstacle> obstacles = [];
        foreach (var box in _found.Take(count).OfType<BoxCollider>())
        {
            // Stored before the filter below, so a vehicle entering the window already has a
            // speed; one not found at the last look counts as standing.
            var position = seen[box] = box.Transform.ToWorld(box.Centre).OnMap();
            var velocity = (position - _lastSeen.GetValueOrDefault(box, position)) / seconds;
            var (passed, away) = window.Nearest(position);
            if (away < SightAside && passed > 0)
            {
                var direction = window.DirectionAt(passed);
                var motion = velocity.Length() > FastestVehicle ? Vector2.Zero : Seen(velocity, direction);
                // Absolute parts, as only extent matters: a box 2 m wide and 4 m long gets half
                // sizes (1, 2) when it faces along the line and (2, 1) when it stands across it.
                var facing = Vector2.Abs(Seen(box.Transform.Forward.OnMap(), direction));
                obstacles.Add(new(
                    Seen(position - window.PointAt(passed), direction) + new Vector2(0, along - SightBehind + passed),
                    motion with { X = Math.Abs(motion.X) < Wobble ? 0 : motion.X },
                    (facing * box.Size.Z + new Vector2(facing.Y, facing.X) * box.Size.X) / 2));
            }
        }
        (_lastSeen, _lastLook) = (seen, world.Clock.Time);
        return obstacles;
    }

    private static Vector2 Seen(Vector2 vector, Vector2 direction) => new(Vector2.Dot(vector, direction.Right()), Vector2.Dot(vector, direction));
}
