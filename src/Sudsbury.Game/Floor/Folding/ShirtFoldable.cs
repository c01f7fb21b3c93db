using static Sudsbury.Game.Floor.FoldRegion.RegionType;

namespace Sudsbury.Game.Floor;

/// <summary>Both sleeves, in either order, and then up from the hem.</summary>
/// <param name="renderer">Shows the garment.</param>
/// <param name="stages">Flat, left sleeve in, right sleeve in, both in, folded.</param>
public sealed class ShirtFoldable(SpriteRenderer renderer, IReadOnlyList<Sprite> stages) : FoldableBase(renderer)
{
    public enum FoldState
    {
        Unfolded,
        OneSleeveFolded,
        TwoSleevesFolded,
        FullyFolded,
    }

    private FoldRegion.RegionType _firstSleeve;

    public FoldState CurrentState { get; private set; }

    public override bool IsFullyFolded => CurrentState == FoldState.FullyFolded;

    protected override Sprite CurrentSprite => CurrentState switch
    {
        FoldState.Unfolded => stages[0],
        FoldState.OneSleeveFolded => stages[_firstSleeve == ShirtLeftSleeve ? 1 : 2],
        FoldState.TwoSleevesFolded => stages[3],
        _ => stages[4],
    };

    protected override bool ShouldRegionBeActive(FoldRegion.RegionType region) => (CurrentState, region) switch
    {
        (FoldState.Unfolded, ShirtLeftSleeve or ShirtRightSleeve) => true,
        (FoldState.OneSleeveFolded, ShirtLeftSleeve or ShirtRightSleeve) => region != _firstSleeve,
        (FoldState.TwoSleevesFolded, ShirtBottom) => true,
        _ => false,
    };

    protected override bool Fold(FoldRegion.RegionType region)
    {
        if (CurrentState == FoldState.Unfolded)
            _firstSleeve = region;

        CurrentState++;
        return true;
    }

    protected override bool ResetFoldState()
    {
        var wasFolded = CurrentState != FoldState.Unfolded;
        CurrentState = FoldState.Unfolded;
        return wasFolded;
    }
}
