namespace Sudsbury.Game.Days;

public sealed partial class Scheduler
{
    private IReadOnlyList<OrderSO> ChapterOrders => ActiveChapter?.Orders ?? [];

    private void PlanDay()
    {
        (_stallSince, _stallRecoveriesToday, CompletedOrdersToday, _forcedOrderPending) = (null, 0, 0, false);
        if (SaveSystem.Data.StoryVisitsDay != CurrentDayNumber)
            (SaveSystem.Data.StoryVisitsDay, SaveSystem.Data.StoryVisitsToday) = (CurrentDayNumber, 0);

        ActiveDayClock = content.OpeningHours.SelectActiveClock();
        HUDManager.Current?.ClearDayRevenue();
        AchievementSystem.EvaluateTriggers();

        _queue.Clear();
        _queue.AddRange(DayPlanner.BuildQueue(
            OrderPool, ChapterOrders, order => _customers.PickCharacterForOrder(order, avoidCharactersOutside: false), BuildContext(),
            SeasonalEventService.CollectActiveOrders(), SeasonalEventService.OrderWeightMultiplier));
        _currentIndex = -1;

        _clockDay = CurrentDayNumber;
        RestoreDayState();
        NoteClockInSave();
        StartNextOrder();
    }

    /// <summary>Takes up a day that was left half played. The order that was at the station is not resumed.</summary>
    private void RestoreDayState()
    {
        var save = SaveSystem.Data;
        var savedHours = save.ClockDay == CurrentDayNumber ? save.ClockSecondsElapsed : 0;
        if (save.CurrentDayOrders.Count > 0 || savedHours > 0)
        {
            CompletedOrdersToday = save.CurrentDayOrders.Count;
            HUDManager.Current?.RebuildFromDayOrders(save.CurrentDayOrders);
            ActiveDayClock.SetCurrentHours(savedHours);
            CompleteInterruptedVisit(save.CurrentDayOrders.LastOrDefault()?.OrderId);
        }

        if (save.DayEnded)
        {
            ActiveDayClock.SetCurrentHours(ActiveDayClock.HoursPerDay);
            OfferNextDay(showResults: save.LastCompletedRecapDay < CurrentDayNumber);
        }
        else if (ActiveDayClock.IsDayOver && CompletedOrdersToday == 0)
        {
            Log.Warning($"[Scheduler] Day {CurrentDayNumber} restored a closed clock ({savedHours}h, stamped day {save.ClockDay}) "
                + "with no orders completed and DayEnded unset — discarding it and starting the day.");
            ActiveDayClock.Reset();
        }
    }

    // A customer pays before saying goodbye. If the game ended in between, a one-off order would come back and pay again.
    private void CompleteInterruptedVisit(string? paidOrderId)
    {
        var order = content.All<OrderSO>().FirstOrDefault(candidate => candidate.StableId == paidOrderId);
        if (order is null || order.IsStory && StoryState.Get(order.Story.LastVisitDayFlag) == CurrentDayNumber)
            return;

        if (!SaveSystem.IsOrderCompleted(order))
            StoryVisits.Complete(order, CurrentDayNumber);
    }
}
