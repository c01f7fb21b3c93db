namespace Sudsbury.Game.Days;

/// <summary>Judges one order by a chapter's rules, as one customer sees it.</summary>
public sealed class OrderEvaluator(TagRuleSetSO? ruleSet, CharacterSO? character, TraitCatalog traits)
{
    private const int TipCliffSatisfaction = 75;
    private const float TipAtCliffPercent = 5;
    private const float TipPercentPerPoint = 0.5f;

    private readonly IReadOnlyList<TagRuleSO> _rules = ruleSet?.Rules ?? [];

    // Sorted by rule beforehand, because the meter asks in every frame.
    private readonly Dictionary<TagRuleSO, List<TagRuleSatisfactionTraitEffect>> _bends = TraitStack
        .GatherEffects<TagRuleSatisfactionTraitEffect>(character, traits)
        .GroupBy(effect => effect.Rule)
        .ToDictionary(effects => effects.Key, effects => effects.ToList());

    /// <summary>
    /// How many points the rules add to the meter as the garments are now. A rule about the whole order counts in full,
    /// and one about single garments is averaged over them.
    /// </summary>
    public float ComputeActiveSatisfactionDelta(IReadOnlyList<OrderItem> items)
    {
        if (items.Count == 0)
            return 0;

        float orderSum = 0, itemSum = 0;
        for (var r = 0; r < _rules.Count; r++)
        {
            var rule = _rules[r];
            if (!rule.HasSatisfactionEffect)
                continue;

            if (rule.RuleScope == TagRuleSO.Scope.PerOrder)
            {
                orderSum += DeltaOf(rule, items[0].Condition, rule.IsSatisfiedByOrder(items));
                continue;
            }

            for (var i = 0; i < items.Count; i++)
                itemSum += DeltaOf(rule, items[i].Condition, rule.IsSatisfiedByItem(items[i].Condition));
        }

        return orderSum + itemSum / items.Count;
    }

    /// <summary>Draws up the bill, stamping the rules' tags on the garments as it goes.</summary>
    public OrderEvaluation Evaluate(IReadOnlyList<OrderItem> items, int baseRevenueCents, int satisfactionPercent, EconomySO? economy)
    {
        List<RuleAdjustment> adjustments = [];
        if (items.Count > 0)
        {
            foreach (var rule in _rules)
                ApplyRule(rule, items, adjustments);
        }

        var untipped = new OrderEvaluation(baseRevenueCents, TipCents: 0, Math.Clamp(satisfactionPercent, 0, 100), adjustments);
        var percent = untipped.SatisfactionPercent;
        var tipPercent = CustomizationManager.Fold<TipPercentTraitEffect>(economy?.GetTipPercent(percent) ?? TipPercentFor(percent));
        tipPercent = TraitStack.Fold(tipPercent, TraitStack.GatherEffects<TipPercentTraitEffect>(character, traits));
        return untipped with { TipCents = Calc.RoundToInt(MathF.Max(0, tipPercent) / 100 * untipped.NonTipRevenueCents) };
    }

    /// <summary>The tip, in percent of the bill, when there are no economy settings: 5 at the cliff, rising to 17.5 at 100.</summary>
    public static float TipPercentFor(int satisfactionPercent) => satisfactionPercent < TipCliffSatisfaction
        ? 0
        : (Math.Min(satisfactionPercent, 100) - TipCliffSatisfaction) * TipPercentPerPoint + TipAtCliffPercent;

    /// <summary>Strictness makes a penalty harsher or milder, and leaves a bonus as it is.</summary>
    public static int ApplyStrictness(int value, float strictness) => value >= 0 ? value : Calc.RoundToInt(value * strictness);

    public static float ApplyStrictness(float value, float strictness) => value >= 0 ? value : value * strictness;

    /// <summary>A rule's satisfaction delta as this customer feels it, bent by the traits that name the rule.</summary>
    public float ApplyTagRuleTraitModifier(TagRuleSO rule, float baseDelta) =>
        _bends.TryGetValue(rule, out var effects) ? TraitStack.Fold(baseDelta, effects) : baseDelta;

    private static void StampTag(OrderItem item, string tag) => item.Condition.Require<GameplayTagContainer>().AddTag(tag);

    private float DeltaOf(TagRuleSO rule, ClothCondition item, bool testHolds)
    {
        if (!rule.FiresWhen(testHolds))
            return 0;

        return ApplyTagRuleTraitModifier(rule, rule.GetSatisfactionDelta(item));
    }

    private void ApplyRule(TagRuleSO rule, IReadOnlyList<OrderItem> items, List<RuleAdjustment> adjustments)
    {
        if (rule.RuleScope == TagRuleSO.Scope.PerOrder)
        {
            Apply(items, rule.IsSatisfiedByOrder(items), labelStart: "");
            return;
        }

        foreach (var item in items)
            Apply([item], rule.IsSatisfiedByItem(item.Condition), item.DisplayName.Length > 0 ? $"{item.DisplayName} - " : "");

        void Apply(IReadOnlyList<OrderItem> judged, bool testHolds, string labelStart)
        {
            var (tag, _, cents) = rule.OutcomeFor(judged[0].Condition);
            for (var i = 0; testHolds && i < judged.Count; i++)
                StampTag(judged[i], tag);

            cents = ApplyStrictness(cents, ruleSet!.Strictness);
            if (cents != 0 && rule.FiresWhen(testHolds))
                adjustments.Add(new RuleAdjustment(labelStart + tag, cents, tag));
        }
    }
}
