namespace Sudsbury.Game.Floor;

/// <summary>Takes the dryer's result for a garment.</summary>
public sealed class Dryable : Component
{
    /// <summary>The other sock of a pair, which comes out just as dry.</summary>
    public Dryable? PropagateDryTo { get; set; }

    public bool IsDry() => Get<ClothCondition>() is { Wetness: <= 0 };

    /// <summary>Leaves this garment and its partner as wet as the cycle left it; a link without a condition is passed over.</summary>
    public void Dry(float wetnessTarget)
    {
        Get<ClothCondition>()?.Wetness = wetnessTarget;
        PropagateDryTo.OrNull()?.Dry(wetnessTarget);
    }
}
