/*
 * Stages the podcast screen with no episodes heard, with all of them heard and while an order is
 * under way, then plays one episode through to the first customer. What has been heard is written
 * to the save while the run is being prepared, before the tablet is opened. OpenPodcasts does this
 * for the two quiet stops; DuringAnOrder needs customers and so sets up its own run.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class PodcastStops : TourArea
{
    private static IReadOnlyList<CinematicSO> Episodes => GameContent.Shipped.Cinematics.Items;

    public void NoneHeard()
    {
        using var run = OpenPodcasts(out _, heard: 0);
        Snap();
    }

    public void AllHeard()
    {
        using var run = OpenPodcasts(out var user, Episodes.Count);
        Snap();
        user.Choose(Episodes[^1]);
        Snap("last-chosen");
    }

    /// <summary>An order is at the station, so a replay would cost it.</summary>
    public void DuringAnOrder()
    {
        using var run = new GameRun(SceneNames.Gameplay, () => MarkHeard(Episodes.Count), withCustomers: true);
        var yes = run.Find<ConversationDisplay>().Bubble.YesButton;
        // Accepts whenever the yes button can be reached, until an order is in progress. The
        // tablet must not be opened earlier, or the screen would be snapped without the order that
        // this stop is about.
        run.RunUntil(() =>
        {
            if (yes.IsReachable)
                run.Click(yes.ScreenCenter);

            return PodcastsScreen.IsOrderInProgress;
        }, limitSeconds: 60);
        PopupManager.Current!.OpenTablet(SubApp.Podcasts);
        run.RunFor(0.5f);
        Snap();
    }

    public void Episode()
    {
        var episode = GameContent.Shipped.Chapters.Items[0].IntroCinematic!;
        // The cinematic scene is told what to play through these static fields, so they are filled
        // in the preparation step rather than after the run has begun.
        using var run = new GameRun(SceneNames.Cinematic, () =>
        {
            CinematicScenePayload.Pending = episode;
            CinematicScenePayload.ReturnSceneName = SceneNames.Gameplay;
            CinematicScenePayload.MarkSeenOnFinish = true;
        });
        var (studio, conversation) = (run.Find<CinematicController>(), run.Find<ConversationDisplay>());
        run.RunUntil(() => conversation.Portrait!.IsVisible);
        Snap("card");

        // The first beat in each pose, and the first with a picture.
        HashSet<(CharacterTone, bool)> shown = [];
        foreach (var beat in episode.Beats.Where(beat => beat.IsAvailable))
        {
            run.RunUntil(() => studio.NextButton.IsReachable);
            // Add returns false for a pairing already seen, so a repeat is not snapped. The number
            // is the count after adding, which keeps the names consecutive: beat-1, beat-2 and so
            // on, whatever the beat's own position.
            if (shown.Add((beat.Tone, studio.PipRoot.Object.IsActive)))
                Snap($"beat-{shown.Count}");

            // Clicked for repeated poses as well, since the episode has to advance once for each
            // available beat before the wait for the next scene can end.
            run.Click(studio.NextButton.ScreenCenter);
        }

        run.RunUntilScene(SceneNames.Gameplay);
        var answer = run.Find<ConversationDisplay>().Bubble.YesButton;
        run.RunUntil(() => answer.IsReachable);
        Snap("first-customer");
    }

    // No customers, who would come in and put the replay out of reach.
    private static GameRun OpenPodcasts(out TabletUser user, int heard)
    {
        var run = new GameRun(SceneNames.Gameplay, () =>
        {
            (SaveSystem.Data.CurrentDay, SaveSystem.Data.DisableTutorials) = (9, true);
            SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>("LintRoller"));
            MarkHeard(heard);
        });
        user = new TabletUser(new Hand(run));
        PopupManager.Current!.OpenTablet(SubApp.Podcasts);
        run.RunFor(0.5f);
        return run;
    }

    /// <summary>
    /// Marks from the start of the list, so 0 marks nothing and a count beyond the end marks them
    /// all.
    /// </summary>
    private static void MarkHeard(int count)
    {
        foreach (var episode in Episodes.Take(count))
            SaveSystem.MarkCinematicSeen(episode);
    }
}
