namespace Sudsbury.Engine.Ui;

/// <summary>A value chosen along a horizontal track. The handle's parent is the stretch that it travels.</summary>
public sealed class Slider(UiRect fill, UiRect handle) : Control, IDragTarget
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The value keeps to multiples of this above <see cref="Min"/>; zero leaves it free.</summary>
    public float Step { get; set; }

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

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(float value)
    {
        _value = Math.Clamp(Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value, Min, Max);
        var fraction = Calc.InverseLerp(Min, Max, _value);
        fill.AnchorMax = fill.AnchorMax with { X = fraction };
        handle.SetAnchors(handle.AnchorMin with { X = fraction }, handle.AnchorMax with { X = fraction });
    }

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        OnDragged(pointer);
    }

    public override void OnReleased(PointerEvent pointer)
    {
        base.OnReleased(pointer);
        if (IsUsable)
            ReportUse();
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (IsUsable && handle.Parent is UiRect track)
            Value = Calc.Lerp(Min, Max, track.LocalBounds.FractionOf(track.ToLocal(pointer.Position)).X);
    }

    protected internal override void OnCreated() => SetSilently(_value);
}
