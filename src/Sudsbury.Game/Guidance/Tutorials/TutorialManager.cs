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
    private Transform? _currentWorldTarget;
    private bool _isDismissing;

    static TutorialManager() => StaticState.OnReset(() => OnHidden = null);

    public TutorialManager(IEnumerable<TutorialSO> tutorialAssets, Tutorial panel, FocusBox focusBox, Label blockedText)
    {
        (TutorialInstance, FocusBox, _blockedText) = (panel, focusBox, blockedText);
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

    /// <summary>Forgets all that the player has been taught, so that every beat may show again.</summary>
    public static void ClearAll()
    {
        SaveSystem.Data.CompletedTutorialIds.Clear();
        SaveSystem.Save();
    }

    // Each asks first and makes its focus afterwards: a beat that is refused, as every beat is while tutorials are off, costs
    // no closure. Machines ask at the end of every cycle.

    /// <summary>Frames a part of the interface. Without one, the highlight stays where it is.</summary>
    public bool TryShowTutorial(TutorialId tutorialId, UiRect? focus, bool forcePlayerToClickFocus, float waitSeconds) =>
        Admit(tutorialId) is { } beat && Present(beat, FocusMode.UiRect, waitSeconds, FocusOn(focus, forcePlayerToClickFocus));

    /// <summary>Frames something on the station, and keeps it in view.</summary>
    public bool TryShowTutorial(
        TutorialId tutorialId, Transform worldTarget, bool forcePlayerToClickFocus, float waitSeconds, Vector2 customPointerOffset = default) =>
        Admit(tutorialId) is { } beat
        && Present(beat, FocusMode.WorldStatic, waitSeconds, FocusOn(worldTarget, forcePlayerToClickFocus, customPointerOffset));

    /// <summary>Frames something on the station, with a hand that travels from it to somewhere else.</summary>
    public bool TryShowTutorialAnimatedPointer(
        TutorialId tutorialId, Transform startTarget, Transform destinationTarget, bool forcePlayerToClickFocus = false, float waitSeconds = -1) =>
        Admit(tutorialId) is { } beat
        && Present(beat, FocusMode.WorldAnimated, waitSeconds, FocusOn(startTarget, destinationTarget, forcePlayerToClickFocus));

    /// <summary>
    /// Leaves the panel as it is, but lets any beat take it and stops keeping its target in view, for a caller about to put
    /// something else in its place.
    /// </summary>
    public void PrepareForSwap()
    {
        _currentWorldTarget = null;
        _currentPriority = 0;
    }

    private Action<TutorialSO> FocusOn(UiRect? focus, bool forcePlayerToClickFocus) => _ =>
    {
        if (focus is not null)
            TutorialInstance.SetFocus(focus, forcePlayerToClickFocus);
    };

    private Action<TutorialSO> FocusOn(Transform worldTarget, bool forcePlayerToClickFocus, Vector2 customPointerOffset) => beat =>
    {
        _currentWorldTarget = worldTarget;
        TutorialInstance.SetFocus(worldTarget, forcePlayerToClickFocus, customPointerOffset == default ? beat.PointerOffset : customPointerOffset);
    };

    private Action<TutorialSO> FocusOn(Transform startTarget, Transform destinationTarget, bool forcePlayerToClickFocus) =>
        _ => TutorialInstance.SetFocusAnimated(startTarget, destinationTarget, forcePlayerToClickFocus);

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
        else if (_currentWorldTarget is not null)
            // What the box frames now: a tool such as the ruler may have moved it on from where the beat began.
            station?.EnsureWorldTargetVisible(FocusBox.Target);
    }

    private bool Present(TutorialSO beat, FocusMode mode, float waitSeconds, Action<TutorialSO> focus)
    {
        if (IsTutorialActive && FocusBox.Mode == mode)
            PrepareForSwap();
        else
            HidePanel();

        if (mode != FocusMode.WorldAnimated)
            Log.Info($"Trying to show tutorial {beat.Id}");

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
        (_currentPriority, _currentWorldTarget) = (beat.Priority, null);
        TutorialInstance.Populate(beat.Id, beat);
        TutorialInstance.Object.SetActive(true);
        focus(beat);
    }

    /// <summary>Hides the beat as the panel's button does, and keeps it away while its hiding brings other requests.</summary>
    internal void Dismiss()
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

        PrepareForSwap();
    }
}
