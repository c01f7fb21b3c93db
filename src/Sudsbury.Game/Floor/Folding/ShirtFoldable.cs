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

    private bool _leftSleeveFolded;
    private bool _rightSleeveFolded;

    public FoldState CurrentState { get; private set; }

    public override bool IsFullyFolded => CurrentState == FoldState.FullyFolded;

    protected override Sprite CurrentSprite => CurrentState switch
    {
        FoldState.Unfolded => stages[0],
        FoldState.OneSleeveFolded => stages[_leftSleeveFolded ? 1 : 2],
        FoldState.TwoSleevesFolded => stages[3],
        _ => stages[4],
    };

    /// <summary>Moves the shirt on by one state, whichever sleeve is in, as far as folded.</summary>
    public void AdvanceState()
    {
        if (CurrentState < FoldState.FullyFolded)
            CurrentState++;

        RaiseAdvanced();
    }

    protected override bool ShouldRegionBeActive(FoldRegion.RegionType region) => region switch
    {
        ShirtLeftSleeve => !_leftSleeveFolded && CurrentState < FoldState.TwoSleevesFolded,
        ShirtRightSleeve => !_rightSleeveFolded && CurrentState < FoldState.TwoSleevesFolded,
        ShirtBottom => CurrentState == FoldState.TwoSleevesFolded,
        _ => false,
    };

    protected override bool Fold(FoldRegion.RegionType region)
    {
        _leftSleeveFolded |= region == ShirtLeftSleeve;
        _rightSleeveFolded |= region == ShirtRightSleeve;
        CurrentState++;
        return true;
    }

    protected override bool ResetFoldState()
    {
        var wasFolded = CurrentState != FoldState.Unfolded;
        (CurrentState, _leftSleeveFolded, _rightSleeveFolded) = (FoldState.Unfolded, false, false);
        return wasFolded;
    }
}
