namespace Sudsbury.Game.Floor;

/// <summary>Lets a table or a drum hold more as its upgrades are bought. The last available tier in the list holds.</summary>
public sealed class TableCapacityUpgrade(PlacementZone zone, IReadOnlyList<TableCapacityUpgrade.Tier> tiers) : Component
{
    /// <summary>The share of a table's width that garments spread over.</summary>
    public float UsableSurfaceFraction { get; init; } = 0.9f;

    /// <summary>-1 when no tier is available.</summary>
    public int ActiveTierIndex { get; private set; } = -1;

    public bool HasLargerCapacityTier =>
        ActiveTierIndex >= 0 && tiers.Skip(ActiveTierIndex + 1).Any(tier => tier.Capacity > tiers[ActiveTierIndex].Capacity);

    protected override void OnCreated()
    {
        SaveSystem.OwnershipChanged += HandleOwnershipChanged;
        ApplyTier();
    }

    protected override void OnDestroyed() => SaveSystem.OwnershipChanged -= HandleOwnershipChanged;

    private void HandleOwnershipChanged()
    {
        var before = ActiveTierIndex;
        ApplyTier();
        if (ActiveTierIndex != before)
            Object.GetInParents<MinigameStationLayout>()?.FullRebuild();
    }

    public void ApplyTier()
    {
        ActiveTierIndex = tiers.ToList().FindLastIndex(tier => tier.RequiredItem is null || SaveSystem.IsOwned(tier.RequiredItem));
        if (ActiveTierIndex < 0)
            return;

        zone.SetMaxCapacity(tiers[ActiveTierIndex].Capacity);
        if (tiers[ActiveTierIndex].Sprite is { } picture && zone is HorizontalZone table)
            Lengthen(table, picture);
    }

    private void Lengthen(HorizontalZone table, Sprite picture)
    {
        var (renderer, surface) = (table.Require<SpriteRenderer>(), table.Require<BoxCollider>());
        surface.Size = surface.Size with { X = surface.Size.X * picture.Size.X / renderer.Size.X };
        renderer.Sprite = picture;
        table.SetMaxSpreadWidth(renderer.Bounds.Width * UsableSurfaceFraction);
        table.Relayout();
    }

    public sealed record Tier
    {
        /// <summary>None for the size that comes free.</summary>
        public ShopItemSO? RequiredItem { get; init; }

        [AtLeast(1)]
        public int Capacity { get; init; } = 1;

        /// <summary>A table's picture at this size. A drum keeps its own.</summary>
        public Sprite? Sprite { get; init; }
    }
}
