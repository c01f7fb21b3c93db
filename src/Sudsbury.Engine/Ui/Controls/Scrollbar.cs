namespace Sudsbury.Engine.Ui;

/// <summary>A handle that slides within its parent. The value runs from 0 at the left or bottom to 1, unless inverted.</summary>
public sealed class Scrollbar(Axis axis, UiRect handle) : Control, IDragTarget
{
    private float _value;
    private float _grip;

    public event Action<float>? ValueChanged;

    public bool IsInverted { get; init; }

    /// <summary>The handle's length as a fraction of the track.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            PlaceHandle();
        }
    } = 0.25f;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    private float HandleStart => (IsInverted ? 1 - _value : _value) * (1 - HandleSize);

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(float value)
    {
        _value = Calc.Clamp01(value);
        PlaceHandle();
    }

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);

        // A press beside the handle fetches it by its middle.
        var grip = AlongTrack(pointer) - HandleStart;
        _grip = grip >= 0 && grip <= HandleSize ? grip : HandleSize / 2;
        OnDragged(pointer);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (!IsUsable || HandleSize >= 1)
            return;

        var travelled = (AlongTrack(pointer) - _grip) / (1 - HandleSize);
        Value = IsInverted ? 1 - travelled : travelled;
    }

    protected internal override void OnCreated() => PlaceHandle();

    private float AlongTrack(PointerEvent pointer)
    {
        var track = (UiRect)handle.Parent!;
        return track.LocalBounds.FractionOf(track.ToLocal(pointer.Position))[(int)axis];
    }

    private void PlaceHandle()
    {
        var (min, max) = (handle.AnchorMin, handle.AnchorMax);
        min[(int)axis] = HandleStart;
        max[(int)axis] = HandleStart + HandleSize;
        handle.SetAnchors(min, max);
    }
}
