namespace Sudsbury.Engine.Input;

/// <summary>One button of a device. It changes at most once per frame, so no press is ever missed.</summary>
public sealed class ButtonState
{
    private int _changedInFrame = -1;

    public bool IsPressed { get; private set; }

    public bool WasPressedThisFrame => IsPressed && ChangedThisFrame;

    public bool WasReleasedThisFrame => !IsPressed && ChangedThisFrame;

    private bool ChangedThisFrame => _changedInFrame == Time.Frame;

    /// <summary>Answers false, and changes nothing, when the button has already changed in this frame.</summary>
    internal bool TrySet(bool pressed)
    {
        if (pressed == IsPressed)
            return true;

        if (ChangedThisFrame)
            return false;

        IsPressed = pressed;
        _changedInFrame = Time.Frame;
        return true;
    }
}
