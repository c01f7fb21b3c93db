namespace Sudsbury.Engine.Input;

public enum PointerKind
{
    Mouse,
    Touch,
    Pen,

    /// <summary>A mouse that the game moves itself, for a gamepad.</summary>
    VirtualMouse,
}

public enum PointerButton
{
    /// <summary>The left mouse button, the finger or the pen's tip.</summary>
    Primary,
    Secondary,
}

/// <summary>A mouse, a touchscreen's first finger or a pen, in screen pixels.</summary>
public sealed class PointerDevice(PointerKind kind)
{
    public PointerKind Kind => kind;

    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Wheel notches in this frame; away from the player is up.</summary>
    public Vector2 Scroll { get; internal set; }

    public ButtonState Primary { get; } = new();

    public ButtonState Secondary { get; } = new();

    internal bool HasButtonChange => Primary.WasPressedThisFrame || Primary.WasReleasedThisFrame;

    internal void BeginFrame() => Delta = Scroll = Vector2.Zero;

    internal void MoveTo(Vector2 position, bool isJump)
    {
        if (!isJump)
            Delta += position - Position;

        Position = position;
    }
}
