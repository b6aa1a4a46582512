using System.Runtime.InteropServices;
using Kind = Torvello.Engine.InputFeed.Kind;

namespace Torvello.Engine;

/// <summary>What the player is doing in this frame. A press shorter than a frame is spread over two, so none is lost.</summary>
public sealed class Input
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _heldBefore = new bool[KeyCount];
    private readonly List<Touch> _touches = [];

    public InputFeed Feed { get; } = new();
    public Gamepad Gamepad { get; } = new();

    /// <summary>In the order in which they went down. A lifted finger is listed for one last frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>Where the first finger or the mouse is, or last was.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];
    public bool PointerHeld => Touches is [{ IsDown: true }, ..];
    public bool PointerReleased => Touches is [{ IsDown: false }, ..];

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _held[(int)key] && !_heldBefore[(int)key];

    public bool WasReleased(Key key) => !_held[(int)key] && _heldBefore[(int)key];

    internal void BeginFrame()
    {
        _held.CopyTo(_heldBefore, 0);
        Wheel = 0;
        Typed = "";
        _touches.RemoveAll(static touch => !touch.IsDown);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch with { Phase = TouchPhase.Resting, Movement = default };
        }
        while (Feed.Entries.TryPeek(out var entry) && TryApply(entry))
        {
            Feed.Entries.Dequeue();
        }
        if (Touches is [var first, ..])
        {
            Pointer = first.Position;
        }
    }

    /// <summary>False when the entry would hide something that happened in this frame; it then waits for the next.</summary>
    private bool TryApply(InputFeed.Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.KeyDown or Kind.KeyUp:
                if (_held[entry.Id] != _heldBefore[entry.Id])
                {
                    return false;
                }
                _held[entry.Id] = entry.Kind == Kind.KeyDown;
                return true;
            case Kind.Wheel:
                Wheel += entry.Value.Y;
                return true;
            case Kind.Text:
                Typed += entry.Text;
                return true;
            case Kind.ReleaseAll:
                ReleaseAll();
                return true;
            default:
                return TryApplyTouch(entry);
        }
    }

    private bool TryApplyTouch(InputFeed.Entry entry)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.Id != entry.Id)
            {
                continue;
            }
            bool lifts = entry.Kind == Kind.TouchUp;
            if (touch.Phase is not (TouchPhase.Resting or TouchPhase.Moved) || (lifts && touch.Phase == TouchPhase.Moved))
            {
                return false;
            }
            var movement = touch.Movement + entry.Value - touch.Position;
            var phase = lifts ? TouchPhase.Ended : movement == default ? touch.Phase : TouchPhase.Moved;
            touch = new Touch(touch.Id, phase, entry.Value, movement);
            return true;
        }
        Pointer = entry.Value;
        if (entry.Kind == Kind.TouchDown)
        {
            _touches.Add(new Touch(entry.Id, TouchPhase.Began, entry.Value, default));
        }
        return true;
    }

    private void ReleaseAll()
    {
        Array.Clear(_held);
        Gamepad.LeftStick = default;
        Gamepad.LeftTrigger = Gamepad.RightTrigger = 0;
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch.IsDown ? touch with { Phase = TouchPhase.Cancelled } : touch;
        }
    }
}
