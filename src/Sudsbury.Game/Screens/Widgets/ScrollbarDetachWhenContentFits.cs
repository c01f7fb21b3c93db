namespace Sudsbury.Game.Screens;

/// <summary>Takes a bar off its scroll view while there is nothing to scroll. A bar with a group also vanishes meanwhile.</summary>
public sealed class ScrollbarDetachWhenContentFits(ScrollView scrollView, Scrollbar scrollbar) : Component
{
    private const float Slack = 0.5f;

    public float IdleHandleSize { get; init; } = 0.25f;

    protected override void OnLateFrame()
    {
        var overflows = scrollView.Range > Slack;
        Get<UiGroup>()?.Show(overflows ? 1 : 0);
        if (overflows)
        {
            if (scrollView.Scrollbar != scrollbar)
                scrollView.Scrollbar = scrollbar;

            return;
        }

        if (scrollView.Scrollbar == scrollbar)
        {
            scrollView.Scrollbar = null;
            scrollbar.Value = 0;
        }

        scrollbar.HandleSize = MathF.Min(scrollbar.HandleSize, IdleHandleSize);
    }
}
