namespace Sudsbury.Game.People;

/// <summary>A wallpaper, floor, desk or trinket that the player can choose for the shop.</summary>
public sealed class CustomizationSO : IdentifiedAsset
{
    public string DisplayName { get => string.IsNullOrEmpty(field) ? Name : field; init; }

    /// <summary>One for each visual of the spot that shows it.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>What the decoration app shows on the option's button: a swatch, or the trinket itself when it has none.</summary>
    public Sprite? Icon { get => field ?? Sprites.FirstOrDefault(); init; }

    public required CustomizationSectionType SectionType { get; init; }

    /// <summary>What unlocks it; without one it is free.</summary>
    public ShopItemSO? ShopItem { get; init; }

    /// <summary>Whether the player may choose it: it is free, or its shop item has been bought.</summary>
    public bool IsOwned => ShopItem is null || SaveSystem.IsOwned(ShopItem);

    /// <summary>In force while it is chosen and owned.</summary>
    public IReadOnlyList<TraitEffectSO> Effects { get; init; } = [];
}
