/*
 * Marks every shipped cinematic as seen, then has the user choose each one in the podcasts app,
 * replay one and skip out of it. Prepare fills the part of the save that the later steps read, so
 * it comes first. Use and CheckAfterRestart are iterators: their checks run only while the caller
 * enumerates the yielded lines, and a failed check throws.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

public sealed class PodcastsWalk : AppWalk
{
    private static IReadOnlyList<CinematicSO> Episodes => GameContent.Shipped.Cinematics.Items;

    public override SubApp App => SubApp.Podcasts;

    public override void Prepare()
    {
        foreach (var episode in Episodes)
            SaveSystem.MarkCinematicSeen(episode);
    }

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        // Going backwards leaves the first episode selected when the loop ends, so that is the one
        // replayed below.
        foreach (var episode in Episodes.Reverse())
        {
            user.Choose(episode);
            if (user.Podcasts.NameLabel.Text != episode.DisplayName)
                throw Broken($"Choosing {episode.DisplayName} names {user.Podcasts.NameLabel.Text}");

            yield return $"chose \"{episode.DisplayName}\"";
        }

        var chosen = user.Podcasts.SelectedEntry!.Cinematic!;
        // Taken before the replay, so that an episode counted a second time would show as a
        // difference.
        var seen = SaveSystem.Data.SeenCinematicIds.Count;
        user.Replay();
        run.RunUntilScene(SceneNames.Cinematic);
        yield return $"Replay plays \"{chosen.DisplayName}\"";

        user.Press(run.Find<CinematicController>().SkipButton);
        run.RunUntilScene(SceneNames.Gameplay);
        if (SaveSystem.Data.SeenCinematicIds.Count != seen)
            throw Broken("The replay changed which episodes are heard");

        yield return "skipping it comes back to the shop, with the same episodes heard";
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        user.PickUp();
        user.Open(App);
        var listed = user.Podcasts.Entries.Select(entry => entry.Cinematic).ToList();
        // SequenceEqual compares order as well as membership, so a shuffled list fails too.
        if (!listed.SequenceEqual(Episodes) || !Episodes.All(SaveSystem.HasSeenCinematic))
            throw Broken($"The podcasts app lists {listed.Count} of the {Episodes.Count} episodes heard");

        yield return $"lists {string.Join(", ", listed.Select(episode => $"\"{episode!.DisplayName}\""))}, the first chosen";
    }
}
