namespace Sudsbury.Game.Floor;

/// <summary>
/// Carries garments on to wherever they are next needed, whenever the player's hand is free. She never treats one: she makes it
/// vanish here and appear there.
/// </summary>
/// <param name="station">Where she works.</param>
/// <param name="routes">Chooses her jobs.</param>
/// <param name="body">Flies.</param>
/// <param name="tools">She keeps out of the way while any of these works by itself.</param>
public sealed class FairyHelper(MinigameManager station, FairyRoutes routes, FairyBody body, IReadOnlyList<DraggableTool> tools) : Component
{
    private Routine? _run;
    private FairyCargo? _cargo;

    /// <summary>What the player switches on and off.</summary>
    public ShopItemSO? AutomationToggleItem { get; init; }

    public ShopItemSO? UpgradeItem { get; init; }

    /// <summary>Shown where a garment vanishes and where it appears.</summary>
    public Template<SceneObject>? SpellVfx { get; init; }

    public float FlySpeed { get; init; } = 6;

    /// <summary>Speeds her flight and shortens every pause, upgraded or not.</summary>
    public float BaseSpeedMultiplier { get; init; } = 1.5f;

    public float UpgradedSpeedMultiplier { get; init; } = 2;

    public float UpgradedDelayMultiplier { get; init; } = 0.5f;

    public float HoverHeight { get; init; } = 0.9f;

    public float WiggleDuration { get; init; } = 0.35f;

    public float VanishDuration { get; init; } = 0.4f;

    public float AppearDuration { get; init; } = 0.4f;

    public float ScanInterval { get; init; } = 1.25f;

    public float PostJobCooldown { get; init; } = 1;

    public bool IsAutomationEnabled => AutomationSettings.IsEnabled(AutomationToggleItem);

    public bool IsUpgraded => SaveSystem.IsOwned(UpgradeItem);

    /// <summary>From setting off for a garment until it has been set down.</summary>
    public bool IsWorking => body.IsWorking;

    /// <summary>Whether the garment is under her spell: it may be in no zone and in no hand while she flies with it.</summary>
    public bool IsCarrying(Pickupable item) => _cargo?.Item == item;

    public float SpeedMultiplier => BaseSpeedMultiplier * (IsUpgraded ? UpgradedSpeedMultiplier : 1);

    public float EffectiveFlySpeed => FlySpeed * SpeedMultiplier;

    public float EffectiveScanInterval => ScanInterval * DelayFactor;

    public float EffectivePostJobCooldown => PostJobCooldown * DelayFactor;

    private float DelayFactor => (IsUpgraded ? UpgradedDelayMultiplier : 1) / BaseSpeedMultiplier;

    private Vector2 Hover => new(0, HoverHeight);

    protected override void OnEnabled()
    {
        SaveSystem.OwnershipChanged += ApplyUpgradeState;
        AutomationSettings.Changed += ApplyUpgradeState;
        ApplyUpgradeState();
    }

    protected override void OnDisabled()
    {
        SaveSystem.OwnershipChanged -= ApplyUpgradeState;
        AutomationSettings.Changed -= ApplyUpgradeState;
        Stop();
    }

    private void ApplyUpgradeState()
    {
        body.Dress(IsAutomationEnabled, IsUpgraded);
        if (!IsAutomationEnabled)
            Stop();
        else if (_run is not { IsRunning: true })
            _run = StartRoutine(Run());
    }

    private void Stop()
    {
        _run?.Stop();
        EndJob();
    }

    private void EndJob()
    {
        _cargo?.GiveBack(station.InBasketZone);
        _cargo = null;
        FairyJobs.End(this);
        body.Halt();
    }

    private bool CanWork()
    {
        for (var i = 0; i < tools.Count; i++)
        {
            if (tools[i].IsAutoActive)
                return false;
        }

        return station.IsActive && !Pickupable.IsAnyHeld;
    }

    private IEnumerator<Wait> Run()
    {
        while (true)
        {
            yield return Wait.Seconds(EffectiveScanInterval);
            if (!CanWork())
                continue;

            if (routes.FindJob(this) is { } job)
            {
                FairyJobs.Begin(this, job);
                body.IsWorking = true;
                yield return Wait.For(Transport(job));
                EndJob();
                yield return Wait.Seconds(EffectivePostJobCooldown);
            }
            else if (body.IsFarFromHome)
            {
                yield return FlyTo(() => body.Home);
            }
        }
    }

    private IEnumerator<Wait> Transport(FairyJob job)
    {
        yield return FlyTo(() => job.Item.IsMissing() ? Transform.Position : job.Item.Transform.Position + Hover);
        if (!routes.IsStillWanted(this, job))
            yield break;

        var cargo = _cargo = new FairyCargo(job.Item);
        yield return Wiggle();
        if (cargo.IsGone)
            yield break;

        CastSpell(job.Item.Transform.Position, Sounds.FairyCast);
        cargo.Vanish(VanishDuration);
        yield return Wait.Seconds(VanishDuration);
        // The player may have shut the machine while she cast, and nothing leaves a drum that is shut.
        if (cargo.IsGone || job.Item.PlacedInZone != job.From || job.From.IsLocked)
            yield break;

        cargo.LeaveZone();
        yield return FlyTo(() => job.To.Transform.Position + Hover, onMoved: () => cargo.MoveTo(Transform.Position - Hover / 2));
        yield return Wiggle();
        if (cargo.IsGone)
            yield break;

        CastSpell(job.To.Transform.Position, Sounds.FairyAppear);
        _cargo = null;
        cargo.SetDown(AppearDuration, job.To, job.From, station.InBasketZone);
    }

    private Wait FlyTo(Func<Vector2> worldTarget, Action? onMoved = null) => Wait.For(body.FlyTo(worldTarget, () => EffectiveFlySpeed, onMoved));

    private Wait Wiggle()
    {
        body.Wiggle(WiggleDuration);
        return Wait.Seconds(WiggleDuration);
    }

    private void CastSpell(Vector2 worldPoint, string sound)
    {
        AudioManager.Current?.PlaySfx(sound);
        VfxHelper.SpawnPooledVfx(SpellVfx, worldPoint, lifetime: 1, parent: station.Transform);
    }
}
