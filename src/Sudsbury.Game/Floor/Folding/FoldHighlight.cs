namespace Sudsbury.Game.Floor;

/// <summary>Lights up the region to click next, while the garment can be folded.</summary>
public sealed class FoldHighlight(FoldableBase foldable, SpriteRenderer renderer) : Component
{
    protected override void OnEnabled()
    {
        foldable.OnFoldingEnabledChanged += Show;
        foldable.OnFoldAdvanced += FollowFold;
    }

    protected override void OnDisabled()
    {
        foldable.OnFoldingEnabledChanged -= Show;
        foldable.OnFoldAdvanced -= FollowFold;
        Show(false);
    }

    private void FollowFold()
    {
        // The pockets use the same highlight, so it is left alone while nobody is folding.
        if (foldable.FoldingEnabled)
            Show(true);
    }

    private void Show(bool shown) => ClothHighlight.Show(renderer, shown ? foldable.FirstActiveRegion?.Box : null);
}
