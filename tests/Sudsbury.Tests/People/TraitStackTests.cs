/*
 * Checks how a customer's trait effects are gathered from the catalogue and folded into one
 * number, with and without a record of the steps taken.
 */
namespace Sudsbury.Tests.People;

public sealed class TraitStackTests
{
    [Fact]
    public void The_last_override_replaces_the_base_before_the_adds_and_multiplies()
    {
        var customer = new CharacterSO { Traits = [CustomerTrait.Rich, CustomerTrait.Hairy, CustomerTrait.Jolly] };
        // Effects follow the customer's order of traits, not the catalogue's, so Jolly's override
        // comes last and beats Rich's 5. The base of 10 becomes 7, then 7 + 2 + 1 = 10, doubled to
        // 20. The second Rich profile is passed over, or its zero would wipe out the result; Hairy
        // has no profile and adds nothing.
        var catalog = new TraitCatalog
        {
            Items =
            [
                Profile(CustomerTrait.Jolly, Tip(TraitApply.Override, 7), Tip(TraitApply.Add, 1),
                    new SatisfactionDecayTraitEffect { Value = 50 }),
                Profile(CustomerTrait.Rich, Tip(TraitApply.Add, 2), Tip(TraitApply.Override, 5), Tip(TraitApply.Multiply, 2)),
                Profile(CustomerTrait.Rich, Tip(TraitApply.Multiply, 0)),
            ],
        };
        List<TraitContribution> record = [];

        Assert.Equal(20, TraitStack.Fold(10, TraitStack.GatherEffects<TipPercentTraitEffect>(customer, catalog)));
        Assert.Equal(
            20, TraitStack.FoldWithRecord(10, TraitStack.GatherEffectsWithSource<TipPercentTraitEffect>(customer, catalog), record));
        Assert.Equal(
            ["Jolly Override 7", "Rich Add 2", "Jolly Add 1", "Rich Multiply 2"],
            record.Select(step => $"{step.Trait} {step.Apply} {step.Value}"));
        // No customer means no effects, so the base comes back unchanged.
        Assert.Equal(10, TraitStack.Fold(10, TraitStack.GatherEffects<TipPercentTraitEffect>(null, catalog)));
    }

    private static TipPercentTraitEffect Tip(TraitApply apply, float value) => new() { Apply = apply, Value = value };

    private static TraitProfileSO Profile(CustomerTrait trait, params TraitEffectSO[] effects) =>
        new() { Trait = trait, Effects = effects };
}
