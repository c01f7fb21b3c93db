/*
 * Keeps one panel closed, lent to a hint's source, or held by a caption with a deadline. Show and
 * ShowExamine go through Open, which fills the labels and starts a fade; Hide, DismissExamine and
 * the deadline go through BeginFadeOut. OnFrame then drives Animate, which sets alpha and position
 * and calls Close when a fade-out ends. Until then a caption keeps the panel: Show is ignored, and
 * Hide finds no source to match.
 */
namespace Sudsbury.Game.Screens;

/// <summary>
/// One panel with two uses: a hint that follows the pointer, and the magnifier's timed caption in the middle of the screen.
/// The caption always wins. Both rise as they fade in and sink as they fade out, on unscaled time.
/// </summary>
public sealed class UITooltip(UiGroup panel, Label titleLabel, Label descriptionLabel) : SingletonComponent<UITooltip>
{
    private const float HoverTravelScale = 0.8f;
    private const float TouchClearanceScale = 1.2f;

    private object? _source;
    private bool _examineOwnsPanel;
    private double _examineFadeOutAt;
    private bool _isFadingOut;
    private double _fadeStartedAt;
    private float _fadeStartAlpha;

    public float CursorClearance { get; init; } = 24;

    public float DefaultExamineDuration { get; init; } = 3.5f;

    public float ExamineAnimationDuration { get; init; } = 0.25f;

    public float ExamineTravel { get; init; } = 18;

    public float HoverAnimationDuration { get; init; } = 0.1f;

    public float HoverTravel => ExamineTravel * HoverTravelScale;

    public UiGroup Panel => panel;

    public bool IsShowing => panel.Object.IsActiveSelf;

    public void Show(string? title, string? description, object source)
    {
        if (_examineOwnsPanel || string.IsNullOrWhiteSpace(title))
            return;

        _source = source;
        Open(title, description);
    }

    /// <summary>Fades out the hint that <paramref name="source"/> showed, or for null whichever is showing.</summary>
    public void Hide(object? source)
    {
        // Once a second source has taken the panel, a late Hide from the first no longer matches
        // and leaves the new hint up.
        if (_source is not null && (source is null || source == _source))
            BeginFadeOut();
    }

    /// <summary>Shows the caption; a negative duration means the default.</summary>
    public void ShowExamine(string? title, string? description, float durationSeconds = -1)
    {
        if (string.IsNullOrWhiteSpace(title))
            return;

        // Leaves room for both fades: at the default 0.25 s each, a request for 0 becomes 0.5 s. A
        // caption of 3.5 s starts to fade out at 3.25 s.
        var duration = MathF.Max(durationSeconds >= 0 ? durationSeconds : DefaultExamineDuration, 2 * ExamineAnimationDuration);
        _source = null;
        _examineOwnsPanel = true;
        _examineFadeOutAt = Time.UnscaledElapsed + duration - ExamineAnimationDuration;
        Open(title, description);
    }

    public void DismissExamine()
    {
        if (_examineOwnsPanel)
            BeginFadeOut();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsTheInstance)
            return;

        Object.KeepAcrossScenes();
        // The hint lies beside the pointer and must not take the hover from the object that raised
        // it.
        panel.BlocksPointer = panel.Interactable = false;
        Close();
    }

    protected override void OnFrame()
    {
        // Holds on each frame until Close, so BeginFadeOut has to ignore repeats, or the fade
        // would keep starting over.
        if (_examineOwnsPanel && Time.UnscaledElapsed >= _examineFadeOutAt)
            BeginFadeOut();

        if (IsShowing)
            Animate();
    }

    private void Open(string title, string? description)
    {
        panel.Object.SetActive(true);
        titleLabel.Text = title;
        descriptionLabel.Text = description ?? "";
        descriptionLabel.Object.SetActive(!string.IsNullOrWhiteSpace(description));
        Layout.RebuildNow(panel.Rect);
        BeginFade(isOut: false, fromAlpha: 0);
    }

    private void Close()
    {
        _source = null;
        _examineOwnsPanel = false;
        panel.Alpha = 1;
        panel.Object.SetActive(false);
    }

    /// <summary>
    /// Starts from the present alpha, so a hint left at 0.5 fades from there without a jump.
    /// </summary>
    private void BeginFadeOut()
    {
        if (!_isFadingOut)
            BeginFade(isOut: true, panel.Alpha);
    }

    private void BeginFade(bool isOut, float fromAlpha)
    {
        (_isFadingOut, _fadeStartAlpha, _fadeStartedAt) = (isOut, fromAlpha, Time.UnscaledElapsed);
        // Close leaves alpha at 1, so without this call a reopened panel would stand at full
        // strength until the next OnFrame.
        Animate();
    }

    private void Animate()
    {
        var duration = _examineOwnsPanel ? ExamineAnimationDuration : HoverAnimationDuration;
        var progress = duration > 0 ? (float)(Time.UnscaledElapsed - _fadeStartedAt) / duration : 1;
        panel.Alpha = Calc.Lerp(_fadeStartAlpha, _isFadingOut ? 0 : 1, Calc.SmoothStep(progress));

        if (_isFadingOut && progress >= 1)
            Close();
        else if (_examineOwnsPanel)
            Place(Anchor.Center, Screen.Center, ExamineTravel);
        else
            PlaceAtPointer();
    }

    // The panel opens towards the middle of the screen, so it never runs off an edge.
    private void PlaceAtPointer()
    {
        var pointer = PointerHandler.Position;
        var isOnTheRight = pointer.X > Screen.Center.X;
        var clearance = CursorClearance * (PointerHandler.IsTouchActive ? TouchClearanceScale : 1);
        // A pointer at the upper right gives pivot (1, 1): the panel's top right corner sits 24 to
        // the left of it, or 28.8 by touch.
        var pivot = new Vector2(isOnTheRight ? 1 : 0, pointer.Y > Screen.Center.Y ? 1 : 0);
        Place(pivot, pointer + new Vector2(isOnTheRight ? -clearance : clearance, 0), HoverTravel);
    }

    private void Place(Vector2 pivot, Vector2 position, float travel)
    {
        panel.Rect.Pivot = pivot;
        // Reads the alpha that Animate has just set: with a travel of 18, alpha 0.5 puts the panel
        // 9 lower.
        panel.Rect.Position = position - new Vector2(0, travel * (1 - panel.Alpha));
    }
}
