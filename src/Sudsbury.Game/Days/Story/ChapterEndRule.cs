namespace Sudsbury.Game.Days;

/// <summary>
/// Every chapter can be finished whatever the player chose on the way: its closing visit sets the completion flag without
/// conditions, and it waits only for visits that are sure to come, each of which waits only for what is sure to happen.
/// A visit is sure to come when its story conditions test only that other sure visits are done (or, for one that stays
/// open, settled), its other prerequisites are days, purchases of tools that the chapter has, loyalty or counters, and its
/// tools are on sale by then. A chapter without a completion flag ends when all its orders are done, so then every one of
/// them has to be sure.
/// </summary>
public sealed class ChapterEndRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var timeline = new ShopTimeline(content);
        foreach (var (index, chapter) in timeline.Chapters.Index())
        {
            var sure = SureVisits(chapter, index, timeline);
            if (chapter.StoryCompletionFlag == "")
            {
                foreach (var order in chapter.Orders.Where(order => !sure.Contains(order)))
                    yield return content.FaultIn(chapter, $"It ends when all its orders are done, and {order.Name} {WhyUnsure(order, sure, index, timeline)}.");

                continue;
            }

            var closers = chapter.Orders.Where(order => order.Story?.CompletionEffects.Any(IsEnding(chapter)) ?? false).ToList();
            if (closers.Count == 0)
            {
                yield return content.FaultIn(chapter, $"Nothing in it sets {chapter.StoryCompletionFlag}, so it never ends. "
                    + $"Give its closing visit completionEffects: {chapter.StoryCompletionFlag}.");
            }
            else if (!closers.Any(sure.Contains))
            {
                yield return content.FaultIn(chapter, $"Its closing visit {closers[0].Name} {WhyUnsure(closers[0], sure, index, timeline)}, "
                    + "so after some choices the chapter never ends. Let every visit it waits for come whatever was chosen.");
            }
        }
    }

    private static Func<StoryEffect, bool> IsEnding(ChapterSO chapter) => effect => effect.Key == chapter.StoryCompletionFlag && effect.Value != 0;

    /// <summary>The chapter's visits that come whatever the player does, found by growing the set until it stops growing.</summary>
    private static HashSet<OrderSO> SureVisits(ChapterSO chapter, int index, ShopTimeline timeline)
    {
        HashSet<OrderSO> sure = [];
        while (chapter.Orders.FirstOrDefault(order => !sure.Contains(order) && Blocker(order, sure, index, timeline) is null) is { } next)
            sure.Add(next);

        return sure;
    }

    private static string WhyUnsure(OrderSO order, HashSet<OrderSO> sure, int index, ShopTimeline timeline) =>
        Blocker(order, sure, index, timeline) ?? "may never come";

    /// <summary>Why the visit might never come, or null when it is sure to, given the visits already known to be sure.</summary>
    private static string? Blocker(OrderSO order, HashSet<OrderSO> sure, int index, ShopTimeline timeline)
    {
        // A visit that stays open comes back until its flag is set, so that flag is as sure as the visit.
        var sureKeys = sure.Where(visit => visit.IsStory)
            .SelectMany(visit => new[] { visit.Story!.DoneFlag, visit.Story.CompletionRequiredFlag })
            .Where(key => key != "")
            .ToHashSet();
        if (order.Story?.Conditions.FirstOrDefault(condition => !condition.HoldsFor(1) || !sureKeys.Contains(condition.Key)) is { } chosen)
            return $"comes only when {chosen.Key} is {Describe(chosen)}, which not every choice leads to";

        foreach (var prerequisite in order.Prerequisites)
        {
            switch (prerequisite)
            {
                case OrderCompletedPrerequisite { RequiredOrder: var before } when !sure.Contains(before) && timeline.ChapterOfOrder(before) == index:
                    return $"waits for {before.Name}, which may never come";
                case ChapterCompletedPrerequisite or OrderCompletedPrerequisite or MinDayPrerequisite or CharacterLoyaltyPrerequisite
                    or CounterMetPrerequisite:
                    continue;
                case ShopItemOwnedPrerequisite { Item: var item } when timeline.ChapterOf(item) > index:
                    return $"waits for {item.Name}, which the shop does not offer until {timeline.NameOf(timeline.ChapterOf(item))}";
                case ShopItemOwnedPrerequisite or MinShopItemsOwnedPrerequisite:
                    continue;
                default:
                    return $"waits for {prerequisite.GetType().Name}, which may never hold";
            }
        }

        if (order.RequiredTools.FirstOrDefault(tool => timeline.IsSold(tool) && timeline.ChapterOfTool(tool) > index) is var late && late != ToolType.None)
            return $"needs the {late}, which the shop does not offer until {timeline.NameOf(timeline.ChapterOfTool(late))}";

        return null;
    }

    private static string Describe(StoryCondition condition) => condition.Comparison switch
    {
        StoryComparison.NotEqual => $"not {condition.Value}",
        StoryComparison.GreaterOrEqual => $"{condition.Value} or more",
        StoryComparison.Less => $"below {condition.Value}",
        _ => $"{condition.Value}",
    };
}
