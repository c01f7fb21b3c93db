namespace Sudsbury.Game.Floor;

/// <summary>Takes water out and puts creases in. Dryer sheets take lint off at once and soften the creasing of the next cycle.</summary>
public sealed class Dryer(ApplianceParts parts, DryerTuning tuning) : ApplianceBase(parts)
{
    /// <summary>A garment wetter than this still drips, and wants another cycle.</summary>
    public const float WetAfterCycleThreshold = 0.01f;

    private readonly Dictionary<ClothCondition, DryPlan> _plans = [];

    public int ActiveSettingIndex { get; private set; } = Math.Clamp(tuning.DefaultSettingIndex, 0, tuning.Settings.Count - 1);

    public DryerSetting ActiveSetting => tuning.Settings[ActiveSettingIndex];

    /// <summary>The buttons of the heat settings, in their order.</summary>
    public IReadOnlyList<ColliderButton> SettingButtons { get; init; } = [];

    public int SheetsUsed { get; private set; }

    public override float GetCycleDuration() => ActiveSetting.DurationSeconds;

    protected override (string Start, string Loop, string End) CycleSounds => (Sounds.DryerStart, Sounds.DryerLoop, Sounds.DryerEnd);

    protected override TutorialManager.TutorialId AgainTutorial => TutorialManager.TutorialId.DryerWetAfterCycleBeginner;

    public void SelectSetting(int index)
    {
        if (IsRunning || index < 0 || index >= tuning.Settings.Count)
            return;

        ActiveSettingIndex = index;
        AudioManager.Current?.PlaySfx(Sounds.MachineButton);
    }

    public void AddSheet()
    {
        if (!IsOpenForLoading)
            return;

        SheetsUsed++;
        foreach (var item in PlacementZone.Items)
            item.Require<GameplayTagContainer>().AddTag(GarmentTags.DryerSheetUsed);

        RemoveLintForSheet(SheetsUsed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, button) in SettingButtons.Index())
            button.OnClicked += () => SelectSetting(index);
    }

    protected override void OnCycleStarted()
    {
        _plans.Clear();
        foreach (var garment in Garments())
        {
            var creasing = Rng.Range(ActiveSetting.WrinkleAddRange.X, ActiveSetting.WrinkleAddRange.Y);
            _plans[garment] = new DryPlan(
                garment.Wetness, ActiveSetting.WetnessRemoved, garment.Wrinkle, creasing - tuning.WrinkleReductionPerSheet * SheetsUsed);
        }
    }

    protected override void OnCycleTick(float progress)
    {
        foreach (var (garment, plan) in _plans)
        {
            plan.Apply(garment, progress);
            ApplyDryTags(garment);
        }
    }

    protected override void ProcessItem(Pickupable item)
    {
        if (item.Get<ClothCondition>() is { } garment && _plans.TryGetValue(garment, out var plan))
        {
            plan.Apply(garment, 1);
            item.Get<Dryable>()?.Dry(garment.Wetness);
        }

        ApplyDryTags(item);
    }

    protected override void OnCycleComplete()
    {
        _plans.Clear();
        SheetsUsed = 0;
    }

    protected override bool NeedsAnotherCycle(ClothCondition garment) => garment.Wetness > WetAfterCycleThreshold;

    // Each sheet takes the same share of the lint that was there before the first, which is a growing share of what is left.
    private void RemoveLintForSheet(int sheetNumber)
    {
        var before = tuning.LintRemovalChancePerSheet * (sheetNumber - 1);
        var after = Calc.Clamp01(tuning.LintRemovalChancePerSheet * sheetNumber);
        if (after <= before)
            return;

        foreach (var garment in Garments())
            garment.RemoveLintByChance((after - before) / (1 - before));
    }

    private void ApplyDryTags(Component item)
    {
        var tags = item.Require<GameplayTagContainer>();
        if (SheetsUsed > 0)
            tags.AddTag(GarmentTags.DryerSheetUsed);

        if (ActiveSettingIndex > 0)
            tags.AddTag(GarmentTags.DryerHighHeat);
    }

    /// <summary>With enough sheets the wrinkle total is negative, and the cycle smooths the garment.</summary>
    private sealed record DryPlan(float WetnessStart, float WetnessRemoved, float WrinkleStart, float WrinkleTotal)
    {
        public void Apply(ClothCondition garment, float progress)
        {
            garment.Wetness = WetnessStart - progress * WetnessRemoved;
            garment.Wrinkle = WrinkleStart + progress * WrinkleTotal;
        }
    }
}
