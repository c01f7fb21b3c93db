namespace Sudsbury.Game.People;

public enum TraitApply
{
    Add,
    Multiply,
    Override,
}

/// <summary>
/// A quantity that is rolled for each garment of an order. The stains follow <see cref="ClothCondition.StainType"/>.
/// </summary>
public enum OrderScalar
{
    StainNormal,
    StainGrass,
    StainGrease,
    StainBlood,
    Wrinkle,
    Lint,
    StickerCount,
    Wetness,
}

/// <summary>
/// Bends one of the game's numbers for a customer's trait or a decoration. <see cref="TraitStack"/> combines them.
/// </summary>
public abstract class TraitEffectSO : DataAsset
{
    public TraitApply Apply { get; init; }

    public float Value { get; init; }
}

public sealed class OrderScalarTraitEffect : TraitEffectSO
{
    public required OrderScalar Scalar { get; init; }
}

public sealed class SatisfactionDecayTraitEffect : TraitEffectSO;

/// <summary>Bends how much one scoring rule moves the satisfaction.</summary>
public sealed class TagRuleSatisfactionTraitEffect : TraitEffectSO
{
    public required TagRuleSO Rule { get; init; }
}

public sealed class TipPercentTraitEffect : TraitEffectSO;
