namespace Torvello.Gameplay.City;

/// <summary>
/// A police car that waits at its post, chases a player who comes by in front of it, and is back at its post once the
/// player has got away, or once it has stood wedged for a while. This file decides the chase; the other drives.
/// </summary>
public sealed partial class Police : PlayerWatcher
{
    private const float ChaseRange = 90;
    private const float WatchedHalfWidth = 10;
    private const float LaunchSpeed = 8;
    private const int FramesPerTargetMove = 24;
    private const float SnapTurnDistance = 15;
    private const float ParkingBrake = 8e10f;

    // A chase in which the car has stood this long, wedged against something or against the player, is given up.
    private const float StandingSpeed = 1;
    private const float MostSecondsStanding = 10;

    // The nudges that keep the chase close, in metres a second, and the gap and the player's speed at which it holds back.
    private const float CatchUpNudge = 4;
    private const float HoldBackNudge = 1;
    private const float HoldBackGap = 7;
    private const float HoldBackSpeed = 10;

    private Body _body = null!;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private Transform? _startTarget;
    private int _framesSinceTargetMove;
    private bool _isAtPost;
    private float _nearestDistance = 100;
    private float _standingSeconds;

    /// <summary>Set when a chase was given up; cleared once the player has got away.</summary>
    private bool _hasGivenUp;

    /// <summary>The point that the car drives to. It is moved onto the player's car.</summary>
    public Transform? ObjetiveWayPoint { get; set; }

    public Vector3 VehicleCenterOfMass { get; init; }
    public bool IsChasing { get; private set; }

    private Vector3 TargetOffset => Transform.ToLocalLevel(ObjetiveWayPoint!.Position);

    public void Reset()
    {
        Transform.LocalPosition = _initialPosition;
        Transform.Rotation = _initialRotation;
        _body.Stop();
        _restingPose = null;
        _inputTorque = 0;
        ObjetiveWayPoint = _startTarget;
        FrontLeft.Collider.MotorTorque = FrontRight.Collider.MotorTorque = 0;
        FrontLeft.Collider.SteerAngle = FrontRight.Collider.SteerAngle = 0;
        RearLeft.Collider.BrakeTorque = RearRight.Collider.BrakeTorque = ParkingBrake;
    }

    /// <summary>Moves the target onto the player's car and, every other time, nudges the speed to keep up.</summary>
    public void CrateObjectiveWaipoint()
    {
        bool hadTarget = ObjetiveWayPoint is not null;
        ObjetiveWayPoint ??= World.Spawn(new SceneObject("PoliceTarget", Player.Position)).Transform;
        var oldOffset = TargetOffset;
        ObjetiveWayPoint.Position = Player.Position;
        if (hadTarget && IsChasing && oldOffset.Length() > SnapTurnDistance)
        {
            Transform.Face(ObjetiveWayPoint.Position);
        }

        if (!World.Random.Chance(0.5f) || !IsChasing)
        {
            return;
        }

        float playerSpeed = PlayerCar.CarRigidbody.Velocity.Length();
        if (playerSpeed > _body.Velocity.Length())
        {
            _body.Velocity += Transform.Forward * CatchUpNudge;
        }
        else if (oldOffset.Z < HoldBackGap && playerSpeed > HoldBackSpeed)
        {
            _body.Velocity -= Transform.Forward * HoldBackNudge;
        }
    }

    public void SetCarPivot() => _body.CentreOfMass = VehicleCenterOfMass;

    public void setVelocityZero()
    {
        _body.Stop();
        _inputSteer = 0;
    }

    protected override void OnCreate()
    {
        _body = Object.Require<Body>();
        _initialPosition = Transform.LocalPosition;
        _initialRotation = Transform.Rotation;
        _startTarget = ObjetiveWayPoint;
    }

    protected override void OnFrame()
    {
        if (!KnowsPlayer())
        {
            return;
        }

        WatchPlayer();
        if (IsChasing)
        {
            _isAtPost = false;
            _speed = _body.Velocity.Length();
            AlignWheels();
            _standingSeconds = _speed < StandingSpeed ? _standingSeconds + Clock.Delta : 0;
            if (_standingSeconds > MostSecondsStanding)
            {
                (IsChasing, _hasGivenUp, _standingSeconds) = (false, true, 0);
            }
        }
        else if (!_isAtPost)
        {
            _isAtPost = true;
            Reset();
        }
    }

    private void WatchPlayer()
    {
        float distance = DistanceToPlayer;
        if (distance >= ChaseRange)
        {
            _nearestDistance = ChaseRange;
            IsChasing = _hasGivenUp = false;
            return;
        }

        if (distance < _nearestDistance)
        {
            _nearestDistance = distance;
            CrateObjectiveWaipoint();
        }

        if (++_framesSinceTargetMove >= FramesPerTargetMove)
        {
            _framesSinceTargetMove = 0;
            CrateObjectiveWaipoint();
        }

        if (!IsChasing && !_hasGivenUp && ObjetiveWayPoint is not null && TargetOffset is { Z: > 0, X: > -WatchedHalfWidth and < WatchedHalfWidth })
        {
            IsChasing = true;
            _body.Velocity = Transform.Forward * LaunchSpeed;
        }
    }
}
