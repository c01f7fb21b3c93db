namespace Sudsbury.Game.Screens;

/// <summary>The tablet: a home screen of apps, one app at a time in its place, and the way to the next day.</summary>
public sealed partial class TabletPopup(IReadOnlyList<TabletPopup.AppConfig> apps, TabletHeader header, SceneObject homeScreen) : Component
{
    private SubApp? _pendingSubApp;

    /// <summary>Null on the home screen.</summary>
    public SubApp? ActiveSubApp { get; private set; }

    public Button BackButton => header.BackButton;

    public AppConfig? GetConfig(SubApp app) => apps.FirstOrDefault(config => config.App == app);

    public SceneObject? GetSubAppScreen(SubApp app) => GetConfig(app)?.Screen;

    /// <summary>Chooses the app that the tablet next opens on.</summary>
    public void SetPendingSubApp(SubApp app) => _pendingSubApp = app;

    public void ShowSubApp(SubApp app)
    {
        Show(app);
        if (app != SubApp.Shop || !SaveSystem.Data.ShopRevealBadgePending)
            return;

        SaveSystem.Data.ShopRevealBadgePending = false;
        SaveSystem.Save();
        AudioManager.Current?.PlaySfx(Sounds.Unlock);
        NotificationCenter.Clear(NotificationCenter.Keys.ShopNewStock);
    }

    /// <summary>From an app to the home screen, and from there back to the shop floor.</summary>
    public void Back()
    {
        if (ActiveSubApp is null)
        {
            AudioManager.Current?.PlaySfx(Sounds.TabletClose);
            PopupManager.Current?.Close(PopupManager.PopupId.Tablet);
            return;
        }

        ButtonBeats.Finish(TutorialManager.TutorialId.TabletBack);
        Show(null);
        RefreshAppIconVisibility();
        TryShowAppsViewTutorials();
    }

    protected override void OnCreated()
    {
        foreach (var config in apps)
            config.Button.SetAction(config.App == SubApp.NextDay ? HandleNextDay : () => HandleAppClicked(config.App));

        BackButton.SetAction(Back);
        GetSubAppScreen(SubApp.PreviousDayResult)?.Get<ResultsPopup>()?.OnRevealComplete += HandleResultsRevealComplete;
    }

    protected override void OnEnabled()
    {
        Show(null);
        if (_pendingSubApp is { } pending)
            ShowSubApp(pending);

        _pendingSubApp = null;
        if (SaveSystem.Data.ShopRevealBadgePending)
            NotificationCenter.Notify(NotificationCenter.Keys.ShopNewStock);

        RefreshAppIconVisibility();
        if (ActiveSubApp is null)
            TryShowAppsViewTutorials();
    }

    // Left switched on, the app would wake for an instant when the tablet is next opened.
    protected override void OnDisabled() => HideScreens();

    private void HandleAppClicked(SubApp app)
    {
        CompleteAppBeats(app);
        ShowSubApp(app);
    }

    private void HandleNextDay()
    {
        if (!IsActiveDayOver)
            return;

        // A recap that is still waiting for its turn would come up tomorrow, with nothing on it.
        _pendingSubApp = null;
        ButtonBeats.Finish(TutorialManager.TutorialId.NextDay);
        NotificationCenter.Clear(NotificationCenter.Keys.NextDay);
        PopupManager.Current?.CloseAll();
        Scheduler.Current?.AdvanceDay();
    }

    private void Show(SubApp? app)
    {
        HideScreens();
        ActiveSubApp = app;
        var config = app is null ? null : GetConfig(app.Value);
        header.Show(config?.Title);
        homeScreen.SetActive(app is null);
        config?.Screen?.SetActive(true);
    }

    private void HideScreens()
    {
        foreach (var config in apps)
            config.Screen?.SetActive(false);
    }
}
