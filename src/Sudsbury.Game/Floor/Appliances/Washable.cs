namespace Sudsbury.Game.Floor;

/// <summary>Marks a garment that the washer works on.</summary>
public sealed class Washable : Component
{
    /// <summary>The other sock of a pair, which comes out just as wet.</summary>
    public Washable? PropagateWashTo { get; set; }

    public void ApplyWash(float wetnessTarget)
    {
        Require<ClothCondition>().Wetness = wetnessTarget;
        PropagateWashTo.OrNull()?.ApplyWash(wetnessTarget);
    }
}
