using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Engine.Input;

/// <summary>The input devices as they stand in this frame. A pointer exists from its first event on.</summary>
public static class Devices
{
    private static readonly PointerDevice?[] s_pointers = new PointerDevice?[Enum.GetValues<PointerKind>().Length];

    // Oldest use first: a pad that is plugged in goes to the front, and one that is used goes to the back.
    private static readonly List<Gamepad> s_gamepads = [];
    private static bool s_realMouseClicked;

    static Devices() => StaticState.OnReset(() =>
    {
        Array.Clear(s_pointers);
        s_gamepads.Clear();
        Mouse = null;
        s_realMouseClicked = false;
        Keyboard = new Keyboard();
        Updating = GamepadsChanged = null;
    });

    /// <summary>Raised before the frame's events are read: the moment to post a virtual mouse's state.</summary>
    public static event Action? Updating;

    public static event Action? GamepadsChanged;

    /// <summary>Whichever of the real and the virtual mouse reported last; in a frame in which the real one is clicked, that one.</summary>
    public static PointerDevice? Mouse { get; private set; }

    public static PointerDevice? Touch => Pointer(PointerKind.Touch);

    public static PointerDevice? Pen => Pointer(PointerKind.Pen);

    public static Keyboard Keyboard { get; private set; } = new();

    /// <summary>
    /// The gamepad that was used last. Plugging one in is no use of it, so the pad in the player's hands stays current until
    /// another is used; when the current one is pulled out, the one used before it takes over.
    /// </summary>
    public static Gamepad? Gamepad => s_gamepads.Count > 0 ? s_gamepads[^1] : null;

    /// <summary>Every gamepad plugged in, the one used last at the end.</summary>
    public static IReadOnlyList<Gamepad> Gamepads => s_gamepads;

    public static PointerDevice? Pointer(PointerKind kind) => s_pointers[(int)kind];

    internal static void Update(InputQueue queue)
    {
        Log.Guard(nameof(Devices), Updating);
        foreach (var pointer in s_pointers)
            pointer?.BeginFrame();

        s_realMouseClicked = false;

        queue.Drain(TryApply);
    }

    private static bool TryApply(InputEvent inputEvent) => inputEvent switch
    {
        PointerMoved e => TryMove(e.Kind, e.Position),
        PointerButtonChanged e => TryMove(e.Kind, e.Position, isClick: true) && ButtonOf(e.Kind, e.Button).TrySet(e.IsPressed),
        Scrolled e => Scroll(e),
        PointerRemoved e => TryRemove(e.Kind),
        KeyChanged e => Keyboard[e.Key].TrySet(e.IsPressed),
        GamepadConnectionChanged e => Connect(e),
        GamepadButtonChanged e => UseGamepad(e.Id)?[e.Button].TrySet(e.IsPressed) ?? true,
        GamepadStickMoved e => MoveStick(e),
        _ => true,
    };

    private static bool TryMove(PointerKind kind, Vector2 position, bool isClick = false)
    {
        var isNew = Pointer(kind) is null;
        var pointer = s_pointers[(int)kind] ??= new PointerDevice(kind);

        // The game has to see a press or a release where it happened, so later movement waits a frame.
        if (pointer.HasButtonChange && position != pointer.Position)
            return false;

        pointer.MoveTo(position, isJump: isNew || kind == PointerKind.Touch && !pointer.Primary.IsPressed);
        // The virtual mouse is fed every frame, so a real mouse that is clicked in the same frame must not lose the click to it.
        if (kind == PointerKind.Mouse)
            (Mouse, s_realMouseClicked) = (pointer, s_realMouseClicked || isClick);
        else if (kind == PointerKind.VirtualMouse && !s_realMouseClicked)
            Mouse = pointer;

        return true;
    }

    private static ButtonState ButtonOf(PointerKind kind, PointerButton button) =>
        button == PointerButton.Primary ? Pointer(kind)!.Primary : Pointer(kind)!.Secondary;

    private static bool Scroll(Scrolled e)
    {
        Pointer(e.Kind)?.Scroll += e.Notches;
        return true;
    }

    // A pointer that goes away lets go first, so that nothing is left being dragged.
    private static bool TryRemove(PointerKind kind)
    {
        if (Pointer(kind) is not { } pointer)
            return true;

        if (!pointer.Primary.TrySet(false) || pointer.HasButtonChange)
            return false;

        s_pointers[(int)kind] = null;
        if (Mouse == pointer)
            Mouse = Pointer(PointerKind.Mouse) ?? Pointer(PointerKind.VirtualMouse);

        return true;
    }

    private static bool Connect(GamepadConnectionChanged e)
    {
        if (Find(e.Id) is { } known)
            s_gamepads.Remove(known);

        if (e.IsConnected)
            s_gamepads.Insert(0, new Gamepad(e.Id));

        Log.Guard(nameof(Devices), GamepadsChanged);
        return true;
    }

    private static Gamepad? UseGamepad(int id)
    {
        if (Find(id) is not { } used)
            return null;

        if (used != Gamepad)
        {
            s_gamepads.Remove(used);
            s_gamepads.Add(used);
        }

        return used;
    }

    private static Gamepad? Find(int id)
    {
        foreach (var gamepad in s_gamepads)
        {
            if (gamepad.Id == id)
                return gamepad;
        }

        return null;
    }

    private static bool MoveStick(GamepadStickMoved e)
    {
        if (e.Stick == GamepadStick.Left)
            UseGamepad(e.Id)?.LeftStick = e.Value;
        else
            UseGamepad(e.Id)?.RightStick = e.Value;

        return true;
    }
}
