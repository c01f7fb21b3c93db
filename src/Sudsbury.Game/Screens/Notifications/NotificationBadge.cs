namespace Sudsbury.Game.Screens;

/// <summary>A dot for one notification, which counts as seen once the badge's rectangle has been scrolled into view.</summary>
public sealed class NotificationBadge(SceneObject visual, string? key = null) : NotificationDot(visual)
{
    private string? _key = key;
    private UiRect? _viewport;

    protected override bool IsPending => NotificationCenter.IsActive(_key);

    public void Bind(string? newKey, UiRect? viewport)
    {
        (_key, _viewport) = (newKey, viewport);
        Refresh();
    }

    // Not on binding or enabling: a new row has no place yet, and would count as seen wherever it ends up.
    protected override void OnLateFrame()
    {
        if (IsShown && IsOnScreen())
            NotificationCenter.MarkViewed(_key);
    }

    private bool IsOnScreen()
    {
        if (_viewport is null)
            return true;

        Layout.RebuildPending();
        var (own, view) = (((UiRect)Transform).ScreenBounds, _viewport.ScreenBounds);
        return own.Left < view.Right && view.Left < own.Right && own.Bottom < view.Top && view.Bottom < own.Top;
    }
}
