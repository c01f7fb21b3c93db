/*
 * Carries input from the host to Devices, which drains an InputQueue each frame and picks a
 * handler by record type. A refused event stays at the head of the queue and is tried again next
 * frame.
 */
namespace Sudsbury.Engine.Input;

/// <summary>One thing the player did, as the host reports it. Positions are on the virtual screen.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(PointerKind Kind, Vector2 Position) : InputEvent;

    /// <summary>
    /// Carries its own position because Devices moves the pointer there before it sets the button.
    /// </summary>
    public sealed record PointerButtonChanged(PointerKind Kind, Vector2 Position, PointerButton Button, bool IsPressed) : InputEvent;

    public sealed record Scrolled(PointerKind Kind, Vector2 Notches) : InputEvent;

    public sealed record PointerRemoved(PointerKind Kind) : InputEvent;

    public sealed record KeyChanged(Key Key, bool IsPressed) : InputEvent;

    public sealed record GamepadConnectionChanged(int Id, bool IsConnected) : InputEvent;

    public sealed record GamepadButtonChanged(int Id, GamepadButton Button, bool IsPressed) : InputEvent;

    public sealed record GamepadStickMoved(int Id, GamepadStick Stick, Vector2 Value) : InputEvent;
}
