/*
 * Drives the game with virtual gamepads that pass through SDL's own event queue. Attach creates
 * the device, Pump hands SDL's waiting events to the InputTranslator and runs one frame, and the
 * tests then read Devices or the station. VirtualPad builds on these to steer the cursor and hold
 * buttons over many frames. SDL's state belongs to the whole process, so the constructor starts it
 * and Dispose shuts it down around each test.
 */
using SDL;
using Sudsbury.Desktop;
using static SDL.SDL3;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Desktop;

/// <summary>SDL can make up a gamepad, and needs no display for it.</summary>
public sealed unsafe class GamepadTests : IDisposable
{
    public GamepadTests()
    {
        // The hint has to be set before SDL_Init. It keeps SDL from catching the interrupt and
        // terminate signals, which are left to the test runner.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
    }

    [Fact]
    public void A_gamepad_can_be_plugged_in_played_with_and_pulled_out()
    {
        using var run = new HeadlessRun();
        using var input = new InputTranslator(() => Screen.Size, run.Host.Input);
        var id = Attach();
        // SDL_GetJoystickFromID finds only a joystick that has been opened, so the translator must
        // first receive the event of its arrival.
        Pump(run, input);
        var joystick = SDL_GetJoystickFromID(id);
        // SDL's lowest value means fully up, which the game has to report as exactly +1 on its own
        // upward axis.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Pump(run, input);
        Assert.Equal((Vector2.UnitY, true), (Devices.Gamepad!.LeftStick, Devices.Gamepad[GamepadButton.South].WasPressedThisFrame));

        SDL_DetachVirtualJoystick(id);
        Pump(run, input);
        // Another gamepad connected to the machine may take over, so the test asks only that this
        // one is gone.
        Assert.NotEqual((int)id, Devices.Gamepad?.Id);
    }

    [Theory]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, GamepadButton.South)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, GamepadButton.East)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, GamepadButton.Start)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, GamepadButton.DpadUp)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN, GamepadButton.DpadDown)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, GamepadButton.DpadLeft)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT, GamepadButton.DpadRight)]
    public void Each_button_that_the_game_answers_to_arrives_as_itself(SDL_GamepadButton pushed, GamepadButton seen)
    {
        using var run = new HeadlessRun();
        using var input = new InputTranslator(() => Screen.Size, run.Host.Input);
        var id = Attach();
        Pump(run, input);
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)pushed, true);
        Pump(run, input);

        // Going through all the buttons also shows that no second one is reported as pressed.
        Assert.Equal([seen], Enum.GetValues<GamepadButton>().Where(button => Devices.Gamepad![button].IsPressed));
        SDL_DetachVirtualJoystick(id);
    }

    /// <summary>The run's log would throw on any error when it is disposed of.</summary>
    [Fact]
    public void A_gamepad_pulled_out_in_mid_drag_lets_go_gives_the_cursor_back_and_plugged_in_again_carries_on()
    {
        using var run = new StationRun();
        using var input = new InputTranslator(() => Screen.Size, run.Host.Input);
        var (garments, washer) = (run.Begin(Soiled(Shirt), Soiled(Towel)), run.Station.WasherZone);
        var pointer = Stage.FindFirst<GamepadPointer>()!;
        var pad = new VirtualPad(run, input);

        pad.SteerTo(Camera.Main.WorldToScreen(Hand.GripOn(garments[^1])!.Value));
        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        var garment = Assert.IsType<Pickupable>(Pickupable.CurrentlyHeld);
        // The stick is left tilted and the button down, so the gamepad disappears while the
        // garment is still moving.
        pad.SteerTo(Camera.Main.WorldToScreen(washer.Transform.Position) + new Vector2(0, 240), settle: false);
        var where = pointer.Position;

        pad.Unplug();
        Assert.Equal((false, false, true, false), (garment.IsHeld, GamepadPointer.IsActive, run.Host.CursorVisible, PointerHandler.IsPressed));
        // The dropped garment gets a second to come to rest, and must then belong to one of the
        // station's zones.
        run.RunFor(1);
        Assert.Contains(garment, run.Station.TrackedZones.SelectMany(zone => zone.Items));

        pad = new VirtualPad(run, input);
        Assert.False(GamepadPointer.IsActive);
        // A newly attached pad does not activate the pointer, so its position cannot guide the
        // first tilt. The place where the cursor was left serves instead.
        pad.SteerTo(Camera.Main.WorldToScreen(Hand.GripOn(garment)!.Value), from: where);
        // This time the button is released at once: one press picks the garment up, and a second
        // puts it down over the washer.
        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, false);
        pad.SteerTo(Camera.Main.WorldToScreen(washer.Transform.Position));
        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, false);
        run.RunFor(1);

        Assert.Same(washer, garment.PlacedInZone);
        pad.Unplug();
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// SDL checks the version field against the size of the structure. Fifteen buttons reach just
    /// to the right of the directional pad, whose index is 14, and four axes cover both sticks.
    /// </summary>
    private static SDL_JoystickID Attach()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 4,
            nbuttons = 15,
        };

        return SDL_AttachVirtualJoystick(&description);
    }

    private static void Pump(HeadlessRun run, InputTranslator input)
    {
        SDL_Event e;
        // Values set on a virtual joystick are applied only when SDL updates it, which polling
        // does. The queue is emptied before the frame, so the game sees them in that same frame.
        while (SDL_PollEvent(&e))
            input.Translate(e);

        run.Step();
    }

    /// <summary>A gamepad that SDL believes in, worked as a player's thumbs would.</summary>
    private sealed class VirtualPad
    {
        private readonly HeadlessRun _run;
        private readonly InputTranslator _input;
        private readonly SDL_JoystickID _id;
        private readonly SDL_Joystick* _joystick;

        public VirtualPad(HeadlessRun run, InputTranslator input)
        {
            (_run, _input, _id) = (run, input, Attach());
            Pump(run, input);
            _joystick = SDL_GetJoystickFromID(_id);
            Assert.Equal((int)_id, Devices.Gamepad?.Id);
        }

        private static GamepadPointer Pointer => Stage.FindFirst<GamepadPointer>()!;

        public void Hold(SDL_GamepadButton button, bool isPressed)
        {
            SDL_SetJoystickVirtualButton(_joystick, (int)button, isPressed);
            // The first frame carries the change of the button, and the second shows the game its
            // lasting state.
            Pump(_run, _input);
            Pump(_run, _input);
        }

        /// <summary>Tilts the left stick towards a point until the cursor is there, and lets go of it unless told not to.</summary>
        public void SteerTo(Vector2 screenPoint, Vector2? from = null, bool settle = true)
        {
            // This is the furthest the cursor can go in one frame at full tilt.
            var reach = Screen.Width * GamepadPointer.CursorScreensPerSecond * HeadlessRun.FrameSeconds;
            // At least one tilt is made even if the cursor is already there, because the pointer
            // wakes only on input.
            for (var frames = 0; frames == 0 || Vector2.Distance(Pointer.Position, screenPoint) > 1; frames++)
            {
                Assert.True(frames < 600, $"The cursor is stuck at {Pointer.Position} on its way to {screenPoint}.");
                var gap = screenPoint - (GamepadPointer.IsActive ? Pointer.Position : from ?? Screen.Center);
                // The tilt shrinks as the cursor gets close, so that it does not overshoot: a gap
                // of reach or more gives 1, a quarter of it gives 0.15 + 0.85 * 0.5 = 0.575. Below
                // half a unit the direction means little, and a zero length would divide by zero,
                // so a small push to the right is used.
                var tilt = gap.Length() < 0.5f ? Vector2.UnitX * 0.2f : gap / gap.Length() * (0.15f + 0.85f * MathF.Sqrt(MathF.Min(gap.Length(), reach) / reach));
                Tilt(tilt);
            }

            if (settle)
                Tilt(Vector2.Zero);
        }

        public void Unplug()
        {
            SDL_DetachVirtualJoystick(_id);
            Pump(_run, _input);
            Pump(_run, _input);
        }

        // SDL's y runs down the screen.
        private void Tilt(Vector2 tilt)
        {
            // Scaling by 32767 keeps a full tilt within a short in either direction; 32768 would
            // overflow on the positive side.
            SDL_SetJoystickVirtualAxis(_joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)MathF.Round(tilt.X * short.MaxValue));
            SDL_SetJoystickVirtualAxis(_joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, (short)MathF.Round(-tilt.Y * short.MaxValue));
            Pump(_run, _input);
        }
    }
}
