/*
 * Answers two separate questions about soil: whether a kind may appear in a scheduler context, and
 * how much of it to roll. The first runs that kind's requirement lists through AllSatisfied; the
 * second draws from its range. The rolls do not consult the requirements, so a caller that wants
 * both must check before it rolls.
 */
namespace Sudsbury.Game.Days;

/// <summary>The pool of orders, with how soiled a garment comes at random and what each kind of soil waits for.</summary>
public sealed class OrdersCatalog : Catalog<OrderSO>
{
    public CountRange LintRange { get; init; } = new(5, 14);

    /// <summary>
    /// Both ends can be rolled, so by default a garment gets 0, 1 or 2 stickers.
    /// </summary>
    public CountRange StickerRange { get; init; } = new(0, 2);

    public AmountRange WrinkleRange { get; init; } = new(0.3f, 1);

    public AmountRange StainRange { get; init; } = new(0.33f, 0.9f);

    public AmountRange WetnessRange { get; init; } = new(0.33f, 1);

    public IReadOnlyList<OrderPrerequisiteSO> LintRequirements { get; init; } = [];

    public IReadOnlyList<OrderPrerequisiteSO> StickerRequirements { get; init; } = [];

    public IReadOnlyList<OrderPrerequisiteSO> WrinkleRequirements { get; init; } = [];

    /// <summary>For stains of every type.</summary>
    public IReadOnlyList<OrderPrerequisiteSO> StainRequirements { get; init; } = [];

    public IReadOnlyList<OrderPrerequisiteSO> WetnessRequirements { get; init; } = [];

    public IReadOnlyList<StainTypeRequirement> StainTypeRequirements { get; init; } = [];

    public bool LintRequirementsSatisfied(SchedulerContext context) => LintRequirements.AllSatisfied(context);

    public bool StickerRequirementsSatisfied(SchedulerContext context) => StickerRequirements.AllSatisfied(context);

    public bool WrinkleRequirementsSatisfied(SchedulerContext context) => WrinkleRequirements.AllSatisfied(context);

    public bool WetnessRequirementsSatisfied(SchedulerContext context) => WetnessRequirements.AllSatisfied(context);

    /// <summary>
    /// The shared list must pass, and so must each entry for this type, so two entries for one type
    /// add up. Entries for other types are skipped, and a type without an entry needs the shared
    /// list only.
    /// </summary>
    public bool StainRequirementsSatisfied(SchedulerContext context, ClothCondition.StainType type) =>
        StainRequirements.AllSatisfied(context)
        && StainTypeRequirements.All(gate => gate.Type != type || gate.Requirements.AllSatisfied(context));

    public int RandomLintCount() => RandomInclusive(LintRange);

    public int RandomStickerCount() => RandomInclusive(StickerRange);

    public float RandomWrinkle() => Rng.Range(WrinkleRange.From, WrinkleRange.To);

    public float RandomStainLevel() => Rng.Range(StainRange.From, StainRange.To);

    public float RandomWetness() => Rng.Range(WetnessRange.From, WetnessRange.To);

    /// <summary>
    /// Takes the ends in either order. The + 1 makes the larger end reachable, as the upper bound
    /// is exclusive: (5, 14) and (14, 5) both become Range(5, 15), which gives 5 to 14.
    /// </summary>
    public static int RandomInclusive(CountRange range) =>
        Rng.Range(Math.Min(range.From, range.To), Math.Max(range.From, range.To) + 1);

    public readonly record struct CountRange([AtLeast(0)] int From, [AtLeast(0)] int To);

    public readonly record struct AmountRange([Within(0, 1)] float From, [Within(0, 1)] float To);

    public sealed record StainTypeRequirement(ClothCondition.StainType Type, IReadOnlyList<OrderPrerequisiteSO> Requirements);
}
