namespace Sudsbury.Game.Screens;

/// <summary>The day and the time, to the quarter hour.</summary>
public sealed class HUDCalendarWidget(Label label) : Component
{
    // Every reading of the day, written out as the day begins: the clock moves on in the middle of play, and a text made
    // then would be garbage made in play.
    private readonly Dictionary<int, string> _readings = [];
    private (int Day, int Opening)? _readingsOf;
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
        if (_readingsOf != (scheduler.CurrentDayNumber, clock.StartHour24))
            WriteReadings(scheduler.CurrentDayNumber, clock);

        label.Text = _readings.TryGetValue(clock.SnappedMinutes, out var reading)
            ? reading
            : string.Format(Format, scheduler.CurrentDayNumber, scheduler.CurrentTimeDisplaySnapped);
    }

    private void WriteReadings(int day, DayClock clock)
    {
        _readingsOf = (day, clock.StartHour24);
        _readings.Clear();
        for (var minutes = 0; minutes <= clock.HoursPerDay * 60; minutes += DayClock.SnapMinutes)
            _readings[minutes] = string.Format(Format, day, clock.Format(minutes));
    }
}
