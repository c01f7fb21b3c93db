namespace Sudsbury.Game.Days;

/// <summary>
/// When, by the chapters, each thing in the shop can first appear: the content rules ask it whether a chapter's visits and
/// rules stay within the tools that the player can have by then. Chapters are counted from 0 in story order.
/// </summary>
public sealed class ShopTimeline
{
    /// <summary>Never, as far as the prerequisites tell: they wait for each other in a circle.</summary>
    public const int Never = int.MaxValue;

    private readonly IReadOnlyList<ChapterSO> _chapters;
    private readonly IReadOnlyList<ShopItemSO> _items;
    private readonly Dictionary<ShopItemSO, int> _due = [];
    private readonly HashSet<ShopItemSO> _working = [];

    public ShopTimeline(GameContent content)
    {
        _chapters = content.All<ChaptersCatalog>().FirstOrDefault()?.Items ?? [];
        _items = content.All<ShopCatalog>().FirstOrDefault()?.Items ?? [];
    }

    public IReadOnlyList<ChapterSO> Chapters => _chapters;

    public string NameOf(int chapter) => chapter == Never ? "no chapter" : _chapters.ElementAtOrDefault(chapter)?.DisplayName ?? "the end";

    /// <summary>The items that sell the tool, as the shop finds them.</summary>
    public IEnumerable<ShopItemSO> SellersOf(ToolType tool) => _items.Where(item => item.ToolType == tool && tool != ToolType.None);

    public bool IsSold(ToolType tool) => SellersOf(tool).Any();

    /// <summary>The first chapter in which one of the tool's sellers may be revealed; 0 for a tool that nobody sells.</summary>
    public int ChapterOfTool(ToolType tool) => SellersOf(tool).Select(ChapterOf).DefaultIfEmpty(0).Min();

    /// <summary>The chapter whose story holds the order, or -1.</summary>
    public int ChapterOfOrder(OrderSO order)
    {
        for (var index = 0; index < _chapters.Count; index++)
        {
            if (_chapters[index].Orders.Contains(order))
                return index;
        }

        return -1;
    }

    /// <summary>The first chapter during which the item's prerequisites can all hold.</summary>
    public int ChapterOf(ShopItemSO item)
    {
        if (_due.TryGetValue(item, out var known))
            return known;

        if (!_working.Add(item))
            return Never;

        var due = item.Prerequisites.Select(ChapterOf).DefaultIfEmpty(0).Max();
        _working.Remove(item);
        return _due[item] = due;
    }

    private int ChapterOf(OrderPrerequisiteSO prerequisite) => prerequisite switch
    {
        ChapterCompletedPrerequisite done => IndexOf(done.Chapter) is >= 0 and var index ? index + 1 : Never,
        ShopItemOwnedPrerequisite owned => ChapterOf(owned.Item),
        MinShopItemsOwnedPrerequisite some when some.Items.Count > 0 =>
            some.Items.Select(ChapterOf).Order().ElementAt(Math.Clamp(some.MinOwnedCount, 1, some.Items.Count) - 1),
        OrderCompletedPrerequisite order => Math.Max(0, ChapterOfOrder(order.RequiredOrder)),
        _ => 0,
    };

    private int IndexOf(ChapterSO chapter)
    {
        for (var index = 0; index < _chapters.Count; index++)
        {
            if (_chapters[index] == chapter)
                return index;
        }

        return -1;
    }
}
