namespace Sudsbury.Game.Screens;

/// <summary>The podcasts app: every episode the player has heard, in the order of the series, and a way to hear one again.</summary>
public sealed class PodcastsScreen(CinematicsCatalog? catalog, Template<PodcastContentEntry> rowTemplate, ScrollView list) : UiComponent
{
    /// <summary>The scene that a replay comes back to.</summary>
    public const string SudsburySceneName = SceneNames.Gameplay;

    private readonly List<PodcastContentEntry> _entries = [];
    private bool? _wasOrderInProgress;

    public required Label NameLabel { get; init; }

    public Label? TaglineLabel { get; init; }

    public required Button ReplayButton { get; init; }

    /// <summary>Says why there is no replay while a customer's order is under way.</summary>
    public required SceneObject BusyNotice { get; init; }

    /// <summary>Stands in the list while no episode has been heard.</summary>
    public required SceneObject EmptyNotice { get; init; }

    public ScrollView List => list;

    public IReadOnlyList<PodcastContentEntry> Entries => _entries;

    public PodcastContentEntry? SelectedEntry { get; private set; }

    /// <summary>
    /// An order at the station or waiting to be handed back. Leaving the shop now would throw it away with its pay; a
    /// customer who is still talking is only asked again.
    /// </summary>
    public static bool IsOrderInProgress => Scheduler.Current?.CurrentOrder is { CurrentPhase: Order.Phase.InMinigame or Order.Phase.Outro };

    public void Populate()
    {
        foreach (var entry in _entries)
            entry.Hidden().Object.Destroy();

        _entries.Clear();
        SelectedEntry = null;
        foreach (var cinematic in catalog?.Items.Where(SaveSystem.HasSeenCinematic) ?? [])
        {
            var entry = rowTemplate.Spawn(list.Content);
            entry.Configure(cinematic, SelectEntry);
            _entries.Add(entry);
        }

        EmptyNotice.SetActive(_entries.Count == 0);
        if (_entries.Count > 0)
            SelectEntry(_entries[0]);
        else
            UpdateSelectionUI();
    }

    public void SelectEntry(PodcastContentEntry? entry)
    {
        SelectedEntry = entry;
        foreach (var each in _entries)
            each.SetSelected(each == entry);

        UpdateSelectionUI();
    }

    public void UpdateSelectionUI()
    {
        var isBusy = IsOrderInProgress;
        _wasOrderInProgress = isBusy;
        NameLabel.Text = SelectedEntry?.Cinematic?.DisplayName ?? "";
        TaglineLabel?.Text = SelectedEntry?.Cinematic?.Tagline ?? "";
        ReplayButton.Interactable = SelectedEntry is not null && !isBusy;
        BusyNotice.SetActive(SelectedEntry is not null && isBusy);
    }

    public void OnReplayClicked()
    {
        if (SelectedEntry?.Cinematic is not { } cinematic || IsOrderInProgress)
            return;

        CinematicScenePayload.Pending = cinematic;
        CinematicScenePayload.ReturnSceneName = SudsburySceneName;
        CinematicScenePayload.MarkSeenOnFinish = false;
        SceneLoader.Current?.LoadScene(CinematicScenePayload.SceneName);
    }

    protected override void OnEnabled()
    {
        SaveSystem.SeenCinematicsChanged += Populate;
        ReplayButton.SetAction(OnReplayClicked);
        Populate();
        list.StopMovement();
        list.Position = 1;
    }

    protected override void OnDisabled()
    {
        SaveSystem.SeenCinematicsChanged -= Populate;
        ReplayButton.SetAction(null);
    }

    // An order can be handed back while the app is open.
    protected override void OnFrame()
    {
        if (IsOrderInProgress != _wasOrderInProgress)
            UpdateSelectionUI();
    }
}
