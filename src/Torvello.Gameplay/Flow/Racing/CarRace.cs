namespace Torvello.Gameplay.Flow;

/// <summary>Drives a race opponent round the racing line, through the same inputs as a player. Speeds are the game's km/h.</summary>
public sealed partial class CarRace : Component
{
    private const float WaypointReach = 10;

    private CarController _car = null!;
    private CarUpgrades? _upgrades;
    private CarControls? _controls;
    private RaceCarWayPoints _course = null!;
    private Transform _waypoint = null!;
    private int _waypointIndex = -1;

    /// <summary>Degrees between the way into the target and the way out: 180 is straight on.</summary>
    private float _waypointAngle;

    private bool _active;
    private bool _finished;
    private bool _ayuda;

    /// <summary>Revs the engine for the start.</summary>
    public void SetPrepared() => _controls?.throttleInput = 1;

    public void SetFinished() => _finished = true;

    public void SetRubberBandingValue(float factor) => _upgrades?.SetRubberBandingValue(factor);

    /// <summary>Help mode: instead of braking for turns, the car is pushed round them.</summary>
    public void SetAyuda() => _ayuda = true;

    protected override void OnStart() => Run(Init());

    protected override void OnFrame()
    {
        if (_controls is not { } controls)
        {
            return;
        }
        if (!_active)
        {
            Idle(controls);
            return;
        }
        if (HasReachedWaypoint())
        {
            SetNextWayPoint();
        }
        if (_finished)
        {
            Finish(controls);
        }
        else
        {
            Drive(controls);
        }
        CheckOnTop();
    }

    private IEnumerable<Wait> Init()
    {
        _car = Object.Require<CarController>();
        _upgrades = Object.Get<CarUpgrades>();
        while (Game.Instance.MissionManager.MissionInstance is null || World.Find<RaceCarWayPoints>() is null || _car.Controls is null)
        {
            yield return Wait.NextFrame;
        }
        _course = World.Require<RaceCarWayPoints>();
        SetNextWayPoint();
        _lookAhead = (Object.Require<CarCollision>().GetCollider()?.Size.Z ?? 0) / 2 + 1;
        _controls = _car.Controls;
        _controls.throttleInput = 0;
    }

    // A waypoint that was missed is given up once the line beyond it is nearer: at racing speed the car would circle it for ever.
    private bool HasReachedWaypoint()
    {
        float distance = Vector3.Distance(Transform.Position, _waypoint.Position);
        return distance < WaypointReach || Vector3.Distance(Transform.Position, _course.GetWaypoint(_waypointIndex + 2).Position) < distance;
    }

    private void SetNextWayPoint()
    {
        var wayIn = _waypointIndex <= 0 ? Transform.Position - Transform.Forward : _waypoint.Position;
        _waypointIndex = (_waypointIndex + 1) % _course.GetWaypointCount();
        _waypoint = _course.GetWaypoint(_waypointIndex);
        var wayOut = _course.GetWaypoint(_waypointIndex + 1).Position;
        _waypointAngle = (wayIn - _waypoint.Position).AngleTo(wayOut - _waypoint.Position);
    }

    private void Idle(CarControls controls)
    {
        controls.steerInput = 0;
        controls.gearInput = "N";
        _active = _car.GetCanShift();
    }

    private void Finish(CarControls controls)
    {
        controls.throttleInput = 0;
        controls.brakeInput = _car.VeloKmh > 1 ? 1 : 0;
        Idle(controls);
    }

    private void CheckOnTop()
    {
        var up = Transform.Up;
        if (Math.Abs(up.X) > up.Y || Math.Abs(up.Z) > up.Y)
        {
            _car.AutoRotate();
        }
    }
}
