namespace Sudsbury.Game.Screens;

/// <summary>The night: curtains close on a sunset, the dial turns, and they open on a sunrise. All in unscaled time.</summary>
public sealed class DayTransitionOverlay : Component
{
    static DayTransitionOverlay() => StaticState.OnReset(() => Instance = null);

    public enum Phase
    {
        Sunset,
        Sunrise,
    }

    private bool _isClosing;

    public static DayTransitionOverlay? Instance { get; private set; }

    /// <summary>Holds everything. It is active, and catches the pointer, from the first fade to the last.</summary>
    public required UiRect Root { get; init; }

    public required Image Backdrop { get; init; }

    public required UiRect LeftCurtain { get; init; }

    public required UiRect RightCurtain { get; init; }

    public required Sprite SunsetTexture { get; init; }

    public required Sprite SunriseTexture { get; init; }

    public required Image DialImage { get; init; }

    public required SpriteAnimation DialAnimation { get; init; }

    public float BackdropFadeDuration { get; init; } = 1;

    public float CurtainDuration { get; init; } = 1;

    /// <summary>How far through the backdrop's fade the curtains start to close.</summary>
    public float CurtainDelayFraction { get; init; } = 0.5f;

    /// <summary>How far through the curtains' opening the backdrop starts to fade.</summary>
    public float FadeDelayFraction { get; init; } = 0.5f;

    public float DialFadeDuration { get; init; } = 0.35f;

    public bool IsShowing => Root.Object.IsActiveSelf;

    /// <summary>
    /// From the first fade until the curtains meet. The next day has begun by then, but what the shop shows of it should
    /// wait behind them: the curtains close on the evening.
    /// </summary>
    public static bool IsClosing => Instance is { _isClosing: true };

    private static float HalfWidth => Screen.Width / 2f;

    public static IEnumerator<Wait> CloseCurtain(Phase phase)
    {
        if (Instance is not { } overlay)
            yield break;

        overlay.Park();
        overlay._isClosing = true;
        overlay.Root.Object.SetActive(true);
        SetBackdrop(phase);
        AudioManager.Current?.PlaySfx(Sounds.CurtainClose);
        var curtainsStartAt = overlay.BackdropFadeDuration * overlay.CurtainDelayFraction;
        yield return Wait.For(overlay.Animate(curtainsStartAt, curtainOffset: 0, Ease.OutCubic, fadeStartsAt: 0, backdropAlpha: 1));
        overlay._isClosing = false;
    }

    public static void SetBackdrop(Phase phase) =>
        Instance?.Backdrop.Sprite = phase == Phase.Sunset ? Instance.SunsetTexture : Instance.SunriseTexture;

    public static IEnumerator<Wait> PlayDayDial()
    {
        if (Instance is not { DialAnimation.IsValid: true } overlay)
            yield break;

        overlay.DialImage.Sprite = overlay.DialAnimation.Frames[0];
        yield return overlay.FadeDial(1);
        foreach (var frame in overlay.DialAnimation.Frames)
        {
            overlay.DialImage.Sprite = frame;
            yield return Wait.RealSeconds(overlay.DialAnimation.SecondsPerFrame);
        }

        yield return overlay.FadeDial(0);
    }

    public static IEnumerator<Wait> OpenCurtain()
    {
        if (Instance is not { } overlay)
            yield break;

        AudioManager.Current?.PlaySfx(Sounds.CurtainOpen);
        AudioManager.Current?.PlaySfx(Sounds.DayStart);
        var fadeStartsAt = overlay.CurtainDuration * overlay.FadeDelayFraction;
        yield return Wait.For(overlay.Animate(curtainsStartAt: 0, HalfWidth, Ease.InCubic, fadeStartsAt, backdropAlpha: 0));
        overlay.Root.Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Park();
        Root.Object.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Park()
    {
        Backdrop.Alpha = DialImage.Alpha = 0;
        LeftCurtain.AnchoredPosition = new Vector2(-HalfWidth, 0);
        RightCurtain.AnchoredPosition = new Vector2(HalfWidth, 0);
    }

    private Sequence Animate(float curtainsStartAt, float curtainOffset, Ease curtainEase, float fadeStartsAt, float backdropAlpha)
    {
        this.KillTweens();
        return new Sequence(this)
            .At(fadeStartsAt, Backdrop.FadeTo(backdropAlpha, BackdropFadeDuration).Eased(Ease.InOutSine))
            .At(curtainsStartAt, LeftCurtain.SlideTo(new Vector2(-curtainOffset, 0), CurtainDuration).Eased(curtainEase))
            .At(curtainsStartAt, RightCurtain.SlideTo(new Vector2(curtainOffset, 0), CurtainDuration).Eased(curtainEase))
            .Unscaled();
    }

    private Wait FadeDial(float alpha) => Wait.For(DialImage.FadeTo(alpha, DialFadeDuration).Eased(Ease.InOutSine).Unscaled());
}
