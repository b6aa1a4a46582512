namespace Torvello.Gameplay.Car;

/// <summary>Turns the player's choice of view, and the parking camera, into settings of the <see cref="CarCameras"/> beside it.</summary>
public sealed class CarCamerasController : Component
{
    public const int NearView = 0, FarView = 1, CockpitView = 2;

    private const float NearTurnRate = 1.5f, FarTurnRate = 1, HeightRate = 100;
    private const float HeightPerDistance = 0.5f, HeightPerPitch = -2.5f;

    /// <summary>A rigid view looks level, over the roof: this shift of its lens, in half-heights, brings the whole car into the picture.</summary>
    private const float RigidLensShift = 0.5f;

    private CarController? _carController;

    /// <summary>The overlay that makes the parking view a security camera's picture.</summary>
    public required SceneObject SecurityCam { get; init; }

    public int Index { get; private set; }
    public bool Parking { get; private set; }

    /// <summary>The chase views ride rigidly on the car, so that they roll with it on a stunt track.</summary>
    public bool FixedCameras { get; set; }

    private CarCameras Rig => Object.Require<CarCameras>();

    /// <summary>Puts the camera beside a new car, from where it swings in behind it.</summary>
    public void SetInitialPosition(CarController car)
    {
        _carController = car;
        Rig.Init();
        var at = car.Transform;
        Transform.Position = at.Position + at.Right * Rig.distance + at.Up * (Rig.height + Rig.pitchAngle);
        Transform.Face(at.Position);
    }

    /// <summary>With <paramref name="newTarget"/> the target is also the car whose markers frame the views.</summary>
    public void SetCamera(int index, Transform? target, bool newTarget)
    {
        World.Find<GuiJoystick>()?.SetDashboard(index);
        if (Parking)
        {
            return;
        }
        Index = index;
        World.Find<GuiGameInfo>()?.MoveTexts(index);
        var rig = Rig;
        rig.mtarget = newTarget ? target : rig.mtarget;
        rig.dampFixedCamera = rig.mouseOrbitFixedCamera = false;
        if (!target.IsAlive())
        {
            return;
        }
        rig.target = target;
        switch (index)
        {
            case NearView: FrameChase(Marker("Fixed_Camera_1"), NearTurnRate); break;
            case FarView: FrameChase(Marker("Fixed_Camera_2"), FarTurnRate); break;
            case CockpitView: FrameCockpit(Marker("Fixed_Camera_3") ?? target); break;
            default: return;
        }
        rig.pitchAngle = rig.height / HeightPerPitch;
        rig.yawAngle = 0;
        Object.Require<Camera>().LensShift = new(0, FixedCameras && index != CockpitView ? RigidLensShift : 0);
    }

    public void ChangeNextCamera() => SetCamera(Index >= CockpitView ? NearView : Index + 1, Game.Instance.CarObject?.Transform, true);

    public void SetParkCamera(Transform target, float height, float distance, float yawAngle, float pitchAngle)
    {
        ShowSecurityPicture(true);
        World.Find<GuiJoystick>()?.DeactiveDashboard();
        var rig = Rig;
        (rig.target, rig.mycamera) = (target, CarCameras.Cameras.Park);
        (rig.height, rig.distance, rig.yawAngle, rig.pitchAngle) = (height, distance, yawAngle, pitchAngle);
    }

    /// <summary>The caller then restores a view with <see cref="SetCamera"/>.</summary>
    public void SetNotParking() => ShowSecurityPicture(false);

    protected override void OnCreate() => World.Audio.Listener = Transform;

    protected override void OnFrame()
    {
        if (!_carController.IsAlive())
        {
            return;
        }
        if (DrivingKeys.Camera.WasPressed(World.Input) && Rig.mycamera != CarCameras.Cameras.Map)
        {
            // Through the driving screen, which saves the view: it lays its dashboard out from the saved one after a pause.
            World.Find<GuiJoystick>()?.changeCamera();
        }
        Rig.Velocity = _carController.Velocity;
    }

    private Transform? Marker(string name) => Rig.mtarget is { } car ? CarMarkers.Find(car.Object, name) : null;

    private void FrameChase(Transform? marker, float turnRate)
    {
        var rig = Rig;
        rig.mycamera = FixedCameras ? CarCameras.Cameras.FixedTo : CarCameras.Cameras.SmoothLookAt;
        (rig.rotationDamping, rig.heightDamping) = FixedCameras ? (0, 0) : (turnRate, HeightRate);
        rig.distance = marker is null ? rig.distance : Math.Abs(marker.LocalPosition.Z);
        rig.height = rig.distance * HeightPerDistance;
    }

    private void FrameCockpit(Transform seat)
    {
        var rig = Rig;
        (rig.mycamera, rig.target) = (CarCameras.Cameras.FixedTo, seat);
        rig.distance = rig.height = 0;
    }

    private void ShowSecurityPicture(bool on)
    {
        Parking = on;
        var camera = Object.Require<Camera>();
        (camera.Grayscale, camera.LensShift) = (on ? 1 : 0, Vector2.Zero);
        SecurityCam.Active = on;
    }
}
