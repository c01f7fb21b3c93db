namespace Sudsbury.Game.Floor;

/// <summary>Marks a garment that the washer works on.</summary>
public sealed class Washable : Component
{
    /// <summary>The other sock of a pair, which comes out just as wet.</summary>
    public Washable? PropagateWashTo { get; set; }

    /// <summary>Leaves this garment and its partner as wet as the cycle left it; the walk ends at a link without a condition.</summary>
    public void ApplyWash(float wetnessTarget)
    {
        if (Get<ClothCondition>() is not { } condition)
            return;

        condition.Wetness = wetnessTarget;
        PropagateWashTo.OrNull()?.ApplyWash(wetnessTarget);
    }
}
