namespace Torvello.Gameplay.Car;

// The damped chase view, which keeps out of walls and stays under roofs.
public sealed partial class CarCameras
{
    private const float ProbeSpread = 1.5f;
    private const float WallApproachRate = 10;
    private const float RoofClearance = 1;

    private bool _backCollision;
    private Vector3 _backHit;
    private float _upHit;

    /// <summary>What the camera keeps out of. Traffic and props pass too quickly to be worth a jump of the picture.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.Of(Layers.Default, Layers.Ground);

    /// <summary>A wall is what stops the rays on both sides and the one below: a post or a low fence does not count.</summary>
    public bool CheckBackCollision(Vector3 position, Vector3 direction, Vector3 right, float length) =>
        _backCollision = Hits(position + right * ProbeSpread, direction, length, out _)
            && Hits(position - right * ProbeSpread, direction, length, out _)
            && Hits(position - Vector3.UnitY * ProbeSpread, direction, length, out _backHit);

    /// <summary>Looks for a roof over a point and, failing that, half-way back to the camera.</summary>
    public bool CheckUpCollision(Vector3 position, Vector3 direction, Vector3 forward, float length)
    {
        bool found = Hits(position, direction, length, out var roof) || Hits(position - forward * distance / 2, direction, length, out roof);
        if (!found || roof.Y <= position.Y)
        {
            return false;
        }
        _upHit = roof.Y;
        return true;
    }

    private void Chase(Transform car)
    {
        float seconds = Clock.Delta;
        float yaw = Maths.LerpAngle(Transform.Angles.Y, car.Angles.Y + yawAngle, rotationDamping * seconds);
        var overhead = car.Position + Vector3.UnitY * height;
        if (CheckBackCollision(overhead, -car.Forward, car.Right, distance))
        {
            Transform.Position = Maths.Lerp(Transform.Position, _backHit with { Y = overhead.Y }, seconds * WallApproachRate);
        }
        else
        {
            bool underRoof = CheckUpCollision(car.Position + Vector3.UnitY * height / 2, Vector3.UnitY, car.Forward, height / 2);
            float level = underRoof ? _upHit - RoofClearance : Maths.Lerp(Transform.Position.Y, overhead.Y, heightDamping * seconds);
            Transform.Position = (car.Position - Turn.Yaw(yaw).Apply(Vector3.UnitZ) * distance) with { Y = level };
            _camera.FieldOfView = Maths.Lerp(_camera.FieldOfView, Math.Min(RestingFieldOfView + Velocity, WidestFieldOfView), seconds);
        }
        Transform.Face(overhead + Vector3.UnitY * pitchAngle);
    }

    private bool Hits(Vector3 origin, Vector3 direction, float length, out Vector3 point)
    {
        bool found = World.Physics.Cast(new Ray(origin, direction), length, Obstacles, out var hit);
        point = hit.Point;
        return found;
    }
}
