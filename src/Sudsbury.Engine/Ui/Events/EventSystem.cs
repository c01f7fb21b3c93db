/*
 * Dispatch has the system that has been enabled longest follow the pointer. FollowPointer picks a
 * device, finds the topmost object under it, and hands that hit to the hover tracker, then the
 * press tracker, then the nearest wheel target. The chosen device is kept between calls, so a
 * still pointer goes on hovering and holding.
 */
namespace Sudsbury.Engine.Ui;

/// <summary>Turns the pointer in use into events for the interface. Without a live one, the interface does not answer.</summary>
public sealed class EventSystem : Component
{
    private static readonly List<EventSystem> s_live = [];
    private readonly HoverTracker _hover = new();
    private readonly PressTracker _press = new();
    private PointerDevice? _device;

    static EventSystem() => StaticState.OnReset(() => s_live.Clear());

    public static EventSystem? Current => s_live.Count > 0 ? s_live[0] : null;

    internal static void Dispatch() => Current?.Call(static system => ((EventSystem)system).FollowPointer());

    protected internal override void OnEnabled() => s_live.Add(this);

    protected internal override void OnDisabled() => s_live.Remove(this);

    private static PointerDevice? IfStirring(PointerDevice? device) =>
        device is not null && (device.HasButtonChange || device.Delta != Vector2.Zero || device.Scroll != Vector2.Zero) ? device : null;

    private void FollowPointer()
    {
        // A press belongs to its device until it ends. Otherwise the interface follows whichever stirred last.
        if (!_press.IsDown)
            _device = IfStirring(Devices.Touch) ?? IfStirring(Devices.Pen) ?? IfStirring(Devices.Mouse) ?? _device ?? Devices.Mouse;

        if (_device is not { } device)
            return;

        var isLiftedFinger = device is { Kind: PointerKind.Touch, Primary.IsPressed: false };
        // On the frame a finger lifts, its button change keeps the hit, so the press can still end
        // as a click; after that the finger points at nothing.
        var isGone = Devices.Pointer(device.Kind) != device || isLiftedFinger && !device.HasButtonChange;
        var hit = isGone ? null : UiRaycast.Topmost(device.Position)?.Object;

        // Hover ends as soon as the finger is up, one step before the press tracker sees the
        // release.
        _hover.MoveOnto(isLiftedFinger ? null : hit, _press.EventFor(device));
        _press.Follow(device, hit);
        if (device.Scroll != Vector2.Zero)
            Targets.Nearest<IWheelTarget>(hit)?.Tell<IWheelTarget, Vector2>(device.Scroll, static (target, n) => target.OnWheel(n));
    }
}
