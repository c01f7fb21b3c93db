namespace Sudsbury.Game.Screens;

/// <summary>The day and the time, to the quarter hour.</summary>
public sealed class HUDCalendarWidget(Label label) : Component
{
    private (int Day, int Opening, int Minutes)? _shown;

    public string Format { get; init; } = "Day {0} - {1}";

    protected override void OnLateFrame()
    {
        // The opening hour counts too: the day's own hours replace the first day's as it is planned, with no minute gone.
        if (DayTransitionOverlay.IsClosing
            || Scheduler.Current is not { ActiveDayClock: var clock } scheduler
            || _shown == (scheduler.CurrentDayNumber, clock.StartHour24, clock.SnappedMinutes))
            return;

        _shown = (scheduler.CurrentDayNumber, clock.StartHour24, clock.SnappedMinutes);
        label.Text = string.Format(Format, scheduler.CurrentDayNumber, scheduler.CurrentTimeDisplaySnapped);
    }
}
