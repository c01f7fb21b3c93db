/*
 * Picks and seats the next customer. StartNextOrder decides whether the day goes on, then
 * BeginNextOrder steps _currentIndex along _queue, lets a story visit in, draws a fallback once
 * the queue runs out, and hands the order to Seat, or closes the day if there is none. Seat makes
 * it CurrentOrder and opens the intro, whose end HandleConversationEnded takes up. PlanDay must
 * have filled the queue and reset the index first.
 */
namespace Sudsbury.Game.Days;

public sealed partial class Scheduler
{
    private const float NoticeableGrassStain = 0.1f;

    /// <summary>
    /// Place in _queue of the order seated last; -1 before the first, so that the increment in
    /// BeginNextOrder lands on 0.
    /// </summary>
    private int _currentIndex = -1;

    /// <summary>What happens between two customers.</summary>
    private void StartNextOrder()
    {
        // A forced order passes even after closing. The podcast is tried before the clock is
        // checked, so it can still play once the hours are used up.
        if (_forcedOrderPending)
            BeginNextOrder();
        else if (SaveSystem.Data.DayEnded || StoryVisits.TryPlayStoryPodcast(ActiveChapter, BuildContext()))
            return;
        else if (ActiveDayClock.IsDayOver)
            EndDay();
        else if (AdsService.Instance is { } ads)
            ads.ShowBeforeOrder(SeatUnlessOvertaken());
        else
            BeginNextOrder();
    }

    // An ad left on the screen looks to the watchdog like a lost step, so it may seat someone or close the day meanwhile.
    private Action SeatUnlessOvertaken()
    {
        // Compared by reference when the ad closes: if another order has been seated since, the
        // callback does nothing.
        var current = CurrentOrder;
        return () =>
        {
            if (!IsDestroyed && CurrentOrder == current && !SaveSystem.Data.DayEnded)
                BeginNextOrder();
        };
    }

    private void BeginNextOrder()
    {
        _currentIndex++;
        var context = BuildContext();
        if (!_forcedOrderPending)
            BringNextOrderForward(context);

        _forcedOrderPending = false;
        if (_currentIndex >= _queue.Count && DrawFallbackOrder(context) is { } fallback)
            _queue.Add(fallback);

        if (_currentIndex < _queue.Count)
            Seat(_queue[_currentIndex], context);
        else
            EndDayEarly();
    }

    /// <summary>Lets a story visit jump the queue, and drops what the day's events have made ineligible.</summary>
    private void BringNextOrderForward(SchedulerContext context)
    {
        // The visit takes the current place and pushes the waiting order back by one, so that
        // order keeps its turn.
        if (StoryVisits.FindEligibleStoryVisit(ActiveChapter, context) is { } visit)
            _queue.Insert(_currentIndex, DayPlanner.MakeOrder(visit, PickSomeoneIndoors(visit)));

        var required = MinigameCheatOverrides.StoryOrdersOnly ? StoryVisits.CollectRequiredStoryOrders(ActiveChapter) : null;
        // RemoveAt slides the next order into the same place, so the index stays put. Orders
        // further back are checked when their own turn comes.
        while (_currentIndex < _queue.Count && !IsWanted(_queue[_currentIndex].Template))
            _queue.RemoveAt(_currentIndex);

        // With StoryOrdersOnly off, required is null, and null != false is true, so eligibility
        // alone decides.
        bool IsWanted(OrderSO order) => DayPlanner.IsEligible(order, context) && (order.IsStory || required?.Contains(order) != false);
    }

    private Order? DrawFallbackOrder(SchedulerContext context) => MinigameCheatOverrides.StoryOrdersOnly
        ? DayPlanner.BuildQueue(StoryVisits.CollectRequiredStoryOrders(ActiveChapter), [], PickSomeoneIndoors, context, []).FirstOrDefault()
        : DayPlanner.CreateRandomFallbackOrder(
            OrderPool, ChapterOrders, PickSomeoneIndoors, context,
            SeasonalEventService.CollectActiveOrders(), SeasonalEventService.OrderWeightMultiplier);

    private CharacterSO? PickSomeoneIndoors(OrderSO order) => _customers.PickCharacterForOrder(order, avoidCharactersOutside: true);

    private void EndDayEarly()
    {
        if (CompletedOrdersToday < DailyMinimum)
        {
            Log.Warning($"[Scheduler] Day {CurrentDayNumber} ended early: only {CompletedOrdersToday}/{DailyMinimum} minimum orders "
                + "completed — add more eligible orders to the pool.");
        }
        else
        {
            Log.Info($"[Scheduler] Day {CurrentDayNumber} ended early: order pool has no eligible orders.");
        }

        EndDay();
    }

    /// <summary>
    /// The order of steps matters: HandleConversationEnded acts on an intro only if CurrentOrder is
    /// in the Intro phase, and ChooseIntro reads the garments that ResolveOrderItems has just set.
    /// </summary>
    private void Seat(Order order, SchedulerContext context)
    {
        var template = order.Template;
        CurrentOrder = order;
        (_currentOrderHoursConsumed, _waitingForOutro, _currentOrderSkippedLaundry) = (0, false, false);
        order.AdvanceTo(Order.Phase.Intro);
        GarmentResolver.ResolveOrderItems(order, content.Orders, content.Traits, context);
        if (order.Character is { } customer)
            SaveSystem.MarkCharacterMet(customer);

        NoteFirstGrassStain(template);
        var intro = ChooseIntro(order, context);
        PlayPendingMorningMusic();

        var isImportant = template.Priority == OrderPriority.Top || ActiveChapter?.IsMainStoryOrder(template) == true;
        portrait.StartDialogue(
            intro,
            order.Character,
            requireFinalAcknowledge: BringsNoLaundry(template),
            isImportant ? ConversationDisplay.PaperStyle.Important : ConversationDisplay.PaperStyle.Normal,
            isImportant ? null : SeasonalEventService.OrderPaperOverride(template));
    }

    /// <summary>
    /// The order's own intro wins, then one rolled from the customer; only without either does the
    /// table choose by garments, context and day.
    /// </summary>
    private DialogueSO? ChooseIntro(Order order, SchedulerContext context) =>
        (order.Template.IntroDialogue ?? order.Character?.RollCustomIntroDialogue()) is { } authored
            ? content.IntroTable.ApplyExplicitInstructions(authored, order.ResolvedItems, context)
            : content.IntroTable.FindEligibleDialogue(order.Character, order.ResolvedItems, context, CurrentDayNumber);

    /// <summary>
    /// Reads the levels written in the template, not the rolled ones: 0.1 counts, while 0.05 or a
    /// level left to chance (-1) does not.
    /// </summary>
    private static void NoteFirstGrassStain(OrderSO template)
    {
        var stains = template.Items.SelectMany(item => item.OverrideStains);
        if (SaveSystem.Data.HasSeenGrassStainOrder || !stains.Any(stain => stain is { Kind: ClothCondition.StainType.Grass, Level: >= NoticeableGrassStain }))
            return;

        SaveSystem.Data.HasSeenGrassStainOrder = true;
        SaveSystem.Save();
    }
}
