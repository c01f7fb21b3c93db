namespace Sudsbury.Game.Station;

/// <summary>Once its upgrade is owned and switched on, the tool beside it works by itself from the moment it is picked up.</summary>
/// <param name="autoUpgradeItem">Brings the automation, and is what the player switches on and off.</param>
/// <param name="strategy">How the tool moves.</param>
public sealed class AutoToolUpgrade(ShopItemSO autoUpgradeItem, AutoStrategy strategy) : Component
{
    private DraggableTool _tool = null!;
    private Pickupable _pickupable = null!;
    private Routine? _run;

    public ShopItemSO? SpeedUpgradeItem { get; init; }

    /// <summary>With it, the tool carries on in the background and leaves the hand free.</summary>
    public ShopItemSO? MultiAutomationItem { get; init; }

    public float BaseSpeedMultiplier { get; init; } = 1.5f;

    public float UpgradedSpeedMultiplier { get; init; } = 3;

    /// <summary>The seconds of one flight to a target, at speed 1.</summary>
    public float TravelDuration { get; init; } = 0.08f;

    public string NoTargetSfxKey { get; init; } = Sounds.Rejected;

    public bool IsUpgradeOwned => SaveSystem.IsOwned(autoUpgradeItem);

    public bool IsAutomationActive => IsUpgradeOwned && AutomationSettings.IsEnabled(autoUpgradeItem);

    public float SpeedMultiplier => SaveSystem.IsOwned(SpeedUpgradeItem) ? UpgradedSpeedMultiplier : BaseSpeedMultiplier;

    public bool AllowsConcurrentAutomation => SaveSystem.IsOwned(MultiAutomationItem);

    protected override void OnCreated()
    {
        (_tool, _pickupable) = (Require<DraggableTool>(), Require<Pickupable>());
        SaveSystem.OwnershipChanged += ApplyOwnership;
        AutomationSettings.Changed += ApplyOwnership;
        ApplyOwnership();
    }

    protected override void OnEnabled() => Pickupable.OnItemPickedUp += HandleAnyItemPickedUp;

    protected override void OnDisabled()
    {
        Pickupable.OnItemPickedUp -= HandleAnyItemPickedUp;
        StopAutoLoop();
    }

    protected override void OnDestroyed()
    {
        SaveSystem.OwnershipChanged -= ApplyOwnership;
        AutomationSettings.Changed -= ApplyOwnership;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            StopAutoLoop();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            StopAutoLoop();
    }

    private void ApplyOwnership()
    {
        Require<ToolVisuals>().UseAutoVisuals = IsAutomationActive;
        if (!IsAutomationActive)
            StopAutoLoop();
    }

    private void HandleAnyItemPickedUp(Pickupable item)
    {
        if (item != _pickupable || !IsAutomationActive)
            return;

        StopAutoLoop();
        SetDriven(true);
        _run = StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        // The tool needs a frame in the hand to find its targets.
        yield return Wait.Frame;
        if (AllowsConcurrentAutomation)
            _pickupable.ReleaseExclusivity();

        yield return Wait.For(strategy.Work(new ToolPilot(this)));
        _run = null;
        SetDriven(false);
        if (_pickupable.IsHeld)
            _tool.RequestAutoCompleteAndReturn();
    }

    /// <summary>A tool in the hand stays there and follows the pointer again; one in the background goes home.</summary>
    private void StopAutoLoop()
    {
        if (_run is null)
            return;

        _run.Stop();
        _run = null;
        SetDriven(false);

        // It may have been in flight.
        Require<ContactSensor>().Enabled = true;
        if (_pickupable.IsHeld && Pickupable.CurrentlyHeld != _pickupable)
            _tool.RequestAutoCompleteAndReturn();
    }

    private void SetDriven(bool driven) => _tool.IsAutoActive = _pickupable.CursorFollowSuppressed = driven;
}
