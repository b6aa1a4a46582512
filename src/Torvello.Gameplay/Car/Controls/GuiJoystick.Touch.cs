/*
 * Turns fingers into pedal, wheel, shifter and button input. ReadTouches sends each touch by its
 * phase to a pointer handler, which casts a ray through the point to find the control under it.
 * Held controls write into fields that resetButtons clears every frame, so a finger has to be
 * reported again each frame to keep its pedal down. Pause, camera and the special act when the
 * finger lifts over them instead.
 */
namespace Torvello.Gameplay.Car;

// The on-screen controls. Every finger works whatever it is over, wherever it came down.
public sealed partial class GuiJoystick
{
    private const float RayLength = 40;
    private const string PedalPlacement = "nat_5次间隔";

    /// <summary>
    /// A switch, not a held value: each new press on the button flips it, and resetButtons leaves
    /// it alone.
    /// </summary>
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

    // The three handlers take a point of the window, in pixels.
    public void OnPointerDown(Vector2 point) => OnPointerHeld(point, began: true);

    public void OnPointerMove(Vector2 point) => OnPointerHeld(point, began: false);

    public void OnPointerUp(Vector2 point)
    {
        // Done before the pick, so the wheel is released even when the finger lifts over empty
        // screen.
        Wheel.LetGo();
        var control = Pick(point)?.Object;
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
        // Or-ing keeps a press that another finger made in this frame. Nothing is written before a
        // car is bound.
        _controls?.special |= control == BtnSpecial;
    }

    private void ReadTouches()
    {
        foreach (var touch in World.Input.Touches)
        {
            // A touch that is neither down nor ended falls through and presses nothing.
            if (touch.Phase == TouchPhase.Began)
            {
                OnPointerDown(touch.Position);
            }
            else if (touch.IsDown)
            {
                OnPointerMove(touch.Position);
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                OnPointerUp(touch.Position);
            }
        }
    }

    private static PressHit? Pick(Vector2 point) => PressBox.Pick(GuiManager.Instance.GuiCamera, point, RayLength, LayerMask.Of(Layers.Gui));

    private void OnPointerHeld(Vector2 windowPoint, bool began)
    {
        if (Pick(windowPoint) is not { } hit)
        {
            return;
        }
        // The point is now in the screen world, not in pixels, so it can be compared with the
        // positions of the hub, the slider and the shifter.
        var (control, point) = (hit.Object, hit.Point.AsVector2());
        if (control == Wheel.Button)
        {
            Wheel.Hold(point, began);
        }
        else if (control == LeftArrow.Object || control == RightArrow.Object)
        {
            // Winding turns the wheel by 540 degrees a second, 9 in a sixtieth. The hold that
            // follows gives the wheel a grip, without which it would spring back in the same
            // frame.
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
        else if (control == ThrottleSlider?.Track)
        {
            setThrottle(point);
        }
        else if (control == Shifter.Area)
        {
            Shifter.Hold(point.Y);
        }
        // A template without this button has null here, which no hit matches, so the value stays
        // as it was.
        _handBrake = control == HandBrakeButton ? 1 : _handBrake;
        _clutch = control == ClutchButton ? 1 : _clutch;
        _startEngine ^= began && control == StartEngineButton;
        _controls?.rotate |= control == BtnRotate;
    }

    /// <summary>Reads the slider at a point of the screen world.</summary>
    private void setThrottle(Vector2 point)
    {
        if (ThrottleSlider is var (_, min, max))
        {
            // Height alone counts; a finger may drift sideways along the track without changing
            // the throttle.
            _throttle = Maths.Fraction(min.Position.Y, max.Position.Y, point.Y);
        }
    }

    private static float PressPedal(bool began)
    {
        // Held pedals come through here every frame, so the call is limited to the frame in which
        // the finger came down.
        if (began)
        {
            QRVGlobal.StartAds().CallAds(PedalPlacement);
        }
        return 1;
    }
}
