namespace Sudsbury.Game.People;

/// <summary>Bends how often one customer, or everyone with a trait, comes in.</summary>
public sealed class CustomerFrequencyEffect : TraitEffectSO
{
    public CustomerTrait Trait { get; init; }

    public CharacterSO? Character { get; init; }

    public bool Matches(CharacterSO customer) =>
        customer == Character || (Trait != CustomerTrait.None && customer.Traits.Contains(Trait));
}

/// <summary>Bends the chance that a pocket holds cash.</summary>
public sealed class PocketPickChanceEffect : TraitEffectSO;

/// <summary>Bends the chance, which starts from 0, that an order arrives wet.</summary>
public sealed class WetOrderChanceEffect : TraitEffectSO;
