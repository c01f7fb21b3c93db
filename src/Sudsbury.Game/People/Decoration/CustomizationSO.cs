namespace Sudsbury.Game.People;

/// <summary>A wallpaper, floor, desk or trinket that the player can choose for the shop.</summary>
public sealed class CustomizationSO : IdentifiedAsset
{
    public string DisplayName { get => string.IsNullOrEmpty(field) ? Name : field; init; }

    /// <summary>One for each visual of the spot that shows it.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public required CustomizationSectionType SectionType { get; init; }

    /// <summary>What unlocks it; without one it is free.</summary>
    public ShopItemSO? ShopItem { get; init; }

    /// <summary>In force while it is chosen and owned.</summary>
    public IReadOnlyList<TraitEffectSO> Effects { get; init; } = [];
}
