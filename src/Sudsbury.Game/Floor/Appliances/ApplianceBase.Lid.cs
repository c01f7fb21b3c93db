namespace Sudsbury.Game.Floor;

public abstract partial class ApplianceBase
{
    // The latch is heard as the door arrives, not as it sets off.
    private const float LidSoundDelay = 0.27f;

    private bool _wasOpenForLoading = true;
    private int _lidNagShownOnDay = -1;

    public event Action? OnOpenedForLoading;

    public enum LidState
    {
        Open,
        Closing,
        Closed,
        Opening,
    }

    public LidState Lid { get; private set; }

    public bool HasAutoLid =>
        parts.AutoLidUpgrade is not { } upgrade || SaveSystem.IsOwned(upgrade) && AutomationSettings.IsEnabled(upgrade);

    public bool IsOpenForLoading => !IsRunning && Lid == LidState.Open;

    public bool NeedsLidClosedByHand => !HasAutoLid && IsOpenForLoading;

    public bool NeedsLidOpenedByHand => !HasAutoLid && IsIdleAndClosed;

    /// <summary>Where tutorials and nudges point for the lid.</summary>
    public Transform LidTapTarget => parts.LidButton.GetActualTransformPos();

    private bool IsIdleAndClosed => !IsRunning && Lid == LidState.Closed;

    /// <summary>Every order begins with the idle machines open.</summary>
    public void HandleMinigameActivated()
    {
        if (!IsRunning && Lid != LidState.Open)
            ForceLidOpen();
    }

    /// <summary>Says why once a day; the wiggle alone has to do after that.</summary>
    private void NagAboutTheLid()
    {
        var day = Scheduler.Current?.CurrentDayNumber ?? -1;
        if (day != _lidNagShownOnDay && TutorialManager.Current?.TryShowBlocked(TutorialManager.BlockReason.ApplianceLidOpen) == true)
            _lidNagShownOnDay = day;
    }

    private void HandleLidClicked()
    {
        if (NeedsLidOpenedByHand)
            StartRoutine(OpenLid());
        else if (NeedsLidClosedByHand)
            StartRoutine(CloseLid());
    }

    private void HandleOwnershipChanged()
    {
        if (!HasAutoLid || !IsIdleAndClosed)
            RefreshLidGating();
        else if (IsLive)
            StartRoutine(OpenLid());
        else
            ForceLidOpen();
    }

    // The swing is made with the step that plays it, which a cycle makes as it starts.
    private IEnumerator<Wait> CloseLid() => CloseLid(PlayAnimatorPhase(parts.CapAnimator, Intro));

    private IEnumerator<Wait> OpenLid() => OpenLid(PlayAnimatorPhase(parts.CapAnimator, Outro));

    private IEnumerator<Wait> CloseLid(IEnumerator<Wait> swing)
    {
        if (Lid == LidState.Closed)
            yield break;

        SetLid(LidState.Closing);
        AudioManager.Current?.PlaySfx(Sounds.LidClose, LidSoundDelay);
        yield return Wait.For(swing);
        SetLid(LidState.Closed);
    }

    private IEnumerator<Wait> OpenLid(IEnumerator<Wait> swing)
    {
        if (Lid == LidState.Open)
            yield break;

        SetLid(LidState.Opening);
        AudioManager.Current?.PlaySfx(Sounds.LidOpen, LidSoundDelay);
        yield return Wait.For(swing);
        SetLid(LidState.Open);
    }

    private void ForceLidOpen()
    {
        // A lid still on its way would otherwise end up closed while it is drawn open.
        StopAllRoutines();
        parts.CapAnimator.ResetTrigger(Intro);
        parts.CapAnimator.ResetTrigger(Outro);
        parts.CapAnimator.Play(OpenState);
        SetLid(LidState.Open);
    }

    private void SetLid(LidState state)
    {
        Lid = state;
        RefreshLidGating();
        AnnounceFinishedCycles();
    }

    private void RefreshLidGating()
    {
        PlacementZone.IsLocked = !IsOpenForLoading;
        foreach (var hidden in parts.HideDuringCycle)
            hidden.SetActive(IsOpenForLoading);

        parts.LidButton.Interactable = NeedsLidClosedByHand || NeedsLidOpenedByHand;

        var hasJustOpened = IsOpenForLoading && !_wasOpenForLoading;
        _wasOpenForLoading = IsOpenForLoading;
        if (hasJustOpened)
            OnOpenedForLoading?.Invoke();
    }
}
