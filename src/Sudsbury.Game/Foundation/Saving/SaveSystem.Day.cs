/*
 * Keeps the state of the day in progress: whether it has ended, the last recap, the completed
 * orders and the clock. The two setters skip the write when the value is unchanged, while the
 * other operations save on each call.
 */
namespace Sudsbury.Game.Foundation;

public static partial class SaveSystem
{
    /// <summary>The day as the player counts it: never below 1.</summary>
    public static int CurrentDayNumber => Math.Max(1, Data.CurrentDay);

    public static string CurrentDayLabel => $"Day {CurrentDayNumber}";

    /// <summary>
    /// False only on day 0 or below with no active chapter.
    /// </summary>
    public static bool HasProgress => Data.CurrentDay > 0 || Data.ActiveChapterId != "";

    public static void SetDayEnded(bool value)
    {
        if (Data.DayEnded == value)
            return;

        Data.DayEnded = value;
        Save();
    }

    public static void SetLastCompletedRecapDay(int day)
    {
        if (Data.LastCompletedRecapDay == day)
            return;

        Data.LastCompletedRecapDay = day;
        Save();
    }

    public static void RecordCompletedOrderDay(CompletedOrderRecord record)
    {
        Data.CurrentDayOrders.Add(record);
        Save();
    }

    public static void ClearDayOrders()
    {
        Data.CurrentDayOrders.Clear();
        // Its save also writes the emptied order list, so both resets reach the file in one write.
        PersistClockSeconds(0, 0);
    }

    public static void PersistClockSeconds(float hours, int day)
    {
        (Data.ClockSecondsElapsed, Data.ClockDay) = (hours, day);
        Save();
    }
}
