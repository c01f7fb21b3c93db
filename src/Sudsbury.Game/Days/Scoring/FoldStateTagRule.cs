/*
 * Reduces a garment's foldable to one of three stages and fires the band that names the same
 * stage. Bands are matched by equality, so their order matters only when two share a stage, and
 * then the first wins.
 */
namespace Sudsbury.Game.Days;

/// <summary>Grades each garment by how far it is folded.</summary>
public sealed class FoldStateTagRule : BandedTagRule<FoldStateTagRule.Band>
{
    public enum FoldStage
    {
        Unfolded,
        PartiallyFolded,
        CompletelyFolded,
    }

    /// <summary>A towel that is only halved earns nothing for it.</summary>
    public static FoldStage GetStage(FoldableBase? foldable) => foldable switch
    {
        { IsFullyFolded: true } => FoldStage.CompletelyFolded,
        ShirtFoldable { CurrentState: not ShirtFoldable.FoldState.Unfolded }
            or DelicateFoldable { CurrentState: not DelicateFoldable.BagState.Unbagged }
            or SteppedFoldable { FoldsMade: > 0 } and not TowelFoldable => FoldStage.PartiallyFolded,
        _ => FoldStage.Unfolded,
    };

    /// <summary>
    /// A garment without a foldable falls into no band, not even an Unfolded one.
    /// </summary>
    protected override bool FallsInto(Band band, ClothCondition item) =>
        item.Get<FoldableBase>() is { } foldable && GetStage(foldable) == band.Stage;

    public sealed record Band : RuleBand
    {
        public required FoldStage Stage { get; init; }
    }
}
