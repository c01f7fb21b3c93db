/*
 * Finds rules that can cost the player something in a chapter before the shop first offers the
 * tool they depend on. For each rule in a chapter's set, Check asks Punishes whether it can take
 * anything off and ToolFor which tool changes what it grades. ShopTimeline then gives the chapter
 * index of that tool, to compare with the current one.
 */
namespace Sudsbury.Game.Days;

/// <summary>A chapter's scoring never takes anything off for a soil that the player has no tool for yet.</summary>
public sealed class ChapterRuleSetRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var timeline = new ShopTimeline(content);
        foreach (var (index, chapter) in timeline.Chapters.Index())
        {
            foreach (var rule in chapter.RuleSet?.Rules ?? [])
            {
                // The chapter that first offers the tool already counts as having it: with the
                // tool at index 2, a rule at index 1 is reported and one at index 2 passes. A rule
                // with no tool, or whose tool is not sold, is skipped.
                if (!Punishes(rule) || ToolFor(rule) is not { } tool || !timeline.IsSold(tool) || timeline.ChapterOfTool(tool) <= index)
                    continue;

                yield return content.FaultIn(rule, $"It takes satisfaction or money off in {chapter.DisplayName}, and what it grades "
                    + $"needs the {tool}, which the shop first offers in {timeline.NameOf(timeline.ChapterOfTool(tool))}. "
                    + "Make it a reward only, or leave it out of that chapter's rule set.");
            }
        }
    }

    /// <summary>
    /// A rule type without an arm here counts as harmless, so a new type that can penalise needs
    /// one here and in ToolFor. One penalising band is enough to condemn a banded rule.
    /// </summary>
    private static bool Punishes(TagRuleSO rule) => rule switch
    {
        ClothConditionBandsTagRule banded => banded.Bands.Any(IsPenalty),
        FoldStateTagRule banded => banded.Bands.Any(IsPenalty),
        ActionTagRule action => action.SatisfactionDelta < 0 || action.BonusReward < 0,
        _ => false,
    };

    private static bool IsPenalty(RuleBand band) => band.SatisfactionDelta < 0 || band.BonusReward < 0;

    /// <summary>The tool without which the player cannot change what the rule grades.</summary>
    public static ToolType? ToolFor(TagRuleSO rule) => rule switch
    {
        ClothConditionBandsTagRule banded => banded.SelectedField switch
        {
            ClothConditionBandsTagRule.Field.Wrinkle => ToolType.Iron,
            ClothConditionBandsTagRule.Field.LintCount => ToolType.LintRoller,
            ClothConditionBandsTagRule.Field.DirtinessGrass => ToolType.DetergentGrass,
            ClothConditionBandsTagRule.Field.DirtinessGrease => ToolType.DetergentGrease,
            ClothConditionBandsTagRule.Field.DirtinessBlood => ToolType.DetergentBlood,
            ClothConditionBandsTagRule.Field.Damage => ToolType.ThreadNeedle,
            _ => null,
        },
        FoldStateTagRule => ToolType.Ruler,
        ActionTagRule action => action.ActionTag switch
        {
            GarmentTags.DetergentUsed => ToolType.DetergentDirt,
            GarmentTags.DryerSheetUsed => ToolType.DryerSheet,
            GarmentTags.DryerHighHeat => ToolType.DryerMedium,
            GarmentTags.ChemicalSprayUsed => ToolType.ChemicalSpray,
            _ => null,
        },
        _ => null,
    };
}
