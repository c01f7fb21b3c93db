namespace Sudsbury.Game.Screens;

/// <summary>A dot for a whole family of notifications, such as everything in one of the tablet's apps.</summary>
public sealed class NotificationIndicator(SceneObject visual, string keyPrefix = NotificationCenter.Keys.TabletPrefix)
    : NotificationDot(visual)
{
    protected override bool IsPending => NotificationCenter.HasAny(keyPrefix);
}
