namespace Sudsbury.Game.Guidance;

/// <summary>Lets presses through the dimming inside the highlight, and nowhere else.</summary>
public sealed class FocusBoxClickThroughFilter(UiRect highlightBox) : Component, IPointerFilter
{
    public bool Blocks(Vector2 screenPoint) => !highlightBox.Object.IsActive || !highlightBox.Contains(screenPoint);
}
