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
        }

        SeeOffInterruptedVisit(save.CurrentDayOrders.LastOrDefault()?.OrderId);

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

    // A customer pays before saying goodbye. If the game ended in between, the goodbye is said now: else a one-off order would
    // come back and pay again, and the visit would be lost to the customer's loyalty and the count of orders done.
    private void SeeOffInterruptedVisit(string? paidOrderId)
    {
        var handedBack = SaveSystem.Data.HandedBackOrder;
        if (handedBack.OrderId == "")
        {
            CompleteInterruptedVisit(paidOrderId);
            return;
        }

        // Unless its pay reached the save, the order was never finished, and it may come again.
        using var oneWrite = SaveSystem.Batch();
        SaveSystem.Data.HandedBackOrder = new();
        if (handedBack.OrderId == paidOrderId && FindById<OrderSO>(handedBack.OrderId) is { } order)
            BookVisit(order, FindById<CharacterSO>(handedBack.CharacterId), handedBack.SatisfactionPercent, withLaundry: true);

        SaveSystem.Save();
    }

    private T? FindById<T>(string id)
        where T : IdentifiedAsset => content.All<T>().FirstOrDefault(asset => asset.StableId == id);

    // With nothing handed back, the last order paid has had its goodbye, unless the save was written before handed-back orders
    // were noted: then all it tells is what was paid, and that order is completed here, though its visit can no longer be counted.
    private void CompleteInterruptedVisit(string? paidOrderId)
    {
        var order = FindById<OrderSO>(paidOrderId ?? "");
        if (order is null || order.IsStory && StoryState.Get(order.Story.LastVisitDayFlag) == CurrentDayNumber)
            return;

        if (!SaveSystem.IsOrderCompleted(order))
            StoryVisits.Complete(order, CurrentDayNumber);
    }
}
