/*
 * Erases the lint within its radius at each paid pulse and throws every removed dot into the air
 * through LintPop. Finding targets and finishing the job are left to the base class, but contacts
 * count only for garments lying on the table.
 */
namespace Sudsbury.Game.Station;

/// <summary>Lifts every bit of lint that it rolls over, on the detailing table only.</summary>
public sealed class LintRoller(ToolParts parts, PlacementZone table) : DetailingTool(parts, table), IAutoTargetProvider
{
    private readonly List<Vector4> _removedDots = [];

    public float EraseRadius { get; init; } = 0.35f;

    public required LintPop Pop { get; init; }

    public float AutoSweepEffectRadius => EraseRadius;

    public static bool HasLint(Transform garment) => garment.Object.Get<ClothCondition>() is { HasLint: true };

    protected override float Radius => EraseRadius;

    public Transform? TryGetNextGarmentNeedingTool(Vector2 from) => NearestGarmentWithSpots(from);

    protected override bool HasSpots(ClothCondition cloth) => cloth.HasLint;

    protected override void CollectSpots(ClothCondition cloth, List<Vector2> spots) => cloth.GetLintWorldPositions(spots);

    /// <summary>
    /// The redundancy test serves here as the test of place: it holds for any garment on the table,
    /// with lint or without, and the base then asks for lint.
    /// </summary>
    protected override bool IsValidTarget(Collider other) => IsRedundantTarget(other) && base.IsValidTarget(other);

    protected override bool IsRedundantTarget(Collider other) => GetClothCondition(other)?.Get<Pickupable>()?.PlacedInZone == Table;

    protected override void OnWhileActive(Collider other)
    {
        if (!TryConsume())
            return;

        var cloth = GetClothCondition(other)!;
        cloth.EraseLintWithinWorldRadius(Transform.Position, EraseRadius, _removedDots);
        foreach (var dot in _removedDots)
            Pop.SpawnPopVfx(cloth, dot);

        // One sound covers the whole batch, and a pulse that lifted nothing stays silent.
        if (_removedDots.Count > 0)
            AudioManager.Current?.PlayOneOf(Sounds.LintPops);
    }
}
