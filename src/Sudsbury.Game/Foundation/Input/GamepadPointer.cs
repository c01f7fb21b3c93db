using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Game.Foundation;

/// <summary>
/// Lets a gamepad play a game that is made for a pointer. The left stick steers a cursor of the game's own, which drives a
/// virtual mouse: South is its button and the right stick its wheel, so everything that reads the mouse follows the gamepad.
/// The D-pad jumps between controls, Start opens or closes the tablet, East drops what is held or goes back. The moment a real
/// mouse, finger or pen is used, it steps aside.
/// </summary>
public sealed partial class GamepadPointer : Component
{
    /// <summary>Stick magnitude below which a stick reads as still.</summary>
    public const float StickDeadzone = 0.15f;

    /// <summary>Cursor speed at full deflection, in screen widths.</summary>
    public const float CursorScreensPerSecond = 1.2f;

    public const float ScrollNotchesPerSecond = 18;

    /// <summary>A real mouse that moves more than 3 pixels in a frame has been taken up.</summary>
    public const float MouseWakeDeltaSq = 9;

    private Vector2 _position;
    private bool _hasBeenActive;

    static GamepadPointer() => StaticState.OnReset(() =>
    {
        IsActive = false;
        s_scrollViewIsFrontmost.Clear();
    });

    /// <summary>Whether the gamepad drives the cursor. A speech bubble, for one, then lets one press hurry it.</summary>
    public static bool IsActive { get; private set; }

    /// <summary>Where the cursor's hotspot is on the screen. The virtual mouse follows it a frame later.</summary>
    public Vector2 Position => _position;

    private static PointerDevice? VirtualMouse => Devices.Pointer(PointerKind.VirtualMouse);

    /// <summary>Called once when the program loads.</summary>
    public static void Install() => new SceneObject(nameof(GamepadPointer)).Add(new GamepadPointer()).Object.KeepAcrossScenes();

    /// <summary>Zero inside the dead zone; beyond it the magnitude runs from 0 at its edge to 1 at full deflection.</summary>
    public static Vector2 ApplyDeadzone(Vector2 stick)
    {
        var magnitude = stick.Length();
        return magnitude < StickDeadzone ? Vector2.Zero : stick * ((magnitude - StickDeadzone) / (1 - StickDeadzone) / magnitude);
    }

    protected override void OnEnabled() => Devices.Updating += Feed;

    protected override void OnDisabled()
    {
        Devices.Updating -= Feed;
        Deactivate();
        if (VirtualMouse is not null && !App.IsQuitting)
            App.Host.Input.Post(new PointerRemoved(PointerKind.VirtualMouse));
    }

    protected override void OnFrame()
    {
        if (Devices.Gamepad is not { } gamepad)
        {
            LetGoOfWhatItCarried();
            return;
        }

        if (gamepad[GamepadButton.Start].WasPressedThisFrame)
            ToggleTablet();

        if (gamepad[GamepadButton.East].WasPressedThisFrame && !Pickupable.TryDropHeld())
            PopupManager.Current?.TryTabletBack();

        if (IsPhysicalPointerUsed)
        {
            Deactivate();
            return;
        }

        if (!IsActive && !IsUsed(gamepad))
            return;

        if (!IsActive)
            Activate();

        var stick = ApplyDeadzone(gamepad.LeftStick);
        _position += stick * stick.Length() * (Screen.Width * CursorScreensPerSecond * Time.UnscaledDelta);
        if (DpadDirection(gamepad) is { } direction)
            JumpTowards(direction);

        _position = Vector2.Clamp(_position, Vector2.Zero, Screen.Size - Vector2.One);
        ShowCursor();
    }

    private static bool IsPhysicalPointerUsed =>
        Devices.Pointer(PointerKind.Mouse) is { } mouse
        && (mouse.Delta.LengthSquared() > MouseWakeDeltaSq || mouse.Primary.WasPressedThisFrame || mouse.Secondary.WasPressedThisFrame)
        || Devices.Touch is { Primary.IsPressed: true }
        || Devices.Pen is { Primary.IsPressed: true };

    private static bool IsUsed(Gamepad gamepad) =>
        ApplyDeadzone(gamepad.LeftStick) != Vector2.Zero
        || gamepad[GamepadButton.South] is { IsPressed: true } or { WasReleasedThisFrame: true }
        || DpadDirection(gamepad) is not null
        || ApplyDeadzone(gamepad.RightStick) != Vector2.Zero;

    // The cursor follows the pad that was used last, but a press holds while South is down on any pad, so that what one
    // pad carries is not dropped when another takes up the steering.
    private static bool IsSouthHeld
    {
        get
        {
            var gamepads = Devices.Gamepads;
            for (var i = 0; i < gamepads.Count; i++)
            {
                if (gamepads[i][GamepadButton.South].IsPressed)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The directions pressed in this frame, added up: two at once give a diagonal.</summary>
    private static Vector2? DpadDirection(Gamepad gamepad)
    {
        var sum = Pressed(GamepadButton.DpadUp, Vector2.UnitY) + Pressed(GamepadButton.DpadDown, -Vector2.UnitY)
            + Pressed(GamepadButton.DpadLeft, -Vector2.UnitX) + Pressed(GamepadButton.DpadRight, Vector2.UnitX);
        return sum == Vector2.Zero ? null : Vector2.Normalize(sum);

        Vector2 Pressed(GamepadButton button, Vector2 way) => gamepad[button].WasPressedThisFrame ? way : Vector2.Zero;
    }

    // The curtains of the night hide the shop, so the tablet waits for the morning; closing it is always allowed.
    private static void ToggleTablet()
    {
        if (PopupManager.Current is not { } popups)
            return;

        if (popups.IsOpen(PopupManager.PopupId.Tablet))
            popups.Close(PopupManager.PopupId.Tablet);
        else if (MinigameManager.Current is not { IsActive: true } && DayTransitionOverlay.Instance is not { IsShowing: true })
            popups.Open(PopupManager.PopupId.Tablet);
    }

    private void Activate()
    {
        // The virtual mouse goes when the gamepad steps aside, so with no other pointer the cursor's own last place is where
        // the pointer was.
        _position = PointerHandler.HasAnyDevice ? PointerHandler.Position : _hasBeenActive ? _position : Screen.Center;
        (IsActive, _hasBeenActive) = (true, true);

        // A virtual mouse left elsewhere comes back new, so that its first report is a jump and not a movement.
        if (VirtualMouse is { } mouse && mouse.Position != _position)
            App.Host.Input.Post(new PointerRemoved(PointerKind.VirtualMouse));

        ShowOverlay(true);
    }

    private void Deactivate()
    {
        if (!IsActive)
            return;

        IsActive = false;
        ShowOverlay(false);

        // The virtual mouse lets go and goes, so that the game reads the real pointer again at once. A game that is quitting
        // leaves nothing in the queue for the next one on the same host.
        if (VirtualMouse is not null && !App.IsQuitting)
            App.Host.Input.Post(new PointerRemoved(PointerKind.VirtualMouse));
    }

    // With no gamepad nothing can move the cursor or press again, so whatever it carried is put down.
    private void LetGoOfWhatItCarried()
    {
        if (!IsActive)
            return;

        Deactivate();
        Pickupable.TryDropHeld();
    }

    /// <summary>Before the frame's input is read: the virtual mouse is where the cursor is, pressed while South is held.</summary>
    private void Feed()
    {
        if (!IsActive || Devices.Gamepad is not { } gamepad)
            return;

        var input = App.Host.Input;
        input.Post(new PointerButtonChanged(PointerKind.VirtualMouse, _position, PointerButton.Primary, IsSouthHeld));
        var wheel = ApplyDeadzone(gamepad.RightStick) * ScrollNotchesPerSecond * Time.UnscaledDelta;
        if (wheel != Vector2.Zero)
            input.Post(new Scrolled(PointerKind.VirtualMouse, wheel with { X = -wheel.X }));
    }
}
