/*
 * Turns dice rolls into at most one input event per call, for pointers, keys and a gamepad. Act
 * chooses UsePointer, UseKeys or UseGamepad for a frame, and they send their events through Post,
 * which also writes the trail. The sets remember what is pressed, so that toggling the same button
 * or key again releases it, and HandsOff clears that state too. A seed repeats a burst only while
 * the draws from the dice keep their number and order.
 */
using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Harness;

// Each pointer glides towards a point it has in mind, and now and then picks another.
public sealed partial class InputMonkey
{
    private static readonly Key[] s_keys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] s_buttons = Enum.GetValues<GamepadButton>();

    private readonly Dictionary<PointerKind, (Vector2 At, Vector2 Aim)> _pointers = [];
    private readonly HashSet<(PointerKind, PointerButton)> _down = [];
    private readonly HashSet<Key> _keysDown = [];
    private readonly HashSet<GamepadButton> _buttonsDown = [];
    private bool _isGamepadPlugged;

    private void UsePointer(PointerKind kind)
    {
        var (at, aim) = _pointers.GetValueOrDefault(kind, (Screen.Center, Screen.Center));
        // The bounds are cumulative: 0.1 to 0.55 glides on 45% of calls, and from 0.693 up nothing
        // happens. Touch fails the test for the secondary button, so its rolls from 0.64 to 0.69
        // scroll instead.
        var roll = dice.NextDouble();
        if (roll < 0.1)
            aim = MonkeyTargets.Pick(dice);
        else if (roll < 0.55)
            at = Glide(kind, at, aim);
        else if (roll < 0.64)
            Toggle(kind, PointerButton.Primary, at);
        else if (roll < 0.67 && kind != PointerKind.Touch)
            Toggle(kind, PointerButton.Secondary, at);
        else if (roll < 0.69)
            Post(new Scrolled(kind, new Vector2(dice.Next(-3, 4), dice.Next(-3, 4))));
        else if (roll < 0.693)
            Remove(kind);

        _pointers[kind] = (at, aim);
    }

    // A finger in the air is seen by nobody until it touches.
    private Vector2 Glide(PointerKind kind, Vector2 from, Vector2 aim)
    {
        var to = Calc.MoveTowards(from, aim, dice.Next(8, 240));
        // The && binds first, so a pointer with its primary button down posts even when it has not
        // moved.
        if (to != from && kind != PointerKind.Touch || _down.Contains((kind, PointerButton.Primary)))
            Post(new PointerMoved(kind, to));

        return to;
    }

    private void Toggle(PointerKind kind, PointerButton button, Vector2 at)
    {
        // Add returns true for a button that was up. For one already down it returns false, Remove
        // then returns true, and the negation makes this a release.
        var isPressed = _down.Add((kind, button)) || !_down.Remove((kind, button));
        Post(new PointerButtonChanged(kind, at, button, isPressed));
    }

    private void Remove(PointerKind kind)
    {
        // No releases are posted, but the buttons must be forgotten here, or the next toggle would
        // release instead of press.
        _down.RemoveWhere(press => press.Item1 == kind);
        Post(new PointerRemoved(kind));
    }

    private void UseKeys()
    {
        if (dice.NextDouble() >= 0.15)
            return;

        // The one chord that the game has, Left Shift + I, comes up often enough to cycle through its states.
        var key = dice.NextDouble() < 0.3 ? Key.LeftShift : s_keys[dice.Next(s_keys.Length)];
        var isPressed = _keysDown.Add(key) || !_keysDown.Remove(key);
        Post(new KeyChanged(key, isPressed));
    }

    private void UseGamepad()
    {
        if (!_isGamepadPlugged)
        {
            Plug(true);
            return;
        }

        var roll = dice.NextDouble();
        if (roll < 0.25)
        {
            var stick = dice.Next(2) == 0 ? GamepadStick.Left : GamepadStick.Right;
            var tilt = dice.NextDouble() < 0.3 ? Vector2.Zero : Vector2.Normalize(new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f));
            // The square root spreads the tilt over the disc instead of crowding it at the centre:
            // a draw of 0.25 tilts halfway. A zero tilt stays zero and lets the stick go.
            Post(new GamepadStickMoved(GamepadId, stick, tilt * MathF.Sqrt(dice.NextSingle())));
        }
        else if (roll < 0.35)
        {
            var button = s_buttons[dice.Next(s_buttons.Length)];
            var isPressed = _buttonsDown.Add(button) || !_buttonsDown.Remove(button);
            Post(new GamepadButtonChanged(GamepadId, button, isPressed));
        }
        else if (roll < 0.352)
        {
            Plug(false);
        }
    }

    private void Plug(bool isPlugged)
    {
        _isGamepadPlugged = isPlugged;
        _buttonsDown.Clear();
        Post(new GamepadConnectionChanged(GamepadId, isPlugged));
    }
}
