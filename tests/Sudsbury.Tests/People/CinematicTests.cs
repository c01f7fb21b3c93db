/*
 * Plays short cinematics through the real scene and checks how they advance, how they are skipped
 * and what they leave behind. Play puts the episode and the mark-as-seen flag into the static
 * CinematicScenePayload, the scene picks them up, and the tests then tap or wait until the main
 * menu loads. Beats whose conditions fail are left out.
 */
namespace Sudsbury.Tests.People;

public sealed class CinematicTests
{
    private static CharacterSO Host => GameContent.Shipped.Get<CharacterSO>("Character_Host");

    /// <summary>
    /// Its condition names a flag that these tests do not set, so the beat is filtered out wherever
    /// it is used.
    /// </summary>
    private static CinematicBeat Untold => new() { Text = "Not yet.", Conditions = [StoryCondition.Parse("never.set")] };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taps_lead_through_the_beats_that_hold_and_back_to_the_caller(bool markSeen)
    {
        var tower = Sprite.Load("podcast/pictures/tower");
        var episode = Episode(
            new() { Text = "A tower, as you see.", PipImage = tower }, Untold, new() { Text = "No!", Tone = CharacterTone.Angry });
        using var run = Play(episode, markSeen);
        var (studio, conversation) = (run.Find<CinematicController>(), run.Find<ConversationDisplay>());

        run.RunUntil(() => conversation.CanSpeedUpText);
        run.Click(Screen.Center);
        // The click came while the line was still being typed, so it must not move on to the next
        // beat.
        Assert.Equal("A tower, as you see.", conversation.Bubble.Text.Text);

        run.RunUntil(() => studio.NextButton.IsReachable);
        run.Click(studio.NextButton.ScreenCenter);
        // The untold beat is passed over. The last beat has no picture of its own, so the tower
        // stays up while the portrait changes to the angry one.
        Assert.Equal(
            ("No!", tower, "podcast/host-angry"),
            (conversation.Bubble.Text.Text, studio.PipImage.Sprite, conversation.Portrait!.Require<SpriteRenderer>().Sprite!.Name));

        run.RunUntil(() => conversation.IsAwaitingTap);
        run.Click(Screen.Center);
        run.RunUntilScene(SceneNames.MainMenu);
        // The payload is static, so it must be emptied on the way out or it would outlive the
        // scene.
        Assert.Equal((markSeen, null), (SaveSystem.HasSeenCinematic(episode), CinematicScenePayload.Pending));
    }

    [Fact]
    public void Skipping_during_the_title_card_counts_as_seen_and_leaves_once()
    {
        var episode = Episode(new CinematicBeat { Text = "This..." });
        using var run = Play(episode, markSeen: true);
        var skip = run.Find<CinematicController>().SkipButton.ScreenCenter;

        run.RunFor(0.5f);
        run.Click(skip);
        // The second click falls while the scene is already leaving. The 7 seconds run in the menu
        // give a second departure time to show itself in the music or the warnings.
        run.Click(skip);
        run.RunUntilScene(SceneNames.MainMenu);
        run.RunFor(7);

        Assert.Equal((true, AudioManager.MainMenuMusicKey), (SaveSystem.HasSeenCinematic(episode), AudioManager.Current!.CurrentMusicKey));
        Assert.Empty(run.Log.Warnings);
    }

    [Fact]
    public void An_episode_with_nothing_to_tell_is_seen_and_returns_at_once()
    {
        var episode = Episode(Untold);
        using var run = Play(episode, markSeen: true);
        run.RunUntilScene(SceneNames.MainMenu);

        // Filtering out the only beat is reported once, yet the episode still counts as seen.
        Assert.Contains("(1 authored, all filtered", Assert.Single(run.Log.Warnings));
        Assert.True(SaveSystem.HasSeenCinematic(episode));
    }

    private static CinematicSO Episode(params CinematicBeat[] beats) => new() { Name = "Pilot", AnchorCharacter = Host, Beats = beats };

    private static GameRun Play(CinematicSO episode, bool markSeen) =>
        new(SceneNames.Cinematic, () => (CinematicScenePayload.Pending, CinematicScenePayload.MarkSeenOnFinish) = (episode, markSeen));
}
