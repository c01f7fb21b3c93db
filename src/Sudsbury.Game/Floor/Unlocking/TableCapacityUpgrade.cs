namespace Sudsbury.Game.Floor;

/// <summary>Lengthens a table as its upgrades are bought. Of the tiers that are available, the last in the list holds.</summary>
public sealed class TableCapacityUpgrade(
    HorizontalZone zone, SpriteRenderer tableRenderer, BoxCollider tableCollider, IReadOnlyList<TableCapacityUpgrade.Tier> tiers) : Component
{
    private readonly float _colliderShare = tableCollider.Size.X / tableRenderer.Size.X;

    /// <summary>The share of the picture's width that garments spread over.</summary>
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

    private void ApplyTier()
    {
        ActiveTierIndex = tiers.ToList().FindLastIndex(tier => tier.RequiredItem is null || SaveSystem.IsOwned(tier.RequiredItem));
        if (ActiveTierIndex < 0)
            return;

        var active = tiers[ActiveTierIndex];
        zone.MaxCapacity = active.Capacity;
        tableRenderer.Sprite = active.Sprite;
        tableCollider.Size = tableCollider.Size with { X = active.Sprite.Size.X * _colliderShare };
        zone.MaxSpreadWidth = tableRenderer.Bounds.Width * UsableSurfaceFraction;
        zone.Relayout();
    }

    public sealed record Tier
    {
        /// <summary>None for the table that comes with its first tool.</summary>
        public ShopItemSO? RequiredItem { get; init; }

        [AtLeast(1)]
        public int Capacity { get; init; } = 1;

        public required Sprite Sprite { get; init; }
    }
}
