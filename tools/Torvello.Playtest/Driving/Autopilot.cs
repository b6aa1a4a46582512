using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>
/// Drives the player's car along a line, round any traffic, with a player's inputs alone. Give it a line with
/// <see cref="Follow"/> and call <see cref="Drive"/> before every frame. A restart brings a new car, which needs a new autopilot.
/// </summary>
public sealed class Autopilot
{
    private const int FramesPerLook = 6;
    private const float LeastLookAhead = 4;
    private const float LookAheadSeconds = 0.45f;
    private const float PedalLeadSeconds = 0.25f;
    private const float KerbClearance = 0.05f;
    private const float StuckSpeed = 1.2f;
    private const float StuckSeconds = 1.3f;
    private const float BackingSeconds = 1.8f;
    private const float BackingSpeed = 4;

    /// <summary>After backing out it does not stop again for this long: the traffic is waiting for it, too.</summary>
    private const float InsistingSeconds = 4;

    /// <summary>When the car points far off its line it slows to this, to turn in.</summary>
    private const float TurningSpeed = 6;

    private readonly World _world;
    private readonly TrafficEye _eye;
    private readonly GapFinder _gaps;
    private DrivingLine? _line;
    private float _stoodFor;
    private float _backingFor = float.MinValue;

    public Autopilot(World world)
    {
        _world = world;
        Cockpit = new Cockpit(world);
        _eye = new TrafficEye(world, Cockpit.Car);
        _gaps = new GapFinder(new Vector2(Cockpit.Look.Width, Cockpit.Look.Length) / 2);
    }

    public Cockpit Cockpit { get; }

    /// <summary>The share of the tyres' grip that it dares to use on the next line that it is given.</summary>
    public float Daring { get; set; } = 0.68f;

    /// <summary>The share of its usual speed at which it drives.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; set; } = float.MaxValue;

    /// <summary>Metres to the right of the line at which it drives when nothing is in the way.</summary>
    public float PreferredOffset { get; set; } = StreetKind.LaneOffset(0);

    /// <summary>Waits behind whatever is in its way for as long as it takes, and never backs out.</summary>
    public bool Patient { get; set; }

    /// <summary>Metres driven of the line.</summary>
    public float Along { get; private set; }

    public float Remaining => _line is null ? 0 : _line.Path.Length - Along;

    /// <summary>Takes a line along the middle of the road; <see cref="StreetPath.Through"/> makes one. It may be replaced at any time.</summary>
    /// <param name="halfWidth">Of the road; when absent, that of the streets that the line runs along.</param>
    /// <param name="along">Where on the line the car is; when absent, at its nearest point.</param>
    public void Follow(MapLine path, float endSpeed = 0, float? halfWidth = null, float? along = null)
    {
        _line = new DrivingLine(path, RoomAt, Daring * Cockpit.Grip, endSpeed);
        Along = along ?? path.Nearest(Cockpit.Position).Along;

        float RoomAt(Vector2 point) => Math.Max(0, (halfWidth ?? StreetHalfWidthAt(point)) - Cockpit.Look.Width / 2 - KerbClearance);
    }

    public void Drive()
    {
        var line = _line ?? throw new InvalidOperationException("There is no line to follow.");
        var (path, speed) = (line.Path, Cockpit.Speed);
        Along += Vector2.Dot(Cockpit.Position - path.PointAt(Along), path.DirectionAt(Along));
        if (_world.Clock.Frame % FramesPerLook == 0)
        {
            var right = path.DirectionAt(Along).Right();
            Vector2 place = new(Vector2.Dot(Cockpit.Position - path.PointAt(Along), right), Along);
            Vector2 velocity = new(Vector2.Dot(Cockpit.Car.CarRigidbody.Velocity.OnMap(), right), speed);
            _gaps.Choose(line, _eye.Look(path, Along), place, velocity, PreferredOffset, mayStop: _backingFor < -InsistingSeconds);
        }

        float ahead = Along + LeastLookAhead + Math.Max(speed, 0) * LookAheadSeconds + Cockpit.Look.RearAxle / 2, room = line.RoomAt(ahead);
        var target = path.PointAt(ahead, Math.Clamp(_gaps.Offset, -room, room));
        if (!BacksOut(target))
        {
            bool offCourse = Vector2.Dot((target - Cockpit.RearAxle).Unit(), Cockpit.Forward) < 0.8f;
            float wanted = Math.Min(Pace * Math.Min(line.SpeedAt(Along + speed * PedalLeadSeconds), TopSpeed), _gaps.SpeedCap);
            Cockpit.AimAt(target);
            Cockpit.HoldSpeed(offCourse ? Math.Min(wanted, TurningSpeed) : wanted);
        }
    }

    private static float StreetHalfWidthAt(Vector2 point)
    {
        var (street, _, away) = CityPlan.StreetNear(point);
        return away < street.Kind.Reach ? street.Kind.HalfWidth : 0;
    }

    /// <summary>A car that has stood for a while is blocked: it reverses a little, swinging its nose towards the target.</summary>
    private bool BacksOut(Vector2 target)
    {
        float seconds = _world.Clock.Delta;
        bool standing = !Patient && Math.Abs(Cockpit.Speed) < StuckSpeed && Remaining > LeastLookAhead && Cockpit.Car.GetCanShift();
        _stoodFor = standing && _backingFor <= 0 ? _stoodFor + seconds : 0;
        _backingFor = _stoodFor > StuckSeconds ? BackingSeconds : _backingFor - seconds;
        if (_backingFor > 0)
        {
            Cockpit.Steer(-Vector2.Dot((target - Cockpit.Position).Unit(), Cockpit.Forward.Right()));
            Cockpit.HoldSpeed(-BackingSpeed);
        }
        return _backingFor > 0;
    }
}
