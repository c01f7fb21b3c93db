namespace Sudsbury.Engine.Ui;

/// <summary>A number set by dragging a handle along its parent, the track.</summary>
public abstract class TrackControl(UiRect handle) : Control, IDragTarget
{
    private float _value;

    public event Action<float>? ValueChanged;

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

    protected UiRect Handle => handle;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(float value)
    {
        _value = Constrain(value);
        PlaceHandle();
    }

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        OnDragged(pointer);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (IsUsable)
            Value = ValueAt(OnTrack(pointer));
    }

    protected internal override void OnCreated() => SetSilently(_value);

    /// <summary>Where the pointer is, as a fraction of the track.</summary>
    protected Vector2 OnTrack(PointerEvent pointer)
    {
        var track = (UiRect)handle.Parent!;
        return track.LocalBounds.FractionOf(track.ToLocal(pointer.Position));
    }

    protected abstract float Constrain(float value);

    protected abstract float ValueAt(Vector2 onTrack);

    protected abstract void PlaceHandle();
}
