namespace Sudsbury.Game.Station;

/// <summary>Takes a little off every stain, and leaves a smell that some customers notice.</summary>
public sealed class ChemicalSpray(ToolParts parts, PlacementZone requiredZone) : StainTool(parts, requiredZone), IAutoTargetProvider
{
    private static readonly ClothCondition.StainType[] s_stains = Enum.GetValues<ClothCondition.StainType>();

    private ClothCondition? _autoIntendedCloth;

    public float DirtinessReductionPerUse { get; init; } = 0.1f;

    /// <summary>How far from a garment's middle automation aims, as a share of the way to its edge.</summary>
    public float AutoSprayCentreSpread { get; init; } = 0.35f;

    /// <summary>Stays with a garment until it is clean, even when a spray happens to land nearer to another.</summary>
    public bool TryGetNearestTarget(Vector2 from, out Vector2 worldTarget)
    {
        worldTarget = default;
        if (DirtinessReductionPerUse <= 0)
            return false;

        if (!StillNeedsSpray(_autoIntendedCloth))
            _autoIntendedCloth = NearestDirtyGarment(from);

        if (_autoIntendedCloth is null)
            return false;

        var bounds = _autoIntendedCloth.Require<Pickupable>().PickupCollider.Bounds;
        var spread = bounds.Size / 2 * AutoSprayCentreSpread;
        worldTarget = bounds.Center + new Vector2(Rng.Range(-spread.X, spread.X), Rng.Range(-spread.Y, spread.Y));
        return true;
    }

    public bool ApplyAutoTick(Vector2 probeWorld)
    {
        if (!StillNeedsSpray(_autoIntendedCloth) || !TryTreat(_autoIntendedCloth!))
            return false;

        PlayUseFeedback(probeWorld);
        return true;
    }

    public Transform? TryGetNearestGarmentForCue(Vector2 from) => IAutoTargetProvider.NearestZoneItem(RequiredZone, from);

    /// <summary>Automation sprays once at each stop, and not at whatever it brushes on the way.</summary>
    protected override bool IsValidTarget(Collider other) => !IsAutoActive && base.IsValidTarget(other);

    protected override void Treat(ClothCondition cloth)
    {
        foreach (var stain in DirtinessReductionPerUse > 0 ? s_stains : [])
            cloth.AdjustStain(stain, -DirtinessReductionPerUse);

        cloth.Get<GameplayTagContainer>()?.AddTag(GarmentTags.ChemicalSprayUsed);
    }

    private bool StillNeedsSpray(ClothCondition? cloth) => cloth.OrNull() is { OverallDirtiness: > 0 } dirty && IsInZone(dirty);

    private ClothCondition? NearestDirtyGarment(Vector2 from)
    {
        var nearest = new Nearest<ClothCondition>(from);
        foreach (var item in RequiredZone.Items)
        {
            if (item.OrNull()?.Get<ClothCondition>() is { OverallDirtiness: > 0 } cloth)
                nearest.Offer(cloth, cloth.Transform.Position);
        }

        return nearest.Item;
    }
}
