/*
 * Gates progress on what the player has gathered. The two shop item tests ask the context who owns
 * what, while the counter and sticker tests read the save and the sticker library directly, so
 * their answer can change under an unchanged context.
 */
namespace Sudsbury.Game.Days;

public sealed class ShopItemOwnedPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public required ShopItemSO Item { get; init; }

    public override bool IsSatisfied(SchedulerContext context) => context.IsShopItemOwned(Item);

    public override string DescribeFailure(SchedulerContext context) => "???";
}

public sealed class MinShopItemsOwnedPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public IReadOnlyList<ShopItemSO> Items { get; init; } = [];

    /// <summary>At least one is always needed.</summary>
    public int MinOwnedCount { get; init; } = 1;

    /// <summary>
    /// An empty list holds at once. Otherwise a MinOwnedCount of 0 or less is raised to 1, so with
    /// three items listed and none owned, 0 &gt;= 1 fails.
    /// </summary>
    public override bool IsSatisfied(SchedulerContext context) =>
        Items.Count == 0 || Items.Count(context.IsShopItemOwned) >= Math.Max(1, MinOwnedCount);

    public override string DescribeFailure(SchedulerContext context) => "???";
}

/// <summary>One of the save's achievement counters, such as "orders_completed", has reached a target.</summary>
public sealed class CounterMetPrerequisite : OrderPrerequisiteSO
{
    public required string CounterKey { get; init; }

    public int Target { get; init; } = 1;

    /// <summary>
    /// A blank key never holds, even with a Target of 0.
    /// </summary>
    public override bool IsSatisfied(SchedulerContext context) =>
        CounterKey != "" && SaveSystem.GetAchievementProgress(CounterKey) >= Target;

    public override string DescribeFailure(SchedulerContext context) =>
        $"Requires counter \"{CounterKey}\" to reach {Target} (current: {SaveSystem.GetAchievementProgress(CounterKey)}).";
}

public sealed class StickerCategoryCompletedPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public StickerCategory Category { get; init; }

    private List<StickerSO>? Stickers => StickerLibrary.Catalog?.GetByCategory(Category);

    /// <summary>
    /// The pattern asks for at least one sticker, because All is true of an empty list; an unloaded
    /// catalog gives null and fails too.
    /// </summary>
    public override bool IsSatisfied(SchedulerContext context) => Stickers is [_, ..] stickers && stickers.All(IsCollected);

    public override string DescribeFailure(SchedulerContext context) => Stickers is { } stickers
        ? $"Requires all {Category} stickers ({stickers.Count(IsCollected)}/{stickers.Count} encountered)."
        : $"StickerLibrary not loaded (category: {Category}).";

    private static bool IsCollected(StickerSO sticker) => SaveSystem.Data.EncounteredStickerIds.Contains(sticker.StableId);
}
