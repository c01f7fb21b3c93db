/*
 * Picks or replays an episode by pointer, dragging its row into reach before Press taps it.
 */
namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    public PodcastsScreen Podcasts => Stage.FindFirst<PodcastsScreen>() ?? throw new InvalidOperationException("The podcasts app is not open.");

    /// <summary>Drags the episode's row into view and presses it.</summary>
    public void Choose(CinematicSO episode)
    {
        var row = Podcasts.Entries.FirstOrDefault(entry => entry.Cinematic == episode)?.Button
            ?? throw new InvalidOperationException($"{episode.Name} is not in the podcasts app.");
        // A row below the middle gives +400, which drags the list up. Drags stop at one per entry;
        // if the row is still out of reach, Press throws.
        for (var drags = 0; drags < Podcasts.Entries.Count && !row.IsReachable; drags++)
            DragColumn(Podcasts.List, MathF.Sign(Podcasts.List.Viewport.ScreenBounds.Center.Y - row.ScreenCenter.Y) * 400);

        Press(row);
    }

    public void Replay() => Press(Podcasts.ReplayButton);
}
