/*
 * Follow runs one step per call: Begin when the button goes down, Hold while it stays down, End
 * once it is up. Begin looks up the press target and the drag target separately, so a button
 * inside a scrolling list can take the press while the list stands ready to take over. IsDown
 * stays true in between, which keeps EventSystem on the same device.
 */
namespace Sudsbury.Engine.Ui;

/// <summary>Follows one press from its start to a click, a drag or nothing.</summary>
internal sealed class PressTracker
{
    // Wide enough that a hurried click on a button in a list stays a click.
    private const float DragThreshold = 16;
    private const double MultiClickSeconds = 0.3;

    private SceneObject? _pressed;
    private SceneObject? _lastPressed;
    private SceneObject? _draggable;
    private bool _isDragging;
    private Vector2 _pressPosition;
    private double _pressTime;
    private int _clickCount;

    public bool IsDown { get; private set; }

    public PointerEvent EventFor(PointerDevice device) => new(device.Kind, device.Position, _clickCount);

    public void Follow(PointerDevice device, SceneObject? hit)
    {
        if (device.Primary.WasPressedThisFrame)
            Begin(device, hit);
        else if (IsDown && device.Primary.IsPressed)
            Hold(EventFor(device));
        else if (IsDown)
            End(EventFor(device), hit);
    }

    private void Begin(PointerDevice device, SceneObject? hit)
    {
        IsDown = true;
        _pressed = Targets.Nearest<IPressTarget>(hit);
        _draggable = Targets.Nearest<IDragTarget>(hit);
        // Each press restarts the clock: presses on one object at 0, 0.2 and 0.4 seconds count 1,
        // 2 and 3, and another at 0.8 counts 1 again.
        _clickCount = _pressed == _lastPressed && Time.Real - _pressTime < MultiClickSeconds ? _clickCount + 1 : 1;
        (_lastPressed, _pressTime, _pressPosition) = (_pressed, Time.Real, device.Position);
        _pressed?.Tell<IPressTarget>(EventFor(device), static (target, e) => target.OnPressed(e));
    }

    private void Hold(PointerEvent pointer)
    {
        // CanDrag is asked again on each held frame until the drag starts. Distance is measured
        // from where the press began: 12 pixels across and 12 down is about 17, enough to start.
        if (!_isDragging && _draggable?.Get<IDragTarget>() is { CanDrag: true }
            && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            // Releasing clears _pressed, so the button that lost its press to a list gets no click
            // at the end. An object that is both pressed and dragged keeps its press and can still
            // be clicked.
            if (_pressed != _draggable)
                Release(pointer);

            _draggable.Tell<IDragTarget>(pointer, static (target, e) => target.OnDragStarted(e));
        }

        if (_isDragging)
            _draggable?.Tell<IDragTarget>(pointer, static (target, e) => target.OnDragged(e));
    }

    private void End(PointerEvent pointer, SceneObject? hit)
    {
        var clicked = _pressed == Targets.Nearest<IPressTarget>(hit) ? _pressed : null;
        var dragged = _isDragging ? _draggable : null;
        // The state is cleared before any target is told, and the click target was picked before
        // Release empties _pressed.
        IsDown = _isDragging = false;
        Release(pointer);
        clicked?.Tell<IPressTarget>(pointer, static (target, e) => target.OnClicked(e));
        dragged?.Tell<IDragTarget>(pointer, static (target, e) => target.OnDragEnded(e));
    }

    private void Release(PointerEvent pointer)
    {
        _pressed?.Tell<IPressTarget>(pointer, static (target, e) => target.OnReleased(e));
        _pressed = null;
    }
}
