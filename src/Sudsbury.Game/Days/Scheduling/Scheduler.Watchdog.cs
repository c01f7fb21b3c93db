/*
 * Times how long the day has gone with no order in progress, and past the limit seats the next
 * customer or closes the day. WatchForStall runs each frame; PlanDay resets the timer and the
 * count.
 */
namespace Sudsbury.Game.Days;

// The day goes from callback to callback. Should one never come (an ad that never closes, say), this keeps the shop open.
public sealed partial class Scheduler
{
    private const int MaxStallRecoveriesPerDay = 3;

    private double? _stallSince;
    private int _stallRecoveriesToday;

    public float StallRecoverySeconds { get; init; } = 30;

    /// <summary>
    /// An order in its intro or outro is no stall, however slowly the player reads.
    /// </summary>
    private bool IsStalled =>
        IsDayPlanned && !HasDayEnded && !IsStationActive && !IsSceneLoading && CurrentOrder is null or { CurrentPhase: Order.Phase.Done };

    private void WatchForStall()
    {
        _stallSince = IsStalled ? _stallSince ?? Time.UnscaledElapsed : null;
        // While nothing is stalled the difference is null, and the comparison is false.
        if (Time.UnscaledElapsed - _stallSince >= StallRecoverySeconds)
            RecoverFromStall();
    }

    private void RecoverFromStall()
    {
        _stallSince = null;
        _stallRecoveriesToday++;
        Log.Warning($"[Scheduler] Day {CurrentDayNumber} stalled for {StallRecoverySeconds}s with no order in flight "
            + $"(attempt {_stallRecoveriesToday}, {MaxStallRecoveriesPerDay} re-seats allowed before the day is closed; "
            + $"clock {ActiveDayClock.CurrentHours:0.00}/{ActiveDayClock.HoursPerDay}h) — a continuation was dropped. Recovering.");

        // The count is already raised here, so attempts 1 to 3 seat someone and the fourth closes
        // the day.
        if (ActiveDayClock.IsDayOver || _stallRecoveriesToday > MaxStallRecoveriesPerDay)
            EndDay();
        else
            BeginNextOrder();
    }
}
