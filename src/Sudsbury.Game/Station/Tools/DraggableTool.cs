namespace Sudsbury.Game.Station;

/// <summary>
/// A tool of the station. It sits beside the <see cref="Floor.Pickupable"/> that carries it, and its position is its working tip.
/// This half takes it from the shelf and back; the other decides what counts as a use.
/// </summary>
public abstract partial class DraggableTool(ToolParts parts) : Component, IHeldTool
{
    public const float ReturnDuration = 0.5f;

    private ToolMotion _motion = null!;
    private ToolReticle? _reticle;
    private bool _reticleEnabledSetting;
    private bool _wasHeld;
    private bool _usedSincePickup;

    /// <summary>The tool has finished what it was picked up for.</summary>
    public event Action? OnJobDone;

    public ToolType ToolType => parts.Type;

    /// <summary>How much larger it swells in the hand.</summary>
    public float HeldScalePulse { get; init; } = 0.08f;

    public float HeldPulseDuration { get; init; } = 0.5f;

    /// <summary>Written only by the automation, while that drives the tool.</summary>
    public bool IsAutoActive { get; set; }

    public Pickupable Pickupable { get; private set; } = null!;

    public ToolVisuals Visuals { get; private set; } = null!;

    public ToolOutline Outline { get; private set; } = null!;

    /// <summary>Its place on the shelf.</summary>
    public Vector2 StartLocalPosition => _motion.Home;

    public bool IsReturning => _motion.IsReturning;

    /// <summary>The point that the tool is aimed at.</summary>
    public Vector2 ProbeWorldPoint => IsAutoActive ? Transform.Position : PointerHandler.WorldPosition;

    /// <summary>The automation's way to end a run.</summary>
    public void RequestAutoCompleteAndReturn() => CompleteAndReturn();

    /// <summary>Whether the job is done. A tool that has been used since it was picked up then goes home.</summary>
    protected abstract bool IsComplete();

    /// <summary>Where to show the aiming mark, and how far the tool reaches from there.</summary>
    protected virtual bool TryGetReticle(out Vector2 worldPoint, out float worldRadius)
    {
        (worldPoint, worldRadius) = (Transform.Position, 0);
        return false;
    }

    /// <summary>For uses that do not come from a contact.</summary>
    protected void MarkToolUsed() => _usedSincePickup = true;

    protected virtual void CompleteAndReturn()
    {
        var isComplete = IsComplete();
        PutDown();
        Pickupable.Release();
        _motion.GlideHome(ReturnDuration);
        if (!isComplete)
            return;

        if (_usedSincePickup)
            AudioManager.Current?.PlaySfx(Sounds.Sparkle);

        ReportJobDone();
    }

    protected void ReportJobDone() => OnJobDone?.Invoke();

    protected virtual void StartHeldAnimation() => _motion.StartPulsing(HeldScalePulse, HeldPulseDuration);

    protected virtual void StopHeldAnimation() => _motion.StopPulsing();

    protected override void OnCreated()
    {
        (Pickupable, Visuals, Outline) = (Require<Pickupable>(), Require<ToolVisuals>(), Require<ToolOutline>());
        _motion = new ToolMotion(Pickupable);
        Pickupable.DropOnTouchRelease = false;
        Pickupable.AddDropBlocker(() => Press.IsUse || Press.StartedOnButton);

        // Caught in mid-air, it would take that for its place and hang there when next put down.
        Pickupable.AddPickupBlocker(() => IsReturning);

        HandleSettingChanged(SettingsService.Keys.ToolReticle);
        SettingsService.OnSettingChanged += HandleSettingChanged;
    }

    protected override void OnFrame()
    {
        if (Pickupable.IsHeld && !_wasHeld)
        {
            (_wasHeld, _usedSincePickup) = (true, false);
            StartHeldAnimation();
        }
        else if (!Pickupable.IsHeld && _wasHeld)
        {
            PutDown();
        }

        UpdateReticle();
        if (_wasHeld && _usedSincePickup && IsComplete())
            CompleteAndReturn();
        else if (PointerHandler.WasPressedThisFrame)
            BeginPress();
    }

    protected override void OnDisabled()
    {
        if (!_wasHeld)
            return;

        PutDown();
        _motion.SnapHome();
    }

    protected override void OnDestroyed()
    {
        SettingsService.OnSettingChanged -= HandleSettingChanged;
        _reticle?.Destroy();
    }

    private void PutDown()
    {
        _wasHeld = false;
        StopHeldAnimation();
        Press.CloseTapWindow();
        _reticle?.Hide();
    }

    private void UpdateReticle()
    {
        if (_wasHeld && !IsAutoActive && _reticleEnabledSetting && TryGetReticle(out var point, out var radius))
            (_reticle ??= new ToolReticle(Name)).Show(point, radius);
        else
            _reticle?.Hide();
    }

    private void HandleSettingChanged(string key)
    {
        if (key != SettingsService.Keys.ToolReticle)
            return;

        _reticleEnabledSetting = SettingsService.GetBool(key);
        UpdateReticle();
    }
}
