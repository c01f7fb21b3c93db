using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Game.Days;

/// <summary>
/// Turns an order's garments into definite amounts of soil: rolled where the template leaves them open, withheld while the
/// player has no way to treat them, and bent by the decorations and then by the customer's traits.
/// </summary>
public sealed class GarmentResolver
{
    private readonly Order _order;
    private readonly OrdersCatalog _catalog;
    private readonly SchedulerContext _context;
    private readonly List<EffectSource<OrderScalarTraitEffect>> _traitEffects;
    private readonly List<OrderScalarTraitEffect> _decorationEffects = [];
    private readonly bool _isForcedWet;

    private GarmentResolver(Order order, OrdersCatalog catalog, TraitCatalog traits, SchedulerContext context)
    {
        (_order, _catalog, _context) = (order, catalog, context);
        var isBent = !order.Template.IgnoreTraitModifiers;
        _traitEffects = [.. TraitStack.GatherEffectsWithSource<OrderScalarTraitEffect>(isBent ? order.Character : null, traits)];
        _isForcedWet = isBent && RollWetOrder();
        CustomizationManager.CollectActiveEffects(_decorationEffects);
    }

    public static void ResolveOrderItems(Order order, OrdersCatalog catalog, TraitCatalog traits, SchedulerContext context) =>
        order.SetResolvedItems([.. order.Template.Items.Select(new GarmentResolver(order, catalog, traits, context).ResolveItem)]);

    private static bool RollWetOrder()
    {
        var chance = CustomizationManager.Fold<WetOrderChanceEffect>(0);
        return chance > 0 && Rng.Value < chance;
    }

    private ClothingItem ResolveItem(ClothingItem item, int index) => item with
    {
        OverrideLint = Calc.RoundToInt(Resolve(
            index, OrderScalar.Lint, item.OverrideLint, _catalog.LintRequirementsSatisfied(_context), () => _catalog.RandomLintCount())),
        OverrideStickers = Calc.RoundToInt(Resolve(
            index, OrderScalar.StickerCount, item.OverrideStickers, _catalog.StickerRequirementsSatisfied(_context),
            () => _catalog.RandomStickerCount())),
        OverrideWrinkle = Resolve(
            index, OrderScalar.Wrinkle, item.OverrideWrinkle, _catalog.WrinkleRequirementsSatisfied(_context), _catalog.RandomWrinkle),
        OverrideWetness = ResolveWetness(index, item.OverrideWetness),
        OverrideDamage = Calc.Clamp01(item.OverrideDamage),
        OverrideStains = ResolveStains(index, item.OverrideStains),
    };

    private float ResolveWetness(int index, float written)
    {
        var asked = _isForcedWet && written <= 0 ? -1 : MathF.Min(written, 1);
        return Calc.Clamp01(Resolve(index, OrderScalar.Wetness, asked, _catalog.WetnessRequirementsSatisfied(_context), _catalog.RandomWetness));
    }

    private List<StainOverride> ResolveStains(int index, IReadOnlyList<StainOverride> written)
    {
        IEnumerable<StainOverride> asked = written.Count > 0 ? written : [new StainOverride { Kind = StainType.Normal, Level = -1 }];
        List<StainOverride> stains = [.. asked.Select(stain => ResolveStain(index, stain))];

        // A trait can also bring a kind of stain that the order does not have, as a gardener's does grass.
        foreach (var kind in _traitEffects.Select(source => (StainType)source.Effect.Scalar).Where(Enum.IsDefined).Distinct())
        {
            if (!stains.Exists(stain => stain.Kind == kind) && ResolveStain(index, new StainOverride { Kind = kind }) is { Level: > 0 } added)
                stains.Add(added);
        }

        return stains;
    }

    // The first four order scalars are the four stains, in the same order.
    private StainOverride ResolveStain(int index, StainOverride stain) => stain with
    {
        Level = Calc.Clamp01(Resolve(
            index, (OrderScalar)stain.Kind, stain.Level, _catalog.StainRequirementsSatisfied(_context, stain.Kind), _catalog.RandomStainLevel)),
    };

    /// <summary>Behind a closed gate an amount stays as it is written, and one left to chance is nothing.</summary>
    private float Resolve(int index, OrderScalar scalar, float written, bool isGateOpen, Func<float> roll) =>
        MathF.Max(0, isGateOpen ? FoldOrderScalar(index, scalar, written < 0 ? roll() : written) : written);

    private float FoldOrderScalar(int index, OrderScalar scalar, float amount)
    {
        var baseline = TraitStack.Fold(amount, _decorationEffects.FindAll(effect => effect.Scalar == scalar));
        List<TraitContribution> contributions = [];
        var result = TraitStack.FoldWithRecord(baseline, _traitEffects.Where(source => source.Effect.Scalar == scalar), contributions);
        if (contributions.Count > 0)
        {
            _order.TraitFolds.Add(
                new TraitFoldRecord { Label = $"Item {index} {scalar}", Contributions = contributions, Baseline = baseline, Final = result });
        }

        return result;
    }
}
