namespace Sudsbury.Game.Foundation;

/// <summary>One pointer over touch, pen and mouse, in that order of preference.</summary>
public static class PointerHandler
{
    // A pen is only known while it is within reach of the screen, and then it is in the player's hand; a finger is known
    // for ever after its first touch.
    public static Vector2 Position => (InProgress ?? Devices.Mouse ?? Devices.Pen ?? Devices.Touch)?.Position ?? Vector2.Zero;

    public static Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    public static Vector2 Delta => InProgress?.Delta ?? DeltaOf(Devices.Mouse) + DeltaOf(Devices.Touch) + DeltaOf(Devices.Pen);

    public static bool IsPressed => Read(static button => button.IsPressed);

    public static bool WasPressedThisFrame => Read(static button => button.WasPressedThisFrame);

    public static bool WasReleasedThisFrame => Read(static button => button.WasReleasedThisFrame);

    public static bool TouchIsActiveOrReleasing => IsInProgress(Devices.Touch);

    public static bool PenIsActiveOrReleasing => IsInProgress(Devices.Pen);

    public static bool IsTouchActive => TouchIsActiveOrReleasing;

    /// <summary>Whether the pointer can rest somewhere without pressing.</summary>
    public static bool HasHoverPointer =>
        !TouchIsActiveOrReleasing && (PenIsActiveOrReleasing || !App.IsMobile && (Devices.Mouse ?? Devices.Pen) is not null);

    public static bool HasAnyDevice => (Devices.Mouse ?? Devices.Touch ?? Devices.Pen) is not null;

    private static PointerDevice? InProgress => TouchIsActiveOrReleasing ? Devices.Touch : PenIsActiveOrReleasing ? Devices.Pen : null;

    private static bool IsInProgress(PointerDevice? device) => device?.Primary is { IsPressed: true } or { WasReleasedThisFrame: true };

    private static Vector2 DeltaOf(PointerDevice? device) => device?.Delta ?? Vector2.Zero;

    // A finger or pen that is not in progress has no press to report, which leaves the mouse.
    private static bool Read(Func<ButtonState, bool> state) => (InProgress ?? Devices.Mouse) is { } device && state(device.Primary);
}
