namespace Sudsbury.Game.Screens;

/// <summary>The achievements app: every achievement in its order, earned or not, each with a dot while it is new.</summary>
public sealed class AchievementsScreen(AchievementCatalog? catalog, Template<AchievementContentEntry> rowTemplate, ScrollView list)
    : UiComponent
{
    private readonly List<AchievementContentEntry> _entries = [];

    public ScrollView List => list;

    public IReadOnlyList<AchievementContentEntry> Entries => _entries;

    public void Populate()
    {
        foreach (var entry in _entries)
            entry.Hidden().Object.Destroy();

        _entries.Clear();
        if (catalog is null)
            return;

        foreach (var achievement in catalog.Items.Where(item => item is not null).OrderBy(item => item.SortOrder))
        {
            var entry = rowTemplate.Spawn(list.Content);
            entry.Configure(achievement, SaveSystem.IsAchievementCompleted(achievement), list.Viewport);
            _entries.Add(entry);
        }
    }

    protected override void OnEnabled()
    {
        NotificationCenter.BeginSession();
        SaveSystem.AchievementCompleted += HandleAchievementCompleted;
        Populate();

        // At the top at once too, so that the rows a last visit scrolled to are not the ones counted as seen.
        ScrollToTop();
        StartRoutine(ResetScrollToTop());
    }

    protected override void OnDisabled()
    {
        SaveSystem.AchievementCompleted -= HandleAchievementCompleted;
        NotificationCenter.EndSession();
    }

    // Also the announcement of a reset, which has no achievement.
    private void HandleAchievementCompleted(AchievementSO? achievement) => Populate();

    // The new rows have their sizes only once a frame has laid them out.
    public IEnumerator<Wait> ResetScrollToTop()
    {
        yield return Wait.Frame;
        ScrollToTop();
    }

    private void ScrollToTop()
    {
        Layout.RebuildPending();
        list.StopMovement();
        list.Position = 1;
    }
}
