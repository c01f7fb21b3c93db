namespace Sudsbury.Game.People;

/// <summary>Plays the cinematic in <see cref="CinematicScenePayload"/>, and then goes back to the scene that asked for it.</summary>
public sealed class CinematicController(CharacterAnimationController speaker, ConversationDisplay conversationDisplay) : Component
{
    private CinematicSO? _cinematic;
    private List<CinematicBeat> _beats = [];
    private bool _finished;

    public required CinematicIntroController IntroController { get; init; }

    public required Image PipImage { get; init; }

    /// <summary>The picture's frame, which is hidden until a line brings a picture.</summary>
    public required UiRect PipRoot { get; init; }

    /// <summary>Covers the screen. A tap hurries a line or moves on to the next.</summary>
    public required Button TapZone { get; init; }

    /// <summary>Shows that a tap is awaited, and is as good as one.</summary>
    public required Button NextButton { get; init; }

    public required Button SkipButton { get; init; }

    public string FallbackReturnScene { get; init; } = SceneNames.MainMenu;

    private static bool IsLoaderFree => SceneLoader.Current is not { IsLoading: true };

    /// <summary>Ends the cinematic wherever it has got to. One that is skipped counts as seen.</summary>
    public void Finish()
    {
        if (_finished)
            return;

        _finished = true;
        StopAllRoutines();
        SceneLoader.Current?.OnSceneLoadCompleted -= HandleSceneLoadCompleted;
        conversationDisplay.OnConversationEnded -= HandleConversationEnded;
        conversationDisplay.OnLineAdvanced -= HandleLineAdvanced;
        TapZone.Interactable = SkipButton.Interactable = false;
        if (CinematicScenePayload.MarkSeenOnFinish && _cinematic is not null)
            SaveSystem.MarkCinematicSeen(_cinematic);

        var returnScene = CinematicScenePayload.ReturnSceneName is { Length: > 0 } named ? named : FallbackReturnScene;
        CinematicScenePayload.Clear();
        StartRoutine(LoadReturnScene(returnScene));
    }

    protected override void OnStart()
    {
        _cinematic = CinematicScenePayload.Pending;
        _beats = [.. _cinematic?.Beats.Where(beat => beat.IsAvailable) ?? []];
        TapZone.Interactable = false;
        NextButton.Clicked += TapZone.Click;
        SkipButton.Clicked += Finish;
        PipRoot.Object.SetActive(false);

        if (_cinematic is not null && _beats.Count > 0)
        {
            AudioManager.Current?.StopMusic();
            foreach (var beat in _beats)
                beat.PipImage?.Prepare();

            // The scene starts while the loading cover is still over it, and begins once the cover has lifted.
            if (SceneLoader.Current is { IsLoading: true } loader)
                loader.OnSceneLoadCompleted += HandleSceneLoadCompleted;
            else
                BeginDialogue();

            return;
        }

        Log.Warning(_cinematic is null
            ? "[CinematicController] No cinematic queued - returning to caller."
            : $"[CinematicController] Cinematic '{_cinematic.Name}' has no available beats "
                + $"({_cinematic.Beats.Count} authored, all filtered by StoryConditions) - returning to caller.");
        Finish();
    }

    /// <summary>Plays the intro card, brings the anchor in and starts the lines.</summary>
    public void BeginDialogue()
    {
        if (_cinematic is not null && !_finished)
            StartRoutine(Run(_cinematic));
    }

    protected override void OnDestroyed() => SceneLoader.Current?.OnSceneLoadCompleted -= HandleSceneLoadCompleted;

    protected override void OnLateFrame() => NextButton.Object.SetActive(!_finished && conversationDisplay.IsAwaitingTap);

    private static IEnumerator<Wait> LoadReturnScene(string scene)
    {
        yield return Wait.Until(() => IsLoaderFree);
        SceneLoader.Current?.LoadScene(scene);
    }

    private void HandleSceneLoadCompleted(string sceneName)
    {
        SceneLoader.Current?.OnSceneLoadCompleted -= HandleSceneLoadCompleted;
        BeginDialogue();
    }

    private void HandleConversationEnded() => Finish();

    private IEnumerator<Wait> Run(CinematicSO cinematic)
    {
        TapZone.Interactable = true;
        conversationDisplay.OnConversationEnded += HandleConversationEnded;
        conversationDisplay.OnLineAdvanced += HandleLineAdvanced;

        IntroController.SetTagline(cinematic.Tagline);
        AudioManager.Current?.PlayCinematicMusic(IntroController.MusicHandoffDelay);
        yield return Wait.For(IntroController.PlayIntroIn());
        yield return Wait.Seconds(IntroController.HoldOnMarkDuration);

        var hasEntered = false;
        speaker.PlayEntry(cinematic.AnchorCharacter, () => hasEntered = true);
        yield return Wait.Until(() => hasEntered);
        yield return Wait.For(IntroController.PlayIntroOut());
        speaker.StartConversation(_beats, TapZone);
    }

    private void HandleLineAdvanced(int index)
    {
        var beat = _beats[index];
        if (beat.PipImage is { } picture && picture != PipImage.Sprite)
            PinUp(picture);

        speaker.SetPoseSprite(_cinematic?.AnchorCharacter.GetPoseSprite(beat.Tone));
    }

    private void PinUp(Sprite picture)
    {
        PipImage.Sprite = picture;
        PipRoot.Object.SetActive(true);
        PipRoot.KillTweens(complete: true);
        PipRoot.PunchRotation(3, seconds: 0.45f, vibrato: 6);
    }
}
