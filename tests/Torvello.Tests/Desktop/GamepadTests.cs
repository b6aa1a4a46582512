/*
 * Attaches a virtual gamepad through SDL, moves it, pulls it out and checks what the game's input
 * shows. Pump links the two sides: it hands SDL's waiting events to the GamepadReader and then
 * runs two frames, so each change needs a Pump before it is checked.
 */
using SDL;
using Torvello.Desktop;
using static SDL.SDL3;

namespace Torvello.Tests;

public unsafe class GamepadTests : WorldTest
{
    [Fact]
    public void APadPluggedInLaterIsReadAndLetsGoWhenPulledOut()
    {
        var world = EmptyWorld();
        var pad = world.Input.Gamepad;
        using var reader = new GamepadReader(world.Input);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        var device = SDL_OpenJoystick(id);
        Pump();

        // Half of short.MinValue is -16384, about half of the way to the left, which the range
        // checked below allows for.
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue / 2);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Pump();
        Assert.True(pad.IsConnected && world.Input.IsHeld(Key.PadSouth));
        Assert.InRange(pad.LeftStick.X, -0.5f, -0.4f);
        Assert.Equal(1, pad.RightTrigger);

        // The button and the trigger are still pressed here, so only the unplugging can let go of
        // them.
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.False(pad.IsConnected || world.Input.IsHeld(Key.PadSouth));
        Assert.Equal(0, pad.RightTrigger);

        void Pump()
        {
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
            {
                reader.Handle(happening);
            }
            world.RunFrames(2);
        }
    }
}
