namespace Sudsbury.Engine.Ui;

/// <summary>Slides content along one axis behind a viewport, its parent, by drag, wheel or scrollbar.</summary>
public sealed class ScrollView(Axis axis, UiRect content) : UiComponent, IPressTarget, IDragTarget, IWheelTarget
{
    private const float PixelsPerNotch = 140;
    private const float FlingFriction = 4;
    private const float WheelFriction = 16;
    private const float ShortestHandle = 0.08f;

    private float _velocity;
    private float _friction = FlingFriction;
    private float? _grip;
    private (float Scrolled, float Range) _announced = (float.NaN, 0);

    /// <summary>Raised at most once a frame, when the position or the content's length has changed.</summary>
    public event Action? Moved;

    public UiRect Content => content;

    public UiRect Viewport => (UiRect)content.Parent!;

    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.ValueChanged -= FollowScrollbar;
            field = value;
            field?.ValueChanged += FollowScrollbar;
            _announced.Scrolled = float.NaN;
        }
    }

    /// <summary>How far the content is longer than the viewport, in pixels.</summary>
    public float Range => MathF.Max(0, (content.Size - Viewport.Size)[(int)axis]);

    /// <summary>From 0 to 1: left to right, or bottom to top.</summary>
    public float Position
    {
        get => Oriented(Range > 0 ? Calc.Clamp01(Scrolled / Range) : 0);
        set => Scrolled = Oriented(value) * Range;
    }

    bool IDragTarget.CanDrag => Range > 0 && IsLive;

    /// <summary>Pixels from the start: the left, or the top.</summary>
    private float Scrolled
    {
        get => axis == Axis.Horizontal
            ? Viewport.LocalBounds.Left - content.LocalPosition.X - content.LocalBounds.Left
            : content.LocalPosition.Y + content.LocalBounds.Top - Viewport.LocalBounds.Top;
        set => content.AnchoredPosition += Forward * (Math.Clamp(value, 0, Range) - Scrolled);
    }

    private Vector2 Forward => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void StopMovement() => _velocity = 0;

    /// <summary>Brings something within the content as near to the middle of the viewport as the ends allow.</summary>
    public void CenterOn(UiRect target)
    {
        Layout.RebuildPending();
        StopMovement();
        Scrolled += Vector2.Dot(Viewport.LocalBounds.Center - Viewport.ToLocal(target.ScreenBounds.Center), Forward);
    }

    void IPressTarget.OnPressed(PointerEvent pointer) => StopMovement();

    void IDragTarget.OnDragStarted(PointerEvent pointer)
    {
        StopMovement();
        _grip = Scrolled - Along(pointer);
    }

    void IDragTarget.OnDragged(PointerEvent pointer)
    {
        if (_grip is not { } grip)
            return;

        var before = Scrolled;
        Scrolled = grip + Along(pointer);

        // Smoothed, so that the fling follows the last few frames and not one jittery sample.
        if (Time.UnscaledDelta > 0)
            _velocity = Calc.Lerp(_velocity, (Scrolled - before) / Time.UnscaledDelta, Time.UnscaledDelta * 20);
    }

    void IDragTarget.OnDragEnded(PointerEvent pointer) => (_grip, _friction) = (null, FlingFriction);

    void IWheelTarget.OnWheel(Vector2 notches)
    {
        // Speed over friction is the distance of the glide. Either wheel moves either kind of view.
        var gliding = _friction == WheelFriction ? _velocity : 0;
        _friction = WheelFriction;
        _velocity = gliding + (notches.X - notches.Y) * PixelsPerNotch * WheelFriction;
    }

    protected internal override void OnLateFrame()
    {
        if (_grip is null)
            Glide();

        if (_announced == (Scrolled, Range))
            return;

        _announced = (Scrolled, Range);
        Scrollbar?.HandleSize = MathF.Max(ShortestHandle, 1 - Range / MathF.Max(1, content.Size[(int)axis]));
        Scrollbar?.SetSilently(Position);
        Moved?.Invoke();
    }

    protected internal override void OnDisabled() => (_grip, _velocity) = (null, 0);

    private void Glide()
    {
        var wanted = Scrolled;
        if (_velocity != 0)
        {
            var lost = _velocity * (1 - MathF.Exp(-_friction * Time.UnscaledDelta));
            wanted += lost / _friction;
            _velocity -= lost;
        }

        if (MathF.Abs(_velocity) < 4 || wanted < 0 || wanted > Range)
            StopMovement();

        // This also draws back content that has shrunk or been moved out of bounds.
        if (MathF.Abs(Math.Clamp(wanted, 0, Range) - Scrolled) > 0.01f)
            Scrolled = wanted;
    }

    private void FollowScrollbar(float value)
    {
        StopMovement();
        if (IsLive)
            Position = value;
    }

    private float Along(PointerEvent pointer) => Vector2.Dot(Viewport.ToLocal(pointer.Position), Forward);

    private float Oriented(float fraction) => axis == Axis.Horizontal ? fraction : 1 - fraction;
}
