/*
 * Each call of Pump drains SDL's event queue into the world and then stores the window's present
 * size in the display. Handle sends each event to the world, the window or the input feed, and
 * what no case takes to the gamepad reader. Mouse and finger positions become pixels counted from
 * the bottom left, by the size the display holds at that moment.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Torvello.Desktop;

/// <summary>Hands the window's events to the world: keys, mouse, fingers, gamepad, focus and closing.</summary>
internal sealed unsafe class EventPump : IDisposable
{
    private readonly GameWindow _window;
    private readonly World _world;
    private readonly GamepadReader _gamepad;

    public EventPump(GameWindow window, World world)
    {
        (_window, _world, _gamepad) = (window, world, new GamepadReader(world.Input));
        // SDL sends text events only for a window on which text input has been started.
        SDL_StartTextInput(window.Handle);
    }

    private InputFeed Feed => _world.Input.Feed;

    public void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }
        _window.Describe(_world.Display);
    }

    public void Dispose() => _gamepad.Dispose();

    private static bool TogglesFullscreen(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11 || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                _world.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _world.SetFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Stands before the general key case so that this press does not reach the feed as a
            // key; its release still does.
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat && TogglesFullscreen(happening.key):
                _window.ToggleFullscreen();
                break;
            // The guard covers both patterns; repeats of a held key end in the gamepad reader,
            // which ignores them.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                Feed.Report(KeyMap.Of(happening.key.scancode), happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Feed.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Feed.TouchMove(MousePoint(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Feed.TouchDown(MousePoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Feed.TouchUp(MousePoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Feed.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            default:
                _gamepad.Handle(happening);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad reports fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }
        // SDL gives a finger's place as shares of the window from its top left: y 0.25 on a height
        // of 800 becomes 600.
        var point = new Vector2(finger.x, 1 - finger.y) * _world.Display.Size;
        // Finger ids start one above the mouse's, so the two never share a touch. The remainder
        // keeps a 64-bit id within an int: finger 1,000,003 becomes MouseId + 4.
        int id = Touch.MouseId + 1 + (int)((ulong)finger.fingerID % 1_000_000);
        switch (finger.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                Feed.TouchDown(point, id);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Feed.TouchMove(point, id);
                break;
            // A cancelled finger ends its touch just as a lifted one does.
            default:
                Feed.TouchUp(point, id);
                break;
        }
    }

    private Vector2 MousePoint(float x, float y)
    {
        // SDL gives the mouse in window units, not pixels: at density 2 and height 1600, y 100
        // becomes 1400.
        float density = SDL_GetWindowPixelDensity(_window.Handle);
        return new(x * density, _world.Display.Height - y * density);
    }
}
