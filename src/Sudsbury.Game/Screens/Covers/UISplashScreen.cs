namespace Sudsbury.Game.Screens;

/// <summary>
/// Plays the opening clip, and then holds a black screen while the game starts up behind it. Every wait is in real time and
/// has a limit, so a broken clip cannot keep the player from the menu.
/// </summary>
/// <param name="videoPlayer">Plays the picture.</param>
/// <param name="audioSource">Holds the clip's sound, if it has one.</param>
/// <param name="canvasRoot">Everything that the splash shows.</param>
/// <param name="picture">The part of it that shows the clip.</param>
/// <param name="fadeOverlay">Black, over the picture.</param>
public sealed class UISplashScreen(
    ClipPlayer videoPlayer, AudioSource audioSource, SceneObject canvasRoot, SceneObject picture, Graphic fadeOverlay) : Component
{
    private const float AssumedClipSeconds = 10;

    private bool _willPlay;
    private bool _started;
    private bool _clipFinished;
    private bool _clipErrored;
    private bool _holdingBlack;

    public float Volume { get; init; } = 1;

    public float FadeInDuration { get; init; } = 0.5f;

    public float FadeOutDuration { get; init; } = 0.5f;

    public float FadeFromBlackDuration { get; init; } = 0.5f;

    public float HoldAfterClip { get; init; } = 0.25f;

    public bool AllowSkip { get; init; } = true;

    public float SkipGracePeriod { get; init; } = 0.4f;

    /// <summary>This many quick frames in a row count as a settled frame rate.</summary>
    public int SettleFrames { get; init; } = 4;

    public float SettleFrameMs { get; init; } = 40;

    public float MaxSettleSeconds { get; init; } = 3;

    public float DecoderPrerollSeconds { get; init; } = 0.35f;

    public float PrepareTimeout { get; init; } = 5;

    /// <summary>How far past its length the clip may run before it is cut off.</summary>
    public float PlaybackGraceSeconds { get; init; } = 3;

    /// <summary>True once the splash has ended, whether it played, was skipped, failed or had nothing to play.</summary>
    public bool IsComplete { get; private set; }

    private static bool IsSkipRequested =>
        PointerHandler.WasPressedThisFrame
        || Devices.Keyboard.AnyKeyWasPressedThisFrame
        || Devices.Gamepad?[GamepadButton.South].WasPressedThisFrame == true;

    public void BeginPlayback()
    {
        if (_started)
            return;

        _started = true;
        if (_willPlay)
            StartRoutine(Play());
        else
            IsComplete = true;
    }

    public IEnumerator<Wait> WaitForCompletion()
    {
        yield return Wait.Until(() => !_started || IsComplete);
    }

    public IEnumerator<Wait> FadeFromBlack()
    {
        if (!_holdingBlack)
            yield break;

        yield return Wait.For(FadeOverlayTo(0, FadeFromBlackDuration));
        _holdingBlack = false;
        canvasRoot.SetActive(false);
    }

    protected override void OnCreated()
    {
        _willPlay = videoPlayer.HasClip;
        fadeOverlay.Alpha = 1;
        canvasRoot.SetActive(_willPlay);
        if (!_willPlay)
            Log.Warning("[UISplashScreen] The video player has no clip, so the splash is skipped.");
    }

    protected override void OnDestroyed() => StopPlayback();

    private IEnumerator<Wait> Play()
    {
        audioSource.Volume = Volume * SettingsService.GetFloat(SettingsService.Keys.SfxVolume);
        videoPlayer.Finished += OnClipFinished;
        videoPlayer.Failed += OnClipFailed;
        videoPlayer.Prepare();

        var deadline = Time.Real + PrepareTimeout;
        yield return Wait.Until(() => videoPlayer.IsPrepared || _clipErrored || Time.Real > deadline);
        if (_clipErrored || !videoPlayer.IsPrepared)
        {
            if (!_clipErrored)
                Log.Warning($"[UISplashScreen] Clip failed to prepare within {PrepareTimeout}s — skipping splash.");

            Finish(holdBlack: false);
            yield break;
        }

        yield return Wait.For(WaitForSettledFrameRate());
        yield return Wait.RealSeconds(DecoderPrerollSeconds);

        videoPlayer.Play();
        audioSource.Play();
        var fadeIn = FadeOverlayTo(0, FadeInDuration);
        yield return Wait.For(WatchClip());

        fadeIn.Kill();
        yield return Wait.For(FadeOverlayTo(1, FadeOutDuration));
        Finish(holdBlack: true);
    }

    // The first frames of a run are slow while code is compiled, and would make the clip stutter.
    private IEnumerator<Wait> WaitForSettledFrameRate()
    {
        var deadline = Time.Real + MaxSettleSeconds;
        for (var quickFrames = 0; quickFrames < SettleFrames && Time.Real < deadline;)
        {
            yield return Wait.Frame;
            quickFrames = Time.UnscaledDelta * 1000 <= SettleFrameMs ? quickFrames + 1 : 0;
        }
    }

    private IEnumerator<Wait> WatchClip()
    {
        var watchdog = Time.Real + (videoPlayer.Length > 0 ? videoPlayer.Length : AssumedClipSeconds) + PlaybackGraceSeconds;
        var skipArmedAt = Time.Real + SkipGracePeriod;
        while (!_clipFinished && !_clipErrored)
        {
            if (Time.Real > watchdog)
            {
                Log.Warning("[UISplashScreen] Playback watchdog fired — ending splash early.");
                break;
            }

            if (AllowSkip && Time.Real >= skipArmedAt && IsSkipRequested)
                yield break;

            yield return Wait.Frame;
        }

        if (!_clipErrored)
            yield return Wait.RealSeconds(HoldAfterClip);
    }

    private Tween FadeOverlayTo(float alpha, float seconds) => fadeOverlay.FadeTo(alpha, seconds).Eased(Ease.Linear).Unscaled();

    private void Finish(bool holdBlack)
    {
        StopPlayback();
        picture.SetActive(false);
        canvasRoot.SetActive(_holdingBlack = holdBlack);
        IsComplete = true;
    }

    private void StopPlayback()
    {
        videoPlayer.Finished -= OnClipFinished;
        videoPlayer.Failed -= OnClipFailed;
        videoPlayer.Stop();
        audioSource.Stop();
    }

    private void OnClipFinished() => _clipFinished = true;

    private void OnClipFailed(string reason)
    {
        Log.Warning("[UISplashScreen] Video error, skipping splash: " + reason);
        _clipErrored = true;
    }
}
