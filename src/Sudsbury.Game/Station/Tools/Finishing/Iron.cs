namespace Sudsbury.Game.Station;

/// <summary>Smooths a little of a garment's creases on every tick of contact, and hums while it is in the hand.</summary>
public sealed class Iron(ToolParts parts, PlacementZone foldingTable) : PulseTool(parts), IAutoTargetProvider
{
    private readonly Collider _tableTop = foldingTable.Require<Collider>();
    private readonly Dictionary<ClothCondition, double> _lastTickTime = [];
    private readonly List<Collider> _overlapScratch = [];

    public float WrinklePerTick { get; init; } = 0.1f;

    /// <summary>The least time between two ticks on the same garment.</summary>
    public float TickInterval { get; init; } = 0.5f;

    public static bool HasWrinkle(Transform garment) => garment.Object.Get<ClothCondition>() is { Wrinkle: > 0 };

    public bool TryGetNearestTarget(Vector2 from, out Vector2 worldTarget) => NearestWrinkled(from, out _).TryGetPoint(out worldTarget);

    public Transform? TryGetNextGarmentNeedingTool(Vector2 from) => NearestWrinkled(from, out _).Item;

    public Transform? TryGetNearestGarmentForCue(Vector2 from) => IAutoTargetProvider.NearestZoneItem(foldingTable, from);

    protected override bool IsValidTarget(Collider other) => GetClothCondition(other) is { Wrinkle: > 0 };

    protected override bool IsRedundantTarget(Collider other) => GetClothCondition(other) is not null;

    protected override bool AnyTargetNeedsTool() => NearestWrinkled(Transform.Position, out _).Item is not null;

    protected override bool IsComplete() => NearestWrinkled(Transform.Position, out var isTableLaid).Item is null && isTableLaid;

    protected override void OnWhileActive(Collider other)
    {
        var cloth = GetClothCondition(other)!;
        var interval = IsAutoActive ? TickInterval / Require<AutoToolUpgrade>().SpeedMultiplier : TickInterval;
        if (_lastTickTime.TryGetValue(cloth, out var last) && Time.Elapsed - last < interval)
            return;

        _lastTickTime[cloth] = Time.Elapsed;
        if (!TryConsume())
            return;

        // Rounding can leave a crease too faint to see, which would cost one more tick.
        var left = cloth.Wrinkle - WrinklePerTick;
        cloth.Wrinkle = left < 1e-4f ? 0 : left;
    }

    protected override void StartHeldAnimation()
    {
        base.StartHeldAnimation();
        _lastTickTime.Clear();
        AudioManager.Current?.PlayLoopingSfx(Sounds.IronLoop);
    }

    protected override void StopHeldAnimation()
    {
        base.StopHeldAnimation();
        AudioManager.Current?.StopLoopingSfx(Sounds.IronLoop);
    }

    /// <summary>Goes by what touches the table, since a sock that is tucked into its partner is not among the table's items.</summary>
    private Nearest<Transform> NearestWrinkled(Vector2 from, out bool isTableLaid)
    {
        var nearest = new Nearest<Transform>(from);
        isTableLaid = false;
        foreach (var other in Overlap.With(_tableTop, _overlapScratch))
        {
            if (GetClothCondition(other) is not { } cloth)
                continue;

            isTableLaid = true;
            if (cloth.Wrinkle > 0)
                nearest.Offer(cloth.Transform, cloth.Transform.Position);
        }

        return nearest;
    }
}
