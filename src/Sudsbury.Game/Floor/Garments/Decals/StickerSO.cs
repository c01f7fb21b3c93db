namespace Sudsbury.Game.Floor;

public enum StickerCategory
{
    None,
    Animals,
    Sports,
    Food,
    Health,
    Curiosities,
}

public enum StickerRarity
{
    Common,
    Rare,
    Legendary,
}

/// <summary>A sticker to be peeled off a garment and collected. The player sees its name.</summary>
public sealed class StickerSO : IdentifiedAsset
{
    public required Sprite Sprite { get; init; }

    public StickerCategory Category { get; init; }

    public StickerRarity Rarity { get; init; }

    /// <summary>It turns up on garments only once these hold.</summary>
    public IReadOnlyList<OrderPrerequisiteSO> Prerequisites { get; init; } = [];

    public bool ArePrerequisitesSatisfied(SchedulerContext context) => Prerequisites.AllSatisfied(context);
}
