namespace Torvello.Gameplay.Car;

// The keyboard and the gamepad. They pass their values on unsmoothed: the car's driver does the smoothing.
public sealed partial class GuiJoystick
{
    private float _keySteer;
    private int _keyDirection;

    private void ReadKeysAndGamepad(CarControls controls)
    {
        var input = World.Input;
        ReadSteering(input);
        _throttle = Math.Max(_throttle, DrivingKeys.Throttle.IsHeld(input) ? 1 : input.Gamepad.RightTrigger);
        _brake = Math.Max(_brake, DrivingKeys.Brake.IsHeld(input) ? 1 : input.Gamepad.LeftTrigger);
        _handBrake = DrivingKeys.HandBrake.IsHeld(input) ? 1 : _handBrake;
        controls.rotate |= BtnRotate.Active && DrivingKeys.Rotate.IsHeld(input);
        controls.special |= DrivingKeys.Special.WasPressed(input);
        if (Shifter.Area.Active)
        {
            ReadShifter(input);
        }
        if (DrivingKeys.Pause.WasPressed(input))
        {
            goPause();
        }
    }

    /// <summary>Of two held keys the later one steers, so that a counter-steer does not wait for the other finger to lift.</summary>
    private void ReadSteering(Input input)
    {
        bool left = DrivingKeys.Left.IsHeld(input), right = DrivingKeys.Right.IsHeld(input);
        _keyDirection = (left, right) switch
        {
            (true, true) when DrivingKeys.Left.WasPressed(input) => -1,
            (true, true) when DrivingKeys.Right.WasPressed(input) => 1,
            (true, true) => _keyDirection,
            _ => (right ? 1 : 0) - (left ? 1 : 0),
        };
        _keySteer = _keyDirection != 0 ? _keyDirection : input.Gamepad.LeftStick.X;
        if (_keySteer != 0)
        {
            // A wheel that the mouse left turned would take over again when the key is released.
            Wheel.Centre();
        }
        LeftArrow.Press |= _keyDirection < 0;
        RightArrow.Press |= _keyDirection > 0;
    }

    private void ReadShifter(Input input)
    {
        Shifter.Step((DrivingKeys.ShiftDown.WasPressed(input) ? 1 : 0) - (DrivingKeys.ShiftUp.WasPressed(input) ? 1 : 0));
        if (DrivingKeys.ShiftOver.WasPressed(input))
        {
            Shifter.ThrowOver();
        }
    }
}
