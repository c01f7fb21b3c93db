namespace Sudsbury.Game.Scenes;

public static partial class Kit
{
    /// <summary>Shows a hint while the pointer rests on the element, which has to be one that stops the pointer.</summary>
    public static T Tooltip<T>(this T element, string title, string description = "") where T : IUiElement =>
        element.With(new UITooltipTrigger(title, description));

    /// <summary>A corner dot for one notification. The rows of a list bind theirs later.</summary>
    public static NotificationBadge Badge(this IUiElement element, string? key = null) =>
        element.Rect.Add(new NotificationBadge(element.BadgeDot().With(new PopIn { FromScale = 0 }).Object, key));

    /// <summary>A corner dot for every notification whose key begins with the prefix.</summary>
    public static NotificationIndicator Indicator(this IUiElement element, string keyPrefix) =>
        element.Rect.Add(new NotificationIndicator(element.BadgeDot().With(new PopIn { FromScale = 0 }).Object, keyPrefix));
}
