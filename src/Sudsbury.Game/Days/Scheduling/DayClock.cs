namespace Sudsbury.Game.Days;

/// <summary>The shop's opening hours, and how far through them the day is.</summary>
public sealed record DayClock
{
    /// <summary>The clock on the wall moves on by quarters of an hour.</summary>
    public const int SnapMinutes = 15;

    /// <summary>Seconds of work at the station for one hour on the clock.</summary>
    [AtLeast(1)]
    public float SecondsPerHour { get; init; } = 30;

    [Within(1, 24)]
    public float HoursPerDay { get; init; } = 8;

    [Within(0, 23)]
    public int StartHour24 { get; init; } = 9;

    public float CurrentHours { get; private set; }

    public bool IsDayOver => CurrentHours >= HoursPerDay;

    /// <summary>Minutes since opening, to the nearest quarter of an hour but never past closing time.</summary>
    public int SnappedMinutes => Math.Min((int)(CurrentHours * 60 / SnapMinutes + 0.5f) * SnapMinutes, (int)(HoursPerDay * 60));

    public void Reset() => CurrentHours = 0;

    public void SetCurrentHours(float hours) => CurrentHours = Math.Clamp(hours, 0, HoursPerDay);

    public void Tick(float seconds)
    {
        if (SecondsPerHour > 0)
            SetCurrentHours(CurrentHours + seconds / SecondsPerHour);
    }

    public string FormatTimeString() => Format((int)(CurrentHours * 60));

    public string FormatTimeStringSnapped() => Format(SnappedMinutes);

    /// <summary>The time of day, so many minutes after opening.</summary>
    public string Format(int minutesOpen)
    {
        var hour24 = (StartHour24 + minutesOpen / 60) % 24;
        return $"{(hour24 + 11) % 12 + 1}:{minutesOpen % 60:D2} {(hour24 < 12 ? "AM" : "PM")}";
    }
}
