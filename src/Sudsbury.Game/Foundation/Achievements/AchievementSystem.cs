namespace Sudsbury.Game.Foundation;

/// <summary>Awards each achievement as soon as its conditions hold, and announces it with a toast.</summary>
public static class AchievementSystem
{
    private const float ToastSeconds = 3;

    private static readonly Queue<AchievementSO> s_pendingToasts = [];
    private static AchievementCatalog? s_catalog;

    static AchievementSystem() => StaticState.OnReset(() =>
    {
        s_catalog = null;
        s_pendingToasts.Clear();
    });

    public static IReadOnlyList<AchievementSO> Achievements => s_catalog?.Items ?? [];

    public static void EnsureLoaded(AchievementCatalog catalog)
    {
        if (s_catalog is null)
        {
            SaveSystem.ActiveChapterChanged += EvaluateTriggers;
            SaveSystem.AchievementProgressChanged += OnProgressChanged;
            SaveSystem.AchievementCompleted += ShowAchievementToast;
            SaveSystem.EncounteredStickersChanged += EvaluateTriggers;
            SaveSystem.OwnershipChanged += EvaluateTriggers;
            SaveSystem.MetCharactersChanged += EvaluateTriggers;
            SaveSystem.CustomerProgressChanged += _ => EvaluateTriggers();
            SaveSystem.CompletedOrdersChanged += EvaluateTriggers;
        }

        s_catalog = catalog;
        EvaluateTriggers();
    }

    public static void EvaluateTriggers()
    {
        if (s_catalog is null)
            return;

        var context = SaveSystem.BuildChapterContext();
        foreach (var achievement in s_catalog.Items)
        {
            if (!SaveSystem.IsAchievementCompleted(achievement) && AllTriggersSatisfied(achievement, context))
                SaveSystem.MarkAchievementCompleted(achievement);
        }
    }

    public static bool AllTriggersSatisfied(AchievementSO achievement, SchedulerContext context) =>
        achievement.Trigger.AllSatisfied(context);

    /// <summary>Shows the toasts that were earned while there was nothing to show them.</summary>
    public static void DrainPendingToasts()
    {
        while (ToastService.HasInstance && s_pendingToasts.TryDequeue(out var achievement))
            DisplayToast(achievement);
    }

    /// <summary>Any counter may be one that a trigger counts, so every change is a reason to look again.</summary>
    public static void OnProgressChanged(string key, int newValue) => EvaluateTriggers();

    /// <summary>Shows the toast now, or when the next toast service is made; those earned before it go first.</summary>
    public static void ShowAchievementToast(AchievementSO? achievement)
    {
        if (achievement is null)
            return;

        s_pendingToasts.Enqueue(achievement);
        DrainPendingToasts();
    }

    public static void DisplayToast(AchievementSO achievement) =>
        ToastService.Current?.Show(new ToastPayload(
            achievement.Icon, achievement.DisplayName, achievement.Description, ToastSeconds, SoundKey: Sounds.Achievement));
}
