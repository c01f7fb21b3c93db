namespace Sudsbury.Engine.Input;

public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

public enum GamepadStick
{
    Left,
    Right,
}

/// <summary>A gamepad. Its sticks run from -1 to 1, with up positive and no dead zone applied.</summary>
public sealed class Gamepad(int id)
{
    private readonly ButtonState[] _buttons = [.. Enum.GetValues<GamepadButton>().Select(_ => new ButtonState())];

    public int Id => id;

    public Vector2 LeftStick { get; internal set; }

    public Vector2 RightStick { get; internal set; }

    public ButtonState this[GamepadButton button] => _buttons[(int)button];
}
