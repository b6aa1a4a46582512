/*
 * Keeps at most one gamepad open and copies its buttons, sticks and triggers into the game's
 * input, while rumble requests travel the other way. Handle must be given SDL's events: pads
 * coming and going lead to Reconnect, which picks the pad that ReadAxes and Rumble then use.
 */
using SDL;
using static SDL.SDL3;

namespace Torvello.Desktop;

/// <summary>Follows the first gamepad, whenever it is plugged in or pulled out.</summary>
public sealed unsafe class GamepadReader : IDisposable
{
    private const float StickDeadZone = 0.12f;
    private const float TriggerDeadZone = 0.03f;

    private readonly Input _input;
    private SDL_Gamepad* _pad;

    public GamepadReader(Input input)
    {
        _input = input;
        input.Gamepad.Rumbled += Rumble;
        // No pad is opened here: SDL also announces pads that are already plugged in, and Handle
        // opens one then.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Reconnect();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                _input.Feed.Report(KeyMap.Of(happening.gbutton.Button), happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReadAxes();
                break;
        }
    }

    public void Dispose()
    {
        _input.Gamepad.Rumbled -= Rumble;
        SDL_CloseGamepad(_pad);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void Reconnect()
    {
        // News of another pad leaves a connected one in place.
        if (_pad is not null && SDL_GamepadConnected(_pad))
        {
            return;
        }
        SDL_CloseGamepad(_pad);
        // A pad that is gone sends no releases, so its held buttons are let go here. The loop
        // relies on the pad's keys standing together in Key.
        for (var button = Key.PadSouth; button <= Key.PadRight; button++)
        {
            _input.Feed.KeyUp(button);
        }
        using var pads = SDL_GetGamepads();
        _pad = pads is { Count: > 0 } ? SDL_OpenGamepad(pads[0]) : null;
        _input.Gamepad.IsConnected = _pad is not null;
        // Without a pad Axis takes every value as 0, so no stick stays pushed.
        ReadAxes();
    }

    private void ReadAxes()
    {
        var pad = _input.Gamepad;
        // SDL counts a stick's y downwards; the minus makes up positive.
        pad.LeftStick = new(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, StickDeadZone), -Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, StickDeadZone));
        pad.LeftTrigger = Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, TriggerDeadZone);
        pad.RightTrigger = Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, TriggerDeadZone);
    }

    private float Axis(SDL_GamepadAxis axis, float deadZone)
    {
        float value = _pad is null ? 0 : SDL_GetGamepadAxis(_pad, axis) / (float)short.MaxValue;
        return Math.Sign(value) * Maths.Fraction(deadZone, 1, Math.Abs(value));
    }

    private void Rumble(float strength, float seconds)
    {
        if (_pad is not null)
        {
            // Clamped first, so that the cast cannot overflow: 0.5 gives 32767.
            ushort motor = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
            SDL_RumbleGamepad(_pad, motor, motor, (uint)(seconds * 1000));
        }
    }
}
