/*
 * Sorts SDL events by device and posts the engine's counterparts to the queue. Mouse, pen and
 * touch all end in Move or Press, which use ToScreen to convert window positions to the virtual
 * screen. Anything without a matching case goes on to the Gamepads object owned here, which is
 * disposed along with this one. The window's size is asked for at each conversion, so resizing
 * needs no notice. The only state kept here is the finger being followed.
 */
using static SDL.SDL_EventType;
using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Desktop;

/// <summary>Turns SDL's input events into the engine's, with positions on the virtual screen.</summary>
/// <param name="windowSize">The window's size in the units of pointer events.</param>
public sealed class InputTranslator(Func<Vector2> windowSize, InputQueue queue) : IDisposable
{
    private readonly Gamepads _gamepads = new(queue);
    /// <summary>
    /// Null while no finger is followed.
    /// </summary>
    private SDL_FingerID? _firstFinger;

    /// <summary>SDL likes to report a finger or a pen as a mouse as well, and the game would then see every tap twice.</summary>
    public static void TurnOffImitatedEvents()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
    }

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var isButtonHeld = e.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK);
                Move(PointerKind.Mouse, new Vector2(e.motion.x, e.motion.y), isButtonHeld);
                break;
            // Buttons other than left and right fail the guard and fall to the default case, where
            // the gamepads ignore them.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                Press(PointerKind.Mouse, new Vector2(e.button.x, e.button.y), e.Type == SDL_EVENT_MOUSE_BUTTON_DOWN, button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Post(new Scrolled(PointerKind.Mouse, new Vector2(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.Type, e.tfinger);
                break;
            case SDL_EVENT_PEN_MOTION:
                var isTipDown = e.pmotion.pen_state.HasFlag(SDL_PenInputFlags.SDL_PEN_INPUT_DOWN);
                Move(PointerKind.Pen, new Vector2(e.pmotion.x, e.pmotion.y), isTipDown);
                break;
            case SDL_EVENT_PEN_DOWN or SDL_EVENT_PEN_UP:
                Press(PointerKind.Pen, new Vector2(e.ptouch.x, e.ptouch.y), e.Type == SDL_EVENT_PEN_DOWN);
                break;
            case SDL_EVENT_PEN_PROXIMITY_OUT:
                queue.Post(new PointerRemoved(PointerKind.Pen));
                break;
            // Auto-repeat is filtered out, so a held key posts one press and one release.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                queue.Post(new KeyChanged(KeyOf(e.key.key), e.Type == SDL_EVENT_KEY_DOWN));
                break;
            default:
                _gamepads.Translate(e);
                break;
        }
    }

    public void Dispose() => _gamepads.Dispose();

    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        _ => null,
    };

    /// <summary>
    /// Keys without a name here are still posted, as Key.Other, so their presses and releases
    /// cannot be told apart by key.
    /// </summary>
    private static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_I => Key.I,
        _ => Key.Other,
    };

    // The game is played with one finger: whichever came down first, until it lifts.
    private void Touch(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        if (type == SDL_EVENT_FINGER_DOWN)
            _firstFinger ??= finger.fingerID;

        // With no finger followed this comparison also fails. A second finger still down when the
        // first lifts therefore stays ignored until it touches anew.
        if (finger.fingerID != _firstFinger)
            return;

        // SDL gives finger positions as fractions of the window: (0.5, 0.25) in a window of 1280
        // by 720 is the point (640, 180).
        var point = new Vector2(finger.x, finger.y) * windowSize();
        if (type == SDL_EVENT_FINGER_MOTION)
        {
            Move(PointerKind.Touch, point, isHeld: true);
            return;
        }

        // A cancelled touch counts as a release, so the game is not left with a finger held down.
        Press(PointerKind.Touch, point, type == SDL_EVENT_FINGER_DOWN);
        if (type != SDL_EVENT_FINGER_DOWN)
            _firstFinger = null;
    }

    private void Move(PointerKind kind, Vector2 windowPoint, bool isHeld) =>
        queue.Post(new PointerMoved(kind, ToScreen(windowPoint, isHeld)));

    /// <summary>
    /// A release is converted as held, because it ends a drag and must land inside the same edges
    /// as the moves before it. A press is not.
    /// </summary>
    private void Press(PointerKind kind, Vector2 windowPoint, bool isDown, PointerButton button = PointerButton.Primary) =>
        queue.Post(new PointerButtonChanged(kind, ToScreen(windowPoint, wasHeld: !isDown), button, isDown));

    // A drag stops at the edge of the picture, so that nothing can be dropped where it cannot be picked up again.
    private Vector2 ToScreen(Vector2 windowPoint, bool wasHeld)
    {
        var point = new Letterbox(windowSize()).ToScreen(windowPoint);
        // With the pointer held, (-20, 50) becomes (0, 50); otherwise it stays outside the
        // picture, so a hover or press on the black bars is not mistaken for one at the edge.
        return wasHeld ? Vector2.Clamp(point, Vector2.Zero, Screen.Size) : point;
    }
}
