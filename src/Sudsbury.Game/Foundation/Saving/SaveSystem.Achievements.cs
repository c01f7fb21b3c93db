namespace Sudsbury.Game.Foundation;

public static partial class SaveSystem
{
    public static bool IsAchievementCompleted(AchievementSO? achievement) =>
        achievement is not null && (CheatUnlockAll || CompletionOf(achievement) is not null);

    /// <summary>In the device's time zone.</summary>
    public static DateTime? GetAchievementCompletionTime(AchievementSO achievement)
    {
        if (CompletionOf(achievement) is not { } entry)
            return null;

        // A damaged file may hold a time that no calendar has.
        var seconds = Math.Clamp(entry.UnixTimestampSeconds, 0, DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeSeconds());
        return TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), App.Host.TimeZone).DateTime;
    }

    public static void MarkAchievementCompleted(AchievementSO achievement)
    {
        if (CompletionOf(achievement) is not null)
            return;

        Data.CompletedAchievements.Add(new AchievementCompletionEntry
        {
            AchievementId = achievement.StableId,
            UnixTimestampSeconds = App.Host.UtcNow.ToUnixTimeSeconds(),
        });
        Save();
        NotificationCenter.Notify(NotificationCenter.Keys.Achievement(achievement));
        AchievementCompleted?.Invoke(achievement);
    }

    public static int GetAchievementProgress(string key) => key == "" ? 0 : Data.AchievementProgress.GetValueOrDefault(key);

    public static void IncrementAchievementProgress(string key, int delta = 1)
    {
        if (key == "")
            return;

        var value = Data.AchievementProgress[key] = GetAchievementProgress(key) + delta;
        Save();
        AchievementProgressChanged?.Invoke(key, value);
    }

    // A loop, as a machine asks at the end of every cycle and a lambda would take the achievement with it each time.
    private static AchievementCompletionEntry? CompletionOf(AchievementSO achievement)
    {
        foreach (var entry in Data.CompletedAchievements)
        {
            if (entry.AchievementId == achievement.StableId)
                return entry;
        }

        return null;
    }
}
