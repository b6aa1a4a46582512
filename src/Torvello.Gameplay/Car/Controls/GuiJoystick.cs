/*
 * Collects the driver's input each frame and hands it to the car in one go. Activate starts Init,
 * which waits for a living car, binds it, lays out the controls and then shows them. From then on
 * OnFrame clears the last frame's input, reads touches, lets keys and gamepad add to them, moves
 * the wheel and shifter, and copies the result into CarControls. That order matters, because the
 * copy reads what the earlier steps left in the shared fields. The settings popup calls
 * CreateButtons again when a choice changes.
 */
namespace Torvello.Gameplay.Car;

/// <summary>The driving screen: each frame it turns touches, keys and gamepad into the player car's <see cref="CarControls"/>.</summary>
public sealed partial class GuiJoystick : Component
{
    /// <summary>
    /// Bound together with _controls in Init; both are null until there is a car.
    /// </summary>
    private CarController? _car;
    private CarControls? _controls;
    private bool _active = true;
    /// <summary>
    /// From 0 to 1 and rebuilt every frame; 0 means that nothing presses it.
    /// </summary>
    private float _throttle, _brake, _handBrake, _clutch;

    /// <summary>Holds everything, and is shown once the car is bound.</summary>
    public required SceneObject Contenedor { get; init; }

    public required SteeringWheelControl Wheel { get; init; }
    public required GearShifter Shifter { get; init; }
    public required DrivingInstruments Instruments { get; init; }
    public required SceneObject Arrows { get; init; }
    public required SceneObject Pedales { get; init; }

    /// <summary>The two places between which the steering and the pedals swap.</summary>
    public required SceneObject Left { get; init; }

    public required SceneObject Right { get; init; }

    /// <summary>Binds the screen to the player's car as soon as there is one.</summary>
    public void Activate() => Run(Init());

    /// <summary>
    /// Stops the reading of input, while the speedometer goes on following the car. Calling
    /// Activate again turns input back on without waiting, as the controls are already bound.
    /// </summary>
    public void SetInactive()
    {
        _active = false;
        Instruments.UpdateRetrovisor(false);
        BtnRotate.Active = false;
    }

    /// <summary>Lays the controls out as the settings say.</summary>
    public void CreateButtons()
    {
        bool onTheRight = Configuration.Instance.getControlSide() == eControlSide.Right;
        Arrows.Active = !SteersByWheel;
        SetSteeringActive(SteersByWheel);
        // The wheel's parent is moved, not the wheel, so the button must have one. Dropping the
        // world pose lets the group take its place relative to its new side.
        Wheel.Button.Parent!.SetParent(onTheRight ? Right : Left, keepWorldPose: false);
        Arrows.SetParent(onTheRight ? Right : Left, keepWorldPose: false);
        Pedales.SetParent(onTheRight ? Left : Right, keepWorldPose: false);
        Pedales.Active = true;
        Instruments.Dashboard.SetSide(onTheRight);
        Instruments.Money.Box.Active = Game.Instance.MissionManager.MissionInfo.MissionType == eMission.freeride;
    }

    /// <summary>In the cockpit a wheel that does not steer is still there to be seen.</summary>
    public void SetSteeringActive(bool active)
    {
        Wheel.Button.Active = active || Instruments.Dashboard.Object.Active;
        // With its press box off, the visible cockpit wheel cannot be grabbed.
        Wheel.Button.Require<PressBox>().Enabled = active;
    }

    public void changeCamera()
    {
        // Does nothing without a camera controller or while parking; otherwise the new view is
        // also remembered for this car.
        if (Game.Instance.CarCamerasController is { Parking: false } cameras)
        {
            cameras.ChangeNextCamera();
            Configuration.Instance.Car.setCamera(cameras.Index);
        }
    }

    public void goPause()
    {
        // While the control popup is open, pausing is ignored.
        if (World.Find<GuiControlSelection>() is null)
        {
            Game.Instance.GoPause();
        }
    }

    public void SetDashboard(int view)
    {
        Instruments.SetDashboard(view, _car);
        // Has to come second, since the wheel's visibility depends on whether the dashboard was
        // just switched on.
        SetSteeringActive(SteersByWheel);
    }

    public void DeactiveDashboard() => SetDashboard(CarCamerasController.NearView);

    public void ShowBgTimer(bool shown) => Instruments.BgTimer.Active = shown;

    /// <summary>
    /// Not degrees, but the share of the wheel's travel shaped by its curve. At 269.5 of 539
    /// degrees anticlockwise the travel is 0.5, giving -0.5 times the curve's value there; negative
    /// is left.
    /// </summary>
    public float DegreesToSteer() => Wheel.DegreesToSteer();

    /// <summary>
    /// A key or the stick overrides the on-screen wheel for as long as it is not 0.
    /// </summary>
    public float GetSteer() => _keySteer != 0 ? _keySteer : DegreesToSteer();

    public float GetThrottle() => _throttle;

    public float GetBrake() => _brake;

    public float GetHandBrake() => _handBrake;

    public float GetClutch() => _clutch;

    public string GetGear() => Shifter.Gear;

    private static bool SteersByWheel => Configuration.Instance.getControls() != eControls.Arrows;

    protected override void OnCreate() => Instruments.UpdateRetrovisor(false);

    protected override void OnFrame()
    {
        if (!_car.IsAlive())
        {
            return;
        }
        if (_active && _controls is not null)
        {
            // Must precede the reading: it lights the pedals from the last frame's values, then
            // clears those values.
            resetButtons(_car);
            _controls.Reset();
            // Touches go first because the keys take the larger of the two values for throttle and
            // brake.
            ReadTouches();
            ReadKeysAndGamepad(_controls);
            Wheel.UpdateSteeringWheel(_car.VeloKmh, _keySteer, Clock.Delta);
            Shifter.UpdateGear(_car, Clock.Delta, Game.Instance.MissionManager.MissionInstance is ParkingMission { WaitingParkGear: true });
            UpdateCControls(_car, _controls);
            Instruments.Money.UpdateMoney();
            // The mirror shows in reverse, and is decided anew every frame.
            Instruments.UpdateRetrovisor(Shifter.Gear == "R" && _car.GetCanShift());
        }
        Instruments.UpdateVelocimetro(_car);
    }

    // The mirror's camera belongs to the scene, and would go on drawing over whatever replaces this screen.
    protected override void OnDestroy() => Instruments.UpdateRetrovisor(false);

    private IEnumerable<Wait> Init()
    {
        // The wait also follows a successful bind, so the layout below starts a frame after the
        // car is found.
        while (_controls is null)
        {
            if (Game.Instance.CarController is { } car && car.IsAlive())
            {
                (_car, _controls) = (car, car.Controls);
                SetDashboard(Game.Instance.CarCamerasController.Parking ? CarCamerasController.NearView : Configuration.Instance.Car.SelectedView);
            }
            yield return Wait.NextFrame;
        }
        _active = true;
        changeSteer(_car!);
        BtnSpecial.Active = _car!.Object.Get<SpecialGadget>() is not null;
        ThrottleButton.Object.Active = ThrottleSlider is null;
        Shifter.InitShifter();
        Wheel.Centre();
        CreateButtons();
        // Shown after the layout, so the controls do not appear in their old places.
        Contenedor.Active = true;
        Instruments.Money.Begin();
    }

    private void changeSteer(CarController car)
    {
        foreach (var sprite in Wheel.Button.AllBelow<Sprite>())
        {
            // A car without a wheel picture of its own keeps the template's.
            sprite.Picture = car.Object.Require<CarAccesories>().SteeringWheel ?? sprite.Picture;
        }
    }

    private void resetButtons(CarController car)
    {
        (ThrottleButton.Press, BrakeButton.Press) = (_throttle != 0, _brake != 0);
        LeftArrow.Press = RightArrow.Press = false;
        _throttle = _brake = _handBrake = _clutch = 0;
        Wheel.LetGo();
        Shifter.LetGo();
        BtnRotate.Active = car.CanRotate();
    }

    private void UpdateCControls(CarController car, CarControls controls)
    {
        (controls.throttleInput, controls.brakeInput) = (_throttle, _brake);
        (controls.steerInput, controls.handbrakeInput) = (GetSteer(), _handBrake);
        // A car with automatic reverse finds its gear from the pedals, so its gear input is left
        // untouched.
        if (!car.AutoReverse)
        {
            controls.gearInput = Shifter.Gear;
        }
    }
}
