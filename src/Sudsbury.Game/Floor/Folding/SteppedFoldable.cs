using static Sudsbury.Game.Floor.FoldRegion.RegionType;

namespace Sudsbury.Game.Floor;

/// <summary>A garment whose folds come in one fixed order.</summary>
/// <param name="renderer">Shows the garment.</param>
/// <param name="stages">The flat picture, and then one for each fold that the garment needs.</param>
/// <param name="steps">The region of each fold.</param>
public abstract class SteppedFoldable(SpriteRenderer renderer, IReadOnlyList<Sprite> stages, params FoldRegion.RegionType[] steps)
    : FoldableBase(renderer)
{
    public int FoldsMade { get; private set; }

    public override bool IsFullyFolded => FoldsMade == stages.Count - 1;

    protected override Sprite CurrentSprite => stages[FoldsMade];

    protected override bool ShouldRegionBeActive(FoldRegion.RegionType region) => !IsFullyFolded && region == steps[FoldsMade];

    protected override bool Fold(FoldRegion.RegionType region)
    {
        FoldsMade++;
        return true;
    }

    protected override bool ResetFoldState()
    {
        var wasFolded = FoldsMade > 0;
        FoldsMade = 0;
        return wasFolded;
    }
}

public sealed class PantsFoldable(SpriteRenderer renderer, IReadOnlyList<Sprite> stages)
    : SteppedFoldable(renderer, stages, PantsLeg, PantsKnee, PantsWaist)
{
    public enum FoldState
    {
        Unfolded,
        LegsFolded,
        HalfFolded,
        FullyFolded,
    }

    public FoldState CurrentState => (FoldState)FoldsMade;
}

public sealed class TowelFoldable(SpriteRenderer renderer, IReadOnlyList<Sprite> stages)
    : SteppedFoldable(renderer, stages, TowelFold1, TowelFold2)
{
    public enum FoldState
    {
        Unfolded,
        OnceFolded,
        FullyFolded,
    }

    public FoldState CurrentState => (FoldState)FoldsMade;
}

/// <summary>Folds once or twice, as it has pictures for.</summary>
public sealed class UnderwearFoldable(SpriteRenderer renderer, IReadOnlyList<Sprite> stages)
    : SteppedFoldable(renderer, stages, UnderwearFold1, UnderwearFold2)
{
    public enum FoldState
    {
        Unfolded,
        OnceFolded,
        FullyFolded,
    }

    /// <summary>A pair that folds only once is fully folded after it.</summary>
    public FoldState CurrentState => IsFullyFolded ? FoldState.FullyFolded : (FoldState)FoldsMade;
}
