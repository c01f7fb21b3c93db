/*
 * Covers the screen with a wipe between scenes and uncovers it again, by driving the progress of
 * the overlay's material. PlayCover slides it from 1 to 0 and leaves the image active, while
 * PlayReveal holds at 0, slides back to 1 and switches the image off. Run them in that order: a
 * reveal with nothing showing ends at once, which also lets a suppressed first load pass through
 * both.
 */
namespace Sudsbury.Game.Screens;

/// <summary>The wash that covers the screen while one scene gives way to the next.</summary>
/// <param name="overlayImage">A full-screen image on an object of its own, whose material draws the wipe.</param>
public sealed class UILoadingScreen(Image overlayImage) : SingletonComponent<UILoadingScreen>
{
    public const string ProgressProperty = "_Progress";
    public const string WipeModeProperty = "_WipeMode";

    private static readonly int s_wipeModeCount = Enum.GetValues<WipeMode>().Length;

    private bool _hasSeenFirstLoad;

    public enum WipeMode
    {
        Diagonal,
        Horizontal,
        OceanWave,
    }

    public float HoldDuration { get; init; } = 0.8f;

    public float SlideDuration { get; init; } = 1;

    public Ease SlideEase { get; init; } = Ease.InOutQuart;

    /// <summary>The first load is hidden by the splash already.</summary>
    public bool SuppressFirstLoad { get; init; } = true;

    public bool IsShowing => overlayImage.Object.IsActiveSelf;

    private PropertyBlock Properties => overlayImage.Material!.Properties;

    public IEnumerator<Wait> PlayCover()
    {
        // Read before the flag is set, so only the first cover can be suppressed.
        var isSuppressed = SuppressFirstLoad && !_hasSeenFirstLoad;
        _hasSeenFirstLoad = true;
        if (isSuppressed)
            yield break;

        // The progress is set before the image is switched on, so no value left from earlier is
        // drawn.
        BeginWipe(progress: 1);
        overlayImage.Object.SetActive(true);
        AudioManager.Current?.PlaySfx(Sounds.WipeIn);
        yield return Wait.For(Slide(from: 1, to: 0));
    }

    public IEnumerator<Wait> PlayReveal()
    {
        if (!IsShowing)
            yield break;

        BeginWipe(progress: 0);
        yield return Wait.For(new Sequence(this)
            .Pause(HoldDuration)
            .Then(() => AudioManager.Current?.PlaySfx(Sounds.WipeOut))
            .Then(Slide(from: 0, to: 1)));

        overlayImage.Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        overlayImage.Object.SetActive(false);
    }

    private void BeginWipe(float progress)
    {
        // A slide still running would go on writing the same progress and fight the new one.
        this.KillTweens();
        // With three modes this gives 0, 1 or 2, matching the enum's values, and a cover and its
        // reveal may differ.
        Properties.Set(WipeModeProperty, Rng.Cosmetic.Next(s_wipeModeCount));
        Properties.Set(ProgressProperty, progress);
    }

    private Tween Slide(float from, float to) =>
        Tween.To(this, () => from, progress => Properties.Set(ProgressProperty, progress), to, SlideDuration).Eased(SlideEase);
}
