/*
 * Feeds the garments' present state into the satisfaction meter and the HUD each frame of an
 * order, then lets time count against the customer's patience. The rate of that decay is worked
 * out once, when Activate begins the order.
 */
namespace Sudsbury.Game.Station;

// The customer's patience, and the gauges that show how the work is going.
public sealed partial class MinigameManager
{
    private float DecayPerSecondFor(MinigameSettings settings)
    {
        // Customizations set the baseline and the character's traits then fold over it. Both are
        // floored at 0, so no effect can turn decay into a gain.
        var baseline = MathF.Max(0, CustomizationManager.Fold<SatisfactionDecayTraitEffect>(economy.SatisfactionDecayPerSecond));
        List<TraitContribution> contributions = [];
        var effects = TraitStack.GatherEffectsWithSource<SatisfactionDecayTraitEffect>(settings.Character, traits);
        var decay = MathF.Max(0, TraitStack.FoldWithRecord(baseline, effects, contributions));
        if (contributions.Count > 0)
        {
            settings.Order?.TraitFolds.Add(
                new TraitFoldRecord { Label = "Satisfaction Decay", Baseline = baseline, Final = decay, Contributions = contributions });
        }

        return decay;
    }

    private void UpdateSatisfaction()
    {
        Satisfaction.SetRuleDelta(_evaluator.ComputeActiveSatisfactionDelta(_items));
        UpdateGauges();

        // Reading a tutorial is not keeping the customer waiting, nor working slowly.
        if (TutorialManager.IsPanelShowing)
            return;

        _elapsedSeconds += Time.Delta;
        Satisfaction.Tick(Time.Delta);
    }

    private void UpdateGauges()
    {
        var flaws = Vector3.Zero;
        foreach (var item in _items)
            flaws += new Vector3(1 - item.Condition.Cleanliness, item.Condition.Wetness, item.Condition.Wrinkle);

        // An average over the garments: wetness of 1 and 0 gives 1 - 1/2 = 0.5. With no garments
        // the divisor is 1 and each gauge reads full.
        var gauges = Vector3.One - flaws / Math.Max(1, NumItems);
        HUDManager.Current?.SetConditionSatisfaction(gauges.X, gauges.Y, gauges.Z);
    }
}
