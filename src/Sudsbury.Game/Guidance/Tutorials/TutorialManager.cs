using static Sudsbury.Game.Guidance.FocusBox;

namespace Sudsbury.Game.Guidance;

/// <summary>
/// Decides whether a tutorial beat may show, and when. Showing never completes a beat: whoever sees the player do the thing
/// marks it. A wait below zero shows at once, zero on the next frame, and anything more after that many seconds.
/// </summary>
public sealed partial class TutorialManager : SingletonComponent<TutorialManager>
{
    private readonly Dictionary<TutorialId, TutorialSO> _tutorials = [];
    private readonly HashSet<TutorialId> _dismissed = [];
    private readonly Label _blockedText;
    private int _currentPriority;
    private bool _isDismissing;

    static TutorialManager() => StaticState.OnReset(() => OnHidden = null);

    public TutorialManager(IEnumerable<TutorialSO> tutorialAssets, Tutorial panel, FocusBox focusBox, Label blockedText)
    {
        (TutorialInstance, FocusBox, _blockedText) = (panel, focusBox, blockedText);
        panel.Button.Clicked += Dismiss;
        foreach (var beat in tutorialAssets)
            _tutorials[beat.Id] = beat;
    }

    /// <summary>Raised when a visible panel has been hidden, but not when one beat replaces another.</summary>
    public static event Action? OnHidden;

    public Tutorial TutorialInstance { get; }

    public FocusBox FocusBox { get; }

    public bool IsTutorialActive => TutorialInstance.IsShowing;

    /// <summary>While a panel is up the customer's patience and the station's panning wait for the player to read it.</summary>
    public static bool IsPanelShowing => Current is { IsTutorialActive: true };

    public TutorialId? CurrentTutorialId => IsTutorialActive ? TutorialInstance.Id : null;

    public bool IsTutorialCompleted(TutorialId id) => SaveSystem.IsTutorialCompleted(id);

    /// <summary>Hides nothing.</summary>
    public void MarkTutorialCompleted(TutorialId id)
    {
        if (CurrentTutorialId == id && !IsTutorialCompleted(id))
            AudioManager.Current?.PlaySfx(Sounds.TutorialStepDone);

        SaveSystem.MarkTutorialCompleted(id);
    }

    /// <summary>Completes and hides a beat if it is the one on the screen.</summary>
    public void CompleteIfShowing(TutorialId id)
    {
        if (CurrentTutorialId != id)
            return;

        MarkTutorialCompleted(id);
        TryHideTutorial();
    }

    /// <summary>Frames a part of the interface. Without one, the highlight stays where it is.</summary>
    public bool TryShowTutorial(TutorialId tutorialId, UiRect? focus, bool forcePlayerToClickFocus, float waitSeconds) =>
        TryShow(tutorialId, FocusMode.UiRect, waitSeconds, beat =>
        {
            if (focus is not null)
                FocusBox.FocusOnUiRect(focus, beat.ShowPointer, forcePlayerToClickFocus);
        });

    /// <summary>Frames something on the station, and keeps it in view.</summary>
    public bool TryShowTutorial(
        TutorialId tutorialId, Transform worldTarget, bool forcePlayerToClickFocus, float waitSeconds, Vector2 customPointerOffset = default) =>
        TryShow(tutorialId, FocusMode.WorldStatic, waitSeconds, beat => FocusBox.FocusOnWorldTarget(
            worldTarget, beat.ShowPointer, forcePlayerToClickFocus, customPointerOffset == default ? beat.PointerOffset : customPointerOffset));

    /// <summary>Frames something on the station, with a hand that travels from it to somewhere else.</summary>
    public bool TryShowTutorialAnimatedPointer(
        TutorialId tutorialId, Transform startTarget, Transform destinationTarget, bool forcePlayerToClickFocus = false, float waitSeconds = -1) =>
        TryShow(tutorialId, FocusMode.WorldAnimated, waitSeconds,
            _ => FocusBox.FocusOnWorldTargetsAnimated(startTarget, destinationTarget, forcePlayerToClickFocus));

    public void TryHideTutorial()
    {
        var wasVisible = IsTutorialActive;
        HidePanel();
        if (wasVisible)
            OnHidden?.Invoke();
    }

    // After everything that moves a beat's box on to a new target, such as the ruler after a fold, so that a target that
    // has only just been put away is not taken for a lost one.
    protected override int ExecutionOrder => 200;

    protected override void OnLateFrame()
    {
        if (!IsTutorialActive)
            return;

        // With its target closed, delivered or slid away, a beat would leave the screen dimmed around nothing.
        var station = FocusBox.Mode == FocusMode.WorldStatic ? MinigameManager.Current : null;
        if (FocusBox.HasLostItsTarget || station is { IsActive: false })
            Dismiss();
        else
            station?.EnsureWorldTargetVisible(FocusBox.Target);
    }

    private bool TryShow(TutorialId id, FocusMode mode, float waitSeconds, Action<TutorialSO> focus)
    {
        if (Admit(id) is not { } beat)
            return false;

        if (IsTutorialActive && FocusBox.Mode == mode)
            _currentPriority = 0;
        else
            HidePanel();

        if (mode != FocusMode.WorldAnimated)
            Log.Info($"Trying to show tutorial {id}");

        if (waitSeconds < 0)
            Show(beat, focus);
        else
            StartRoutine(ShowAfter(waitSeconds, beat, focus));

        return true;
    }

    private TutorialSO? Admit(TutorialId id)
    {
        if (SaveSystem.Data.DisableTutorials)
        {
            Log.Info("Player has tutorials disabled!");
            return null;
        }

        // Tools ask for their beat again whenever the panel hides, which would make its button do nothing.
        if (IsTutorialCompleted(id) || _isDismissing && _dismissed.Contains(id) || !_tutorials.TryGetValue(id, out var beat))
            return null;

        return IsTutorialActive && beat.Priority < _currentPriority ? null : beat;
    }

    private IEnumerator<Wait> ShowAfter(float seconds, TutorialSO beat, Action<TutorialSO> focus)
    {
        yield return seconds > 0 ? Wait.Seconds(seconds) : Wait.Frame;

        // A quick player has done it already, and nobody would come back to hide it.
        if (!IsTutorialCompleted(beat.Id))
            Show(beat, focus);
    }

    private void Show(TutorialSO beat, Action<TutorialSO> focus)
    {
        _currentPriority = beat.Priority;

        // The panel finds its place by the highlight.
        focus(beat);
        TutorialInstance.Show(beat);
    }

    private void Dismiss()
    {
        _dismissed.Add(TutorialInstance.Id);
        _isDismissing = true;
        TryHideTutorial();
        _isDismissing = false;
    }

    private void HidePanel()
    {
        if (IsTutorialActive)
            TutorialInstance.CompleteTutorial();

        _currentPriority = 0;
    }
}
