namespace Sudsbury.Game.Screens;

/// <summary>Keeps a scrollbar whose handle never changes size in step with a scroll view, in both directions.</summary>
public sealed class FixedSizeScrollbarSync(ScrollView scrollView, Scrollbar scrollbar) : Component
{
    public float FixedHandleSize { get; init; } = 0.075f;

    protected override void OnEnabled()
    {
        scrollbar.ValueChanged += CopyToView;
        scrollView.Moved += CopyToBar;
        CopyToBar();
    }

    protected override void OnDisabled()
    {
        scrollbar.ValueChanged -= CopyToView;
        scrollView.Moved -= CopyToBar;
    }

    private void CopyToView(float value) => scrollView.Position = Oriented(value);

    private void CopyToBar()
    {
        // A view that owns the bar resizes the handle on every move.
        scrollbar.HandleSize = FixedHandleSize;
        scrollbar.SetSilently(Oriented(scrollView.Position));
    }

    private float Oriented(float value) => scrollbar.IsInverted ? 1 - value : value;
}
