/*
 * Tests the rules that decorations can change by reading a number twice, once without a
 * CustomizationManager and once with one whose selected option carries the effect. The table
 * holds, for each rule, the effect, the reader and the two expected numbers, and the readers
 * further down call the game code that applies the rule. The manager is not handed to them: the
 * game code has to find the running one by itself.
 */
using static Sudsbury.Game.People.TraitApply;

namespace Sudsbury.Tests.People;

/// <summary>Each rule that decorations bend, read with the station running and with a decoration chosen, or none.</summary>
public sealed class DecorationEffectTests
{
    private static readonly CharacterSO s_mabel = new() { Name = "Mabel", Traits = [CustomerTrait.TeaDrinker] };
    private static readonly CharacterSO s_walter = new() { Name = "Walter" };

    /// <summary>
    /// Plain is the number expected without a decoration and Bent the one with it. For the tip, 5
    /// percent of 1000 is 50, doubled by Mabel's trait to 100; the decoration sets 10 percent, so
    /// 100 becomes 200. The lint of 3 gains 4 and becomes 7.
    /// </summary>
    private static readonly Dictionary<string, (TraitEffectSO Effect, Func<StationRun, float> Read, float Plain, float Bent)> s_rules = new()
    {
        // The customer's own doubling applies to whatever the decoration made of the tip.
        ["tip percent"] = (new TipPercentTraitEffect { Apply = Override, Value = 10 }, TipCents, 100, 200),
        ["pocket-pick chance"] = (new PocketPickChanceEffect { Apply = Multiply, Value = 0 }, PocketHits, 40, 0),
        ["wet-order chance"] = (new WetOrderChanceEffect { Value = 1 }, _ => Resolved().OverrideWetness > 0 ? 1 : 0, 0, 1),
        ["order scalar"] = (new OrderScalarTraitEffect { Scalar = OrderScalar.Lint, Value = 4 }, _ => Resolved().OverrideLint, 3, 7),
        ["customer, by name"] = (new CustomerFrequencyEffect { Character = s_mabel, Apply = Override, Value = 0 }, MabelVisits, 10, 0),
        ["customer, by trait"] = (new CustomerFrequencyEffect { Trait = CustomerTrait.TeaDrinker, Apply = Multiply, Value = 0 }, MabelVisits, 10, 0),
        ["satisfaction decay"] = (new SatisfactionDecayTraitEffect { Apply = Multiply, Value = 0 }, PatienceAfterFiveSeconds, 95, 100),
    };

    /// <summary>
    /// Only the names are passed to xUnit, and the test looks the rest up, so a new row in the
    /// table becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Rules => [.. s_rules.Keys];

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_chosen_decoration_bends_the_rule_and_without_a_decoration_manager_nothing_does(string rule)
    {
        var (effect, read, plain, bent) = s_rules[rule];
        // It has no shop item and is its section's default, so a fresh save selects it without a
        // purchase.
        var chosen = new CustomizationSO { Name = "Chosen", SectionType = CustomizationSectionType.Floor, Effects = [effect] };
        var catalog = new CustomizationCatalog
        {
            Items = [chosen],
            Sections = [new() { SectionType = CustomizationSectionType.Floor, DefaultOption = chosen }],
        };

        Assert.Equal([plain, bent], new[] { false, true }.Select(isDecorated =>
        {
            // A new run for each reading keeps the first from affecting the second. Both decay
            // numbers are 1, which makes patience fall by one point a second.
            using var run = new StationRun(economy: new EconomySO { SatisfactionDecayDefault = 1, SatisfactionDecayBaseMultiplier = 1 });
            if (isDecorated)
                new SceneObject("Decoration").Add(new CustomizationManager(catalog));

            return read(run);
        }));
    }

    /// <summary>
    /// The run goes unread here, but the table's delegate type asks for it, and it has to be alive
    /// while the tip is worked out.
    /// </summary>
    private static float TipCents(StationRun run)
    {
        var traits = new TraitCatalog
        {
            Items = [new TraitProfileSO { Trait = CustomerTrait.TeaDrinker, Effects = [new TipPercentTraitEffect { Apply = Multiply, Value = 2 }] }],
        };
        return new OrderEvaluator(null, s_mabel, traits).Evaluate([], 1000, 100, new EconomySO { TipBasePercent = 5 }).TipCents;
    }

    private static float PocketHits(StationRun run)
    {
        var finds = new PocketFinds(new EconomySO { PocketPicker = new(ChancePerPocket: 1) });
        // With a chance of 1 per pocket all 40 rolls find something, and multiplied by 0 none do,
        // so the count does not depend on luck.
        return Enumerable.Range(0, 40).Count(_ => finds.RollCents() is not null);
    }

    private static ClothingItem Resolved()
    {
        // Walter has no traits, so whatever changes in the resolved garment comes from the
        // decoration.
        var order = new Order(new OrderSO { Name = "Shirt", Items = [new ClothingItem { OverrideLint = 3 }] }, s_walter, new OrderSatisfaction());
        GarmentResolver.ResolveOrderItems(order, new OrdersCatalog(), new TraitCatalog(), default);
        return order.ResolvedItems[0];
    }

    private static float MabelVisits(StationRun run)
    {
        var picker = new CustomerPicker(new CharacterCatalog { Items = [s_mabel, s_walter] }, []);
        var order = new OrderSO { Name = "Anyone" };
        // Two equal customers share 20 picks exactly, ten each. With Mabel's frequency at 0, all
        // of them go to Walter.
        return Enumerable.Range(0, 20).Count(_ => picker.PickCharacterForOrder(order, avoidCharactersOutside: false) == s_mabel);
    }

    private static float PatienceAfterFiveSeconds(StationRun run)
    {
        run.Begin(StationRun.Soiled(ClothingItem.Type.Shirt));
        // Patience is filled first, so five seconds of decay bring it from 100 to 95, or leave it
        // at 100 when the decoration stops the decay.
        run.Station.Satisfaction.Modify(100);
        run.RunFor(5);
        return run.Station.Satisfaction.CurrentPercent;
    }
}
