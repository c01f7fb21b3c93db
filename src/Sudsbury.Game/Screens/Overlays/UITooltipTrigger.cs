/*
 * Names itself as the source in each call, so leaving takes down its own hint and not another's.
 */
namespace Sudsbury.Game.Screens;

/// <summary>Shows a hint while the pointer is over its object.</summary>
public sealed class UITooltipTrigger(string title, string description) : Component, IHoverTarget
{
    public string Title { get; set; } = title;

    public string Description { get; set; } = description;

    public void OnPointerEntered(PointerEvent pointer) => UITooltip.Current?.Show(Title, Description, this);

    public void OnPointerLeft(PointerEvent pointer) => UITooltip.Current?.Hide(this);

    /// <summary>
    /// An object disabled under the pointer may get no leave event.
    /// </summary>
    protected override void OnDisabled() => UITooltip.Current?.Hide(this);
}
