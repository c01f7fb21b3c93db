/*
 * Forces an order to a known result and writes the state of the meter to the log. The hand-in
 * shortcut cleans and folds the garments, restarts the meter at the chosen percentage, then goes
 * through the normal Deactivate, so pricing, grading and the slide-out still run. The trace is
 * called from OnFrame after the meter's update, so it shows that frame's values.
 */
namespace Sudsbury.Game.Station;

// Shortcuts for tests, the tour and the balance runs.
public sealed partial class MinigameManager
{
    private double _nextSatisfactionLogTime;

    /// <summary>Traces the meter in the log, for whoever is tuning a rule set.</summary>
    public bool LogSatisfactionEachSecond { get; set; }

    public static void CheatMakeItemPerfect(ClothCondition cloth)
    {
        foreach (var kind in Enum.GetValues<ClothCondition.StainType>())
            cloth.SetStain(kind, 0);

        cloth.Wrinkle = cloth.Wetness = cloth.Fade = cloth.Damage = 0;
        cloth.RemoveLintByChance(1);
        cloth.InitializeStickerPositions();

        var foldable = cloth.Require<FoldableBase>();
        // Folds the first region that will go, then looks again, since a fold may change which
        // regions can follow. It stops without error when none will, even if the garment is not
        // fully folded.
        while (!foldable.IsFullyFolded && foldable.Regions.FirstOrDefault(region => foldable.WouldFold(region.Type)) is { } next)
            foldable.TryFold(next.Type);
    }

    /// <summary>Hands the order in at once, spotless, at a chosen satisfaction.</summary>
    public void CheatAutoBasket(int satisfactionPercent)
    {
        if (!IsActive)
            return;

        _items.ForEach(item => CheatMakeItemPerfect(item.Condition));
        // Must come before Deactivate, which reads CurrentPercent for the price and the grade.
        Satisfaction.Begin(satisfactionPercent, decayPerSecond: 0);
        Deactivate();
    }

    private void TraceSatisfaction()
    {
        if (!LogSatisfactionEachSecond || Time.UnscaledElapsed < _nextSatisfactionLogTime)
            return;

        // Counted from now, not from the missed mark, so a long frame is not followed by a burst
        // of lines.
        _nextSatisfactionLogTime = Time.UnscaledElapsed + 1;
        Log.Info(DescribeSatisfaction());
    }

    private string DescribeSatisfaction()
    {
        // Without a rule set the list is empty, and the garments are logged without bands.
        var rules = ActiveRuleSet?.Rules.OfType<ClothConditionBandsTagRule>().ToList() ?? [];
        return $"[Satisfaction] base={Satisfaction.CurrentPercent} overlay={_evaluator.ComputeActiveSatisfactionDelta(_items):F1} "
            + $"items={NumItems}{string.Concat(_items.Select(Describe))}";

        string Describe(SpawnedItem item, int index)
        {
            var cloth = item.Condition;
            var bands = from rule in rules
                        let outcome = rule.OutcomeFor(cloth)
                        select $" [{rule.SelectedField}={outcome.TagName} {outcome.SatisfactionDelta:F0}]";

            return $" | [{index}] {item.DisplayName}: Dirt={cloth.OverallDirtiness:F2} Wrinkle={cloth.Wrinkle:F2} "
                + $"Wetness={cloth.Wetness:F2} Fade={cloth.Fade:F2} Lint={cloth.ActiveLintCount}{string.Concat(bands)}";
        }
    }
}
