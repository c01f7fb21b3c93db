namespace Sudsbury.Game.Floor;

/// <summary>What the washer and the dryer share: a drum, a lid, a start button and a cycle that works in half-second ticks.</summary>
public abstract partial class ApplianceBase(ApplianceParts parts) : Component
{
    public const string Intro = "Intro";
    public const string Outro = "Outro";
    public const string OpenState = "Open";

    private const float TickInterval = 0.5f;

    // Room for a full drum and then some, since socks that come apart add to it.
    private readonly List<Pickupable> _processing = new(capacity: 16);
    private double _tickingSince;

    // Cycles run with the lid kept shut are told of one each when it is opened, as a lost sock is rolled for each.
    private int _finishedCyclesUntold;

    /// <summary>Raised once for every cycle, when the laundry can be taken out: as it ends, or when the lid is next opened.</summary>
    public event Action? OnCycleFinished;

    public PlacementZone PlacementZone => parts.Drum;

    public ColliderButton StartButton => parts.StartButton;

    public bool IsRunning { get; private set; }

    /// <summary>How long the timed part of a cycle lasts, in seconds.</summary>
    public abstract float GetCycleDuration();

    /// <summary>How far the timed part of the cycle has come, smoothly from 0 to 1; 0 between cycles.</summary>
    public float CycleProgress => IsRunning ? Calc.InverseLerp(0, GetCycleDuration(), (float)(Time.Elapsed - _tickingSince)) : 0;

    protected abstract (string Start, string Loop, string End) CycleSounds { get; }

    public int GetItemCount() => PlacementZone.ItemCount;

    /// <summary>Whether there is anything in the drum to start on.</summary>
    public virtual bool CanApplianceStart() => PlacementZone.ItemCount > 0;

    /// <summary>Decides what the coming cycle will do to each garment.</summary>
    protected abstract void OnCycleStarted();

    /// <summary>Brings the garments to a fraction of the way through the cycle.</summary>
    protected abstract void OnCycleTick(float progress);

    /// <summary>Gives an item the end result of the cycle.</summary>
    protected abstract void ProcessItem(Pickupable item);

    protected abstract void OnCycleComplete();

    protected IEnumerable<ClothCondition> Garments() =>
        PlacementZone.Items.Select(item => item.Get<ClothCondition>()).OfType<ClothCondition>();

    protected override void OnStart()
    {
        StartButton.OnClicked += HandleStartClicked;
        parts.LidButton.OnClicked += HandleLidClicked;
        SaveSystem.OwnershipChanged += HandleOwnershipChanged;
        AutomationSettings.Changed += HandleOwnershipChanged;
        RefreshLidGating();
    }

    protected override void OnEnabled()
    {
        // Switching the machine off ended its routines, which would leave it locked for ever.
        if (Lid != LidState.Open)
            ForceLidOpen();
        else
            RefreshLidGating();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (!IsRunning)
            return;

        AudioManager.Current?.StopLoopingSfx(CycleSounds.Loop);
        parts.VfxAnimator.SetTrigger(Outro);
        StopShaking();
        IsRunning = false;
    }

    protected override void OnDestroyed()
    {
        SaveSystem.OwnershipChanged -= HandleOwnershipChanged;
        AutomationSettings.Changed -= HandleOwnershipChanged;
    }

    private static IEnumerator<Wait> PlayAnimatorPhase(FrameAnimator animator, string phase)
    {
        animator.SetTrigger(phase);
        yield return Wait.Frame;

        for (var waited = 0f; animator.StateName != phase && waited < 1; waited += Time.Delta)
            yield return Wait.Frame;

        while (animator.StateName == phase && animator.Progress < 1)
            yield return Wait.Frame;
    }

    private void HandleStartClicked()
    {
        if (IsRunning || !IsLive)
            return;

        if (!CanApplianceStart())
        {
            Log.Info($"Appliance: {Name} can't start right now.");
            PlayRejectionWiggle();
        }
        else if (HasAutoLid || Lid == LidState.Closed)
        {
            StartRoutine(RunCycle());
        }
        else if (Lid == LidState.Open)
        {
            NagAboutTheLid();
            PlayRejectionWiggle();
        }
    }

    private IEnumerator<Wait> RunCycle()
    {
        IsRunning = true;
        _tickingSince = double.MaxValue;
        RefreshLidGating();
        CompleteAgainTutorial();
        AudioManager.Current?.PlaySfx(CycleSounds.Start);
        AudioManager.Current?.PlayLoopingSfx(CycleSounds.Loop, delay: 0.79f);
        OnCycleStarted();
        StartShaking();

        // Every step is made as the cycle starts, not as it comes, so that the cycle running on allocates nothing.
        var (closing, intro, ticking, outro, opening) =
            (CloseLid(), PlayAnimatorPhase(parts.VfxAnimator, Intro), TickThrough(GetCycleDuration()), PlayAnimatorPhase(parts.VfxAnimator, Outro), OpenLid());
        if (HasAutoLid)
            yield return Wait.For(closing);

        yield return Wait.For(intro);
        yield return Wait.For(ticking);
        ProcessContents();
        AudioManager.Current?.StopLoopingSfx(CycleSounds.Loop, fadeOutSeconds: 0.3f);
        AudioManager.Current?.PlaySfx(CycleSounds.End);
        yield return Wait.For(outro);
        if (HasAutoLid)
            yield return Wait.For(opening);

        OnCycleComplete();
        TryShowAgainTutorial();
        StopShaking();
        IsRunning = false;
        RefreshLidGating();
        _finishedCyclesUntold++;
        AnnounceFinishedCycles();
    }

    private IEnumerator<Wait> TickThrough(float duration)
    {
        _tickingSince = Time.Elapsed;
        var elapsed = 0f;
        while (elapsed + TickInterval <= duration)
        {
            yield return Wait.Seconds(TickInterval);
            elapsed += TickInterval;
            OnCycleTick(elapsed / duration);
        }

        if (duration > elapsed)
            yield return Wait.Seconds(duration - elapsed);
    }

    private void ProcessContents()
    {
        // A copy, because a pair of socks that comes apart adds to the drum.
        _processing.Clear();
        _processing.AddRange(PlacementZone.Items);
        foreach (var item in _processing)
        {
            ProcessItem(item);
            item.Get<DryCleanOnly>()?.OnApplianceCycleCompleted();
            item.Get<FoldableBase>()?.ResetToUnfolded();
        }
    }

    private void AnnounceFinishedCycles()
    {
        while (_finishedCyclesUntold > 0 && Lid == LidState.Open)
        {
            _finishedCyclesUntold--;
            OnCycleFinished?.Invoke();
        }
    }
}
