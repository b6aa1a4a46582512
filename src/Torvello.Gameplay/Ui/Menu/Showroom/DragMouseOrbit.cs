/*
 * Moves the showroom camera once a frame, in OnLateFrame, either by Orbit or by Fly. The flag
 * _canRotate chooses between them: setTargetToStaticObject clears it to start a flight, and a
 * moving finger or the arrival sets it again. Orbit builds the pose from two angles and a
 * distance, while Fly moves the camera itself and reads the angles back, so that orbiting can go
 * on from there. Without a living target neither runs.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The showroom camera: it orbits the car under a finger, zooms by pinch or wheel, and flies to the garage's viewpoints.</summary>
public sealed class DragMouseOrbit : Component
{
    private const float FarthestDistance = 16.3f;
    private const float AxisPerPixel = 0.1f;
    private const float YawGain = 0.0035f;
    private const float PitchGain = 0.02f;
    private const float PinchStep = 3 * Clock.PhysicsStep;
    private const float WheelStep = 0.5f;
    private const float ZoomOutRate = 2;
    private const float FlightRate = 1.75f;
    private const float ArrivalDistance = 0.23f;

    private Vector2 _velocity; // Degrees of yaw and pitch a frame.
    private bool _canRotate = true;
    private bool _autoZooming;
    /// <summary>
    /// Stays set after a flight ends, so setCanRotate(false) makes Fly run towards it again.
    /// </summary>
    private Transform? _viewpoint;

    public Transform? target { get; set; }
    public float distance { get; set; } = 4;
    public float distanceMin { get; set; } = 3;
    public float distanceMax { get; private set; } = 4;
    public float xSpeed { get; init; } = 2.5f;
    public float ySpeed { get; init; } = 2.5f;
    public float yMinLimit { get; init; } = 5;
    public float yMaxLimit { get; init; } = 80;
    public float smoothTime { get; init; } = 2;

    /// <summary>How far above the car's origin the camera looks.</summary>
    public float OffsetY { get; private set; }

    /// <summary>The yaw, in degrees.</summary>
    public float rotationYAxis { get; private set; }

    /// <summary>The pitch, in degrees.</summary>
    public float rotationXAxis { get; private set; }

    /// <summary>The corners of the part of the screen in which a finger turns the camera, in the screens' world coordinates.</summary>
    public required Vector2 UpLeftPoint { get; init; }

    public required Vector2 DownRightPoint { get; init; }

    /// <summary>
    /// Takes off or adds one full turn at most before clamping: with limits 5 and 80, 370 becomes
    /// 10, and -370 becomes -10 and then 5.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void setTarget(Transform car) => target = car;

    public void setOffsetY(float height) => OffsetY = height;

    public void setMinDistance(float metres) => distanceMin = metres;

    /// <summary>
    /// Changes the limit and leaves the distance as it is; the next zoom step or the easing out
    /// brings the distance within it.
    /// </summary>
    public void setMaxDistance(float metres) => distanceMax = Math.Min(metres, FarthestDistance);

    public void setCanRotate(bool canRotate) => _canRotate = canRotate;

    /// <summary>Eases out until the player zooms.</summary>
    public void setDistanceToMax() => _autoZooming = true;

    /// <summary>Starts a flight. It moves the viewpoint to where the camera can go.</summary>
    public void setTargetToStaticObject(Transform viewpoint)
    {
        _canRotate = false;
        if (viewpoint.Position.Y < yMinLimit)
        {
            viewpoint.Position = viewpoint.Position with { Y = yMinLimit / 2 };
        }
        // The viewpoint itself is pushed out to distanceMax from the car, so its old position is
        // lost unless the caller has kept it, as GuiCarPosition does.
        viewpoint.Position = KeptFromCar(viewpoint.Position, distanceMax);
        _viewpoint = viewpoint;
    }

    /// <summary>A slower flight that does not keep its distance from the car.</summary>
    public IEnumerable<Wait> moveTheCamToStaticObject(Transform viewpoint)
    {
        const float CloseEnough = 0.2f;
        // The flag is read here and not cleared: if orbiting is allowed when the routine starts,
        // it ends at once, and a finger that moves ends it midway.
        while (!_canRotate && target.IsAlive() && Vector3.Distance(Transform.Position, viewpoint.Position) > CloseEnough)
        {
            Transform.Position = Maths.Lerp(Transform.Position, viewpoint.Position, Clock.Delta);
            Transform.Face(Focus(target));
            yield return Wait.NextFrame;
        }
    }

    protected override void OnStart()
    {
        TakeAnglesFromCamera();
        Transform.SetPose(new(-0.2000211f, 1.680671f, -7.085715f), Turn.Angles(13.73f, 0, 0));
    }

    protected override void OnLateFrame()
    {
        // Comes before the choice below, so that a drag breaks off a flight in the same frame.
        ReadFinger();
        if (_autoZooming)
        {
            distance = Maths.Lerp(distance, distanceMax, ZoomOutRate * Clock.Delta);
        }
        if (target.IsAlive() && _canRotate)
        {
            Orbit(target);
        }
        else if (target.IsAlive() && _viewpoint.IsAlive())
        {
            Fly(target, _viewpoint);
        }
    }

    private void ReadFinger()
    {
        // The pattern wants exactly one touch, and a moving one; two fingers are left to ZoomStep.
        if (GuiManager.Instance.GetButtonCarPressed() || World.Input.Touches is not [{ Phase: TouchPhase.Moved } finger])
        {
            return;
        }
        // Set before the test of the area, so a drag outside the corners also ends a flight,
        // though it adds no turn.
        _canRotate = true;
        var point = GuiManager.Instance.GuiCamera.RayThrough(finger.Position).Origin;
        if (point.X > UpLeftPoint.X && point.X < DownRightPoint.X && point.Y < UpLeftPoint.Y && point.Y > DownRightPoint.Y)
        {
            // Yaw grows with the distance and pitch does not. At distance 4 and speed 2.5, a drag
            // of 100 pixels adds 100 * 0.1 * 2.5 * 4 * 0.0035 = 0.35 degrees a frame of yaw and
            // 0.5 of pitch.
            _velocity += finger.Movement * AxisPerPixel * new Vector2(xSpeed * distance * YawGain, ySpeed * PitchGain);
        }
    }

    private void Orbit(Transform car)
    {
        rotationYAxis += _velocity.X;
        rotationXAxis = ClampAngle(rotationXAxis - _velocity.Y, yMinLimit, yMaxLimit);
        if (ZoomStep() is var step and not 0)
        {
            _autoZooming = false;
            // The upper limit is applied last and wins if distanceMin is above distanceMax, a case
            // in which Math.Clamp would throw.
            distance = Math.Min(Math.Max(distance + step, distanceMin), distanceMax);
        }
        var rotation = Turn.Angles(rotationXAxis, rotationYAxis, 0);
        Transform.SetPose(Focus(car) + rotation.Apply(new(0, 0, -distance)), rotation);
        // The spin fades after the finger lifts: with smoothTime 2, a frame of 0.02 s keeps 96
        // percent. The clamp stops a long frame from turning the factor negative and reversing the
        // spin.
        _velocity *= 1 - Maths.Clamp01(Clock.Delta * smoothTime);
    }

    private float ZoomStep()
    {
        var input = World.Input;
        if (input.Touches is [{ Phase: TouchPhase.Moved } one, { Phase: TouchPhase.Moved } other])
        {
            var apart = one.Position - other.Position;
            // Taking both movements back gives the gap of the frame before. Fingers 300 apart that
            // were 280 apart bring the camera nearer; an unchanged gap counts as zooming out.
            return apart.Length() > (apart - one.Movement + other.Movement).Length() ? -PinchStep : PinchStep;
        }
        bool overCar = input.Wheel != 0 && PressBox.Pick(GuiManager.Instance.GuiCamera, input.Pointer, PressRule.Plain.Reach, LayerMask.All) is null;
        return overCar ? -input.Wheel * WheelStep : 0;
    }

    private void Fly(Transform car, Transform viewpoint)
    {
        TakeAnglesFromCamera();
        distance = distanceMax;
        Transform.Position = KeptFromCar(Maths.Lerp(Transform.Position, viewpoint.Position, Clock.Delta * FlightRate), distanceMax + ArrivalDistance);
        Transform.Face(Focus(car));
        if (Vector3.Distance(Transform.Position, viewpoint.Position) < ArrivalDistance)
        {
            _canRotate = true;
            _velocity = default;
            viewpoint.Position = Transform.Position;
        }
    }

    private Vector3 Focus(Transform car) => car.Position + Vector3.UnitY * OffsetY;

    /// <summary>
    /// Pushes a point that is too near straight away from the car until it is at the least
    /// distance: with a least of 4, a point 1 away ends 4 away on the same line.
    /// </summary>
    private Vector3 KeptFromCar(Vector3 point, float least) =>
        target.IsAlive() && Vector3.Distance(point, target.Position) < least ? target.Position + (point - target.Position).Unit() * least : point;

    private void TakeAnglesFromCamera() => (rotationXAxis, rotationYAxis) = (Transform.Angles.X, Transform.Angles.Y);
}
