/*
 * Moves a list by changing one coordinate of its local position, Offset. OnLateFrame first
 * advances the glide and then reads the pointer: Grab starts a hold, Follow moves the list and
 * records its velocity, and OnPointerUp lets Glide carry that velocity on. PullToLimits draws an
 * offset at or beyond a limit back, from the physics step or, while time is nearly stopped, from
 * the late frame. While the store owns the pointer, gliding and input stop but the pull goes on.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>
/// Scrolls its object along one axis: by a finger inside the rectangle between two markers, by inertia afterwards, by
/// arrows and by the wheel. Beyond a limit it springs back. The limits are local coordinates of the object.
/// </summary>
public sealed class Drag : Component
{
    private const float ThresholdPixels = 10;
    private const float PausedBelowScale = 0.1f;
    private const float HorizontalPullSeconds = 5;
    private const float VerticalPullSeconds = 2.5f;
    private const float ArrowSpeed = 0.7f;
    private const float ArrowJump = 0.5f;

    private float _grabOffset;
    private float _pressPixel;
    private float _velocity; // Units a frame.
    private float _glideSeconds;
    private float _pullToLower;
    private float _pullToUpper;
    private bool _gliding;
    private bool _held;
    private bool _moved;

    public bool HorizontalSlider { get; init; }
    public bool VerticalSlider { get; init; }

    /// <summary>The lower limit, also of a vertical list.</summary>
    public float LimitLeft { get; set; }

    public float LimitRight { get; set; }

    /// <summary>Seconds that the list glides on.</summary>
    public float SmoothTime { get; init; } = 0.6f;

    public float MouseWheelDrag { get; init; } = 0.75f;

    /// <summary>The wheel works only while the pointer is inside the rectangle, because it has another use elsewhere.</summary>
    public bool WheelNeedsPointer { get; set; }

    public SceneObject UpLeftPoint { get; init; } = new("PointerDrag", new(-4.5f, 4.5f, 0));
    public SceneObject DownRightPoint { get; init; } = new("PointerDrag", new(4.5f, -5.5f, 0));

    public float LimitUp => LimitLeft;
    public float limitDown => LimitRight;

    public Vector3 setPointerDragUpPosition { set => UpLeftPoint.Transform.LocalPosition = value; }

    public Vector3 setPointerDragDownPosition { set => DownRightPoint.Transform.Position = value; }

    private int Axis => HorizontalSlider || !VerticalSlider ? 0 : 1;

    private bool IsPaused => Clock.Scale < PausedBelowScale;

    private float Offset
    {
        get => Transform.LocalPosition[Axis];
        set => Transform.LocalPosition = Transform.LocalPosition.WithElement(Axis, value);
    }

    public void setUpPosition(float limit) => LimitLeft = limit;

    public void setDownPosition(float limit) => LimitRight = limit;

    public void setPointerDragDownPositionX(float x) => DownRightPoint.Transform.LocalPosition = DownRightPoint.Transform.LocalPosition with { X = x };

    public void CenterOnTarget(float target) => Offset = -target;

    /// <summary>An arrow's step in the direction +1 or -1.</summary>
    public void pressDragButton(int direction)
    {
        // Velocity takes effect only in a glide, which the pointer's release starts; from rest it
        // becomes 0.7 units a frame. The jump below moves the list at once.
        _velocity += _velocity + ArrowSpeed * direction;
        Offset += ArrowJump * direction;
    }

    /// <summary>This press has moved the list, so it is no tap on an item. It still holds in the frame of the release.</summary>
    public bool isDragging() => _moved;

    public void OnPointerUp()
    {
        _gliding = true;
        _held = _moved = false;
    }

    protected override void OnCreate()
    {
        // Equal flags mean both axes or neither. This is only logged, and Axis then falls back to
        // horizontal.
        if (HorizontalSlider == VerticalSlider)
        {
            World.Log.Error(HorizontalSlider ? "Selecciona solo un tipo de slider a la vez" : "Selecciona un tipo de slider");
        }
    }

    protected override void OnActivate() => OnPointerUp();

    protected override void OnDestroy()
    {
        // The markers belong to the list, even those passed in, so two lists must not share one.
        UpLeftPoint.Destroy();
        DownRightPoint.Destroy();
    }

    // Late, so that the owner hears of a release before the drag is forgotten.
    protected override void OnLateFrame()
    {
        if (!GuiManager.Instance.GetButtonStorePressed())
        {
            Glide();
            ReadPointer(World.Input);
        }
        if (IsPaused)
        {
            PullToLimits(Clock.RealDelta / VerticalPullSeconds);
        }
    }

    protected override void OnPhysicsStep()
    {
        // A vertical list is pulled here at normal speed and from OnLateFrame in real time while
        // paused, so the two do not add up.
        if (Axis == 0 || !IsPaused)
        {
            PullToLimits(Clock.PhysicsStep / (Axis == 0 ? HorizontalPullSeconds : VerticalPullSeconds));
        }
    }

    private void ReadPointer(Input input)
    {
        if (input.PointerPressed)
        {
            Grab(input.Pointer);
        }
        else if (input.PointerHeld)
        {
            Follow(input.Pointer);
        }
        else if (input.PointerReleased)
        {
            OnPointerUp();
        }
        if (input.Wheel != 0 && (!WheelNeedsPointer || IsInside(input.Pointer)) && !IsCovered(input.Pointer))
        {
            // A frame's wheel movement counts as one step whatever its size. With limits 0 and 4,
            // an offset of 0.5 and a positive turn give -0.25, which is raised to 0.
            Offset = Math.Max(Math.Min(Offset - MouseWheelDrag * Math.Sign(input.Wheel), LimitRight), LimitLeft);
        }
    }

    private void Grab(Vector2 pointer)
    {
        // Cleared for a press outside the rectangle too, because a release starts a glide whether
        // or not the list was held.
        _velocity = 0;
        if (IsInside(pointer) && !IsCovered(pointer))
        {
            _held = true;
            _moved = _gliding = false;
            _glideSeconds = 0;
            _grabOffset = Offset - AlongList(pointer);
            _pressPixel = pointer[Axis];
        }
    }

    private void Follow(Vector2 pointer)
    {
        // A press that stays within 10 pixels remains a tap. Outside the rectangle the list waits
        // but is still held, and catches up when the finger returns.
        if (_held && IsInside(pointer) && (_moved || Math.Abs(pointer[Axis] - _pressPixel) > ThresholdPixels))
        {
            _moved = true;
            // Grabbed at offset 2 with the pointer at 0.5, the list keeps 1.5 between them; a
            // pointer at 0.8 then gives a velocity of 0.3 and an offset of 2.3.
            _velocity = AlongList(pointer) + _grabOffset - Offset;
            Offset += _velocity;
        }
    }

    private void Glide()
    {
        if (!_gliding || _glideSeconds > SmoothTime)
        {
            StopGliding();
            return;
        }
        _velocity = Math.Clamp(_velocity, -1, 1);
        Offset += _velocity;
        // The factor shrinks as the glide ages: 1 in the first frame, 0.7 at 0.3 seconds. The cap
        // keeps it from turning negative, which would reverse the list, when SmoothTime exceeds 1.
        _velocity *= 1 - Math.Min(_glideSeconds, 1);
        _glideSeconds += Axis == 1 && IsPaused ? Clock.RealDelta : Clock.SmoothDelta;
    }

    private void PullToLimits(float progress)
    {
        // The strength starts at 0 and grows by progress on each step, so steps of 0.01 pull by 0,
        // 0.01 and 0.02 of the remaining distance. Holding the list or coming back within the
        // limit resets it.
        _pullToLower = !_held && Offset <= LimitLeft ? PullTo(LimitLeft, _pullToLower) + progress : 0;
        _pullToUpper = !_held && Offset >= LimitRight ? PullTo(LimitRight, _pullToUpper) + progress : 0;
    }

    private float PullTo(float limit, float strength)
    {
        Offset = Maths.Lerp(Offset, limit, strength);
        StopGliding();
        return strength;
    }

    private void StopGliding()
    {
        _gliding = false;
        _glideSeconds = 0;
    }

    private bool IsInside(Vector2 pointer)
    {
        Vector3 point = WorldPoint(pointer), upperLeft = UpLeftPoint.Transform.Position, lowerRight = DownRightPoint.Transform.Position;
        return point.X >= upperLeft.X && point.X <= lowerRight.X && point.Y <= upperLeft.Y && point.Y >= lowerRight.Y;
    }

    /// <summary>A dialog in front has taken the pointer.</summary>
    private bool IsCovered(Vector2 pointer) =>
        PressBox.Pick(GuiManager.Instance.GuiCamera, pointer, PressRule.Plain.Reach, LayerMask.All) is { } hit
        && hit.Object.Root != Object.Root && hit.Point.Z < Transform.Position.Z;

    /// <summary>
    /// Offset is measured in the parent's space, so the pointer is converted to it; otherwise the
    /// list would outrun or trail the finger under a scaled parent.
    /// </summary>
    private float AlongList(Vector2 pointer) => (Object.Parent?.Transform.ToLocal(WorldPoint(pointer)) ?? WorldPoint(pointer))[Axis];

    private static Vector3 WorldPoint(Vector2 pointer) => GuiManager.Instance.GuiCamera.RayThrough(pointer).Origin;
}
