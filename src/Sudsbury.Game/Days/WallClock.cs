namespace Sudsbury.Game.Days;

/// <summary>Turns the hands of the shop's clock, which are drawn pointing at twelve.</summary>
public sealed class WallClock(Transform hourHand, Transform minuteHand) : Component
{
    protected override void OnLateFrame()
    {
        // The hands turn to the morning behind the curtains, not while they close on the evening.
        if (DayTransitionOverlay.IsClosing || Scheduler.Current?.ActiveDayClock is not { } clock)
            return;

        var hours = clock.StartHour24 + clock.CurrentHours;
        hourHand.LocalRotation = -30 * hours;
        minuteHand.LocalRotation = -360 * (hours % 1);
    }
}
