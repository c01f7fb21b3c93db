namespace Sudsbury.Game.Floor;

/// <summary>Takes the dryer's result for a garment.</summary>
public sealed class Dryable : Component
{
    /// <summary>The other sock of a pair, which comes out just as dry.</summary>
    public Dryable? PropagateDryTo { get; set; }

    public bool IsDry() => Require<ClothCondition>().Wetness <= 0;

    public void Dry(float wetnessTarget)
    {
        Require<ClothCondition>().Wetness = wetnessTarget;
        PropagateDryTo.OrNull()?.Dry(wetnessTarget);
    }
}
