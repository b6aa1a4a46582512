/*
 * Turns what lies ahead of an opponent's car into pedal and steering inputs, once for each frame
 * in which Drive is called. Drive either goes forward, where Throttle sets the pedals before Turn
 * steers, or backs away from a blockage until the way has been clear for a while. The waypoint,
 * its angle and the look-ahead distance must already be set by the other half of the class. The
 * reversing state and the last throttle carry over from frame to frame.
 */
namespace Torvello.Gameplay.Flow;

// The pedals and the wheel, and the looks ahead that decide them.
public sealed partial class CarRace
{
    private const float ProbeRadius = 1;
    private const float ObstacleProbeHeight = 1.25f;
    private const float CarProbeHeight = 1;
    /// <summary>
    /// At 100 km/h the wall probe reaches 20 ahead.
    /// </summary>
    private const float WallProbePerKmh = 0.2f;
    private const float StandingSpeed = 5;
    private const float ReversingSeconds = 1;
    private const float FullSpeed = 300;
    private const float MaxAngleFactor = 0.35f;
    private const float MaxVelFactor = 0.35f;
    private const float MaxSlipFactor = 3;
    private const float Swerve = 0.1f;
    private const float FullLockAngle = 90;
    private const float SteeringRate = 15;

    private float _lookAhead;
    private float _throttle = 1;
    private bool _goBack;

    /// <summary>On the grid the car in front stands close enough to count as a blockage, and backing out would ram the one behind.</summary>
    private bool _leftGrid;

    /// <summary>
    /// Seconds of braking, and so of reversing, still to go; refilled as long as the way is
    /// blocked.
    /// </summary>
    private float _backtimer;

    public bool CheckAnyObjectCollision(Vector3 position, Vector3 direction, float distance) =>
        Probe(position, direction, distance, _car.LayerCollidable) is { IsTrigger: false };

    public bool CheckWallCollision(Vector3 position, Vector3 direction, float distance) =>
        Probe(position, direction, distance, _car.LayerCollidable) is { IsTrigger: false, Object.Tag: not Tags.Car };

    public bool CheckOtherCarCollision(Vector3 position, Vector3 direction, float distance) =>
        Probe(position, direction, distance, LayerMask.All) is { Object.Tag: Tags.Car };

    private Collider? Probe(Vector3 position, Vector3 direction, float distance, LayerMask layers)
    {
        // The sweep starts within the car's own outline, so its own body has to be ignored.
        var others = new QueryFilter(layers) { Ignoring = _car.CarRigidbody };
        return World.Physics.SweepSphere(new Ray(position, direction), ProbeRadius, distance, others, out var hit) ? hit.Collider : null;
    }

    private Vector3 Raised(float height) => Transform.Position + Vector3.UnitY * height;

    private bool IsBlocked() => CheckAnyObjectCollision(Raised(ObstacleProbeHeight), Transform.Forward, _lookAhead);

    private void Drive(CarControls controls)
    {
        // Latches: once the car has reached this speed, later stops count as possible blockages.
        _leftGrid |= _car.VeloKmh >= StandingSpeed;
        if (_goBack)
        {
            DriveBack(controls);
        }
        else
        {
            DriveForward(controls);
        }
    }

    private void DriveForward(CarControls controls)
    {
        if (_car.VeloKmh < StandingSpeed && _leftGrid && IsBlocked())
        {
            // The pedals keep their last values for this frame; DriveBack takes over in the next.
            _goBack = true;
            return;
        }
        Throttle(controls);
        Turn(controls);
    }

    // With automatic reverse, the brake held at a standstill drives the car backwards.
    private void DriveBack(CarControls controls)
    {
        _backtimer = Math.Max(0, _backtimer - Clock.Delta);
        Press(controls, throttle: _backtimer > 0 ? 0 : 1, brake: _backtimer > 0 ? 1 : 0);
        if (IsBlocked())
        {
            // Refilled on each blocked frame, so the brake is held for one second beyond the
            // moment the way clears.
            _backtimer = ReversingSeconds;
        }

        // A car that was pushed on instead of reversing must not stay in this state, in which it never steers.
        bool rollsBack = _car.VeloKmh >= StandingSpeed && Vector3.Dot(_car.CarRigidbody.Velocity, Transform.Forward) < 0;
        _goBack = rollsBack || _backtimer > 0;
        controls.steerInput = 0;
    }

    private void Throttle(CarControls controls)
    {
        // Flattened, so that a car pitching nose down does not take the road for a wall.
        var level = (Transform.Forward with { Y = 0 }).Unit();
        bool wallAhead = CheckWallCollision(Raised(ObstacleProbeHeight), level, _car.VeloKmh * WallProbePerKmh);
        if (_ayuda)
        {
            // Turn runs after Throttle, so this is the steering left by the previous frame.
            PushRoundTheTurn(controls.steerInput);
        }
        // In help mode only a wall brakes the car; sharp turns and front slip are left to the
        // push.
        if (wallAhead || !_ayuda && (IsTooFastForTurn() || _car.GetFrontLateralSlip() > MaxSlipFactor))
        {
            Press(controls, throttle: 0, brake: 1);
        }
        else
        {
            // Closes a share of the gap equal to the frame time: from 0, a frame of 0.02 s gives
            // 0.02. After braking the throttle therefore builds up over seconds, and it eases off
            // while the car slides.
            Press(controls, Maths.Lerp(_throttle, Math.Abs(_car.GetLateralSlip()) > 1 ? 0 : 1, Clock.Delta), brake: 0);
        }
    }

    private bool IsTooFastForTurn()
    {
        // Sharpness is 0 for straight on and 1 for a full turn back. The car is too fast above 105
        // km/h when the angle is under 117 degrees, and already above 52.5 km/h when it is under
        // 54.
        float speed = Maths.Clamp01(_car.VeloKmh / FullSpeed), sharpness = 1 - _waypointAngle / 180;
        return sharpness > MaxAngleFactor && speed > MaxVelFactor || sharpness > 2 * MaxAngleFactor && speed > MaxVelFactor / 2;
    }

    private void Press(CarControls controls, float throttle, float brake)
    {
        // Kept even when the inputs are not written, as the next easing starts from it.
        _throttle = throttle;
        if (_car.AutoReverse)
        {
            (controls.throttleInput, controls.brakeInput, controls.gearInput) = (throttle, brake, "D");
        }
    }

    // The swerve goes to the side of the waypoint, so it never leads off the course.
    private void Turn(CarControls controls)
    {
        var toWaypoint = _waypoint.Position - Transform.Position;
        bool carAhead = CheckOtherCarCollision(Raised(CarProbeHeight), Transform.Forward, _lookAhead);
        // A waypoint 45 degrees off the nose asks for half lock.
        float amount = carAhead ? Swerve : Transform.Forward.AngleTo(toWaypoint) / FullLockAngle;
        float side = Vector3.Dot(Transform.Right, toWaypoint) > 0 ? 1 : -1;
        controls.steerInput = Maths.Lerp(controls.steerInput, side * amount, SteeringRate * Clock.Delta);
    }

    private void PushRoundTheTurn(float steering)
    {
        const float pushPerSlip = 10, torquePerMetre = 0.1f, noseDistance = 5, leastDivergence = 0.5f;
        var body = _car.CarRigidbody;
        float slip = _car.GetLateralSlip();
        // Scaled by mass, so that light and heavy cars are accelerated alike; the sign of the
        // steering picks the side.
        var push = Transform.Right * (Math.Abs(slip) * pushPerSlip * steering * body.Mass);
        // Two unit vectors 0.5 apart differ by about 29 degrees, so a car already moving nearly
        // along the push gets none.
        if (Vector3.Distance(push.Unit(), body.Velocity.Unit()) > leastDivergence && Maths.Sign(slip) == Maths.Sign(steering))
        {
            body.AddForce(push);
        }
        // Measured from a point ahead of the car, so the torque grows with the distance to the
        // waypoint and vanishes when the steering is centred.
        float offTarget = Vector3.Distance(Transform.Position + Transform.Forward * noseDistance, _waypoint.Position);
        body.AddTorque(Transform.Up * (offTarget * steering * body.Mass * torquePerMetre));
    }
}
