/*
 * Posts a virtual mouse event at each device update while enabled and a gamepad is present, built
 * from the pointer's last position, the left stick and the south button.
 */
namespace Sudsbury.Trial;

/// <summary>A virtual mouse that a gamepad's left stick moves and its south button presses.</summary>
internal sealed class StickMouse : Component
{
    private const float PixelsPerSecond = 900;

    protected override void OnEnabled() => Devices.Updating += Report;

    protected override void OnDisabled() => Devices.Updating -= Report;

    private static void Report()
    {
        if (Devices.Gamepad is not { } gamepad)
            return;

        var from = Devices.Pointer(PointerKind.VirtualMouse)?.Position ?? Screen.Center;
        // At full tilt a frame of 1/60 s moves the pointer 900 / 60 = 15 pixels, and the clamp
        // stops it at the screen's edge.
        var to = Vector2.Clamp(from + gamepad.LeftStick * PixelsPerSecond * Time.UnscaledDelta, Vector2.Zero, Screen.Size);
        App.Host.Input.Post(new InputEvent.PointerButtonChanged(
            PointerKind.VirtualMouse, to, PointerButton.Primary, gamepad[GamepadButton.South].IsPressed));
    }
}
