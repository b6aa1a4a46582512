/*
 * Turns the first touch into press, hold and release calls, one a frame, once Init has supplied
 * the screen. A press looks up the bubble under the finger and keeps its handler in _held until
 * the release; with none there, the press goes to the screen, which fades the floating bubbles
 * away. The release decides between a click and the end of a background touch.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>Routes the first finger to the bubble under it, or else to the background.</summary>
public sealed class AdBubbleUIController : Component
{
    private const float MoveThresholdInches = 0.1f;

    private CrossPromotionController? _screen;
    private SceneObject _blocker = null!;
    private AdBubbleEventHandler? _held;
    private Vector2 _startPosition;
    private bool _moved;
    private bool _wasFloating;

    /// <summary>Finds bubbles by a ray instead of by the point under the finger, and keeps that finger off the screens behind.</summary>
    public bool Is3D { get; init; } = true;

    private Camera Camera => _screen!.guiCamera;

    public void Init()
    {
        _screen = Object.Require<CrossPromotionController>();
        _blocker = Object.AddChild(new SceneObject("Blocker", Vector3.UnitZ) { Active = false }.With(new PressBox()));
    }

    public void ReadTouch()
    {
        switch (World.Input.Touches)
        {
            case [{ Phase: TouchPhase.Began } touch, ..]:
                OnPointerDown(_startPosition = touch.Position);
                break;
            case [{ Phase: TouchPhase.Ended } touch, ..]:
                OnPointerUp(touch.Position);
                break;
            case [{ IsDown: true } touch, ..]:
                OnPointerHold(touch.Position, touch.Position - _startPosition);
                break;
        }
    }

    public void OnPointerDown(Vector2 position)
    {
        (_moved, _held) = (false, BubbleAt(position));
        if (_held is null)
        {
            _screen!.OnBackgroundTouch();
            return;
        }
        // Read now, because the handler undocks a thrown bubble 0.3 seconds later, and by the
        // release it would pass for one that was floating before.
        _wasFloating = !_held.Bubble.docked;
        MoveBlocker(position);
        _blocker.Active = Is3D;
        _held.OnPointerDown();
    }

    public void OnPointerHold(Vector2 position, Vector2 offset)
    {
        // Latches, so a finger that strays and comes back still counts as moved. At 160 dots per
        // inch the limit is 16 pixels; a density below 1 counts as 1, which avoids a division by
        // zero.
        _moved |= offset.Length() / Math.Max(World.Display.DotsPerInch, 1) >= MoveThresholdInches;
        if (_moved && _held.IsAlive())
        {
            _held.OnPointerHold(MoveBlocker(position));
        }
    }

    /// <summary>A tap clicks a bubble that was floating already; the press that threw it does not.</summary>
    public void OnPointerUp(Vector2 position)
    {
        _blocker.Active = false;
        // The bubble may have been destroyed while held; its release then counts as one on the
        // background.
        if (!_held.IsAlive())
        {
            _screen!.OnBackgroundRelease();
        }
        else if (_wasFloating && !_moved && BubbleAt(position) == _held)
        {
            _held.OnClick();
        }
        _held = null;
    }

    protected override void OnFrame()
    {
        if (_screen is not null)
        {
            ReadTouch();
        }
    }

    private Vector3 MoveBlocker(Vector2 position)
    {
        var point = Camera.ScreenToWorld(position, 1);
        _blocker.Transform.Position = point with { Z = _blocker.Transform.Position.Z };
        return point;
    }

    private AdBubbleEventHandler? BubbleAt(Vector2 position)
    {
        var ray = Camera.RayThrough(position);
        // Takes the first match in the world's order, not the nearest, and passes over bubbles
        // without a collider.
        return World.All<AdBubbleEventHandler>().FirstOrDefault(handler =>
            handler.Bubble.physicsObject.collider is { } shape && (Is3D ? shape.Cast(ray, float.MaxValue) is not null : shape.Covers(ray.Origin)));
    }
}
