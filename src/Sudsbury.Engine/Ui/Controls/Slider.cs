namespace Sudsbury.Engine.Ui;

/// <summary>A value chosen along a horizontal track, which is filled up to the handle.</summary>
public sealed class Slider(UiRect fill, UiRect handle) : TrackControl(handle)
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The value keeps to multiples of this above <see cref="Min"/>; zero leaves it free.</summary>
    public float Step { get; set; }

    public override void OnReleased(PointerEvent pointer)
    {
        base.OnReleased(pointer);
        if (IsUsable)
            ReportUse();
    }

    protected override float Constrain(float value) =>
        Math.Clamp(Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value, Min, Max);

    protected override float ValueAt(Vector2 onTrack) => Calc.Lerp(Min, Max, onTrack.X);

    protected override void PlaceHandle()
    {
        var fraction = Calc.InverseLerp(Min, Max, Value);
        fill.AnchorMax = fill.AnchorMax with { X = fraction };
        Handle.SetAnchors(Handle.AnchorMin with { X = fraction }, Handle.AnchorMax with { X = fraction });
    }
}
