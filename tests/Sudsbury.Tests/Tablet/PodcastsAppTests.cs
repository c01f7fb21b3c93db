/*
 * Checks what the podcasts app lists, which episode it selects and when a replay may start. Open
 * builds a run with the given episodes heard and goes straight to the app; the station test needs
 * customers, so it opens the shop itself. A replay is handed to the cinematic scene through the
 * static CinematicScenePayload, whose Pending shows whether one was asked for.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class PodcastsAppTests : IDisposable
{
    private GameRun? _run;

    private static IReadOnlyList<CinematicSO> Episodes => GameContent.Shipped.Cinematics.Items;

    private GameRun Run => _run!;

    private TabletUser User { get; set; } = null!;

    private PodcastsScreen App => User.Podcasts;

    public void Dispose()
    {
        // The run is made inside each test, so it is still null if a test fails before getting
        // that far.
        _run?.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void With_nothing_heard_there_is_nothing_to_choose_or_replay()
    {
        Open(heard: []);

        Assert.Empty(App.Entries);
        Assert.Equal(("", false, true), (App.NameLabel.Text, App.ReplayButton.Interactable, App.EmptyNotice.IsActive));
        // Tried twice over: the click shows that the button lets nothing through, and the direct
        // call that the handler itself refuses with nothing selected.
        Run.Click(App.ReplayButton.ScreenCenter);
        App.OnReplayClicked();
        Assert.Null(CinematicScenePayload.Pending);
    }

    [Fact]
    public void Every_episode_heard_is_listed_in_the_series_order_and_the_chosen_one_is_named()
    {
        // Marked in reverse, so a list in the order of hearing would not match the series order.
        Open(heard: [.. Episodes.Reverse()]);
        Assert.Contains(GameContent.Shipped.Chapters.Items[0].IntroCinematic, App.Entries.Select(entry => entry.Cinematic));
        Assert.Equal(Episodes, App.Entries.Select(entry => entry.Cinematic));
        Assert.Equal((App.Entries[0], Episodes[0].DisplayName, true), (App.SelectedEntry, App.NameLabel.Text, App.ReplayButton.IsUsable));

        User.Choose(Episodes[^1]);
        Assert.Equal(Episodes[^1].DisplayName, App.NameLabel.Text);
        // Compares a row of booleans, true only at the chosen episode, so a second lit frame fails
        // as surely as a missing one.
        Assert.Equal(
            App.Entries.Select(entry => entry.Cinematic == Episodes[^1]),
            App.Entries.Select(entry => entry.SelectedFrame!.IsActive));
    }

    [Fact]
    public void An_episode_heard_while_the_app_is_open_joins_the_list_which_starts_again_at_the_top()
    {
        Open(heard: [Episodes[^1]]);
        User.Choose(Episodes[^1]);

        // The last episode is the one selected when an earlier one joins, so the selection has to
        // move to the new first entry rather than stay with its episode.
        SaveSystem.MarkCinematicSeen(Episodes[0]);
        Run.Step();

        Assert.Equal([Episodes[0], Episodes[^1]], App.Entries.Select(entry => entry.Cinematic));
        Assert.Equal((App.Entries[0], Episodes[0].DisplayName), (App.SelectedEntry, App.NameLabel.Text));
    }

    [Fact]
    public void A_replay_plays_the_chosen_episode_and_comes_back_to_the_shop_marking_nothing()
    {
        Open(heard: [Episodes[^1]]);
        // Copied with ToList, as the live list would otherwise be compared with itself at the end.
        var seen = SaveSystem.Data.SeenCinematicIds.ToList();

        User.Replay();
        // Read before the scene changes, while the payload is still waiting to be played.
        Assert.Equal((Episodes[^1], SceneNames.Gameplay, false), (CinematicScenePayload.Pending, CinematicScenePayload.ReturnSceneName, CinematicScenePayload.MarkSeenOnFinish));

        Run.RunUntilScene(SceneNames.Cinematic);
        Run.RunFor(0.5f);
        Run.Click(Run.Find<CinematicController>().SkipButton.ScreenCenter);
        Run.RunUntilScene(SceneNames.Gameplay);
        Assert.Equal(seen, SaveSystem.Data.SeenCinematicIds);
    }

    /// <summary>Leaving the shop for the studio would throw away the order at the station, and its pay.</summary>
    [Fact]
    public void There_is_no_replay_while_an_order_is_at_the_station()
    {
        _run = GameRun.OpenShop(() =>
        {
            SaveSystem.Data.DisableTutorials = true;
            Episodes.ToList().ForEach(SaveSystem.MarkCinematicSeen);
        });
        User = new TabletUser(new Hand(Run));
        var scheduler = Run.Find<Scheduler>();
        // In the intro phase the customer is there but the order is not yet accepted, and a replay
        // is still allowed. Accepting it is what makes the difference below.
        Run.RunUntil(() => scheduler.CurrentOrder is { CurrentPhase: Order.Phase.Intro }, limitSeconds: 60);
        PopupManager.Current!.OpenTablet(SubApp.Podcasts);
        Run.RunFor(0.3f);
        Assert.True(App.ReplayButton.IsUsable);

        // The tablet is closed so that the customer's bubble can be answered.
        PopupManager.Current.CloseAll();
        AcceptTheOrder(scheduler);
        PopupManager.Current.OpenTablet(SubApp.Podcasts);
        Run.RunFor(0.3f);

        Assert.Equal((false, true), (App.ReplayButton.Interactable, App.BusyNotice.IsActive));
        Run.Click(App.ReplayButton.ScreenCenter);
        App.OnReplayClicked();
        Run.RunFor(0.5f);
        Assert.Equal((SceneNames.Gameplay, null), (Run.SceneName, CinematicScenePayload.Pending));

        scheduler.CheatCompleteCurrentOrder();
        // The app stays open throughout, so the button has to come back by itself when the order
        // ends.
        Run.RunUntil(() => App.ReplayButton.Interactable);
        Assert.False(App.BusyNotice.IsActive);
    }

    private void AcceptTheOrder(Scheduler scheduler)
    {
        var yes = Run.Find<ConversationDisplay>().Bubble.YesButton;
        // Ends when the order leaves its intro, or when there is no current order at all. The
        // frame limit turns a stuck conversation into a failure instead of an endless loop.
        for (var frames = 0; scheduler.CurrentOrder is { CurrentPhase: Order.Phase.Intro }; frames++)
        {
            Assert.True(frames < 3600, "The customer's intro never ended.");
            // Yes cannot be reached at every moment of the conversation, so it is tried frame by
            // frame and pressed only when it can be.
            if (yes.IsReachable)
                Run.Click(yes.ScreenCenter);

            Run.Step();
        }
    }

    // No customers, who would come in and put the replay out of reach.
    private void Open(CinematicSO[] heard)
    {
        _run = new GameRun(SceneNames.Gameplay, () =>
        {
            SaveSystem.Data.DisableTutorials = true;
            heard.ToList().ForEach(SaveSystem.MarkCinematicSeen);
        });
        User = new TabletUser(new Hand(Run));
        PopupManager.Current!.OpenTablet(SubApp.Podcasts);
        Run.RunFor(0.3f);
    }
}
