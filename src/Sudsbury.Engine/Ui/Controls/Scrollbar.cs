namespace Sudsbury.Engine.Ui;

/// <summary>The value runs from 0 at the left or bottom to 1, unless the bar is inverted.</summary>
public sealed class Scrollbar(Axis axis, UiRect handle) : TrackControl(handle)
{
    private float _grip;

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

    private float HandleStart => Oriented(Value) * (1 - HandleSize);

    public override void OnPressed(PointerEvent pointer)
    {
        // A press beside the handle fetches it by its middle.
        var grip = OnTrack(pointer)[(int)axis] - HandleStart;
        _grip = grip >= 0 && grip <= HandleSize ? grip : HandleSize / 2;
        base.OnPressed(pointer);
    }

    protected override float Constrain(float value) => Calc.Clamp01(value);

    protected override float ValueAt(Vector2 onTrack) =>
        HandleSize < 1 ? Oriented((onTrack[(int)axis] - _grip) / (1 - HandleSize)) : Value;

    protected override void PlaceHandle()
    {
        var (min, max) = (Handle.AnchorMin, Handle.AnchorMax);
        min[(int)axis] = HandleStart;
        max[(int)axis] = HandleStart + HandleSize;
        Handle.SetAnchors(min, max);
    }

    private float Oriented(float value) => IsInverted ? 1 - value : value;
}
