/*
 * Starts tweens of opacity and position by handing Tween.To a target object, a getter, a setter,
 * the end value and the seconds.
 */
namespace Sudsbury.Engine.Ui;

public static class UiTweens
{
    /// <summary>
    /// Changes Alpha alone: unlike UiGroup.Show, it leaves Interactable and BlocksPointer as they
    /// were, even at 0.
    /// </summary>
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    /// <summary>Moves the anchored position.</summary>
    public static Tween SlideTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

    /// <summary>
    /// Rereads the position at each write and replaces only Y, so X may change meanwhile.
    /// </summary>
    public static Tween SlideYTo(this UiRect rect, float y, float seconds) => Tween.To(
        rect, () => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }, y, seconds);
}
