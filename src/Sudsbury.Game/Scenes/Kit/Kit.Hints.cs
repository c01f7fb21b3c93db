namespace Sudsbury.Game.Scenes;

public static partial class Kit
{
    /// <summary>Shows a hint while the pointer rests on the element, which has to be one that stops the pointer.</summary>
    public static T Tooltip<T>(this T element, string title, string description = "") where T : IUiElement =>
        element.With(new UITooltipTrigger(title, description));
}
