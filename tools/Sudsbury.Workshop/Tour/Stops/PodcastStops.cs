namespace Sudsbury.Workshop.Tour;

internal sealed class PodcastStops : TourArea
{
    public void Episode()
    {
        var episode = GameContent.Shipped.Chapters.Items[0].IntroCinematic!;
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
            if (shown.Add((beat.Tone, studio.PipRoot.Object.IsActive)))
                Snap($"beat-{shown.Count}");

            run.Click(studio.NextButton.ScreenCenter);
        }

        run.RunUntilScene(SceneNames.Gameplay);
        var answer = run.Find<ConversationDisplay>().Bubble.YesButton;
        run.RunUntil(() => answer.IsReachable);
        Snap("first-customer");
    }
}
