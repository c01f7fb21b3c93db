namespace Sudsbury.Game.People;

/// <summary>Hears the player ask for a line to hurry up: a double click with a mouse, and a single press with a finger or a gamepad.</summary>
public sealed class SpeechBubbleDoubleClick : Component, IPressTarget
{
    public event Action? OnDoubleClick;

    /// <summary>Every press says which device made it, so there is no need to ask the pointer which was used last.</summary>
    public static bool IsTouch(PointerEvent pointer) => pointer.Kind == PointerKind.Touch;

    public void OnClicked(PointerEvent pointer) => HandleClick(pointer.ClickCount, IsTouch(pointer));

    public void HandleClick(int clickCount, bool isTouch)
    {
        if (isTouch || GamepadPointer.IsActive || (clickCount > 1 && clickCount % 2 == 0))
            OnDoubleClick?.Invoke();
    }
}
