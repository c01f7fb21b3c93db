using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Harness;

// What somebody does on taking the game back from a child: lets go of everything, and sets down what is on the cursor.
public sealed partial class InputMonkey
{
    private const int MostTries = 3;

    /// <summary>Whatever was left pressed, by the monkey or by a scripted player that it interrupted, comes up.</summary>
    public void HandsOff()
    {
        trail.Add("hands off");
        foreach (var kind in new[] { PointerKind.Mouse, PointerKind.Touch, PointerKind.Pen })
        {
            if (Devices.Pointer(kind) is not { } pointer)
                continue;

            foreach (var button in new[] { PointerButton.Primary, PointerButton.Secondary })
                run.Host.Input.Post(new PointerButtonChanged(kind, pointer.Position, button, IsPressed: false));
        }

        foreach (var key in s_keys)
            run.Host.Input.Post(new KeyChanged(key, IsPressed: false));

        foreach (var id in new[] { GamepadId, Hand.GamepadId })
        {
            foreach (var button in s_buttons)
                run.Host.Input.Post(new GamepadButtonChanged(id, button, IsPressed: false));

            run.Host.Input.Post(new GamepadStickMoved(id, GamepadStick.Left, Vector2.Zero));
            run.Host.Input.Post(new GamepadStickMoved(id, GamepadStick.Right, Vector2.Zero));
        }

        // Its own gamepad is put away, so that the game follows the scripted player's.
        if (_isGamepadPlugged)
            Plug(false);

        _down.Clear();
        _keysDown.Clear();
        if (!_isFocused)
            run.Loop.SetFocused(_isFocused = true);

        run.Step(2);

        // The magnifier's holder hides with the interface, and a hidden one cannot be pressed.
        ShowTheInterface();
        SetDownWhatIsHeld();
        ParkTheMouse();
    }

    /// <summary>Away from the edges, where a resting mouse pans the station for whoever plays with something else.</summary>
    private void ParkTheMouse()
    {
        if (Devices.Pointer(PointerKind.Mouse) is null)
            return;

        Post(new PointerMoved(PointerKind.Mouse, Screen.Center));
        run.Step();
    }

    private void SetDownWhatIsHeld()
    {
        for (var tries = 0; Pickupable.CurrentlyHeld is { CursorFollowSuppressed: false } && tries < MostTries; tries++)
            Click(_pointers.GetValueOrDefault(PointerKind.Mouse).At, PointerButton.Secondary);

        // The magnifier goes back into its holder.
        for (var tries = 0; Stage.FindFirst<ExamineToolController>() is { IsHeld: true } glass && tries < MostTries; tries++)
            Click(glass.HolderRect.ScreenBounds.Center, PointerButton.Primary);
    }

    private void Click(Vector2 at, PointerButton button)
    {
        Post(new PointerButtonChanged(PointerKind.Mouse, at, button, IsPressed: true));
        run.Step();
        Post(new PointerButtonChanged(PointerKind.Mouse, at, button, IsPressed: false));
        run.Step(2);
    }

    private void ShowTheInterface()
    {
        for (var tries = 0; Stage.FindFirst<UIVisibilityToggle>() is { IsShowingEverything: false } && tries < MostTries; tries++)
        {
            trail.Add("Left Shift + I");
            run.PressScreenshotKeys();
        }
    }
}
