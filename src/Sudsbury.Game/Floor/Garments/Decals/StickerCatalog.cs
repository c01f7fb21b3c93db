/*
 * Tunes the draw in StickerLibrary, which picks a rarity by weight and only then a sticker within
 * it, so adding stickers to a rarity makes each one scarcer, not the rarity commoner.
 */
namespace Sudsbury.Game.Floor;

/// <summary>Every sticker, with how large each rarity is shown and how often it turns up.</summary>
public sealed class StickerCatalog : Catalog<StickerSO>
{
    public float CommonScale { get; init; } = 0.85f;

    public float RareScale { get; init; } = 1.1f;

    public float LegendaryScale { get; init; } = 1.4f;

    /// <summary>
    /// Weights count relative to the rarities eligible at the time: with only commons and rares, a
    /// rare has 25 chances in 95. A rarity at 0 is skipped while another eligible one has weight.
    /// </summary>
    [AtLeast(0)]
    public float CommonWeight { get; init; } = 70;

    [AtLeast(0)]
    public float RareWeight { get; init; } = 25;

    [AtLeast(0)]
    public float LegendaryWeight { get; init; } = 5;

    public float GetRarityScale(StickerRarity rarity) => rarity switch
    {
        StickerRarity.Rare => RareScale,
        StickerRarity.Legendary => LegendaryScale,
        _ => CommonScale,
    };

    public float GetRarityWeight(StickerRarity rarity) => rarity switch
    {
        StickerRarity.Rare => RareWeight,
        StickerRarity.Legendary => LegendaryWeight,
        _ => CommonWeight,
    };

    public List<StickerSO> GetByCategory(StickerCategory category) => [.. Items.Where(sticker => sticker.Category == category)];

    public int CountByCategory(StickerCategory category) => Items.Count(sticker => sticker.Category == category);
}
