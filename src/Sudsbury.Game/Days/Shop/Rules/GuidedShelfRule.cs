namespace Sudsbury.Game.Days;

/// <summary>
/// The purchases that the player is walked through are never left to the unlock order's pace, and lie on the tab where the
/// shop opens. The lint roller comes first of all, at the first day's end, or nobody gets through the second day. Each
/// detergent that a chapter teaches is on the shelf by the time that chapter starts.
/// </summary>
public sealed class GuidedShelfRule : IContentRule
{
    /// <summary>Where <see cref="ShopPopup.DefaultTab"/> opens the shop.</summary>
    public const ShopTab DefaultTab = ShopTab.Upgrades;

    public IEnumerable<ContentFault> Check(GameContent content)
    {
        if (content.All<GuidedPurchasesSO>().FirstOrDefault() is not { } plan)
            yield break;

        var timeline = new ShopTimeline(content);
        ShopItemSO[] guided =
            [plan.LintRoller, plan.Iron, plan.NormalBusinessHours, plan.DirtDetergent, plan.GrassDetergent, plan.GreaseDetergent, plan.BloodDetergent];
        foreach (var item in guided.Distinct())
        {
            if (item.IsOptional)
                yield return content.FaultIn(item, "The shop walks the player to it, so it must not wait its turn. Write isOptional: false.");

            if (item.Tab != DefaultTab)
                yield return content.FaultIn(item, $"The shop walks the player to it, and opens on {DefaultTab}. Put it on that tab.");
        }

        foreach (var prerequisite in plan.LintRoller.Prerequisites.Where(prerequisite => prerequisite is not MinDayPrerequisite { MinDay: <= 1 }))
        {
            yield return content.FaultIn(plan.LintRoller, $"It waits for {prerequisite.GetType().Name}, and it has to be on sale at the "
                + "first day's end, with nothing bought and nothing done. Remove that prerequisite.");
        }

        foreach (var (item, gate) in new[] { (plan.GreaseDetergent, plan.GreaseChapterGate), (plan.BloodDetergent, plan.BloodChapterGate) })
        {
            var taught = timeline.Chapters.ToList().IndexOf(gate);
            if (taught >= 0 && timeline.ChapterOf(item) > taught)
            {
                yield return content.FaultIn(item, $"The shop points at it when {gate.DisplayName} starts, but it is revealed only in "
                    + $"{timeline.NameOf(timeline.ChapterOf(item))}. Let it in with that chapter, or move the guided purchase's gate.");
            }
        }
    }
}
