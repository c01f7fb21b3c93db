namespace Sudsbury.Game.People;

/// <summary>The title card, which spins in over a sting like a front page, and spins away again.</summary>
/// <param name="crtOverlay">Scan lines that come and go with the card.</param>
public sealed class CinematicIntroController(UiGroup card, Label captionLabel, UiGroup crtOverlay) : Component
{
    public float IntroInDuration { get; init; } = 1;

    public float HoldOnMarkDuration { get; init; } = 0.5f;

    public float IntroOutDuration { get; init; } = 1;

    public float IntroInSpinDegrees { get; init; } = -360;

    public float IntroOutSpinDegrees { get; init; } = -360;

    /// <summary>Empty for no sting.</summary>
    public string IntroInSfxTag { get; init; } = Sounds.BreakingNews;

    /// <summary>How long the music waits for the sting to finish.</summary>
    public float MusicHandoffDelay { get => IntroInSfxTag == "" ? 0 : field; init; } = 5.75f;

    public void SetTagline(string tagline) => captionLabel.Text = tagline;

    public IEnumerator<Wait> PlayIntroIn()
    {
        card.Alpha = crtOverlay.Alpha = 0;
        crtOverlay.Object.SetActive(true);
        if (IntroInSfxTag != "")
            AudioManager.Current?.PlaySfx(IntroInSfxTag);

        yield return Wait.For(Spin(IntroInSpinDegrees, alpha: 1, IntroInDuration, Ease.OutCubic));
    }

    public IEnumerator<Wait> PlayIntroOut()
    {
        yield return Wait.For(Spin(IntroOutSpinDegrees, alpha: 0, IntroOutDuration, Ease.InCubic));
        crtOverlay.Object.SetActive(false);
    }

    protected override void OnCreated() => card.Alpha = crtOverlay.Alpha = 0;

    private Sequence Spin(float degrees, float alpha, float seconds, Ease ease)
    {
        card.Transform.LocalRotation = 0;
        return new Sequence(card)
            .Then(card.Transform.RotateBy(degrees, seconds).Eased(ease))
            .With(card.FadeTo(alpha, seconds).Eased(ease))
            .With(crtOverlay.FadeTo(alpha, seconds).Eased(ease));
    }
}
