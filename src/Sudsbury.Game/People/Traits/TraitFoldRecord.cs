namespace Sudsbury.Game.People;

/// <summary>An effect, with the trait that it came through.</summary>
public readonly record struct EffectSource<T>(CustomerTrait Trait, T Effect) where T : TraitEffectSO;

public readonly record struct TraitContribution(CustomerTrait Trait, TraitApply Apply, float Value);

/// <summary>How a customer's traits took one number from its baseline to its final value.</summary>
public sealed class TraitFoldRecord
{
    public required string Label { get; init; }

    public float Baseline { get; init; }

    public float Final { get; init; }

    public List<TraitContribution> Contributions { get; init; } = [];
}
