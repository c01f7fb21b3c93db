namespace Sudsbury.Game.Screens;

/// <summary>The day and the time, to the quarter hour.</summary>
public sealed class HUDCalendarWidget(Label label) : Component
{
    private (int Day, int Minutes)? _shown;

    public string Format { get; init; } = "Day {0} - {1}";

    protected override void OnLateFrame()
    {
        if (Scheduler.Current is not { } scheduler || _shown == (scheduler.CurrentDayNumber, scheduler.ActiveDayClock.SnappedMinutes))
            return;

        _shown = (scheduler.CurrentDayNumber, scheduler.ActiveDayClock.SnappedMinutes);
        label.Text = string.Format(Format, scheduler.CurrentDayNumber, scheduler.CurrentTimeDisplaySnapped);
    }
}
