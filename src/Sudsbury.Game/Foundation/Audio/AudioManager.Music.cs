namespace Sudsbury.Game.Foundation;

public sealed partial class AudioManager
{
    public const string MainMenuMusicKey = "main";
    public const string CinematicMusicKey = "podcast";
    public const string GameplayMusicKey = "gameplay";
    public const string MorningMusicKey = "morning";
    public const float AutoAdvanceResumeGraceSeconds = 1;

    private bool _autoAdvanceMusic;
    private double _autoAdvanceSuppressedUntil;
    private Routine? _musicFadeRoutine;

    /// <summary>The pieces that belong to a place or a moment, and so are never picked at random.</summary>
    public static IReadOnlySet<string> ReservedMusicKeys { get; } =
        new HashSet<string> { MainMenuMusicKey, CinematicMusicKey, GameplayMusicKey, MorningMusicKey };

    public string? CurrentMusicKey => MusicSource.Clip?.Name;

    public void PlayMainMenuMusic() => PlayMusic(MainMenuMusicKey, loop: true);

    public void PlayCinematicMusic(float delaySeconds = 0) => PlayMusicDelayed(CinematicMusicKey, delaySeconds, loop: true);

    public void PlayLaundromatMusic() => PlayMusic(GameplayMusicKey, loop: false);

    public void PlayMorningMusic() => PlayMusic(MorningMusicKey, loop: false);

    /// <summary>A piece that does not loop is followed by others, picked at random.</summary>
    public void PlayMusic(string? key, bool loop) => PlayMusicDelayed(key, 0, loop);

    public void PlayMusicDelayed(string? key, float delaySeconds, bool loop)
    {
        if (string.IsNullOrEmpty(key))
            return;

        if (!bank.Music.TryGetValue(key, out var clip))
        {
            Log.Warning($"Tried to play music that didn't exist: {key}");
            return;
        }

        StopMusic();
        MusicSource.Clip = clip;
        MusicSource.Loop = loop;
        MusicSource.Play(delaySeconds);
        _autoAdvanceMusic = !loop;
    }

    public void StopMusic()
    {
        // Stopped first, or a piece that had faded away would be heard again for an instant.
        MusicSource.Stop();
        MusicSource.Clip = null;
        EndMusicFade();
        _autoAdvanceMusic = false;
    }

    public void FadeOutMusic(float seconds)
    {
        if (seconds <= 0 || !IsLive || !MusicSource.IsPlaying)
        {
            StopMusic();
            return;
        }

        EndMusicFade();
        _autoAdvanceMusic = false;
        _musicFadeRoutine = StartRoutine(FadeOut(MusicSource, seconds, StopMusic));
    }

    /// <summary>Holds back the next piece for a moment, so that coming back to the game never skips one.</summary>
    public void SuppressAutoAdvanceForResume() => _autoAdvanceSuppressedUntil = Time.Real + AutoAdvanceResumeGraceSeconds;

    // A source counts as playing throughout its delay, so a piece that is yet to start is never skipped.
    protected override void OnFrame()
    {
        PlayDelayedSounds();
        FadeLoops();
        if (_autoAdvanceMusic && !MusicSource.IsPlaying && Time.Real >= _autoAdvanceSuppressedUntil)
            PlayRandomMusic();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            SuppressAutoAdvanceForResume();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            SuppressAutoAdvanceForResume();
    }

    private void PlayRandomMusic()
    {
        var candidates = bank.Music.Keys.Except(ReservedMusicKeys).ToList();
        if (candidates.Count > 0)
            PlayMusic(PickOtherThan(CurrentMusicKey, candidates), loop: false);
        else
            _autoAdvanceMusic = false;
    }

    private void EndMusicFade()
    {
        _musicFadeRoutine?.Stop();
        _musicFadeRoutine = null;
        MusicSource.Volume = MusicLevel;
    }
}
