namespace Sudsbury.Engine.Input;

/// <summary>The keys that the game listens to; every other key is <see cref="Other"/>.</summary>
public enum Key
{
    Other,
    LeftShift,
    Escape,
    Space,
    Enter,
    I,
}

public sealed class Keyboard
{
    private readonly ButtonState[] _keys = [.. Enum.GetValues<Key>().Select(_ => new ButtonState())];

    public bool AnyKeyWasPressedThisFrame => Array.Exists(_keys, static key => key.WasPressedThisFrame);

    public ButtonState this[Key key] => _keys[(int)key];
}
