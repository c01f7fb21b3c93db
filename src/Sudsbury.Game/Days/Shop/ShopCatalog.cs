namespace Sudsbury.Game.Days;

public sealed class ShopCatalog : Catalog<ShopItemSO>
{
    private Dictionary<ToolType, ShopItemSO>? _byTool;

    public List<ShopItemSO> GetByTab(ShopTab tab) => [.. Items.Where(item => item.Tab == tab).OrderBy(item => item.SortOrder)];

    /// <summary>The last item that sells the tool, here or failing that in a seasonal event's shop.</summary>
    public ShopItemSO? GetByToolType(ToolType type)
    {
        _byTool ??= Items.Where(item => item.ToolType != ToolType.None)
            .GroupBy(item => item.ToolType)
            .ToDictionary(sellers => sellers.Key, sellers => sellers.Last());
        return _byTool.GetValueOrDefault(type) ?? SeasonalEventService.FindShopItemByToolType(type);
    }
}
