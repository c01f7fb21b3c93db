/*
 * Turns a garment's condition into a name and one piece of advice. Advise walks a fixed list of
 * problems and returns at the first that applies, so the order of its checks is the priority.
 * Tears and stains count whenever present, while wetness, lint, wrinkles, folding and fading count
 * only if a rule rates the garment worse than it would a perfect one. The wording then depends on
 * which tools the shop lists and the save owns. The class keeps no state between calls.
 */
using System.Globalization;
using static Sudsbury.Game.Floor.ClothCondition;
using Field = Sudsbury.Game.Days.ClothConditionBandsTagRule.Field;

namespace Sudsbury.Game.Guidance;

/// <summary>
/// Writes the magnifier's advice. Tears come first, then stains, wetness, lint, wrinkles, folding and fading, each judged
/// by what the chapter's rules would make of it; the advice names the best tool, or what to buy and what will do for now.
/// </summary>
public static class ClothingExamineAdvisor
{
    /// <summary>
    /// In these arrays the order is the ranking: the first entry is the best tool, which the player
    /// is told to buy if it is not owned, and the second is the one that the fallback wording
    /// describes.
    /// </summary>
    private static readonly ToolType[] TearTools = [ToolType.ThreadNeedle];
    private static readonly ToolType[] LintTools = [ToolType.LintRoller, ToolType.DryerSheet];
    private static readonly ToolType[] WrinkleTools = [ToolType.Iron, ToolType.DryerSheet];
    private static readonly ToolType[] FoldingTools = [ToolType.Ruler];

    public static ClothingExamineText GetText(
        ClothCondition cloth, ShopCatalog? shopCatalog, string? objectName = null, bool showLintQuantity = false, TagRuleSetSO? ruleSet = null)
    {
        ArgumentNullException.ThrowIfNull(cloth);
        // With no rule set given and no current station, the rules stay null; every rule-based
        // check then answers false, and only tears and stains can still bring up advice.
        ruleSet ??= MinigameManager.Current?.ActiveRuleSet;
        return new ClothingExamineText(NameOf(cloth, objectName), Advise(cloth, shopCatalog, showLintQuantity, ruleSet));
    }

    /// <summary>The outcome of the first band, in list order, that a value falls into.</summary>
    public readonly record struct Outcome(float Satisfaction, int Reward)
    {
        /// <summary>
        /// A drop in either value is enough, even if the other rises: (0.1, 5) is worse than (0.2,
        /// 0).
        /// </summary>
        public bool IsWorseThan(Outcome other) => Satisfaction < other.Satisfaction || Reward < other.Reward;

        /// <summary>
        /// A value that no band covers counts as zero satisfaction and zero reward.
        /// </summary>
        public static Outcome Of(RuleBand? band) => band is null ? default : new(band.SatisfactionDelta, band.BonusReward);
    }

    private static string NameOf(ClothCondition cloth, string? objectName)
    {
        var name = string.IsNullOrWhiteSpace(objectName) ? cloth.Name : objectName;
        // Tidies an object name for display: "Blue_Shirt(Clone)" becomes "Blue Shirt".
        return name.Replace("(Clone)", "", StringComparison.Ordinal).Trim().Replace('_', ' ');
    }

    private static string Advise(ClothCondition cloth, ShopCatalog? shop, bool showLintQuantity, TagRuleSetSO? rules)
    {
        if (cloth.ActiveTearCount >= 1)
            return ToolAdvice(shop, "Use the Thread & Needle to stitch up the tears", null, TearTools);

        // Checked without the rules, so any stain above zero is reported ahead of wetness and the
        // rest.
        if (WorstStain(cloth) is { } stain)
            return StainAdvice(shop, stain);

        if (IsWorse(rules, cloth, Field.Wetness))
            return DryerAdvice(shop);

        if (cloth.HasLint && IsWorse(rules, cloth, Field.LintCount))
        {
            var lint = showLintQuantity
                ? $"remove {cloth.ActiveLintCount} {(cloth.ActiveLintCount == 1 ? "piece" : "pieces")} of lint"
                : "remove the remaining lint";
            return ToolAdvice(shop, "Use the Lint Roller to " + lint, "add Dryer Sheets to the dryer to " + lint, LintTools);
        }

        if (IsWorse(rules, cloth, Field.Wrinkle))
            return ToolAdvice(shop, "Use the Iron to smooth out the wrinkles", "add Dryer Sheets to the dryer to reduce the wrinkles", WrinkleTools);

        if (IsFoldingWorse(rules, cloth))
            return ToolAdvice(shop, "Use the Ruler to finish folding it", null, FoldingTools);

        if (IsWorse(rules, cloth, Field.Fade))
            return "Its faded color affects this order, but no current tool can restore it.";

        return MinigameManager.Current is { } station && cloth.Get<Pickupable>()?.PlacedInZone == station.OutBasketZone
            ? "It is ready for its owner."
            : "It is ready. Put it in the out basket.";
    }

    private static StainType? WorstStain(ClothCondition cloth)
    {
        StainType? worst = null;
        // The strict comparison lets the earlier kind win a tie: Grass and Blood both at 0.4 give
        // Grass. Kinds at zero are skipped, and null means no stain at all.
        foreach (var kind in (StainType[])[StainType.Normal, StainType.Grass, StainType.Grease, StainType.Blood])
        {
            if (cloth.GetStain(kind) > 0 && (worst is null || cloth.GetStain(kind) > cloth.GetStain(worst.Value)))
                worst = kind;
        }

        return worst;
    }

    private static string StainAdvice(ShopCatalog? shop, StainType stain) => stain switch
    {
        StainType.Grass => ToolAdvice(shop, "Use Grass Detergent in the washer", "use Chemical Spray on the stain",
            [ToolType.DetergentGrass, ToolType.ChemicalSpray]),
        StainType.Grease => ToolAdvice(shop, "Use Baking Soda to remove the grease stain", "use Grease Detergent in the washer",
            [ToolType.BakingSoda, ToolType.DetergentGrease, ToolType.ChemicalSpray]),
        StainType.Blood => ToolAdvice(shop, "Use Baking Soda to remove the blood stain", "use Blood Detergent in the washer",
            [ToolType.BakingSoda, ToolType.DetergentBlood, ToolType.ChemicalSpray]),
        _ => ToolAdvice(shop, "Use Dirt Detergent in the washer", "use Chemical Spray on the stain",
            [ToolType.DetergentDirt, ToolType.ChemicalSpray]),
    };

    private static string ToolAdvice(ShopCatalog? shop, string best, string? fallback, ToolType[] tools)
    {
        // The best tool is advised outright when it is owned, and also when there is no shop or
        // the shop does not list it, since there is then nothing to tell the player to buy.
        if (shop?.GetByToolType(tools[0]) is not { } first || SaveSystem.IsOwned(first))
            return Finish(best);

        // Rank is the tool's index in the full array, restored after Skip(1). When nothing is
        // owned, FirstOrDefault gives a default tuple whose Item is null.
        var owned = tools.Skip(1).Select((tool, i) => (Item: shop.GetByToolType(tool), Rank: i + 1))
            .FirstOrDefault(candidate => candidate.Item is not null && SaveSystem.IsOwned(candidate.Item));
        if (owned.Item is null)
            return $"Buy {first.DisplayName} for the best result.";

        // The fallback text names the tool at index 1 only. For grease with just Chemical Spray
        // owned, the rank is 2, so the advice is built from that item's display name instead.
        var interim = owned.Rank == 1 && fallback is not null ? fallback : "use " + owned.Item.DisplayName;
        return $"Buy {first.DisplayName} for the best result. For now, {Finish(interim, lowerFirst: true)}";
    }

    private static string DryerAdvice(ShopCatalog? shop)
    {
        if (shop is null)
            return "Use the dryer to dry it again.";

        if (shop.GetByToolType(ToolType.DryerHigh) is not { } high || SaveSystem.IsOwned(high))
            return Finish("Use Dryer Heat (High) to dry it again");

        // Low heat is the last resort and is offered without an ownership check.
        var interim = shop.GetByToolType(ToolType.DryerMedium) is { } medium && SaveSystem.IsOwned(medium)
            ? "use Dryer Heat (Medium) to dry it again"
            : "use the dryer's low heat setting to dry it again";
        return $"Buy {high.DisplayName} for the best result. For now, {Finish(interim)}";
    }

    public static string Finish(string text, bool lowerFirst = false)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        // Existing full stops are stripped before one is added, so "Use the Iron." and "Use the
        // Iron" end alike.
        var finished = text.Trim().TrimEnd('.');
        if (lowerFirst && finished.Length > 0)
            finished = char.ToLower(finished[0], CultureInfo.InvariantCulture) + finished[1..];

        return finished + ".";
    }

    /// <summary>
    /// Compares each matching rule's outcome for the current reading with the same rule's outcome
    /// at 0, the perfect state. If bands up to 0.2 give 1 and up to 1 give 0, a reading of 0.5 is
    /// worse but 0.1 is not. One such rule is enough.
    /// </summary>
    private static bool IsWorse(TagRuleSetSO? rules, ClothCondition cloth, Field field)
    {
        foreach (var rule in rules?.Rules.OfType<ClothConditionBandsTagRule>() ?? [])
        {
            if (rule.SelectedField == field && OutcomeAt(rule, rule.ReadField(cloth)).IsWorseThan(OutcomeAt(rule, 0)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Upper bounds are inclusive and the first match wins, so the result depends on the order of
    /// the bands. A value above every bound gets the zero outcome.
    /// </summary>
    private static Outcome OutcomeAt(ClothConditionBandsTagRule rule, float value) =>
        Outcome.Of(rule.Bands.FirstOrDefault(band => band.UpperBound >= value));

    /// <summary>
    /// The yardstick here is the completely folded stage. A garment without a foldable part is
    /// never told to be folded.
    /// </summary>
    private static bool IsFoldingWorse(TagRuleSetSO? rules, ClothCondition cloth)
    {
        if (cloth.Get<FoldableBase>() is not { } foldable)
            return false;

        var stage = FoldStateTagRule.GetStage(foldable);
        foreach (var rule in rules?.Rules.OfType<FoldStateTagRule>() ?? [])
        {
            if (OutcomeAt(rule, stage).IsWorseThan(OutcomeAt(rule, FoldStateTagRule.FoldStage.CompletelyFolded)))
                return true;
        }

        return false;
    }

    private static Outcome OutcomeAt(FoldStateTagRule rule, FoldStateTagRule.FoldStage stage) =>
        Outcome.Of(rule.Bands.FirstOrDefault(band => band.Stage == stage));
}
