/*
 * Draws a random wash plan for each washable garment when a cycle starts, then plays it out as the
 * cycle progresses. Ticks set stains and wetness from the plan, and ProcessItem applies it once
 * more at full progress before handing the final wetness to the partner garment. Doses are
 * accepted only while the machine is open for loading; they raise the removal drawn at the start
 * and decide a tag, and both plans and doses are cleared on completion.
 */
using System.Runtime.InteropServices;
using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Game.Floor;

/// <summary>Each kind treats the stain with the same number.</summary>
public enum DetergentType
{
    Dirt,
    Grass,
    Grease,
    Blood,
}

/// <summary>Takes stains out and puts water in. Every dose of detergent helps against its own kind of stain, for one cycle.</summary>
public sealed class Washer(ApplianceParts parts, WasherTuning tuning) : ApplianceBase(parts)
{
    private const float RemovalPerDose = 0.25f;
    private const float DirtyAfterCycleThreshold = 0.05f;

    private static readonly StainType[] s_allStainTypes = Enum.GetValues<StainType>();

    private readonly List<DetergentType> _detergentsUsed = [];
    private readonly Dictionary<ClothCondition, WashPlan> _plans = [];

    public IReadOnlyList<DetergentType> DetergentsUsed => _detergentsUsed;

    public override float GetCycleDuration() => tuning.CycleDuration;

    protected override (string Start, string Loop, string End) CycleSounds => (Sounds.WasherStart, Sounds.WasherLoop, Sounds.WasherEnd);

    protected override TutorialManager.TutorialId AgainTutorial => TutorialManager.TutorialId.WasherDirtyAfterCycleBeginner;

    public int CountDoses(DetergentType type) => CollectionsMarshal.AsSpan(_detergentsUsed).Count(type);

    public void AddDetergent(DetergentType type)
    {
        // A dose offered at any other time is dropped silently, and the caller gets no sign of it.
        if (IsOpenForLoading)
            _detergentsUsed.Add(type);
    }

    protected override void OnCycleStarted()
    {
        _plans.Clear();
        foreach (var garment in Garments().Where(garment => garment.Get<Washable>() is not null))
            _plans[garment] = DrawPlanFor(garment);
    }

    protected override void OnCycleTick(float progress)
    {
        foreach (var (garment, plan) in _plans)
        {
            plan.Apply(garment, progress);
            ApplyWashTags(garment);
        }
    }

    protected override void ProcessItem(Pickupable item)
    {
        if (item.Get<ClothCondition>() is { } garment && _plans.TryGetValue(garment, out var plan))
        {
            // Finishing at exactly 1 gives the full planned result even if the last tick fell
            // short, and must come before the partner copies the wetness.
            plan.Apply(garment, 1);
            item.Require<Washable>().ApplyWash(garment.Wetness);
        }

        // Items without a plan are tagged too.
        ApplyWashTags(item);
    }

    protected override void OnCycleComplete()
    {
        _plans.Clear();
        _detergentsUsed.Clear();
    }

    protected override bool NeedsAnotherCycle(ClothCondition garment) => garment.OverallDirtiness > DirtyAfterCycleThreshold;

    private WashPlan DrawPlanFor(ClothCondition garment)
    {
        var wetness = Rng.Range(tuning.WetnessAddRange.X, tuning.WetnessAddRange.Y);
        return new WashPlan(garment.Wetness, wetness, [.. s_allStainTypes.Where(garment.HasStain).Select(stain =>
        {
            var range = tuning.GetBaseRangeFor(stain);
            // The cast pairs stain and detergent by number, so reordering either enum alone would
            // credit doses to the wrong stain. Two matching doses add 0.5 to both ends, turning a
            // range of 0.1 to 0.3 into 0.6 to 0.8.
            var bonus = RemovalPerDose * CountDoses((DetergentType)stain);
            return (stain, garment.GetStain(stain), Rng.Range(range.X + bonus, range.Y + bonus));
        })]);
    }

    private void ApplyWashTags(Component item)
    {
        var tags = item.Require<GameplayTagContainer>();
        tags.AddTag(GarmentTags.Washed);
        if (_detergentsUsed.Count > 0)
            tags.AddTag(GarmentTags.DetergentUsed);
    }

    /// <summary>Always counted from the starting values, so the number of ticks cannot change the result.</summary>
    private sealed record WashPlan(float WetnessStart, float WetnessTotal, (StainType Kind, float Start, float Total)[] Stains)
    {
        public void Apply(ClothCondition garment, float progress)
        {
            // Total is the amount removed over the whole cycle: a stain starting at 0.8 with a
            // total of 0.5 stands at 0.55 halfway and 0.3 at the end.
            foreach (var (kind, start, total) in Stains)
                garment.SetStain(kind, start - progress * total);

            garment.Wetness = WetnessStart + progress * WetnessTotal;
        }
    }
}
