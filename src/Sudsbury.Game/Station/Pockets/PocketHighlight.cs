/*
 * Redraws whenever the container reports a change while this is enabled, and shows nothing once
 * the pockets are shut or all searched. Disabling it also clears the light.
 */
namespace Sudsbury.Game.Station;

/// <summary>Lights up the next pocket to search.</summary>
public sealed class PocketHighlight(PocketContainer container, SpriteRenderer renderer) : Component
{
    public void RefreshHighlight() => ClothHighlight.Show(renderer, container.HighlightActive ? container.FirstUnrolled?.Box : null);

    protected override void OnEnabled() => container.OnHighlightStateChanged += RefreshHighlight;

    protected override void OnDisabled()
    {
        container.OnHighlightStateChanged -= RefreshHighlight;
        ClothHighlight.Show(renderer, null);
    }
}
