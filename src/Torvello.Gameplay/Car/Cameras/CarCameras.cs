namespace Torvello.Gameplay.Car;

/// <summary>Moves the driving camera after the cars have moved. <see cref="CarCamerasController"/> chooses the mode and its figures.</summary>
public sealed partial class CarCameras : Component
{
    public enum Cameras { SmoothLookAt, MouseOrbit, FixedTo, Map, Park }

    private const float RestingFieldOfView = 60;
    private const float ParkAimHeight = 2;

    // The chase view widens by a degree for each m/s of speed. No car drives fast enough to reach this, and no lens
    // takes 180 degrees, whatever speed a crash or the network hands the car.
    private const float WidestFieldOfView = 150;

    private readonly NoiseShake _shake = new();
    private Camera _camera = null!;
    private Vector3 _appliedShake;

    public Cameras mycamera { get; set; }

    /// <summary>What the camera follows: the car, a point of it, or a parking place.</summary>
    public Transform? target { get; set; }

    /// <summary>The car whose markers frame the views.</summary>
    public Transform? mtarget { get; set; }

    public float distance { get; set; } = 10;
    public float height { get; set; } = 2.5f;
    public float yawAngle { get; set; }

    /// <summary>Degrees in the fixed view; in the chase view the metres by which the point looked at lies above the camera.</summary>
    public float pitchAngle { get; set; } = -2.5f;

    /// <summary>The share of the way that the chase view catches up in a second.</summary>
    public float rotationDamping { get; set; } = 3;

    public float heightDamping { get; set; } = 2;

    public bool dampFixedCamera { get; set; }
    public bool mouseOrbitFixedCamera { get; set; }

    /// <summary>The car's speed in m/s, each of which widens the chase view by a degree.</summary>
    public float Velocity { get; set; }

    public void Init()
    {
        mtarget = target;
        _camera = Object.Require<Camera>();
    }

    /// <inheritdoc cref="NoiseShake.Begin"/>
    public void ShakeCamera(float duration, float magnitude, float speed)
    {
        if (mycamera != Cameras.FixedTo && !_backCollision && Enabled)
        {
            _shake.Begin(duration, magnitude, speed, World.Random);
        }
    }

    protected override void OnCreate() => _camera = Object.Require<Camera>();

    protected override void OnLateFrame()
    {
        if (!target.IsAlive())
        {
            return;
        }
        Transform.LocalPosition -= _appliedShake;
        _backCollision = false;
        ReadOrbitAngles();
        switch (mycamera)
        {
            case Cameras.SmoothLookAt: Chase(target); break;
            case Cameras.MouseOrbit: Orbit(target); break;
            case Cameras.FixedTo: RideOn(target); break;
            case Cameras.Map: LookDownOn(target); break;
            case Cameras.Park: WatchParking(target); break;
        }
        _shake.Advance(Clock.Delta);
        _appliedShake = _shake.OffsetOf(Transform);
        Transform.LocalPosition += _appliedShake;
    }

    private void WatchParking(Transform place)
    {
        var back = dampFixedCamera ? Vector3.Zero : Turn.Yaw(yawAngle).Apply(Vector3.UnitZ) * distance;
        Transform.Position = place.Position - back + Vector3.UnitY * height;
        Transform.Face(place.Position + Vector3.UnitY * ParkAimHeight);
        _camera.FieldOfView = RestingFieldOfView;
    }

    private void LookDownOn(Transform car)
    {
        Transform.Position = car.Position with { Y = Transform.Position.Y };
        Transform.Angles = Transform.Angles with { Y = car.Angles.Y };
    }
}
