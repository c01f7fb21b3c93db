namespace Sudsbury.Game.Days;

/// <summary>How the active chapter's story reaches the shop: as visits ahead of the queue, and as podcasts between customers.</summary>
public static class StoryVisits
{
    public static OrderSO? FindEligibleStoryVisit(ChapterSO? chapter, SchedulerContext context)
    {
        if (SaveSystem.Data.StoryVisitsToday >= DayPlanner.StoryVisitLimit(context.CurrentDay))
            return null;

        return Untold(chapter, context)
            .Where(order => !order.Story!.IsPodcast && StoryState.Get(order.Story.LastVisitDayFlag) != context.CurrentDay)
            .OrderBy(order => order.PriorityRank)
            .ThenBy(order => order.Story!.Key, StringComparer.Ordinal)
            .FirstOrDefault();
    }

    /// <summary>Completes the podcasts that have been seen, and answers true when the scene is being left for one that has not.</summary>
    public static bool TryPlayStoryPodcast(ChapterSO? chapter, SchedulerContext context)
    {
        foreach (var order in Untold(chapter, context))
        {
            if (order.Story is not { IsPodcast: true, Podcast: { } podcast } story)
                continue;

            if (SaveSystem.HasSeenCinematic(podcast))
            {
                Complete(order, context.CurrentDay);
                continue;
            }

            SaveSystem.Save();
            return TryLeaveFor(podcast, $"Story podcast '{story.Key}'", "seating the next customer instead and retrying later.");
        }

        return false;
    }

    /// <summary>Plays a cinematic and then comes back to the shop, where a new scheduler takes the day up from the save.</summary>
    public static bool TryLeaveFor(CinematicSO cinematic, string description, string fallback)
    {
        if (SceneLoader.Current is not { } loader)
            return false;

        CinematicScenePayload.Pending = cinematic;
        CinematicScenePayload.ReturnSceneName = SceneNames.Gameplay;
        CinematicScenePayload.MarkSeenOnFinish = true;
        if (loader.LoadScene(SceneNames.Cinematic))
            return true;

        Log.Warning($"[Scheduler] {description} was refused by SceneLoader — {fallback}");
        CinematicScenePayload.Clear();
        return false;
    }

    /// <summary>Marks any order completed, unless it is a story visit that still waits for its flag and so stays open.</summary>
    public static void Complete(OrderSO order, int today)
    {
        if (CompleteStoryOrder(order, today))
            SaveSystem.MarkOrderCompleted(order);
    }

    /// <summary>The orders that the chapter cannot end without, for the developer switch that skips all others.</summary>
    public static HashSet<OrderSO> CollectRequiredStoryOrders(ChapterSO? chapter)
    {
        HashSet<OrderSO> required = [];
        if (chapter is not null)
            Require([.. chapter.Orders.Where(chapter.IsMainStoryOrder), .. NeededBy(chapter.CompletionPrerequisites)]);

        return required;

        void Require(IEnumerable<OrderSO> orders)
        {
            foreach (var order in orders.Where(order => !SaveSystem.IsOrderCompleted(order) && required.Add(order)))
                Require(NeededBy(order.Prerequisites));
        }

        static IEnumerable<OrderSO> NeededBy(IEnumerable<OrderPrerequisiteSO> prerequisites) =>
            prerequisites.OfType<OrderCompletedPrerequisite>().Select(prerequisite => prerequisite.RequiredOrder);
    }

    // Lazy on purpose: completing one podcast can make the next one due within the same walk.
    private static IEnumerable<OrderSO> Untold(ChapterSO? chapter, SchedulerContext context) =>
        (chapter?.Orders ?? []).Where(order => order.IsStory && StoryState.Get(order.Story.DoneFlag) == 0 && DayPlanner.IsEligible(order, context));

    /// <summary>Settles a story order that has been served, and answers whether it may now be marked completed.</summary>
    public static bool CompleteStoryOrder(OrderSO order, int today)
    {
        if (!order.IsStory || StoryState.Get(order.Story.DoneFlag) != 0)
            return true;

        var story = order.Story;
        if (!story.IsPodcast)
            SaveSystem.Data.StoryVisitsToday++;

        var isSettled = story.CompletionRequiredFlag == "" || StoryState.Get(story.CompletionRequiredFlag) != 0;
        if (isSettled)
        {
            StoryState.ApplyWithoutSaving(story.CompletionEffects);
            StoryState.SetWithoutSaving(story.DoneFlag, 1);
        }
        else
        {
            StoryState.SetWithoutSaving(story.LastVisitDayFlag, today);
        }

        SaveSystem.Save();
        return isSettled;
    }
}
