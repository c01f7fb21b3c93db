/*
 * Moves the day along by changing the scheduler's state and then calling the ordinary steps:
 * PlanDay, EndDay, CompleteCurrentOrderAndAdvance or StartNextOrder.
 */
namespace Sudsbury.Game.Days;

// Short cuts for developers, the tour and tests. Nothing in play calls them.
public sealed partial class Scheduler
{
    private const int CheatSatisfactionPercent = 80;

    private bool _forcedOrderPending;

    public void CheatSetDay(int day)
    {
        SaveSystem.Data.CurrentDay = CurrentDayNumber = Math.Max(1, day);
        SaveSystem.Save();
        PlanDay();
    }

    public void CheatEndDay()
    {
        ActiveDayClock.SetCurrentHours(ActiveDayClock.HoursPerDay);
        EndDay();
    }

    public void CheatCompleteCurrentOrder(bool minigameAlreadyDelivered = false)
    {
        if (CurrentOrder is null)
            return;

        // A dialogue-only visit has no laundry, so it adds no completed order and no score.
        _currentOrderSkippedLaundry |= CurrentOrder.Template.Story is { DialogueOnly: true };
        if (!_currentOrderSkippedLaundry && !minigameAlreadyDelivered)
        {
            IncrementCompletedOrdersToday();
            RecordFinalMinigameSatisfaction(CheatSatisfactionPercent);
        }

        CompleteCurrentOrderAndAdvance();
    }

    public void CheatStartSpecificOrder(OrderSO template)
    {
        // With 5 orders queued, the new one makes 6 and the index becomes 4; BeginNextOrder steps
        // it to 5, the new order. The flag skips BringNextOrderForward, which could put a story
        // visit first or drop this order.
        _queue.Add(DayPlanner.MakeOrder(template, PickSomeoneIndoors(template)));
        (_forcedOrderPending, _currentIndex, CurrentOrder) = (true, _queue.Count - 2, null);
        portrait.ExitAndAdvance(StartNextOrder);
    }
}
