namespace Sudsbury.Game.Screens;

/// <summary>The seasonal events, the running ones first, each with its dates and how soon it comes.</summary>
/// <param name="contentRoot">Receives one row an event.</param>
public sealed class EventsScreen(Template<SeasonalEventEntry> entryTemplate, UiRect contentRoot) : Component
{
    private readonly List<SeasonalEventEntry> _spawned = [];

    public IReadOnlyList<SeasonalEventEntry> Rows => _spawned;

    /// <summary>Stands in for the list when there is no event.</summary>
    public SceneObject? EmptyState { get; init; }

    // Dates and balances are as they are at this moment; the list is not kept up to date while it is open.
    public void Rebuild()
    {
        for (var index = _spawned.Count - 1; index >= 0; index--)
            _spawned[index].Object.Destroy();

        _spawned.Clear();
        var events = SeasonalEventService.SortedForDisplay();
        EmptyState?.SetActive(events.Count == 0);
        foreach (var season in events)
        {
            var row = entryTemplate.Spawn(contentRoot);
            row.Configure(season);
            _spawned.Add(row);
        }
    }

    protected override void OnEnabled() => Rebuild();
}
