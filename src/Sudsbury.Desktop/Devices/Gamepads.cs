/*
 * Keeps a table of open gamepads and turns their SDL events into engine events on the queue.
 * StartListening has to succeed before SDL reports any gamepad. InputTranslator then hands
 * Translate each event it has no case for, so events that match nothing here are dropped silently.
 * An added gamepad is opened and stored under its joystick id, which also identifies it in the
 * posted events, until its removal or Dispose closes it.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Desktop;

/// <summary>Opens gamepads as they are plugged in, and passes on what they do.</summary>
internal sealed unsafe class Gamepads(InputQueue queue) : IDisposable
{
    /// <summary>
    /// Holds SDL_Gamepad pointers as nint, because a pointer type cannot be a type argument.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> _open = [];

    /// <summary>Those that are already plugged in arrive as events too.</summary>
    public static void StartListening(FileLog log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            log.Write(LogLevel.Warning, $"Gamepads will not work ({SDL_GetError()}).");
    }

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A repeated report for a gamepad that is already open is ignored, so its handle is
            // not overwritten and the connection is posted once.
            case SDL_EVENT_GAMEPAD_ADDED when !_open.ContainsKey(e.gdevice.which):
                Open(e.gdevice.which);
                break;
            // Remove both tests and takes the entry, so a gamepad that never opened is neither
            // closed nor reported as gone.
            case SDL_EVENT_GAMEPAD_REMOVED when _open.Remove(e.gdevice.which, out var unplugged):
                SDL_CloseGamepad((SDL_Gamepad*)unplugged);
                queue.Post(new GamepadConnectionChanged((int)e.gdevice.which, IsConnected: false));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ButtonOf(e.gbutton.Button) is { } button:
                queue.Post(new GamepadButtonChanged((int)e.gbutton.which, button, e.Type == SDL_EVENT_GAMEPAD_BUTTON_DOWN));
                break;
            // SDL reports one axis at a time, while the engine's event carries the whole stick, so
            // a change in either axis reads both.
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                ReportStick(e.gaxis.which, GamepadStick.Left, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis is SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                ReportStick(e.gaxis.which, GamepadStick.Right, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY);
                break;
        }
    }

    public void Dispose()
    {
        foreach (var gamepad in _open.Values)
            SDL_CloseGamepad((SDL_Gamepad*)gamepad);

        _open.Clear();
    }

    private static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    private void Open(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        if (gamepad is null)
            return;

        // Stored only after a successful open; a gamepad that fails to open posts no connection.
        _open[id] = (nint)gamepad;
        queue.Post(new GamepadConnectionChanged((int)id, IsConnected: true));
    }

    private void ReportStick(SDL_JoystickID id, GamepadStick stick, SDL_GamepadAxis across, SDL_GamepadAxis down)
    {
        if (!_open.TryGetValue(id, out var gamepad))
            return;

        // SDL's vertical axis grows downwards, so it is negated to make up positive. Axis values
        // run from -32768 to 32767, which is why the quotient is clamped: readings of 16384 across
        // and -32768 down give about (0.5, 1.00003), posted as (0.5, 1).
        var tilt = new Vector2(SDL_GetGamepadAxis((SDL_Gamepad*)gamepad, across), -SDL_GetGamepadAxis((SDL_Gamepad*)gamepad, down));
        queue.Post(new GamepadStickMoved((int)id, stick, Vector2.Clamp(tilt / short.MaxValue, -Vector2.One, Vector2.One)));
    }
}
