namespace Torvello.Gameplay.Car;

// The on-screen controls. Every finger works whatever it is over, wherever it came down.
public sealed partial class GuiJoystick
{
    private const float RayLength = 40;
    private const string PedalPlacement = "nat_5次间隔";

    private bool _startEngine;

    public required HeldControl ThrottleButton { get; init; }
    public required HeldControl BrakeButton { get; init; }
    public required HeldControl LeftArrow { get; init; }
    public required HeldControl RightArrow { get; init; }
    public required SceneObject BtnPause { get; init; }
    public required SceneObject BtnCamera { get; init; }
    public required SceneObject BtnSpecial { get; init; }
    public required SceneObject BtnRotate { get; init; }

    /// <summary>Stands in for the accelerator pedal when a template has it.</summary>
    public (SceneObject Track, Transform Min, Transform Max)? ThrottleSlider { get; init; }

    public SceneObject? HandBrakeButton { get; init; }
    public SceneObject? ClutchButton { get; init; }
    public SceneObject? StartEngineButton { get; init; }

    public bool GetStartEngine() => _startEngine;

    private void ReadTouches(CarControls controls)
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Ended)
            {
                Wheel.LetGo();
            }
            if (touch.Phase == TouchPhase.Cancelled || Pick(touch.Position) is not { } hit)
            {
                continue;
            }
            if (touch.IsDown)
            {
                OnPointerHeld(hit.Object, hit.Point.AsVector2(), touch.Phase == TouchPhase.Began, controls);
            }
            else
            {
                OnPointerUp(hit.Object, controls);
            }
        }
    }

    private static PressHit? Pick(Vector2 point) => PressBox.Pick(GuiManager.Instance.GuiCamera, point, RayLength, LayerMask.Of(Layers.Gui));

    private void OnPointerHeld(SceneObject control, Vector2 point, bool began, CarControls controls)
    {
        if (control == Wheel.Button)
        {
            Wheel.Hold(point, began);
        }
        else if (control == LeftArrow.Object || control == RightArrow.Object)
        {
            Wheel.Wind(left: control == LeftArrow.Object, Clock.Delta);
            Wheel.Hold(point, began);
            control.Require<HeldControl>().Press = true;
        }
        else if (control == ThrottleButton.Object)
        {
            _throttle = PressPedal(began);
        }
        else if (control == BrakeButton.Object)
        {
            _brake = PressPedal(began);
        }
        else if (ThrottleSlider is var (track, min, max) && control == track)
        {
            _throttle = Maths.Fraction(min.Position.Y, max.Position.Y, point.Y);
        }
        else if (control == Shifter.Area)
        {
            Shifter.Hold(point.Y);
        }
        _handBrake = control == HandBrakeButton ? 1 : _handBrake;
        _clutch = control == ClutchButton ? 1 : _clutch;
        _startEngine ^= began && control == StartEngineButton;
        controls.rotate |= control == BtnRotate;
    }

    private void OnPointerUp(SceneObject control, CarControls controls)
    {
        if (control == BtnPause)
        {
            QRVGlobal.StartAds().CallAds("cflo");
            goPause();
        }
        else if (control == BtnCamera)
        {
            QRVGlobal.StartAds().CallAds("nat");
            changeCamera();
        }
        controls.special |= control == BtnSpecial;
    }

    private static float PressPedal(bool began)
    {
        if (began)
        {
            QRVGlobal.StartAds().CallAds(PedalPlacement);
        }
        return 1;
    }
}
