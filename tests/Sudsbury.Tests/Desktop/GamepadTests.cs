using SDL;
using Sudsbury.Desktop;
using static SDL.SDL3;

namespace Sudsbury.Tests.Desktop;

/// <summary>SDL can make up a gamepad, and needs no display for it.</summary>
public sealed unsafe class GamepadTests : IDisposable
{
    public GamepadTests()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
    }

    [Fact]
    public void A_gamepad_can_be_plugged_in_played_with_and_pulled_out()
    {
        using var run = new HeadlessRun();
        using var input = new InputTranslator(() => Screen.Size, run.Host.Input);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 4,
            nbuttons = 15,
        };

        var id = SDL_AttachVirtualJoystick(&description);
        Pump();
        var joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Pump();
        Assert.Equal((Vector2.UnitY, true), (Devices.Gamepad!.LeftStick, Devices.Gamepad[GamepadButton.South].WasPressedThisFrame));

        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.NotEqual((int)id, Devices.Gamepad?.Id);

        void Pump()
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                input.Translate(e);

            run.Step();
        }
    }

    public void Dispose() => SDL_Quit();
}
